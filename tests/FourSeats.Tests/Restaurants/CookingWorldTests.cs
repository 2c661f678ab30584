using FourSeats.Tests.Stations;
using FourSeats.Tests.Ui;
using FourSeats.Tools;
using static FourSeats.Game.Data.AreaItems;
using static FourSeats.Game.Data.MachineItems;

namespace FourSeats.Tests.Restaurants;

[ParallelCases]
public sealed class CookingWorldTests
{
    public static TheoryData<AreaItems> Copies =>
        [
            .. RestaurantRecord
                .All(ContentLibrary.Shipped)
                .Select(record => record.Area)
                .Where(GameExtern.IsCookingWorld),
        ];

    [Fact]
    public void ACopysToppingIsHandedOutUnderItsOwnIdAndDiscardedWhenDroppedOnNothing()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_0004_CW);
        Assert.Equal("S_4011_CW", kitchen.PressOn(kitchen.Find("UI_S_4011_CW")).Name);

        kitchen.LetGoAt(OpenKitchen.Nowhere);

        Assert.Null(kitchen.Shop.m_SelectObj);
        Assert.Null(kitchen.Game.World.Scene.Find("S_4011_CW"));
    }

    /// <summary>
    /// A copy's floor and counter lie in the evening's dusk, which its original's do not.
    /// </summary>
    [Theory]
    [MemberData(nameof(Copies))]
    public void ACopysFloorAndCounterLieInTheDusk(AreaItems copy)
    {
        using var kitchen = new OpenKitchen(copy);
        var dusk = kitchen.Game.World.Resources.Instantiate("Kit/Dusk").Require<Sprite>().Color;
        using var original = new OpenKitchen(
            EnumName.Parse<AreaItems>(copy.Name().Replace(Pack.VariantSuffix, ""))
        );

        Assert.All(
            new[] { (kitchen, dusk), (original, Color.White) },
            hall =>
            {
                var floor = FloorAndCounter(hall.Item1);
                Assert.NotEmpty(floor);
                Assert.All(floor, part => Assert.Equal(hall.Item2, part.Require<Sprite>().Color));
            }
        );

        static SceneObject[] FloorAndCounter(OpenKitchen hall) =>
            [
                .. new[] { "Counter", "Worktop", "Bar" }
                    .Select(name => hall.Game.World.Scene.Find(name))
                    .OfType<SceneObject>()
                    .Where(part => part.Get<Sprite>() is not null),
            ];
    }

    [Theory]
    [MemberData(nameof(Copies))]
    public void ACopyIsPlayedFromItsWheelAndKeepsItsOwnProgress(AreaItems copy)
    {
        using var game = new TestGame(copy).AtWheel();
        Assert.Equal((true, GameMode.NORMAL), (game.Game.CWorld, game.Game.m_GameMode));
        // Its wheel offers the upgrades and the store, as any restaurant's does; the recipe book stays by day.
        foreach (
            var (button, opens) in new[]
            {
                ("KitchenBtn", typeof(UpgradePopup)),
                ("LinkButton", typeof(PLDownloadPopup)),
            }
        )
        {
            game.Click(button);
            game.RunUntil(
                () => game.Popup is { IsOpen: true } popup && popup.GetType() == opens,
                what: $"{button} opens"
            );
            game.AssertNothingMissing();
            game.Back();
            game.Run(1);
        }

        game.PickStage(1);
        game.Click("StartBtn");
        game.RunUntil(() => GameManager.Existing is not null);
        var report = new StagePlayer(game, new()).Play();
        Assert.True(report.Passed, report.ToString());
        Assert.Equal("", game.World.UiRoot.Require("Purse").Require<Label>("Coin").Text);
        Assert.NotEqual("0", game.World.UiRoot.Require<Label>("LunyCount").Text);
        game.AwaitPopup<ResultPopup>();
        game.AssertNothingMissing();

        using var again = game.Restart(copy);
        Assert.Equal(1, again.Model.m_StageModel.GetClearStage());
        var copied = EnumName.Parse<AreaItems>(copy.Name().Replace(Pack.VariantSuffix, ""));
        using var elsewhere = again.Restart(copied).AtWheel();
        Assert.Equal((false, 0), (elsewhere.Game.CWorld, elsewhere.Model.m_StageModel.GetClearStage()));
    }

    /// <summary>
    /// The seconds that a copy's station spends on its clock in a lesson, from its start until its food is done, which
    /// no make time changes: a second a side or a doneness, half a second for an oven. The fryers of the evening steak
    /// house and sushi bar take no lesson's shortcut and fry for the whole make time.
    /// </summary>
    const int MakeTime = 20;

    public static TheoryData<AreaItems, MachineItems, float> LessonClocks =>
        new()
        {
            { A_0001_CW, M_1002_CW, 1 },
            { A_0003_CW, M_3001_CW, 4 },
            { A_0003_CW, M_3003_CW, MakeTime },
            { A_0004_CW, M_4005_CW, MakeTime },
            { A_0006_CW, M_6001_CW, 1 },
            { A_0010_CW, M_10002_CW, 1 },
            { A_0010_CW, M_10003_CW, 1 },
            { A_0016_CW, M_16001_CW, 0.5f },
            { A_0018_CW, M_18001_CW, 2 },
            { A_0018_CW, M_18002_CW, 0.5f },
        };

    [Theory]
    [MemberData(nameof(LessonClocks))]
    public void InALessonACopysStationCooksInTheSecondsItsKitchenGives(
        AreaItems copy,
        MachineItems machine,
        float seconds
    )
    {
        using var kitchen = InLesson(copy, machine, out var station);
        Assert.Equal(MakeTime, station.m_MachineInfo?.OperationTime);
        var clocked = 0f;

        kitchen.Start(station);
        for (var end = kitchen.Game.World.Time + MakeTime; !IsDone(); kitchen.Game.Step())
        {
            Assert.True(kitchen.Game.World.Time < end, $"{station.Name} is done in the lesson");
            if (station.m_CurMotion.End is PhaseEnd.Clock or PhaseEnd.ClockThenClip)
                clocked += World.DeltaTime;
        }

        Assert.Equal(seconds, clocked, 0.1f);

        bool IsDone() => station.IsInDanger || (station as Producer)?.Portions.Count > 0;
    }

    /// <summary>The speed at which a copy's stretched pour or cut plays in a lesson, whatever its make time.</summary>
    [Theory]
    [InlineData(A_0001_CW, M_1001_CW, 3)]
    [InlineData(A_0013_CW, M_13002_CW, 2)]
    [InlineData(A_0018_CW, M_18003_CW, 4)]
    public void InALessonACopysStretchedClipPlaysAtTheSpeedItsKitchenGives(
        AreaItems copy,
        MachineItems machine,
        float speed
    )
    {
        using var kitchen = InLesson(copy, machine, out var station);

        kitchen.Start(station);
        kitchen.Game.RunUntil(() => station.m_CurMotion.End == PhaseEnd.StretchedClip, limit: 10);

        Assert.Equal(speed, station.Figure!.ClipSpeed);
    }

    /// <summary>
    /// A kitchen of the copy in which a lesson goes on, and which lets the player start the station, whose make time is
    /// longer than any lesson's.
    /// </summary>
    static OpenKitchen InLesson(AreaItems copy, MachineItems machine, out Station station)
    {
        var kitchen = OpenKitchen.Prepared(
            copy,
            game => StationRuleTests.SetMakeTime(game, machine, MakeTime)
        );
        var found = kitchen.Stations.First(each => each.Setup.Id == machine && each.IsOpen);
        kitchen.Game.RunUntil(() => found.IsIdle, limit: 60);
        TutorialManager.Instance.Play([
            OpenKitchen.LessonStep(found.Name),
            OpenKitchen.LessonStep("nothing"),
        ]);
        station = found;
        return kitchen;
    }
}
