/*
 * Follows ordinary visits from the seat to the cash, with the cases that cut them short: lost
 * patience, closing time, a pause, a wrong dish. Tests that need a stage open their own dining
 * room, and its disposal also checks that the game recorded no misses. They seat guests, serve
 * them and run the game until a state is reached, then compare counters, cash and patience. The
 * tip and shuffle rules are tested directly, without a room.
 */
using static FourSeats.Game.Data.GuestItems;
using static FourSeats.Tests.Service.DiningRoom;

namespace FourSeats.Tests.Service;

/// <summary>The visit that all guests share: ordering, waiting, being served, paying and leaving.</summary>
public sealed class GuestVisitTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EveryGuestIsHandledOnceAndGivesUpItsSeat(bool served)
    {
        // Each guest gets a fresh room, so the counters below start at 0 and the guest takes seat
        // 0.
        foreach (var id in Enum.GetValues<GuestItems>().Where(id => id is > None and < C_9000))
        {
            using var room = new DiningRoom();
            var guest = room.Seat(id, value: 5);
            if (!served)
                room.RunOutTheClock();
            // A pair orders a second time; no guest orders more often.
            for (var orders = 0; served && room.Guests.m_ServiceCnt == 0; orders++)
            {
                // Stops a guest who keeps ordering from holding the loop forever, and names it in
                // the message.
                Assert.True(orders < 2, $"{id} is not done after {orders} orders");
                room.Serve(guest);
                // Waits for whichever comes first, the next order or the end of the visit, so that
                // one loop handles both single guests and pairs.
                room.Game.RunUntil(() => guest.IsWaiting || room.Guests.m_ServiceCnt > 0);
            }
            room.AwaitGone(guest);

            // The guest's id stands on both sides only so that a failure shows which guest it was.
            Assert.Equal(
                (id, 1, served ? 0 : 1),
                (id, room.Guests.m_ServiceCnt, room.Guests.m_NotServiceCnt)
            );
            // Empty is about the guest alone: cash may still lie at the seat and keep newcomers
            // away from it.
            Assert.True(ChairManager.Instance.m_ChairList[0].Empty);
            // The second name is looked up only if the first finds nothing, so null means that
            // neither an order nor a speech balloon is left over.
            Assert.Null(room.Game.World.Scene.Find("Order_UI") ?? room.Game.World.Scene.Find("Ment_UI"));
        }
    }

    /// <summary>A guest who orders and waits where no lesson runs only asks whether one does: it makes none.</summary>
    [Fact]
    public void AGuestWaitingWhereNoLessonRunsMakesNone()
    {
        using var room = new DiningRoom();
        // Removes a manager that the stage may have made, and the step lets the removal take
        // effect before the guest arrives.
        TutorialManager.Existing?.Object.Destroy();
        room.Game.Step();
        var guest = room.Seat(C_1001, value: 5);
        room.Game.Run(2);

        Assert.True(guest.IsWaiting);
        Assert.Null(TutorialManager.Existing);
    }

    [Fact]
    public void CashKeepsTheSeatClosedUntilItIsTappedOutsideAPause()
    {
        using var room = new DiningRoom(new() { CashHeight = 50 });
        var guest = room.Seat(C_0001);
        room.Serve(guest);
        room.AwaitGone(guest);
        var cash = Assert.Single(room.Cash);
        Assert.Equal(new(-250, 120, -200), cash.Object.Position);
        // The guest has gone, but its cash makes the search pass over seat 0.
        Assert.Equal(1, ChairManager.Instance.GetEmptyChairIndex());

        room.Stage.GameManagerPauseGame();
        room.Game.Click(cash.Object);
        Assert.Equal(0, room.Stage.m_TotalCoin);

        room.Stage.GameManagerResumeGame();
        room.Game.Click(cash.Object);
        // The second tap must not collect the cash again; the totals below allow for one bill and
        // one tip.
        room.Game.Click(cash.Object);
        // Served at once, the guest tips in full: the restaurant's share of the bill, as no decor adds to it yet.
        var tip = (int)MathF.Ceiling(Price * JsonParse.Instance.GetItemInfo(AreaItems.A_0004).TipBonus);
        Assert.Equal((tip, Price + tip), (room.Stage.m_TotalTip, room.Stage.m_TotalCoin));
        Assert.Equal(0, ChairManager.Instance.GetEmptyChairIndex());
    }

    /// <summary>A guest's chin lies this far above its feet: its face is 394 up and its head 80 from there to the chin.</summary>
    const float Chin = 314;

    /// <summary>
    /// Varies the height at which the cash lies and, where given, a scene object named Ledge; null
    /// leaves the ledge out.
    /// </summary>
    [Theory]
    [InlineData(null, 0)]
    [InlineData(28f, 50)]
    [InlineData(60f, 0)]
    [InlineData(92f, 110)]
    public void TheWorthOfCollectedCashRisesFromTheCounterAndStaysUnderTheGuestsChin(
        float? ledge,
        int cashHeight
    )
    {
        using var room = new DiningRoom(new() { CashHeight = cashHeight });
        if (ledge is { } height)
            new SceneObject("Ledge").Position = new(0, height, 0);
        var guest = room.Seat(C_0001);
        var feet = guest.Object.Position.Y;
        room.Serve(guest);
        room.AwaitGone(guest);
        var cash = Assert.Single(room.Cash);
        var lay = cash.Object.Require<Collider>().Bounds.Center.Y;

        room.Game.Click(cash.Object);
        var number = room.Game.World.Scene.Find("NumberEffect")!;
        var label = number.Require<Label>();
        Assert.Equal($"+{cash.m_CashValue}", label.Text);
        // Both start at the height where the number appears. Only the highest is updated, so the
        // lowest stays the starting height.
        var (lowest, highest) = (number.Position.Y, number.Position.Y);
        room.Game.RunUntil(
            () =>
            {
                // The condition is asked again as the game runs, which makes it the place to
                // record the peak before the number is destroyed.
                highest = MathF.Max(highest, number.Position.Y);
                return number.IsDestroyed;
            },
            limit: 2
        );

        Assert.InRange(lowest, lay - 80, lay + 5);
        // Half the font size is added to reach the top of the lettering. The number must climb by
        // at least 1 and still end below the chin.
        Assert.InRange(highest + label.FontSize / 2, lowest + 1, feet + Chin);
    }

    /// <summary>
    /// The tip is full from 0.6 patience, half from 0.3 and nothing below, rounded up: 45 x 0.2 =
    /// 9, half of that is 4.5 and gives 5. Decor adds percentage points: 33 x (0.2 + 0.1) = 9.9
    /// gives 10.
    /// </summary>
    [Theory]
    [InlineData(0.7f, 45, 0, MONEY_EFFECT.TIP_100, 9)]
    [InlineData(0.4f, 45, 0, MONEY_EFFECT.TIP_50, 5)]
    [InlineData(0.29f, 45, 10, MONEY_EFFECT.NOT_TIP, 0)]
    [InlineData(0.6f, 33, 10, MONEY_EFFECT.TIP_100, 10)]
    public void TheTipFollowsThePatienceLeft(
        float patience,
        int price,
        int decor,
        MONEY_EFFECT grade,
        int tip
    )
    {
        var bill = new Bill { m_GoodsPrice = price };
        bill.SetTip(patience, tipAble: 0.6f, tipBonus: 0.2f, decor);
        Assert.Equal((grade, tip), (bill.m_MoneyType, bill.m_GoodsTip));
    }

    [Fact]
    public void BoughtTimeEndsAPauseWithEveryGuestPatientAgain()
    {
        using var room = new DiningRoom();
        var guest = room.Seat(C_0001);
        room.AwaitPatience(guest, 0.2f);
        var left = room.Stage.Hud.GetRemainingTime();
        room.Stage.GameManagerPauseGame();

        // Called while the stage is paused and the guest nearly out of patience, so one call has
        // to add the time, end the pause and refill the guest.
        room.Stage.BuyTime(10);

        Assert.Equal((left + 10, false), (room.Stage.Hud.GetRemainingTime(), room.Stage.m_bPause));
        Assert.Equal((1, CUSTOMER_MOTION.WAIT_0), (guest.PatienceLeft, guest.m_CurMotion));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void PatienceDecorAndADishOfALongerOrderLetAGuestWaitLonger(bool decorBought, bool oneServed)
    {
        const UpgradeAttribute Patience = UpgradeAttribute.WaitTime;
        const float Waited = 10;
        using var room = new DiningRoom();
        var (tables, levels) = (JsonParse.Instance, room.Game.Model.m_ItemData);
        var decor = tables
            .GetItemList(AreaItems.A_0004, "I")
            .Where(item => item.MaxLevel(Patience) > 0)
            .ToList();
        // Without such decor the loop below would do nothing and the test would prove little.
        Assert.NotEmpty(decor);
        foreach (var item in decor)
        {
            // Decor that is not bought is still brought to level 1, which must add no patience;
            // bought decor goes to its highest level.
            var top = decorBought ? item.MaxLevel(Patience) : 1;
            for (var level = levels.GetLevel(Patience, item.ID); level < top; level++)
                levels.Update(Patience, item.ID);
        }

        var guest = room.Seat(C_0001, 0, Salmon, Tea);
        room.Game.Run(Waited);
        if (oneServed)
            Assert.True(room.Serve(guest, Salmon));

        var added = decor.Sum(item =>
            tables.GetUpgrade(Patience, item.ID, levels.GetLevel(Patience, item.ID))!.Value
        );
        Assert.Equal(decorBought, added > 0);
        var patience = GameManager.Setting!.Waittime + tables.GetGoodsDefaultWaitTime([Salmon, Tea]) + added;
        // A served dish gives back its time bonus at once, as if the guest had waited that much
        // less.
        var used = Waited - (oneServed ? tables.GetGoodsTimeBonus(Salmon) : 0);
        // With a patience of 50 s and nothing served, for example, 10 s of waiting would leave 1 -
        // 10 / 50 = 0.8.
        Assert.Equal(1 - used / patience, guest.PatienceLeft, tolerance: 0.001f);
    }

    [Fact]
    public void AWrongDishCostsNeitherOrderNorPatience()
    {
        using var room = new DiningRoom();
        var guest = room.Seat(C_0001);
        var patience = guest.PatienceLeft;

        Assert.False(room.Serve(guest, Tea));
        // Even the right dish is refused while the guest protests against the wrong one. It has to
        // wait for its order again first.
        Assert.False(room.Serve(guest, Salmon));
        room.AwaitOrder(guest);

        // Patience is compared exactly, so the protest itself must not use any up. The balloon
        // must also be back at full size.
        Assert.Equal(
            (patience, 0, 1f),
            (guest.PatienceLeft, guest.Bill.Total, guest.m_OrderBalloon?.Scale.X)
        );
        Assert.True(room.Serve(guest));
    }

    [Fact]
    public void AGuestWhoRunsOutOfPatiencePaysForWhatItHad()
    {
        using var room = new DiningRoom();
        var guest = room.Seat(C_0001, 0, Salmon, Tea);
        room.Serve(guest, Tea);
        room.Game.RunUntil(() => guest.m_CurMotion == CUSTOMER_MOTION.ANGRY, limit: 200);
        // The guest turns angry just below a quarter of its patience, but stays until the rest has
        // run out.
        Assert.InRange(guest.PatienceLeft, 0.24f, 0.25f);
        room.AwaitGone(guest);

        // Only the tea was eaten, so one price is paid, and without a tip.
        Assert.Equal([(Price, 0)], room.Cash.Select(cash => (cash.m_CashValue, cash.m_TipValue)));
    }

    [Fact]
    public void LosingPatienceDuringAProtestPaysOnlyOnce()
    {
        using var room = new DiningRoom();
        var guest = room.Seat(C_0001, 0, Salmon, Salmon);
        room.Serve(guest);
        room.Serve(guest, Tea);
        // Sends the guest away in the middle of its protest, when two ways of leaving could each
        // make it pay.
        room.Guests.GetOutAllCustomer();
        room.AwaitGone(guest);

        Assert.Equal((1, 1), (room.Cash.Count, room.Guests.m_ServiceCnt));
        Assert.Null(room.Game.World.Scene.Find("Ment_UI"));
    }

    [Fact]
    public void GuestsWhoArriveAfterClosingTimeTurnBack()
    {
        using var room = new DiningRoom();
        room.RunOutTheClock();
        Customer[] late = [room.Send(C_0001), room.Send(C_1014)];
        // Also stops as soon as a latecomer orders, so that the checks below fail at once instead
        // of after a long wait.
        room.Game.RunUntil(() =>
            late.All(guest => guest.IsDestroyed) || late.Any(guest => guest.HasOpenOrder)
        );

        Assert.Equal((0, 2), (room.Guests.m_CustomerList.Count, room.Guests.m_NotServiceCnt));
    }

    [Fact]
    public void APauseHoldsWalkersWaitersAndPayers()
    {
        using var room = new DiningRoom();
        var (waiter, payer, walker) = (room.Seat(C_0001), room.Seat(C_0002), room.Send(C_0003));
        room.Serve(payer);
        room.Stage.GameManagerPauseGame();
        // Taken after the pause begins, so that any movement or lost patience in the next 10 s
        // shows up.
        var before = (waiter.PatienceLeft, walker.Object.Position);
        room.Game.Run(10);
        Assert.Equal(before, (waiter.PatienceLeft, walker.Object.Position));
        Assert.Empty(room.Cash);

        room.Stage.GameManagerResumeGame();
        room.AwaitGone(payer);
        // The walker must have gone on walking after the pause, for it has ordered by the time the
        // payer is gone.
        Assert.True(walker.IsWaiting);
    }

    [Fact]
    public void WhereAConveyorServesOnlyAppetizersAreTakenFromTheHand()
    {
        using var room = new DiningRoom(new() { ServesByHand = false });
        var guest = room.Seat(C_0001, 0, Tea, Salmon);

        Assert.False(room.Serve(guest, Salmon));
        Assert.True(room.Serve(guest, GoodsItems.None));
        // The appetizer has filled the tea, the first dish ordered, so tea from the conveyor finds
        // no order. The salmon is then refused at the empty seat 1 and taken at seat 0.
        Assert.False(room.Guests.CollisionRailDish(Tea, seat: 0));
        Assert.False(room.Guests.CollisionRailDish(Salmon, seat: 1));
        Assert.True(room.Guests.CollisionRailDish(Salmon, seat: 0));
        // The appetizer is charged as the tea it stood for. A missing price would make the sum
        // null and fail the comparison.
        Assert.Equal(
            room.Stage.m_Info.GetInfo(Tea)?.Price + room.Stage.m_Info.GetInfo(Salmon)?.Price,
            guest.Bill.m_GoodsPrice
        );
    }

    [Fact]
    public void TheLastGuestEndsTheStageAndWhatLiesAroundIsCollected()
    {
        using var room = new DiningRoom();
        var guest = room.Seat(C_1012, value: 1);
        // Seating a guest leaves one more row to come, which keeps the stage going. Cutting the
        // list to one row makes this guest the last.
        room.Guests.Expect(room.Guests.m_OrderList.Take(1));
        room.Serve(guest);
        room.Game.RunUntil(() => room.Stage.m_bGameOver, limit: 5);

        // Nobody taps the cash or the vitamin here: the end of the stage itself adds them to the
        // totals.
        Assert.Equal((guest.Bill.Total, 1), (room.Stage.m_TotalCoin, room.Stage.m_TotalVitamin));
        Assert.False(room.Guests.IsNotService());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheLastRowComesOnlyByInvitation(bool invited)
    {
        using var room = new DiningRoom();
        // Has to be set before the manager is initialised, as that call builds the order list that
        // is checked.
        room.Game.Game.m_Invitation = invited;
        room.Guests.InitCustomerManager();
        Assert.Equal(invited, room.Guests.m_OrderList[^1].Guest == C_0008);
    }

    [Fact]
    public void AShuffleLeavesSpecialGuestsInTheirPlaces()
    {
        var rows = Enumerable
            .Range(0, 30)
            .Select(i => new OrderStruct(i % 5 == 0 ? C_1004 : C_0001, i, 0, []))
            .ToList();
        // The fixed seed makes the shuffle the same on each run.
        CustomerManager.ListShuffle(rows, ["C_1004"], new Random(1));

        // Seq was set to the starting index, so a row that has not moved still has the two equal.
        // C_1004 stands at 0, 5, 10 and so on up to 25.
        Assert.All(
            rows.Index().Where(row => row.Item.Guest == C_1004),
            row => Assert.Equal(row.Index, row.Item.Seq)
        );
        // Without this, a shuffle that moved nothing would pass as well.
        Assert.NotEqual(Enumerable.Range(0, 30), rows.Select(row => row.Seq));
    }
}
