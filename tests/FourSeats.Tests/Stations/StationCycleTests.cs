/*
 * Drives stations through cooking, pausing, burning, rescue and removal in simulated game time.
 * The theories go through ForEachMachine, which opens a new kitchen for each machine of an area
 * and hands it to the test's exercise, with the state of a slot checked at each step. The facts
 * open a pancake stand or a hob set up for one behaviour and follow it by clip name, sound or
 * count. An exercise starts the station, waits on a condition with RunUntil, and then takes the
 * food through TakeAll, which empties the station before the next batch.
 */
using static FourSeats.Game.Stations.MachineBaseSlot;

namespace FourSeats.Tests.Stations;

/// <summary>Takes every machine of every restaurant through all that can happen to it.</summary>
[ParallelCases]
public sealed class StationCycleTests
{
    /// <summary>
    /// Game seconds, not real ones. Should a machine's food take longer than this to burn, the
    /// tests that wait this long would pass without proving anything.
    /// </summary>
    const float LongerThanAnyBurnTime = 25;

    public static TheoryData<AreaItems> Areas =>
        [.. RestaurantRecord.All(ContentLibrary.Shipped).Select(record => record.Area)];

    [Theory]
    [MemberData(nameof(Areas))]
    public void EveryStationCooksThroughAPauseAndIsReadyForMore(AreaItems area) =>
        ForEachMachine(
            area,
            (kitchen, station) =>
            {
                // The second pass shows that the first left the station ready: its TakeAll removes
                // the first batch before the station is started again.
                for (var batch = 0; batch < 2; batch++)
                {
                    TakeAll(kitchen, station, kitchen.Use);
                    kitchen.Start(station);
                    kitchen.Game.Run(0.4f);
                    Assert.False(station.IsIdle);
                    AssertStandsStillWhilePaused(kitchen, station);

                    AwaitProduct(kitchen, station);
                    Assert.False(station.IsBurnt);
                    // The product can be there while a phase that ends with its clip still plays,
                    // so the pass lets that phase run out before the next one takes the food.
                    kitchen.Game.RunUntil(() => station.m_CurMotion.End != PhaseEnd.Clip);
                }
            }
        );

    [Theory]
    [MemberData(nameof(Areas))]
    public void FoodLeftTooLongBurnsIntoWasteThatTheTrashTakes(AreaItems area) =>
        ForEachMachine(
            area,
            (kitchen, station) =>
            {
                // A machine whose food has no waste cannot be tried here and is passed over.
                if (WasteOf(station) is not { } waste)
                    return;
                // Loops that already play in the kitchen are noted first, so that the last check
                // fails only for a loop that began with this batch and outlived it.
                var loopsBefore = kitchen.Loops.ToList();
                kitchen.Start(station);
                kitchen.Game.RunUntil(() => station.IsInDanger, limit: 60);
                // Leaving danger is not enough, since the change into waste may still be playing;
                // the waste is settled once there is a product and the phase has no end.
                kitchen.Game.RunUntil(() =>
                    !station.IsInDanger
                    && station.Product is not null
                    && station.m_CurMotion.End == PhaseEnd.Never
                );

                TakeAll(
                    kitchen,
                    station,
                    burnt =>
                    {
                        // Waste may lack a servable part or have one that names no goods; either
                        // way no order can be met with it.
                        Assert.True(
                            burnt.Get<IServable>() is null or { m_CompleteGoods: GoodsItems.None },
                            $"{waste} can be served"
                        );
                        kitchen.Trash(burnt);
                        Assert.True(burnt.OrNone() is null || station.IsIdle);
                    }
                );
                kitchen.Game.RunUntil(() => station.IsIdle);
                Assert.Empty(kitchen.Loops.Except(loopsBefore));
            }
        );

    [Theory]
    [MemberData(nameof(Areas))]
    public void OneAntiBurnItemSavesFoodForGood(AreaItems area) =>
        ForEachMachine(
            area,
            (kitchen, station) =>
            {
                if (WasteOf(station) is not { } waste)
                    return;
                // Two charges tell one use from repeated use: the count must end at 1, where a
                // rescue repeated during the wait would bring it to 0.
                kitchen.Game.Game.m_NotBurnItemCnt = 2;
                kitchen.Start(station);
                kitchen.Game.RunUntil(() => station.IsInDanger, limit: 60);
                // Checked at each step, so that food which burns only for a moment is caught as
                // well.
                kitchen.Game.Stepped += () => Assert.False(station.IsBurnt, $"it became {waste}");

                kitchen.Game.Run(LongerThanAnyBurnTime);

                Assert.Equal(1, kitchen.Game.Game.m_NotBurnItemCnt);
            }
        );

    [Theory]
    [MemberData(nameof(Areas))]
    public void AnAntiBurnMarkLeavesWithTheFoodThatItSaved(AreaItems area) =>
        ForEachMachine(
            area,
            (kitchen, station) =>
            {
                if (WasteOf(station) is null || station.KeepsAntiBurnMark)
                    return;
                var game = kitchen.Game;
                for (var batch = 1; batch <= 2; batch++)
                {
                    // The single charge is given anew for each batch. If the mark of batch 1
                    // stayed behind, batch 2 would be saved without spending its charge, and the
                    // wait for a count of 0 would run into its limit.
                    game.Game.m_NotBurnItemCnt = 1;
                    kitchen.Start(station);
                    game.RunUntil(() => station.IsInDanger, limit: 60);
                    game.RunUntil(
                        () => game.Game.m_NotBurnItemCnt == 0,
                        LongerThanAnyBurnTime,
                        $"batch {batch} spends a charge of its own"
                    );

                    AwaitProduct(kitchen, station);
                    TakeAll(kitchen, station, kitchen.Use);
                    game.RunUntil(() => station.IsIdle);
                }
            }
        );

    [Fact]
    public void DoneFoodThatIsCarriedLeavesNoGaugeBehind()
    {
        using var stand = new PancakeStand();
        using var kitchen = stand.Open(PancakeStand.GriddleAs("a food place"));
        var station = Assert.Single(kitchen.Stations);
        Assert.True(station.KeepsFoodUntilCarried);
        kitchen.Start(station);
        kitchen.Game.RunUntil(() => station.IsInDanger, limit: 60);
        kitchen.Game.Step();
        // The count is taken as a baseline because the check is on the difference: one gauge fewer
        // while the food is carried, and the same number once it is let go.
        var shown = Gauges();

        kitchen.PressOn(Assert.IsType<SceneObject>(station.Product));
        kitchen.Game.Step();
        Assert.Equal(shown - 1, Gauges());

        kitchen.LetGoAt(OpenKitchen.Nowhere);
        Assert.Equal(shown, Gauges());

        int Gauges() =>
            kitchen
                .Game.World.Scene.All<Sprite>()
                .Count(sprite => sprite.IsActive && sprite.SpriteName == "gauge_mark_done");
    }

    [Fact]
    public void FoodPutBackWhileItTurnsSizzlesAgainOnlyOnItsSecondSideAndOnce()
    {
        using var stand = new PancakeStand();
        using var kitchen = stand.Open(PancakeStand.TurningGriddle);
        var place = Assert.IsAssignableFrom<FoodPlace>(Assert.Single(kitchen.Stations));
        var sizzles = () => kitchen.Loops.Count(loop => loop.Name == PancakeStand.Sizzle.ToString());
        kitchen.Start(place);
        kitchen.Game.RunUntil(() => place.m_CurMotion.Clip == "2_play");
        Assert.Equal(1, sizzles());

        kitchen.Game.RunUntil(() => place.m_CurMotion.Clip == "3_turn");
        // The food is picked up in the middle of its turn and put back a step later. The turn must
        // go on from there in silence, as the sizzle belongs to the cooking phases on either side
        // of it.
        var pancake = Assert.IsType<Stuff>(place.m_Stuff).Object;
        Assert.True(kitchen.Shop.SelectObject(pancake));
        kitchen.Game.Step();
        kitchen.Shop.RemoveSelectObj();
        kitchen.Game.Run(0.2f);
        Assert.Equal(("3_turn", 0), (place.m_CurMotion.Clip, sizzles()));

        kitchen.Game.RunUntil(() => place.m_CurMotion.Clip == "4_play");
        kitchen.Game.Step();
        Assert.Equal(1, sizzles());
        kitchen.Game.RunUntil(() => place.IsInDanger);
        // The object picked up earlier is still the one on the station and now bears the pancake's
        // name, so the food changed in place; a count of 1 shows that no second sizzle was laid
        // over the first.
        Assert.Equal((PancakeStand.Pancake.Name(), 1), (pancake.Name, sizzles()));
    }

    [Fact]
    public void FoodCookedOnceKeepsOneSoundThatWaitsInTheHandAndBurnsStraightIntoSmoke()
    {
        using var stand = new PancakeStand();
        using var kitchen = stand.Open(PancakeStand.OnceCookedGriddle);
        var (place, world) = (
            Assert.IsAssignableFrom<FoodPlace>(Assert.Single(kitchen.Stations)),
            kitchen.Game.World
        );
        // SingleOrDefault throws when two players bear the name, so each call also proves that
        // there is at most one such sound.
        AudioPlayer? Kept() =>
            world
                .Scene.All<AudioPlayer>()
                .SingleOrDefault(audio => audio.Name == PancakeStand.Sizzle.ToString());
        kitchen.Start(place);
        var sound = Assert.IsType<AudioPlayer>(Kept());

        kitchen.Game.RunUntil(() => place.m_CurMotion.Clip == "2_play");
        var started = world.Time;
        kitchen.Game.Run(0.5f);
        kitchen.PressOn(Assert.IsType<Stuff>(place.m_Stuff).Object);
        kitchen.Game.Run(5);
        Assert.Equal(("2_play", true), (place.m_CurMotion.Clip, sound.IsPaused));
        kitchen.LetGoAt(OpenKitchen.Nowhere);
        Assert.Equal((sound, false), (Kept(), sound.IsPaused));

        kitchen.Game.RunUntil(() => place.IsInDanger);
        // The 5 seconds in the hand are taken off because cooking stands still there: 0.5 s before
        // the press and about 1.5 s after the release make the 2 s expected.
        Assert.Equal(2, world.Time - started - 5, 0.2f);
        Assert.Same(sound, Kept());
        kitchen.Game.RunUntil(() => place.IsBurnt);
        Assert.Equal("6_fail", place.m_CurMotion.Clip);
    }

    [Fact]
    public void DoneFoodThatNeverBurnsWaitsForGoodAndIsStillTaken()
    {
        using var stand = new PancakeStand();
        using var kitchen = stand.Open(PancakeStand.KeepingGriddle);
        var place = Assert.IsAssignableFrom<FoodPlace>(Assert.Single(kitchen.Stations));
        kitchen.Start(place);
        kitchen.Game.RunUntil(() => place.IsInDanger);

        // This is 250 game seconds, ten times the wait used for food that can burn.
        kitchen.Game.Run(10 * LongerThanAnyBurnTime);
        Assert.Equal((false, false), (place.IsBurnt, place.MaySpoil));
        kitchen.Use(Assert.IsType<Stuff>(place.m_Stuff).Object);
        Assert.True(place.IsIdle);
    }

    [Theory]
    [InlineData(PancakeStand.TeaLeaves, PancakeStand.Brewing, 1)]
    [InlineData(StuffItems.S_403001, PancakeStand.Sizzle, 2)]
    public void WhatIsDroppedChoosesTheCycleWithItsOwnSoundAndShare(
        StuffItems dropped,
        SND sound,
        float seconds
    )
    {
        using var stand = new PancakeStand();
        using var kitchen = stand.Open(PancakeStand.ChoosingGriddle);
        var (place, world) = (Assert.Single(kitchen.Stations), kitchen.Game.World);
        bool Heard(SND each) => world.Scene.All<AudioPlayer>().Any(audio => audio.Name == each.ToString());

        Assert.True(place.TakeDrop(kitchen.Shop.CreateSauce(kitchen.Game.Game.InputSutff(dropped))));
        var started = world.Time;
        kitchen.Game.Step();
        // The first value says that the expected sound plays, and the count of 1 over both sounds
        // says that the other one does not.
        Assert.Equal(
            (true, 1),
            (Heard(sound), new[] { PancakeStand.Brewing, PancakeStand.Sizzle }.Count(Heard))
        );

        kitchen.Game.RunUntil(() => place.m_CurMotion.Clip == "4_end");
        Assert.Equal(seconds, world.Time - started, 0.1f);
    }

    [Fact]
    public void ABatchMadeWhileTheLastStillLiesOnTheStationIsLost()
    {
        using var stand = new PancakeStand();
        using var kitchen = stand.Open(PancakeStand.LayingGriddle);
        var place = Assert.IsAssignableFrom<Producer>(Assert.Single(kitchen.Stations));
        int Pancakes() =>
            kitchen
                .Game.World.Scene.All<Stuff>()
                .Count(stuff => stuff.m_StuffInfo?.ID == PancakeStand.Pancake);

        // Both rounds expect 1: the first pancake is never taken, so the second batch finds its
        // place filled and adds nothing. Only after the pancake is used does a new batch lie there
        // again.
        foreach (var laid in new[] { 1, 1 })
        {
            kitchen.Start(place);
            kitchen.Game.RunUntil(() => place.IsIdle);
            Assert.Equal(laid, Pancakes());
        }
        kitchen.Use(place.Portions[0]);
        kitchen.Start(place);
        kitchen.Game.RunUntil(() => place.IsIdle);
        Assert.Equal(1, Pancakes());
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(3, false)]
    public void APhasesSoundSomeSecondsInIsHeardThenOnlyIfThePhaseLastsThatLong(float after, bool isHeard)
    {
        using var stand = new PancakeStand();
        using var kitchen = stand.Open(PancakeStand.ChimingGriddle(after));
        var place = Assert.Single(kitchen.Stations);
        var heard = false;
        kitchen.Start(place);
        kitchen.Game.Run(after - 0.1f);
        Assert.False(Chimes());
        // The chime is looked for after every step and remembered, since it may be over by the
        // time the phase ends.
        while (place.m_CurMotion.Clip == "2_play")
        {
            kitchen.Game.Step();
            heard |= Chimes();
        }
        // For a chime due at 3 s, the test has run 2.9 s by now, so these 2 s carry it past that
        // moment and would show a chime that outlived its phase.
        kitchen.Game.Run(2);
        Assert.Equal(isHeard, heard || Chimes());

        bool Chimes() =>
            kitchen
                .Game.World.Scene.All<AudioPlayer>()
                .Any(audio => audio.Name == PancakeStand.Chime.ToString());
    }

    /// <summary>The pot cooks rice by itself in 3 s, onto the one place of its row.</summary>
    [Fact]
    public void AStationThatWaitsForRoomStartsByItselfOnlyOnceItsRowHasAFreePlace()
    {
        using var hob = new Hob();
        using var kitchen = hob.Open(ricePot: () => new RoomWaitingPot());
        var pot = kitchen.Stations.OfType<RoomWaitingPot>().Single();
        kitchen.Game.RunUntil(() => kitchen.Shop.m_BowlList.Count == 1);

        kitchen.Game.Run(LongerThanAnyBurnTime);
        Assert.True(pot.IsIdle);

        kitchen.Use(kitchen.Shop.m_BowlList[0].Object);
        // Nobody calls Start here. Cooking takes 3 s, so a pot that began at any time within this
        // 1.1 s is still busy when it is checked.
        kitchen.Game.Run(1.1f);
        Assert.False(pot.IsIdle);
    }

    sealed class RoomWaitingPot()
        : Producer(
            new ProducerDescription
            {
                Template = "Pot",
                Input = StuffItems.S_403008,
                Start = Trigger.Self,
                WaitsForRoom = true,
                Phases = [Phase.ForMakeTime("3_play")],
                Output = Sink.Plate(BowlItems.B_403002).OnRow(TABLE_TYPE.SECOND),
            }
        );

    static void AssertStandsStillWhilePaused(OpenKitchen kitchen, Station station)
    {
        var phase = station.m_CurMotion;
        // Pausing twice and resuming once is deliberate: if pauses were counted, the game would
        // stay stopped and the caller's wait for the product would not end.
        kitchen.Shop.GameManagerPauseGame();
        kitchen.Shop.GameManagerPauseGame();
        kitchen.Game.Run(LongerThanAnyBurnTime);
        Assert.Same(phase, station.m_CurMotion);
        kitchen.Shop.GameManagerResumeGame();
    }

    /// <summary>Waits until the food can be taken, and taps for it at a station that must be told to let it out.</summary>
    static void AwaitProduct(OpenKitchen kitchen, Station station)
    {
        kitchen.Game.RunUntil(() => station.IsInDanger || kitchen.ProductOf(station) is not null);
        // In danger but without a product means that the food is done and still shut in. Such a
        // station has to be ITappable, or the cast throws.
        if (kitchen.ProductOf(station) is null)
            ((ITappable)station).Tap(station.Object);
        kitchen.Game.RunUntil(() => kitchen.ProductOf(station) is not null);
    }

    /// <summary>Takes what a station offers until it offers nothing, and fails if it offers more than it could hold.</summary>
    static void TakeAll(OpenKitchen kitchen, Station station, Action<SceneObject> take)
    {
        const int MostPortions = 20;
        // The product is asked for anew after each take, so take must remove it. Twenty takes are
        // allowed; a twenty-first offer fails the test, where the loop might otherwise run
        // forever.
        for (var taken = 0; kitchen.ProductOf(station).OrNone() is { } left; taken++)
        {
            Assert.True(
                taken < MostPortions,
                $"{station.Object.Name} still offers {left.Name} after {taken}"
            );
            take(left);
        }
    }

    /// <summary>
    /// Reads the waste from the machine's first function entry and turns None into null, by which
    /// the callers skip the machine.
    /// </summary>
    static StuffItems? WasteOf(Station station) =>
        JsonParse.Instance.GetMachineFunc(station.Setup.Id)[0].Waste is var waste and not StuffItems.None
            ? waste
            : null;

    /// <summary>Each machine gets a kitchen of its own, and its last place is the one tried.</summary>
    /// <summary>A slot's state is one of those of burnt food exactly while its food is burnt.</summary>
    static void AssertNamesItsState(MachineBaseSlot slot)
    {
        var state = slot.m_curMotion;
        Assert.True(state != SLOT_BASE_MOTION.NONE, $"{slot.m_CurMotion.Clip} names no state of a slot");
        // WAIT and CATCH are left out, as they do not tell whether the food is burnt. For the
        // other states the match is checked both ways: burnt food outside the three FAIL states
        // fails, and so does a FAIL state without burnt food.
        if (state is not (SLOT_BASE_MOTION.WAIT or SLOT_BASE_MOTION.CATCH))
            Assert.True(
                slot.IsBurnt
                    == state
                        is SLOT_BASE_MOTION.FAIL
                            or SLOT_BASE_MOTION.FAIL_START
                            or SLOT_BASE_MOTION.FAIL_WAIT,
                $"{slot.m_CurMotion.Clip} is {state} while the food is {(slot.IsBurnt ? "" : "not ")}burnt"
            );
    }

    static void ForEachMachine(AreaItems area, Action<OpenKitchen, Station> exercise)
    {
        List<MachineItems> machines;
        using (var kitchen = new OpenKitchen(area))
            machines = [.. kitchen.Stations.Select(station => station.Setup.Id).Distinct()];
        // Without this check, an area that yields no machines would pass with nothing tried.
        Assert.NotEmpty(machines);
        Assert.All(
            machines,
            machine =>
            {
                using var kitchen = new OpenKitchen(area);
                var station = kitchen.Stations.Last(station => station.Setup.Id == machine);
                // Hooked up before the exercise begins, so each step that it runs is checked.
                if (station is MachineBaseSlot slot)
                    kitchen.Game.Stepped += () => AssertNamesItsState(slot);
                exercise(kitchen, station);
                kitchen.Game.AssertNothingMissing();
            }
        );
    }
}
