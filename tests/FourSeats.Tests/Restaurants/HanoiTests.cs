/*
 * Plays area A_6007 in a kitchen opened anew for each test and checks its pan, rice-roll board and
 * fryer through whole batches. The tests start a station, run the game until its state turns, and
 * then handle the food as a player would, by click, press, drag or trash. Game time measures the
 * fryer's batches, and the rolls themselves are compared to tell old from new on the board.
 * Dispose ends each test with a check for missing things.
 */
using FourSeats.Game.Restaurants.Hanoi;
using FourSeats.Tests.Stations;
using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Tests.Restaurants;

/// <summary>The Old Quarter kitchen's pans, tipped onto the plate whole, its rice-roll board and its nem fryer.</summary>
public sealed class HanoiTests : IDisposable
{
    readonly OpenKitchen kitchen = new(AreaItems.A_6007);

    TestGame Game => kitchen.Game;

    MachineHanoiGasSlot Pan => kitchen.Stations.OfType<MachineHanoiGasSlot>().First();

    /// <summary>
    /// Single, unlike First, also holds the kitchen to exactly one board slot.
    /// </summary>
    MachineHanoiBoardSlot Board => kitchen.Stations.OfType<MachineHanoiBoardSlot>().Single();

    MachineHanoiFriedSlot Fryer => kitchen.Stations.OfType<MachineHanoiFriedSlot>().First();

    public void Dispose()
    {
        Game.AssertNothingMissing();
        kitchen.Dispose();
    }

    [Fact]
    public void NemLeftWaitingInTheOilFryTheirNextBatchForTheWholeMakeTime()
    {
        var fryer = Fryer;
        var firstBatch = SecondsUntilGolden(fryer);
        // The golden batch waits 3 s in the oil. If that wait counted towards the next batch, the
        // second time would come out shorter than the first and fail the last assert.
        Game.Run(3);
        Game.Click(fryer.Object);
        Game.RunUntil(() => fryer.IsIdle);
        Assert.All(
            kitchen.Shop.m_BowlList,
            basket => Assert.Equal(GoodsItems.G_607005, basket.m_CompleteGoods)
        );
        Assert.Equal(fryer.m_tableList.Count, kitchen.Shop.m_BowlList.Count);

        // The make time is counted once the basket is down in the oil.
        Assert.Equal(
            fryer.m_MachineInfo!.OperationTime + StationRuleTests.LengthOf(fryer, "2_start{op}"),
            firstBatch,
            0.1f
        );
        Assert.Equal(firstBatch, SecondsUntilGolden(fryer), 0.05f);
    }

    [Fact]
    public void BurntNemAreHandedOverForTheTrashAndGoBackIntoTheFryerWhenLetGoOf()
    {
        var fryer = Fryer;
        kitchen.Start(fryer);
        // Golden nem do not end this wait, as the press that follows takes out the waste.
        Game.RunUntil(() => fryer.CanHandOut, limit: 60);

        var waste = kitchen.PressOn(fryer.Object);
        Assert.Equal(S_607016, Stuff.Of(waste)?.ID);
        kitchen.LetGoAt(OpenKitchen.Nowhere);
        Assert.True(fryer.IsBurnt);
        Assert.Null(kitchen.Shop.m_SelectObj);

        // The waste went back into the fryer when let go of over nothing, so it can be picked up a
        // second time and dropped on the trash.
        kitchen.PressOn(fryer.Object);
        kitchen.LetGoAt(Game.World.Scene.All<Trash>().Single().Object.Require<Collider>().Bounds.Center);
        Assert.True(fryer.IsIdle);
        Assert.Empty(kitchen.Shop.m_BowlList);
    }

    [Fact]
    public void TheBoardOpensWithABatchCutAndATapRefillsOnlyThePlacesThatWereUsed()
    {
        var board = Board;
        // Reads the places afresh at each call, in table order, so two results can be compared
        // roll by roll.
        List<SceneObject> Rolls() =>
            [
                .. board
                    .m_tableList.Where(place => place.m_filled)
                    .SelectMany(place => place.m_tableObj.Children),
            ];
        var first = Rolls();
        Assert.Equal(board.m_tableList.Count, first.Count);
        Assert.All(first, roll => Assert.Equal(S_607008, Stuff.Of(roll)?.ID));

        Cut(board);
        // Every place was full, so the cut ran its course and left the same rolls lying.
        Assert.Equal(first, Rolls());

        kitchen.Use(first[0]);
        Assert.Equal(first.Count - 1, Rolls().Count);
        Cut(board);
        var refilled = Rolls();
        Assert.Equal(first.Count, refilled.Count);
        // Intersect keeps the order of the refilled rolls. With places a, b, c, using a and
        // cutting gives d, b, c, which meets the first batch in b, c: only the emptied place got a
        // new roll.
        Assert.Equal(first[1..], refilled.Intersect(first));
    }

    [Fact]
    public void ADonePanIsTippedOntoAPlateButNotAnAppetizerAndRestsBackOnItsRingReadyForMore()
    {
        var pan = Pan;
        var ring = pan.Object.Position;
        kitchen.Start(pan);
        Game.RunUntil(() => pan.IsInDanger);
        Game.Click(kitchen.Find(Restaurant.DispenserPrefix + BowlItems.B_607001.Name()));
        // The plate just set out is the last in the list.
        var plate = kitchen.Shop.m_BowlList[^1];
        kitchen.Drag(Restaurant.DispenserPrefix + S_607011.Name(), plate.Object);
        Game.Game.m_AppetizerCnt = 1;
        Game.Game.CreateAppetizer();
        var appetizer = kitchen.Shop.m_BowlList.Single(bowl => bowl.IsWildcard);
        // Asked while the pan is done but not yet lifted: it accepts the plate and refuses the
        // wildcard bowl.
        Assert.Equal([true, false], new[] { plate, appetizer }.Select(bowl => pan.IsCollision(bowl.Object)));

        kitchen.Carry(pan.Object, plate.Object);
        Assert.Equal(GoodsItems.G_607004, plate.m_CompleteGoods);
        Assert.True(pan.IsIdle);
        Assert.Equal(ring, pan.Object.Position);
        Assert.Null(kitchen.Shop.m_SelectObj);
        Assert.Null(kitchen.Shop.m_CollisionObj);

        kitchen.Start(pan);
        Game.RunUntil(() => pan.IsInDanger);
        Game.RunUntil(() => pan.IsBurnt, limit: 30);
        Assert.False(pan.IsCollision(plate.Object));
        // The pan itself is carried to the trash, yet it only loses its food: it is idle and back
        // at its starting position afterwards.
        kitchen.Trash(pan.Object);
        Assert.True(pan.IsIdle);
        Assert.Equal(ring, pan.Object.Position);
    }

    /// <summary>
    /// Gives game seconds from the start to the moment the batch is done, so the start clip is
    /// included. The fryer must be idle when this is called.
    /// </summary>
    double SecondsUntilGolden(Station fryer)
    {
        kitchen.Start(fryer);
        var started = Game.World.Time;
        Game.RunUntil(() => fryer.IsInDanger);
        return Game.World.Time - started;
    }

    void Cut(Station board)
    {
        kitchen.Start(board);
        // Without this check, a board that never started would pass the wait below at once.
        Assert.False(board.IsIdle);
        Game.RunUntil(() => board.IsIdle);
    }
}
