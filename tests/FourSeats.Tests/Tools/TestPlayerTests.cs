using FourSeats.Tools;

namespace FourSeats.Tests.Tools;

[ParallelCases]
public sealed class TestPlayerTests
{
    const int LastStage = 30;

    public static TheoryData<AreaItems> Areas =>
        [.. RestaurantRecord.All(ContentLibrary.Shipped).Select(record => record.Area)];

    [Theory]
    [MemberData(nameof(Areas))]
    public void TheFirstStageIsPassedAndTheLastEarnsThreeStarsWithEveryUpgrade(AreaItems area)
    {
        var first = Play(area, new() { Stage = 1 });
        var last = Play(area, new() { Stage = LastStage, Upgrades = Upgrades.Max });

        Assert.True(first.Passed, first.ToString());
        Assert.True(last is { Passed: true, Stars: 3 }, last.ToString());
        Assert.InRange(last.Gestures, 1, last.Seconds * PlayOptions.FastestPace + 1);
    }

    [Fact]
    public void DoingNothingButTheTutorialEarnsNoStar()
    {
        var report = Play(AreaItems.A_0004, new() { Stage = 1, Idle = true });

        Assert.True(report is { Passed: true, Stars: 0, Served: 1 }, report.ToString());
    }

    [Fact]
    public void AStageWithoutAStarFailsTheRunAndSaysWhatTheOrdersWaitedFor()
    {
        using var output = new StringWriter();
        var options = new PlayOptions
        {
            Stage = LastStage,
            Upgrades = Upgrades.None,
            Pace = 0.1,
        };

        Assert.Equal(1, new PlayCommand(options, output).Run([AreaItems.A_0004]));
        Assert.Contains("no star was earned", output.ToString());
        Assert.Contains("no B_4001 is free", output.ToString());
        Assert.EndsWith("0 passed, 1 failed", output.ToString().TrimEnd());
    }

    [Fact]
    public void ASaveThatTheNextStartCannotReadFailsTheStageAfterIt()
    {
        using var career = new Career(AreaItems.A_0004, new());
        using var reports = career.Play().GetEnumerator();
        Assert.True(reports.MoveNext() && reports.Current.Passed, reports.Current.ToString());

        File.WriteAllText(Path.Combine(career.Host.World.DataFolder, "data-Common.dat"), "garbled");

        Assert.True(reports.MoveNext());
        var faults = reports.Current.Faults;
        Assert.Equal(2, faults.Count);
        Assert.Contains(
            "on starting again: Cannot read data-Common.dat: it is cut short, garbled or encrypted with another key",
            faults
        );
        Assert.Contains(
            faults,
            fault =>
                fault.StartsWith(
                    "on starting again the saves had 0 gems 0 coins in place of",
                    StringComparison.Ordinal
                )
        );
    }

    [Fact]
    public void ACoveredDispenserIsReportedWithWhatCoversIt()
    {
        using var career = new Career(AreaItems.A_0004, new());
        career.Enter(3);
        var lid = new SceneObject("Lid") { Position = new(0, 0, -500) }.Add<Collider>();
        var tray = career.Host.World.Scene.Find("UI_S_4005")!.Require<Collider>().Bounds;
        (lid.Offset, lid.Size) = (tray.Center, tray.Size);

        var report = new StagePlayer(career.Host, new()).Play();

        Assert.Contains(
            report.Notes,
            note =>
                note.Contains("a press on UI_S_4005")
                && note.EndsWith("goes to Lid", StringComparison.Ordinal)
        );
    }

    [Fact]
    public void AWrongPlateAndBurntFoodAreThrownAwayAndAnAppetizerIsUsed()
    {
        using var kitchen = new Stations.OpenKitchen(AreaItems.A_0004);
        var board = kitchen.Shop.m_BowlList[0];
        foreach (var item in new[] { StuffItems.S_4002, StuffItems.S_4004, StuffItems.S_4011 })
            board.m_MakeRecipe!.AddStuff(kitchen.Shop.m_Info.GetInfo(item)!);
        kitchen.Stations.OfType<FriedShrimp>().Single().Begin();
        AppetizerManager.Instance.Create();
        kitchen.Game.Run(15);
        CustomerManager.Instance.FullChargeWaitTime();
        List<string> gestures = [];

        var report = new StagePlayer(kitchen.Game, new()) { Trace = gestures.Add }.Play();

        Assert.Contains(gestures, gesture => gesture.Contains("drag B_4001 onto Trash"));
        Assert.Contains(gestures, gesture => gesture.Contains("drag B_0000 onto Trash"));
        Assert.Contains(gestures, gesture => gesture.Contains("drag B_ITEM onto C_"));
        Assert.True(report is { Lost: 0, Notes: [] }, report.ToString());
    }

    static StageReport Play(AreaItems area, PlayOptions options)
    {
        using var career = new Career(area, options);
        return career.Play().Single();
    }
}
