namespace FourSeats.Game.Service;

/// <summary>Shows one of a guest's lines for a second.</summary>
sealed class SpeechBalloon : Balloon
{
    const float ReadingSeconds = 1;

    /// <summary>The smallest size at which a line is set: a longer one makes the balloon taller, not its text smaller.</summary>
    public const float SmallestFontSize = 30;

    public static SpeechBalloon Say(GuestMentStruct lines, int seat, Action said)
    {
        var balloon = Hang("Prefabs/UI/Ment_UI", seat).Add<SpeechBalloon>();
        var look = lines.Balloon == MentType.Wrong ? MentType.Alert : lines.Balloon;
        balloon.Object.Require<Sprite>("MentBg").SetSprite($"balloon_{(int)look}");
        Fit(balloon.Object, lines.Ment);
        balloon.PopUp(() => balloon.After(ReadingSeconds, () => balloon.Shrink(said)));
        return balloon;
    }

    /// <summary>Sets a line, and stretches the paper downwards, towards the guest, by the rows that it needs beyond the box.</summary>
    static void Fit(SceneObject balloon, string line)
    {
        var label = balloon.Require<Label>();
        label.Text = line;
        if (label.PrintedFontSize >= SmallestFontSize)
            return;
        var box = label.Size;
        label.FontSize = SmallestFontSize;
        label.Size = box with { Y = float.MaxValue };
        var grown = label.PrintedSize.Y - box.Y;
        label.Size = box with { Y = label.PrintedSize.Y };
        label.Object.LocalPosition -= new Vector3(0, grown / 2, 0);
        var paper = balloon.Require<Sprite>("MentBg");
        var picture = paper.LocalBounds;
        paper.Size = picture.Size + new Vector2(0, grown);
        paper.Offset = picture.Center - new Vector2(0, grown / 2);
    }
}
