/*
 * Lets the automatic players play stages and checks their reports, notes and traced gestures. Play
 * and PlayTraced run a Career from its options, while other tests bring a kitchen into a chosen
 * state and then either hand it to a StagePlayer or ask a new Plan for its moves without making
 * them. Plan is given only a CookMemory and reads guests and stations through shared state such as
 * CustomerManager.Instance, so the kitchen must be open and in its final state before the plan is
 * made.
 */
using FourSeats.Game.Restaurants.Sushi;
using FourSeats.Tools;

namespace FourSeats.Tests.Tools;

[ParallelCases]
public sealed class TestPlayerTests
{
    const int LastStage = 30;

    /// <summary>
    /// The cases come from the shipped records, so a restaurant added to the content is played
    /// without a change here.
    /// </summary>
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
        // Pace is in gestures per second. The 1 is added because a gesture can fall at both ends
        // of the time: a pace of 2 over 60 seconds allows 121.
        Assert.InRange(last.Gestures, 1, last.Seconds * PlayOptions.FastestPace + 1);
    }

    [Fact]
    public void ANewcomerReadsOrdersLooksEachNewDishUpOnceSlipsNowAndThenAndReplaysTheSame()
    {
        var options = new PlayOptions
        {
            Stage = 1,
            LastStage = 4,
            IsNewcomer = true,
        };
        var (reports, gestures) = PlayTraced(options);

        Assert.All(reports, report => Assert.True(report.Passed, report.ToString()));
        Assert.All(reports, report => Assert.InRange(report.Gestures, 1, report.Seconds * Newcomer.Pace + 1));
        Assert.Contains(reports, report => report.Slips > 0);
        Assert.Contains(gestures, gesture => gesture.Contains("onto Trash (a wrong drop, meant for"));
        // Takes the dish ids out of the trace: a line is cut at each " looks up ", the part before
        // the first is dropped, and the first word of each other part is the id. A gesture that
        // looks up two dishes therefore gives two entries.
        List<string> lookedUp =
        [
            .. gestures
                .Where(gesture => gesture.Contains("reads the order"))
                .SelectMany(gesture => gesture.Split(" looks up ").Skip(1))
                .Select(rest => rest.Split(' ')[0]),
        ];
        // The first stage's dish is taught by its tutorial; the second stage opens green tea.
        Assert.Contains("G_4011", lookedUp);
        Assert.DoesNotContain("G_4001", lookedUp);
        // Distinct keeps the order, so the lists are equal only if no dish was looked up twice.
        Assert.Equal(lookedUp.Distinct(), lookedUp);
        // A second run in a new Career must give the same gestures in the same order, so the slips
        // may not depend on the clock or on state left by the first run.
        Assert.Equal(gestures, PlayTraced(options).Gestures);
    }

    [Fact]
    public void TheTableHasARowOfBothPlayersStarsForEachRestaurant()
    {
        using var output = new StringWriter();
        var options = new PlayOptions { Stage = 1, LastStage = 2 };

        Assert.Equal(0, new PlayCommand(options, output).Tabulate([AreaItems.A_0004, AreaItems.A_0003]));
        // Only lines that start with a bar belong to the table; whatever else the command prints
        // is passed over.
        var rows = output.ToString().Split('\n').Where(line => line.StartsWith('|')).ToList();
        Assert.Equal(["| Restaurant | 1 | 2 |", "|---|---|---|"], rows[..2]);
        // The first figure in a cell must be 3 stars, while the second may be anything from 1 to
        // 3.
        Assert.Matches(@"^\| Sushi Bar \(A_0004\) \| 3 / [1-3] \| 3 / [1-3] \|$", rows[2]);
        Assert.StartsWith("| Steak House (A_0003) |", rows[3]);
    }

    /// <summary>
    /// A press on a stack of cups sets a cup under the first free urn, and the cup appears only once the tea is in it.
    /// A player that took that press for one in vain would never press the stack again.
    /// </summary>
    [Fact]
    public void ACupThatAnUrnFillsIsWaitedForAndNoGuestLeavesWithoutTea()
    {
        var report = Play(AreaItems.A_3007, new() { Stage = 3 });

        Assert.True(report.Passed, report.ToString());
        // A stage can be passed although a guest was lost, so the notes are searched for the
        // missing tea as well.
        Assert.DoesNotContain(report.Notes, note => note.Contains("left without G_307003"));
    }

    /// <summary>
    /// Each shake blender leaves its shake in front of itself and loses a batch finished while that one waits, so a
    /// shake made for nobody must not have the next order's blended behind it again and again.
    /// </summary>
    [Fact]
    public void ABlenderWhoseLastShakeStillWaitsIsNotStartedForAnother()
    {
        var report = Play(AreaItems.A_0011, new() { Stage = 21 });

        Assert.True(report is { Passed: true, Lost: 0 }, report.ToString());
    }

    [Fact]
    public void DoingNothingButTheTutorialEarnsNoStar()
    {
        var report = Play(AreaItems.A_0004, new() { Stage = 1, Idle = true });

        // Passing and earning stars are separate results: the one guest served is enough to pass
        // here, with no star.
        Assert.True(report is { Passed: true, Stars: 0, Served: 1 }, report.ToString());
    }

    [Fact]
    public void AStageWithoutAStarFailsTheRunAndSaysWhatTheOrdersWaitedFor()
    {
        using var output = new StringWriter();
        // A pace of 0.1 is one gesture in ten seconds, far too slow for the last stage without
        // upgrades.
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
        // The stages are played lazily, one for each MoveNext. Holding the enumerator by hand
        // stops the career between two stages, which is when the save can be spoiled.
        using var reports = career.Play().GetEnumerator();
        Assert.True(reports.MoveNext() && reports.Current.Passed, reports.Current.ToString());

        File.WriteAllText(Path.Combine(career.Host.World.DataFolder, "data-Common.dat"), "garbled");

        Assert.True(reports.MoveNext());
        var faults = reports.Current.Faults;
        // One spoiled file gives two faults: that it cannot be read, and that the gems and coins
        // it held are gone when the saves are compared. The second is matched by its beginning
        // only, since the amounts earned follow.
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
        // The lid's object stands at 0, 0, so the tray's centre in the world serves directly as
        // the collider's offset. With the same size and a Z of -500 it covers the tray exactly and
        // takes its presses.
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
        // The items go straight into the recipe, past any gesture, to make a plate that the player
        // did not choose and has to get rid of.
        foreach (var item in new[] { StuffItems.S_4002, StuffItems.S_4004, StuffItems.S_4011 })
            board.m_MakeRecipe!.AddStuff(kitchen.Shop.m_Info.GetInfo(item)!);
        kitchen.Stations.OfType<FriedShrimp>().Single().Begin();
        AppetizerManager.Instance.Create();
        // Fifteen seconds are enough for the shrimp to burn with nobody there to take it. The
        // guests have been waiting all that time, so their patience is refilled afterwards;
        // otherwise the check that none is lost could fail through the setup.
        kitchen.Game.Run(15);
        CustomerManager.Instance.FullChargeWaitTime();
        List<string> gestures = [];

        var report = new StagePlayer(kitchen.Game, new()) { Trace = gestures.Add }.Play();

        Assert.Contains(gestures, gesture => gesture.Contains("drag B_4001 onto Trash"));
        Assert.Contains(gestures, gesture => gesture.Contains("drag B_0000 onto Trash"));
        Assert.Contains(gestures, gesture => gesture.Contains("drag B_ITEM onto C_"));
        Assert.True(report is { Lost: 0, Notes: [] }, report.ToString());
    }

    [Fact]
    public void NoDishIsBegunForAGuestWhoseGaugeHasTurnedRed()
    {
        using var kitchen = new Stations.OpenKitchen(AreaItems.A_0010);
        kitchen.Game.RunUntil(() =>
            CustomerManager.Instance.m_CustomerList.Count(guest => guest.IsWaiting) >= 2
        );
        var (leaving, staying) = (
            CustomerManager.Instance.m_CustomerList.First(guest => guest.IsWaiting),
            CustomerManager.Instance.m_CustomerList.Last(guest => guest.IsWaiting)
        );
        // Takes nine tenths of the full waiting time from the first guest: out of 30 seconds, at
        // most 3 would be left. The other guest is untouched.
        leaving.Patience.MinusWaitTime(leaving.Patience.m_MaxWaitTime * 0.9f);

        var plan = new Plan(new CookMemory());

        Assert.DoesNotContain(plan.Moves, move => move.Purpose.Contains(leaving.ID.Name()));
        // The guest who stays must have a move, or an empty plan would satisfy the check above.
        Assert.Contains(plan.Moves, move => move.Purpose.Contains(staying.ID.Name()));
    }

    /// <summary>
    /// A ramyeon pot waiting on the only place of the stove cooks nothing but ramyeon: the stack of tteokbokki pans
    /// sets none while it stands there, so the pot is filled for a ramyeon order rather than the stack pressed in vain.
    /// </summary>
    [Fact]
    public void AWaitingRamyeonPotIsFilledForRamyeonAndNotTakenForTteokbokki()
    {
        using var kitchen = Stations.OpenKitchen.AtStage(AreaItems.A_3009, 28);
        // The case depends on the stove having one place at this stage. With a second, a pan could
        // be set beside the pot and nothing would have to be decided.
        Assert.Single(kitchen.Shop.PlacesOf(TABLE_TYPE.SIXTH));
        kitchen.Game.Click(kitchen.Find("UI_B_309002"));
        var pot = kitchen.Find("M_309001_0");
        var guests = CustomerManager.Instance;
        var guest = guests.m_OrderList[0].Guest;
        // The two orders must be set before the guests are created, because the guests bring the
        // orders that are expected by then. The kind of guest is borrowed from the stage's own
        // list, as only the dishes matter.
        guests.Expect([new(guest, 1, 0, [GoodsItems.G_309009]), new(guest, 2, 0, [GoodsItems.G_309010])]);
        for (var seat = 0; seat < 2; seat++)
            guests.CreateCustomer(ChairManager.Instance.GetEmptyChairIndex());
        // Both guests must be waiting before the plan is made, so that the ramyeon and the
        // tteokbokki compete for the one place.
        kitchen.Game.RunUntil(() => guests.m_CustomerList.Count(each => each.IsWaiting) == 2, limit: 60);

        var moves = new Plan(new CookMemory()).Moves.ToList();

        Assert.DoesNotContain(moves, move => move.Purpose.StartsWith("S_309002", StringComparison.Ordinal));
        // The pot must be filled, not merely left alone: the check above would also hold for a
        // plan with no moves.
        Assert.Contains(
            moves,
            move => move.Target == pot && move.Purpose.StartsWith("S_309016", StringComparison.Ordinal)
        );
    }

    /// <summary>An appetizer goes to a guest who has been kept waiting, and not to one who has just sat down.</summary>
    [Fact]
    public void AnAppetizerWaitsUntilAGuestHasBeenKeptWaiting()
    {
        using var kitchen = new Stations.OpenKitchen(AreaItems.A_0004);
        var guests = CustomerManager.Instance;
        kitchen.Game.RunUntil(() => guests.m_CustomerList.Any(guest => guest.IsWaiting));
        var guest = guests.m_CustomerList.First(guest => guest.IsWaiting);
        // Refilling the gauge puts the guest in the state of one who has just sat down, however
        // long the run above took.
        guest.Patience.FullChargeWaitTime();
        AppetizerManager.Instance.Create();
        kitchen.Game.Run(0.5f);
        // Makes a new plan at each call, so the second answer owes nothing to the first and only
        // the guest's patience differs between them.
        static bool OffersAppetizer() =>
            new Plan(new CookMemory()).Moves.Any(move => move.Purpose == "an appetizer");
        Assert.False(OffersAppetizer());

        // A fifth of the waiting time gone is already enough for the offer.
        guest.Patience.MinusWaitTime(guest.Patience.m_MaxWaitTime * 0.2f);

        Assert.True(OffersAppetizer());
    }

    /// <summary>
    /// An egg done in the only pan, for a dish whose hambak goes on the plate before it and is fried in that pan, is
    /// thrown away: kept there, it would wait for itself, and the stage would never end.
    /// </summary>
    [Fact]
    public void FoodKeptForALaterStepGivesWayToAStepBeforeItThatNeedsItsMachine()
    {
        using var kitchen = Stations.OpenKitchen.AtStage(AreaItems.A_6005, 8);
        var pan = Assert.Single(kitchen.Stations, station => station.Setup.Id == MachineItems.M_605001);
        kitchen.Drag("UI_S_605012", pan.Object);
        // The egg has to be done before the order exists, so that it lies in the pan when the plan
        // first meets the dish. Being in danger means that it is cooked and will burn if left.
        kitchen.Game.RunUntil(() => pan.IsInDanger, limit: 30);
        var guests = CustomerManager.Instance;
        guests.Expect([new(guests.m_OrderList[0].Guest, 1, 0, [GoodsItems.G_605006])]);
        guests.CreateCustomer(ChairManager.Instance.GetEmptyChairIndex());
        kitchen.Game.RunUntil(() => guests.m_CustomerList.Any(guest => guest.IsWaiting), limit: 60);
        kitchen.Game.Click(kitchen.Find("UI_B_605002"));
        kitchen.Game.Run(0.5f);
        // Waiting for the guest takes time, in which the egg could have burnt. This makes sure it
        // is still good food that the plan decides to throw away.
        Assert.True(pan.IsInDanger);

        var plan = new Plan(new CookMemory());

        // Looks for a move that presses the pan and ends on an object with a Trash component. On
        // failure the plan and its moves are printed, since a bare false would tell nothing.
        Assert.True(
            plan.Moves.Any(move => move.Pressed == pan.Object && move.Target?.Get<Trash>() is not null),
            $"{plan}\n{string.Join("\n", plan.Moves)}"
        );
    }

    /// <summary>
    /// Spreading the reports into a list plays all the stages before the career is disposed of, and
    /// the gestures are complete by the time the pair is returned.
    /// </summary>
    static (List<StageReport> Reports, List<string> Gestures) PlayTraced(PlayOptions options)
    {
        List<string> gestures = [];
        using var career = new Career(AreaItems.A_0004, options) { Trace = gestures.Add };
        return ([.. career.Play()], gestures);
    }

    static StageReport Play(AreaItems area, PlayOptions options)
    {
        using var career = new Career(area, options);
        // Single throws unless the options lead to exactly one stage, so callers name a Stage and
        // no LastStage.
        return career.Play().Single();
    }
}
