using FourSeats.Desktop;
using FourSeats.Tests.Stage;

namespace FourSeats.Tests.Service;

/// <summary>What a guest says is set in the game's own lettering, at a size that can be read, in every hall.</summary>
[ParallelCases]
public sealed class GuestLineTests
{
    /// <summary>Longer than any line a guest has now, so that it shows what a balloon does with a long one.</summary>
    const string LongLine =
        "Could I have the one with everything on it, and a little extra on the side, please?";

    const int Seats = 4;

    public static TheoryData<AreaItems> Restaurants =>
        [.. RestaurantRecord.All(ContentLibrary.Shipped).Select(record => record.Area)];

    [Theory]
    [MemberData(nameof(Restaurants))]
    public void EveryLineIsSetNoSmallerThanTheFloorInsideItsBalloonAndOnTheScreen(AreaItems area)
    {
        using var game = new TestGame(area, options => options with { TextMetrics = Typeface.Installed });
        Extern.GoScene(SCENE.GAME);
        game.RunUntil(() => GameManager.Existing is { m_bPlayGame: true });
        var tables = JsonParse.Instance;
        var said = Enum.GetValues<GuestItems>()
            .Skip(1)
            .Select(tables.GetItemInfo)
            .SelectMany(guest => new[] { guest.OrderMent, guest.HappyMent, guest.AngryMent, guest.AletMent })
            .SelectMany(lines => lines.Lines)
            .Append(LongLine)
            .Distinct();

        foreach (var line in said)
        {
            for (var seat = 0; seat < Seats; seat++)
            {
                var balloon = Say(line, seat).Object;
                var (label, paper) = (balloon.Require<Label>(), balloon.Require<Sprite>("MentBg"));
                var text = Rect.Around(label.Object.LocalPosition.XY(), label.PrintedSize);
                var sheet = paper.LocalBounds.Offset(paper.Object.LocalPosition.XY());
                var whole = sheet.Offset(balloon.LocalPosition.XY());

                Assert.True(
                    label.PrintedFontSize >= SpeechBalloon.SmallestFontSize,
                    $"\"{line}\" is set at {label.PrintedFontSize}"
                );
                Assert.True(sheet.Contains(text.Min) && sheet.Contains(text.Max), $"\"{line}\" spills out");
                Assert.True(
                    Screen.Bounds.Contains(whole.Min) && Screen.Bounds.Contains(whole.Max),
                    $"\"{line}\" at seat {seat} leaves the screen"
                );
                balloon.Destroy();
            }
        }

        // The balloon pops up to its full size, at which the sizes above are drawn.
        var last = Say(LongLine, seat: 0);
        game.Run(0.5f);
        Assert.Equal(Vector2.One, last.Object.Scale);
        game.AssertNothingMissing();
    }

    static SpeechBalloon Say(string line, int seat)
    {
        var lines = new GuestMentStruct();
        lines.Set([line], MentType.Normal);
        return SpeechBalloon.Say(lines, seat, said: () => { });
    }
}
