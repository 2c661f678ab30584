/*
 * Plays the tteokbokki tent through an open kitchen: clicks on the stacks set pans on the stove,
 * drags bring ingredients, and game time runs until a pan reaches the state wanted. The stove
 * cases follow one cycle, in which a pan takes a free place, cooks until it is in danger, is
 * clicked, and is destroyed as a plate takes over its place. That place is the shared state, found
 * by the pan's Setup.Index in the SIXTH row. The remaining cases cover the rice-cake tray with its
 * pan, and what stands locked at the first stage.
 */
using FourSeats.Game.Restaurants.Tteokbokki;
using FourSeats.Tests.Stations;
using static FourSeats.Game.Data.BowlItems;
using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Tests.Restaurants;

/// <summary>What is particular to the Sindang-dong tent: pans set on the stove as they are wanted, and the trays by the pots.</summary>
[ParallelCases]
public sealed class TteokbokkiTests
{
    [Fact]
    public void PansTakeTheFreePlacesOfTheStoveAndOneTurnedOutLeavesItsPlateThereUntilItIsServed()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_3009);
        var stove = kitchen.Game.World.Scene.All<TteokbokkiStoveManager>().Single();
        var places = kitchen.Shop.PlacesOf(TABLE_TYPE.SIXTH);
        // The slot level sets the number of places, capped at six: level 4 gives 4, level 8 still
        // gives 6.
        Assert.Equal(
            Math.Min(6, kitchen.Game.Model.m_ItemData.GetSlotLv(nameof(MachineItems.M_309001))),
            places.Count
        );
        Assert.DoesNotContain(true, Flames());

        // Clicks once more than there are places; only the number of elements counts, not which
        // place is appended. With 6 places the seventh click must add no pan, which the index
        // check below confirms.
        foreach (var _ in places.Append(places[0]))
            kitchen.Game.Click(kitchen.Find("UI_B_309001"));
        var pans = Pans();
        Assert.Equal(Enumerable.Range(0, places.Count), pans.Select(pan => pan.Setup.Index));
        Assert.DoesNotContain(false, Flames());

        // The list is sorted by place, so this is the pan at place 2; the case needs at least
        // three open places.
        var pan = pans[2];
        kitchen.Game.RunUntil(() => pan.IsInDanger);
        kitchen.Game.Click(pan.Object);
        kitchen.Game.RunUntil(() => pan.IsDestroyed);
        var plate = kitchen.Shop.m_BowlList.Single(bowl => bowl.m_ID == B_309001);
        Assert.Equal((TABLE_TYPE.SIXTH, 2), (plate.m_TableType, plate.m_TableID));
        Assert.Equal([S_309002], plate.m_InputStuffInfo.Select(stuff => stuff.ID));
        Assert.Equal(kitchen.Shop.GetTablePos(TABLE_TYPE.SIXTH, 2), plate.Object.Position);
        Assert.False(Flames()[2]);

        // Its plate keeps the place, so a new pan finds none until the plate has gone.
        kitchen.Game.Click(kitchen.Find("UI_B_309001"));
        // One pan has gone and its plate still holds place 2, so the click adds nothing and the
        // count stays one short of full.
        Assert.Equal(places.Count - 1, Pans().Count);
        kitchen.Shop.SetEmptyTable(plate);
        kitchen.Shop.DeleteBowl(plate);
        kitchen.Game.Click(kitchen.Find("UI_B_309001"));
        Assert.Contains(Pans(), each => each.Setup.Index == 2 && !each.IsDestroyed);

        // Reads the stations afresh on each call and leaves out destroyed pans, so a list kept
        // from an earlier call does not follow later changes.
        List<TurnedOutPan> Pans() =>
            [
                .. kitchen
                    .Stations.OfType<TurnedOutPan>()
                    .Where(each => !each.IsDestroyed)
                    .OrderBy(each => each.Setup.Index),
            ];

        // Flame i is matched to place i only by the ordinal order of the flames' names, and flames
        // beyond the open places are cut off.
        bool[] Flames() =>
            [
                .. stove
                    .Object.Find("Flame")!
                    .Children.OrderBy(flame => flame.Name, StringComparer.Ordinal)
                    .Take(places.Count)
                    .Select(flame => flame.Active),
            ];
    }

    /// <summary>
    /// A tteokbokki pan set on the stove is done after its start and the make time, and simmers without steam; left, it
    /// scorches, and smokes only once it is scorched through.
    /// </summary>
    [Fact]
    public void ATteokbokkiPanIsDoneAfterItsStartAndItsMakeTimeAndSmokesOnlyOnceScorchedThrough()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_3009);
        // Read before the click, so the measured time covers the start clip as well as the make
        // time. A start of 0.5 and a make time of 10 would have to give 10.5, within 0.1.
        var started = kitchen.Game.World.Time;
        kitchen.Game.Click(kitchen.Find("UI_B_309001"));
        var pan = kitchen.Stations.OfType<TteokbokkiPan>().Single();
        var start = pan.Figure!.LengthOf(pan.Spell("01_start_lv{price}"));
        kitchen.Game.RunUntil(() => pan.IsInDanger);
        Assert.Equal(
            pan.m_MachineInfo!.OperationTime + start,
            (float)(kitchen.Game.World.Time - started),
            0.1f
        );
        Assert.Null(pan.ShownEffect);

        kitchen.Game.RunUntil(() => pan.IsBurnt);
        Assert.Null(pan.ShownEffect);
        // Being burnt comes before this clip, and no effect may show in between; the smoke is
        // looked for only once the clip has begun.
        kitchen.Game.RunUntil(() => pan.Figure.ClipName.StartsWith("07_fail", StringComparison.Ordinal));
        Assert.Equal("NewBlackSteam", pan.ShownEffect?.Kind.Template);
    }

    [Fact]
    public void ARamyeonPotWaitsForWhatGoesInWithItsNoodlesIsCarriedWhileItCooksAndThrownAwayFreesItsPlace()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_3009);
        kitchen.Game.Click(kitchen.Find("UI_B_309002"));
        var pot = kitchen.Stations.OfType<RamyeonPan>().Single();
        Assert.Equal((true, "01_wait"), (pot.IsIdle, pot.m_CurMotion.Clip));

        kitchen.Drag("UI_S_309013", pot.Object);
        // Only S_309013 was dragged in; S_309012 was already in the pot when it was set down.
        // Sorting makes the check independent of the order in which they are held.
        Assert.Equal([S_309012, S_309013], pot.m_MachineInfo!.Input1.Select(stuff => stuff.ID).Order());

        // Not done yet, a press lifts the pot rather than turning it out.
        Assert.Same(pot.Object, kitchen.PressOn(pot.Object));
        kitchen.LetGoAt(OpenKitchen.Nowhere);
        // The pot still gets done after being lifted and let go of over nothing, so carrying it
        // does not end its cooking.
        kitchen.Game.RunUntil(() => pot.IsInDanger);
        kitchen.Game.Click(pot.Object);
        kitchen.Game.RunUntil(() => pot.IsDestroyed);
        var plate = kitchen.Shop.m_BowlList.Single(bowl => bowl.m_ID == B_309002);
        // The plate carries the finished product alone, not the two ingredients that went into the
        // pot.
        Assert.Equal([S_309015], plate.m_InputStuffInfo.Select(stuff => stuff.ID));

        kitchen.Game.Click(kitchen.Find("UI_B_309002"));
        var next = kitchen.Stations.OfType<RamyeonPan>().Single(each => !each.IsDestroyed);
        // Looked up before the pot is thrown away, so that the same place can be checked once the
        // pot is destroyed.
        var place = kitchen.Shop.PlacesOf(TABLE_TYPE.SIXTH)[next.Setup.Index];
        kitchen.Trash(next.Object);
        kitchen.Game.Step();
        Assert.True(next.IsDestroyed);
        Assert.True(place.Empty);
    }

    [Fact]
    public void RiceCakesDroppedOnTheirPanGoAwayOnceTheyFlyBackAndALessonThatPointsElsewhereLetsTheBowlMakeNone()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_3009);
        var pan = kitchen.Stations.OfType<Eomug>().Single(each => each.Object.Name == "M_309005_0");

        kitchen.Drag("UI_S_309021", pan.Object);
        Assert.False(pan.IsIdle);
        kitchen.Game.Run(1);
        // The piece is named without the tray's "UI_" prefix, so the tray itself cannot be
        // mistaken for a leftover piece.
        Assert.DoesNotContain(
            kitchen.Game.World.Scene.All<Stuff>(),
            stuff => stuff.Object.Name == nameof(S_309021)
        );

        var lesson = TutorialManager.Instance;
        // The lesson points at the pan stack, which makes the tray pressed next the wrong target.
        lesson.Play([OpenKitchen.LessonStep("UI_B_309001")]);
        kitchen.Game.Press(kitchen.Find("UI_S_309021").Require<Collider>().Bounds.Center);
        kitchen.Game.Step();
        Assert.Null(kitchen.Shop.m_SelectObj);
        Assert.DoesNotContain(
            kitchen.Game.World.Scene.All<Stuff>(),
            stuff => stuff.Object.Name == nameof(S_309021)
        );
        // The refused press must not move the lesson on either: its step still names the stack.
        Assert.Equal("UI_B_309001", lesson.CurrentStep?.Focus);
    }

    [Fact]
    public void TheFryerStandsOnceAndPadlockedBeforeItOpensAndTheTraysShowTheirLocks()
    {
        using var kitchen = OpenKitchen.AtFirstStage(AreaItems.A_3009);
        var fryer = kitchen.StandingOnce(nameof(MachineItems.M_309003));
        // The click and the second that follows give a locked fryer the chance to react; it must
        // stay closed and keep its lock clip.
        kitchen.Game.Click(fryer.Object);
        kitchen.Game.Run(1);
        Assert.Equal((false, "04_lock"), (fryer.IsOpen, fryer.Object.GetInTree<ClipPlayer>()!.ClipName));
        Assert.Empty(kitchen.Shop.PlacesOf(TABLE_TYPE.FOURTH));
        Assert.Equal(
            ["01_lock", "01_lock"],
            new[] { "UI_S_309019", "UI_S_309021" }.Select(tray =>
                kitchen.Find(tray).GetInTree<ClipPlayer>()!.ClipName
            )
        );
    }
}
