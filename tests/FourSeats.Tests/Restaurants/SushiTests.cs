/*
 * Checks the sushi restaurant by playing it: the cooking stations, the conveyor that carries
 * finished plates to the guests, and what guests leave on the counter. Most tests put ingredients
 * on the board, send the finished plate to the rail or straight onto a dish, let game time run and
 * then count riding dishes and standing boards. The first two classes hold one kitchen per test,
 * made by xUnit's new instance and closed by Dispose. Tests that run for several areas open their
 * own kitchen instead.
 */
using FourSeats.Game.Restaurants.Sushi;
using FourSeats.Tests.Stations;
using MongoDB.Bson;
using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Tests.Restaurants;

public sealed class SushiTests : IDisposable
{
    readonly OpenKitchen kitchen = new(AreaItems.A_0004);

    TestGame Game => kitchen.Game;

    Restaurant Shop => kitchen.Shop;

    public void Dispose() => kitchen.Dispose();

    [Fact]
    public void RiceReturnsToItsBasketWhichIsNotRefilledUnderTheHand()
    {
        var cooker = kitchen.Stations.OfType<Cooker>().Single();
        Game.Drag(CentreOf("RiceBasket"), CentreOf("B_4001"));
        Assert.Equal(4, cooker.Stock.Count);
        // The last of four bowls is index 3, so comparing it with Stock[3] after the refill shows
        // that the returned bowl lies where it lay before.
        var resting = cooker.Stock[^1].Position;

        Game.Click(cooker.Object);
        Game.Press(CentreOf("RiceBasket"));
        Game.MoveTo(OpenKitchen.Nowhere);
        Game.Run(10);
        // The cooker was started before the bowl was lifted, yet ten seconds add nothing while the
        // hand holds it. The fifth bowl comes within 0.3 seconds of the release.
        Assert.Equal(4, cooker.Stock.Count);

        Game.Release();
        Game.Run(0.3f);
        Assert.Equal(5, cooker.Stock.Count);
        Assert.Equal(resting, cooker.Stock[3].Position);
    }

    [Fact]
    public void ACustardWithNoFreePlaceIsLostOnceAnOlderOneFreesTheSteamer()
    {
        var steamer = kitchen.Stations.OfType<SteamEgg>().Single();
        Game.Click(steamer.Object);
        Game.RunUntil(() => steamer.Portions.Count > 0);
        var older = steamer.Portions[0];
        // Reporting success through the callback frees the steamer but leaves the custard standing
        // on the only place, which is the state the next batch has to meet.
        older.Require<MyCallBack>().ActionCallBack(DragResult.Success);
        steamer.Begin();
        Game.RunUntil(() => steamer.m_CurMotion.End == PhaseEnd.Never);

        kitchen.Trash(older);

        // Both halves matter: the steamer is idle again, and the place is empty because the
        // waiting custard was dropped rather than laid there.
        Assert.True(steamer.IsIdle && Shop.PlacesOf(TABLE_TYPE.THIRD)[0].Empty);
    }

    [Fact]
    public void TheKettleStartsAgainWhateverATutorialAsksFor()
    {
        var kettle = kitchen.Stations.OfType<GreenTea>().Single();
        Game.RunUntil(() => kettle.Portions.Count > 0);
        TutorialManager.Instance.Play([new(new BsonDocument("type", (int)TutorialTypes.Action))]);

        kettle.Portions[0].Require<MyCallBack>().ActionCallBack(DragResult.Success);

        // A motion that ends by the clock is the brewer's waiting phase, so the next cup is
        // already under way although the lesson asks for something else.
        Assert.Equal(PhaseEnd.Clock, kettle.m_CurMotion.End);
    }

    [Fact]
    public void APressCountsOnlyWhileInputIsLiveAndAPauseEmptiesNoHandForGood()
    {
        var fryer = kitchen.Stations.OfType<FriedShrimp>().Single();
        Game.Press(CentreOf("UI_S_4005"));
        Shop.GameManagerPauseGame();
        Game.Release();
        Game.Click(fryer.Object);
        Assert.True(fryer.IsIdle);

        Shop.GameManagerResumeGame();
        // The refused tap must leave no lasting block, so the same tap starts the fryer shortly
        // after the resume.
        Game.Run(0.2f);
        Game.Click(fryer.Object);
        Assert.False(fryer.IsIdle);
    }

    [Fact]
    public void MorePlacesThanARowHasRoomForAreClamped()
    {
        var places = Places.ByCount([(0, 0, 0)], [(-1, 0, 0), (1, 0, 0)]);
        // Counts 0 to 3 give lengths 0, 1, 2 and 2: zero gives no places, and a count past the
        // last row falls back to that row.
        Assert.Equal([0, 1, 2, 2], Enumerable.Range(0, 4).Select(count => places.For(count).Length));
        Assert.Equal(-1, Shop.GetBowlData(TABLE_TYPE.SIXTH).idx);
    }

    Vector2 CentreOf(string name) => kitchen.Find(name).Require<Collider>().Bounds.Center;
}

public sealed class SushiConveyorTests : IDisposable
{
    readonly OpenKitchen kitchen = new(AreaItems.A_0004);

    public SushiConveyorTests()
    {
        // Nobody comes in to take the goods, and the clock stands still.
        Shop.m_GameUI?.Enabled = false;
    }

    TestGame Game => kitchen.Game;

    Restaurant Shop => kitchen.Shop;

    Rail Rail => Game.World.Scene.All<Rail>().Single();

    /// <summary>
    /// Looks the board up afresh at each use and takes the last match, because plates sent to the
    /// belt can still be in the list beside their replacement. Keep the result in a variable to
    /// follow one plate.
    /// </summary>
    Bowl Board => Shop.m_BowlList.Last(plate => plate.m_ID == BowlItems.B_4001);

    int Boards => Shop.m_BowlList.Count(plate => plate.m_ID == BowlItems.B_4001);

    int Riding => Rail.m_RailDish.Count(dish => dish.m_Goods is not null);

    public void Dispose() => kitchen.Dispose();

    /// <summary>A finished plate let go of on the belt's start rides, whatever a lesson points at.</summary>
    [Fact]
    public void TheBeltTakesAFinishedPlateWhateverALessonPointsAt()
    {
        var plate = MakeSalmon();
        TutorialManager.Instance.Play([OpenKitchen.LessonStep(plate.Object.Name, "M_4001")]);

        kitchen.Carry(plate.Object, Rail.Object);

        Game.RunUntil(() => Riding == 1, limit: 10);
        // The lesson still points at its first target, so the belt took the plate without moving
        // the lesson on.
        Assert.Equal("M_4001", TutorialManager.Instance.CurrentStep?.Target);
    }

    [Fact]
    public void TheBoardShowsEachLookAndIsOutOfReachWhileThePieceIsShaped()
    {
        Add(S_4002, S_4006);
        Assert.Equal("BP_4004_3", Board.m_Spr.SpriteName);
        kitchen.Carry(Board.Object, Rail.Object);
        // Two ingredients make a look but no finished piece, so the rail does not take the board
        // and it is back at X 0.
        Assert.Equal(0, Board.Object.Position.X);

        Add(S_4004);
        // The third ingredient completes the mix, and the board cannot be picked up until the
        // shaping is over, within the 0.6 seconds run below.
        Assert.False(Shop.SelectObject(Board.Object));
        Game.Run(0.6f);

        Assert.Equal("G_4002_3", Board.m_Spr.SpriteName);
        Assert.True(Shop.SelectObject(Board.Object));
        Game.AssertNothingMissing();
    }

    [Fact]
    public void AMixWithoutALookKeepsThePicture()
    {
        var before = Board.m_Spr.SpriteName;

        // Called directly on a board with nothing added, a mix that has no picture of its own.
        SushiMaking.SushiShopCompletion(Board);

        Assert.Equal(before, Board.m_Spr.SpriteName);
    }

    [Fact]
    public void TwoPlatesQueueAThirdIsRefusedAndEachPlaceIsFreedOnce()
    {
        // With the rail switched off the queue cannot drain while the three plates are loaded. The
        // first two wait at -930 and -750, and the third stays on the board at 0.
        Rail.Enabled = false;
        List<Bowl> plates = [Load(), Load(), Load()];
        Assert.Equal([-930, -750, 0], plates.Select(plate => plate.Object.Position.X));

        Rail.Enabled = true;
        Game.Run(4);

        // Two plates ride and the refused third is the only board left. A place freed twice would
        // show up here as an extra board.
        Assert.Equal((2, 1), (Riding, Boards));
    }

    [Fact]
    public void APlateDroppedOnAPassingDishFreesTheBoardsPlace()
    {
        var plate = MakeSalmon();

        // Drops the plate straight on the dish that is highest at this moment, passing by the
        // belt's start and its queue.
        kitchen.Carry(plate.Object, Rail.m_RailDish.MaxBy(dish => dish.Object.Position.Y)!.Object);

        // The plate is gone, its food rides, and one new board stands in its place.
        Assert.Equal((true, 1, 1), (plate.IsDestroyed, Riding, Boards));
    }

    [Fact]
    public void APlateWhoseDishWasFilledMeanwhileTakesTheNextFreeOne()
    {
        Rail.Enabled = false;
        Load();
        Load();
        var byHand = MakeSalmon();
        Rail.Enabled = true;
        Game.RunUntil(() => Rail.EmptyRotationSlot() is not null);
        var chosen = Rail.EmptyRotationSlot();
        // One step lets the rail act on the free dish before the hand fills that same dish, so the
        // queued plate finds it taken.
        Game.Step();
        Assert.True(chosen?.Collision(byHand.Object));

        Game.Run(5);

        // Three ride: the one laid by hand and both from the queue, so the plate that lost its
        // dish was neither dropped nor stuck.
        Assert.Equal((3, 1), (Riding, Boards));
    }

    [Fact]
    public void APauseStopsEverythingAndOneAtRestLeavesTheStartRailItsSpeed()
    {
        var belt = Game.World.Scene.All<ClipPlayer>().Single(clips => clips.Name == "M_4003_S");
        Shop.GameManagerPauseGame();
        Shop.GameManagerResumeGame();
        // Nothing was queued when the pause came, so resuming must leave the belt standing. The
        // product is checked because either factor can hold it at zero.
        Assert.Equal(0, belt.Speed * belt.ClipSpeed);
        var plate = Load();
        Game.RunUntil(() => plate.Object.Position.X < -930);
        Assert.Equal(2.5f, belt.Speed * belt.ClipSpeed);

        Shop.GameManagerPauseGame();
        // Position, angle and clip time are captured together, and two paused seconds later all
        // three must be exactly equal.
        var before = (plate.Object.Position, Rail.m_RailDish[0].m_Angle, belt.Time);
        Game.Run(2);
        Assert.Equal(before, (plate.Object.Position, Rail.m_RailDish[0].m_Angle, belt.Time));

        Shop.GameManagerResumeGame();
        Game.RunUntil(() => Riding == 1);
    }

    [Fact]
    public void GoodsGoRoundInTheOperationTimeSnapBackWhenLetGoAndCanBeThrownAway()
    {
        Load();
        Game.RunUntil(() => Riding == 1);
        var dish = Rail.m_RailDish.Single(dish => dish.m_Goods is not null);
        var goods = Assert.IsType<RailDish>(dish.m_Goods).Object;
        var angle = dish.m_Angle;
        Game.Run(10);
        // Ten seconds bring the dish round to the angle it started from. The tolerance of 1 allows
        // for the time steps not landing exactly on it.
        Assert.Equal(angle, dish.m_Angle, tolerance: 1f);

        Game.RunUntil(() => goods.Position.X is > -100 and < 0);
        Game.Press(goods.Position.XY());
        Game.MoveTo(new(0, 300));
        Game.Run(1);
        // Held goods are drawn 50 above the pointer, so a pointer at 300 puts them at 350.
        Assert.Equal(new(0, 350), goods.Position.XY());
        Game.Release();
        // The goods return to where the dish is now, not to where they were picked up, since the
        // dish kept moving during the second in the hand.
        Assert.Equal(dish.Object.Position.XY(), goods.Position.XY());

        kitchen.Trash(goods);
        Assert.Equal((true, 0), (goods.IsDestroyed, Riding));
    }

    [Fact]
    public void AGuestTakesThePassingDishThatItOrdered()
    {
        OrderStruct order = new(GuestItems.C_0001, 0, 0, [GoodsItems.G_4001]);
        CustomerManager.Instance.Expect([order, order]);
        // The 3 is the seat, the same index that GetCustomerIndex gives for a carrier passing it.
        CustomerManager.Instance.CreateCustomer(3);
        var guest = CustomerManager.Instance.m_CustomerList[^1];
        Game.RunUntil(() => guest.IsWaiting);

        Load();
        Game.RunUntil(() => guest.m_OrderList.Count == 0, limit: 10);

        // The guest's order is served from the belt with nobody touching the dish, and its carrier
        // is left empty.
        Assert.Equal(0, Riding);
    }

    /// <summary>A dish held in the hand is not on its carrier: the guest whose seat the carrier passes meanwhile does not get it.</summary>
    [Fact]
    public void ADishHeldInTheHandIsNotServedToTheSeatThatItsCarrierPasses()
    {
        OrderStruct order = new(GuestItems.C_0001, 0, 0, [GoodsItems.G_4001]);
        CustomerManager.Instance.Expect([order, order]);
        CustomerManager.Instance.CreateCustomer(3);
        var guest = CustomerManager.Instance.m_CustomerList[^1];
        Game.RunUntil(() => guest.IsWaiting);
        Load();
        Game.RunUntil(() => Riding == 1);
        var dish = Rail.m_RailDish.Single(dish => dish.m_Goods is not null);
        var goods = Assert.IsType<RailDish>(dish.m_Goods).Object;
        Game.RunUntil(() => goods.Position.X is > -100 and < 0);

        Game.Press(goods.Position.XY());
        Game.MoveTo(new(0, 300));
        var passed = false;
        // That is 720 steps, twelve seconds at sixty a second, which outlasts the ten-second round
        // and so brings the carrier past every seat.
        for (var step = 0; step < 60 * 12; step++)
        {
            Game.Step();
            passed |= Rail.GetCustomerIndex(dish.Object.Position) == 3;
        }

        // Without this check the test would also pass if the carrier had never come near the
        // guest.
        Assert.True(passed, "the carrier never passed the guest's seat");
        Assert.Equal((false, 1), (goods.IsDestroyed, guest.m_OrderList.Count));
        Game.Release();
        // Once let go, the goods are back on their carrier and the guest takes them as it comes
        // by.
        Game.RunUntil(() => guest.m_OrderList.Count == 0, limit: 20);
    }

    /// <summary>
    /// Carries the ingredients over one by one in the order given. The board is looked up again for
    /// each, and an id without ingredient data fails the test at once.
    /// </summary>
    void Add(params StuffItems[] ingredients)
    {
        foreach (var id in ingredients)
            kitchen.Carry(Shop.CreateSauce(Assert.IsType<StuffInfo>(Shop.m_Info.GetInfo(id))), Board.Object);
    }

    /// <summary>
    /// Puts on the three ingredients and waits out the shaping, so the board returned can be picked
    /// up straight away.
    /// </summary>
    Bowl MakeSalmon()
    {
        Add(S_4002, S_4003, S_4005);
        Game.Run(0.6f);
        return Board;
    }

    /// <summary>
    /// Returns the plate found before it was carried, since Board may mean its replacement
    /// afterwards. The plate is returned even when the belt refuses it.
    /// </summary>
    Bowl Load()
    {
        var plate = MakeSalmon();
        kitchen.Carry(plate.Object, Rail.Object);
        return plate;
    }

    [Theory]
    [InlineData(AreaItems.A_0004)]
    [InlineData(AreaItems.A_0004_CW)]
    public void UsingAnOlderCustardLeavesTheBatchBeingSteamedAlone(AreaItems area)
    {
        // The area varies by case, so the test opens its own kitchen; the class's field is fixed
        // to one area.
        using var own = new OpenKitchen(area);
        var steamer = own.Stations.OfType<SteamEgg>().Single();
        own.Game.Click(steamer.Object);
        own.Game.RunUntil(() => steamer.Portions.Count > 0);
        var tell = steamer.Portions[0].Require<MyCallBack>();
        tell.ActionCallBack(DragResult.Success);
        Assert.True(steamer.Begin());

        // The same custard reports success a second time, now with a new batch in the steamer. The
        // batch must still be in its stretched steaming clip afterwards.
        tell.ActionCallBack(DragResult.Success);

        Assert.Equal(PhaseEnd.StretchedClip, steamer.m_CurMotion.End);
    }
}

/// <summary>The sushi bar's counter, where the carriers run below what the guests leave.</summary>
public sealed class SushiCounterTests
{
    /// <summary>
    /// With food riding on every carrier, what the guest at each seat leaves lies clear of it all the way round, as
    /// much as of the rest of the kitchen. Each guest takes the first that reaches its seat, and the rest ride on.
    /// </summary>
    [Theory]
    [InlineData(AreaItems.A_0004, 1)]
    [InlineData(AreaItems.A_0004, 30)]
    [InlineData(AreaItems.A_0004_CW, 1)]
    [InlineData(AreaItems.A_0004_CW, 30)]
    public void WhatAGuestLeavesLiesClearOfTheFoodThatRides(AreaItems area, int stage)
    {
        using var kitchen = OpenKitchen.AtStage(area, stage);
        // The guests are seated before the carriers are loaded, so that food and guests are in
        // place together when the check starts.
        HallTests.SeatEveryone(kitchen);
        LoadEveryCarrier(kitchen);

        HallTests.AssertWhatTheGuestsLeaveCoversNothingPressed(kitchen);
    }

    /// <summary>
    /// Lays the first of the hall's dishes that is shaped on the board on every carrier, each from a finished board as
    /// the feeder lays it there.
    /// </summary>
    internal static void LoadEveryCarrier(OpenKitchen kitchen)
    {
        // Its ingredients lie in the order that they go onto the board.
        var ingredients = Enum.GetValues<GoodsItems>()
            .Select(kitchen.Shop.m_Info.GetInfo)
            .OfType<GoodsInfo>()
            .First(dish => dish.BowlInfo.ID != BowlItems.None)
            .StuffInfoList;
        foreach (var carrier in kitchen.Game.World.Scene.All<Rail>().Single().m_RailDish)
        {
            // Picks a board that still accepts the first ingredient, which passes over boards
            // already finished in earlier rounds of the loop.
            var board = kitchen.Shop.m_BowlList.Last(plate => plate.CanAdd(ingredients[0]));
            foreach (var ingredient in ingredients)
                Assert.True(board.AddStuff(ingredient));
            Assert.True(carrier.Collision(board.Object));
            // Lets the game advance between carriers, so the used board is dealt with before the
            // next round looks for a fresh one.
            kitchen.Game.Step();
        }
    }
}
