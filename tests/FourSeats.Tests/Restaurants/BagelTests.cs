/*
 * Plays the bagel deli in an open kitchen and checks its stations and its worktable rows. The
 * tests tap, carry and let game time run through OpenKitchen, then look at the slots, the bowls
 * and the clips. Cook and ToastedBagel bring a station to a finished product, so that a test can
 * begin where its own rule matters. As game time moves only when a test runs it, each wait names
 * the state it waits for.
 */
using FourSeats.Game.Restaurants.Bagel;
using FourSeats.Tests.Stations;
using MongoDB.Bson;
using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Tests.Restaurants;

/// <summary>The rules of the bagel deli's board and soup kettle.</summary>
public sealed class BagelTests : IDisposable
{
    readonly OpenKitchen kitchen = new(AreaItems.A_5009);

    public void Dispose() => kitchen.Dispose();

    [Fact]
    public void ABoardTakesTheBagelFirstAndGivesItUpOnlyToAPlate()
    {
        var (board, other) = (Slots<MachineBagelBoardSlot>()[0], Slots<MachineBagelBoardSlot>()[1]);
        var spread = kitchen.Shop.CreateSauce(kitchen.Game.Game.InputSutff(S_509008));
        Assert.False(board.Wants(spread));

        kitchen.Carry(ToastedBagel(), board.Object);
        Assert.True(board.Wants(spread));
        // The bagel now lies on the first board, and from there another board must refuse it.
        var lying = board.Object.Require(S_509002.Name());
        Assert.False(other.Wants(lying));

        kitchen.Game.Click("UI_B_509001");
        var plate = kitchen.Shop.m_BowlList.Single();
        kitchen.Carry(lying, plate.Object);
        Assert.Equal(GoodsItems.G_509001, plate.m_CompleteGoods);
        // With the bagel gone the board is back at its start: no spread, but a new bagel.
        Assert.False(board.Wants(spread));
        Assert.True(board.Wants(ToastedBagel()));
    }

    [Fact]
    public void SoupFillsOnlyTheFreePlacesAndTheRestIsLost()
    {
        var kettle = Slots<MachineBagelSoupSlot>().Single();
        Cook(kettle);
        Cook(kettle);
        // Two makings still leave two bowls, as the second found no free place.
        Assert.Equal(2, kitchen.Shop.m_BowlList.Count);
        var kept = kitchen.Shop.m_BowlList[1];

        kitchen.Use(kitchen.Shop.m_BowlList[0].Object);
        Cook(kettle);

        // Using one bowl frees one place, so the third making adds a single bowl behind the one
        // that was kept.
        Assert.Equal([kept, kettle.Portions.Single().Require<Bowl>()], kitchen.Shop.m_BowlList);
    }

    [Theory]
    [InlineData(typeof(MachineBagelSoupSlot))]
    [InlineData(typeof(MachineBagelBoardSlot))]
    public void ATutorialHurriesATappedStartButNeverTheMaking(Type kind)
    {
        var slot = kitchen.Stations.First(station => station.GetType() == kind);
        var clips = slot.Object.Require<ClipPlayer>();
        // The second step waits for a tap that never comes, which keeps the tutorial running to
        // the end of the test.
        TutorialManager.Instance.Play([Tap(slot.Name), Tap("nothing")]);
        kitchen.Start(slot);
        if (kind == typeof(MachineBagelSoupSlot))
            Assert.Equal(3, clips.ClipSpeed);

        kitchen.Game.RunUntil(() => slot.m_CurMotion.End == PhaseEnd.StretchedClip);
        var makeTime = slot.m_MachineInfo!.OperationTime;
        // The making must last its full time, give or take 0.2 s: it still runs 0.2 s before the
        // end and has to stop within the next 0.4 s. A making hurried threefold would already be
        // over.
        kitchen.Game.Run(makeTime - 0.2f);
        Assert.Equal(PhaseEnd.StretchedClip, slot.m_CurMotion.End);
        kitchen.Game.RunUntil(() => slot.m_CurMotion.End != PhaseEnd.StretchedClip, limit: 0.4f);
        Assert.True(TutorialManager.Instance.m_IsTutorial);
    }

    /// <summary>
    /// Asking for a missing row gives -1, null, 0 or false instead of an exception, so callers can
    /// ask without checking first.
    /// </summary>
    [Fact]
    public void ARowThatWasNotBuiltHasNoFreePlace()
    {
        var shop = Assert.IsType<BagelShop>(kitchen.Shop);
        Assert.Equal(-1, shop.GetEmptyTableIndex(TABLE_TYPE.THIRD));
        Assert.Null(shop.GetEmptyTable(TABLE_TYPE.THIRD));
        Assert.Null(shop.GetTable(TABLE_TYPE.THIRD, 0));
        Assert.Equal(0, shop.GetTableSlotCount(TABLE_TYPE.THIRD));
        Assert.False(shop.isOpenTable(TABLE_TYPE.THIRD));
    }

    [Fact]
    public void AWorktableRowHasAsManyPlacesAsItsLevelGivesAndHandsOutTheFirstFree()
    {
        var shop = Assert.IsType<BagelShop>(kitchen.Shop);
        var places = shop.PlacesOf(TABLE_TYPE.FIRST);
        Assert.True(shop.isOpenTable(TABLE_TYPE.FIRST));
        Assert.Equal(places.Count, shop.GetTableSlotCount(TABLE_TYPE.FIRST));
        Assert.Same(places[1], shop.GetTable(TABLE_TYPE.FIRST, 1));

        // Handing out a place also takes it, so the call changes the row: place 0 is no longer
        // empty and the next free index is 1.
        Assert.Same(places[0].Object, shop.GetEmptyTable(TABLE_TYPE.FIRST));
        Assert.False(places[0].Empty);
        Assert.Equal(1, shop.GetEmptyTableIndex(TABLE_TYPE.FIRST));
    }

    [Fact]
    public void EachSlotNamesTheClipAndSpeedOfEveryStateItShows()
    {
        var oven = Slots<MachineBagelOvenSlot>()[0];
        // Compares the whole dictionary, so a state too many fails as well as one missing. The
        // flag marks the clips that loop, here baking and danger.
        Assert.Equal(
            new Dictionary<MachineBaseSlot.SLOT_BASE_MOTION, MotionInfo>
            {
                [MachineBaseSlot.SLOT_BASE_MOTION.WAIT] = new("0_wait", false),
                [MachineBaseSlot.SLOT_BASE_MOTION.READY] = new("1_ready", false),
                [MachineBaseSlot.SLOT_BASE_MOTION.CLOSED] = new("2_closed", false),
                [MachineBaseSlot.SLOT_BASE_MOTION.PLAY] = new("3_play", true),
                [MachineBaseSlot.SLOT_BASE_MOTION.DANGER] = new("4_danger", true),
                [MachineBaseSlot.SLOT_BASE_MOTION.OPEN] = new("5_open", false),
                [MachineBaseSlot.SLOT_BASE_MOTION.OPEN_WAIT] = new("6_open_wait", false),
                [MachineBaseSlot.SLOT_BASE_MOTION.FAIL] = new("7_fail", false),
                [MachineBaseSlot.SLOT_BASE_MOTION.FAIL_WAIT] = new("8_fail_wait", false),
            },
            oven.m_motionNameList
        );

        var kettle = Slots<MachineBagelSoupSlot>().Single();
        var op = kettle.m_MachineInfo!.OperationLv;
        var motions = kettle.m_motionNameList;
        Assert.Equal(
            [$"1_wait{op}", $"2_start{op}", $"3_play{op}"],
            [
                .. new[]
                {
                    MachineBaseSlot.SLOT_BASE_MOTION.WAIT,
                    MachineBaseSlot.SLOT_BASE_MOTION.START,
                    MachineBaseSlot.SLOT_BASE_MOTION.PLAY,
                }.Select(state => motions[state].m_name),
            ]
        );
        var clips = kettle.Object.Require<ClipPlayer>();
        // The clip is stretched to fill the make time: one of 2 s over a make time of 4 s would
        // play at 0.5.
        Assert.Equal(
            clips.LengthOf($"3_play{op}") / kettle.m_MachineInfo.OperationTime,
            kettle.m_motionTimeScaleList[MachineBaseSlot.SLOT_BASE_MOTION.PLAY],
            3
        );
        Assert.Equal(1, kettle.m_motionTimeScaleList[MachineBaseSlot.SLOT_BASE_MOTION.START]);
    }

    /// <summary>
    /// Builds a tutorial step from a document, with the type as a number and the object to tap
    /// under "focus".
    /// </summary>
    static TutorialStruct Tap(string name) =>
        new(new BsonDocument { ["type"] = (int)TutorialTypes.Action, ["focus"] = name });

    T[] Slots<T>() => [.. kitchen.Stations.OfType<T>()];

    void Cook(Station kettle)
    {
        kitchen.Game.Click(kettle.Object);
        kitchen.Game.RunUntil(() => kettle.IsIdle);
    }

    SceneObject ToastedBagel()
    {
        var oven = Slots<MachineBagelOvenSlot>()[0];
        kitchen.Start(oven);
        // Waits until the bake is done and opens the oven in the danger phase, before the bagel
        // can burn; the portion appears only some time after the click.
        kitchen.Game.RunUntil(() => oven.IsInDanger);
        kitchen.Game.Click(oven.Object);
        kitchen.Game.RunUntil(() => oven.Portions.Count > 0);
        return oven.Portions[0];
    }
}
