/*
 * Checks what special guests do differently: which dish fills an order, what they pay, how they
 * sway the patience of others and what they give away. The tests share one pattern: seat guests in
 * a bare dining room, serve or wait, run the game on, then read cash, counters, motions or
 * patience. The number passed with a guest sets the strength of its feature. The room's clock
 * stands still, so changes to the remaining time come from the guests.
 */
using static FourSeats.Game.Data.GuestItems;
using static FourSeats.Tests.Service.DiningRoom;

namespace FourSeats.Tests.Service;

/// <summary>What sets the special guests apart.</summary>
public sealed class GuestFeatureTests : IDisposable
{
    /// <summary>
    /// The test framework builds a new instance of the class for each test case, so no guests or
    /// cash carry over from one case to the next.
    /// </summary>
    readonly DiningRoom room = new();

    /// <summary>
    /// The room also asserts that the game recorded no misses, so a test can still fail here after
    /// its own checks have passed.
    /// </summary>
    public void Dispose() => room.Dispose();

    /// <summary>
    /// Subtracts the features found on guests from all the features there are; whatever remains is
    /// carried by nobody. The lowest guest value is skipped and not looked up.
    /// </summary>
    [Fact]
    public void EveryFeatureIsCarriedBySomeGuest() =>
        Assert.Empty(
            Enum.GetValues<CUSTOMER_FEATURE>()
                .Except(
                    Enum.GetValues<GuestItems>()
                        .Skip(1)
                        .Select(id => JsonParse.Instance.GetItemInfo(id).Feature)
                )
        );

    /// <summary>
    /// The order is always salmon, then tea. C_0001 takes the tea out of turn, C_1001 lets an
    /// unordered dish fill the salmon, and C_2006 takes dishes only in order: tea leaves both open,
    /// salmon leaves the tea.
    /// </summary>
    [Theory]
    [InlineData(C_0001, Tea, new[] { Salmon })]
    [InlineData(C_1001, GoodsItems.G_4002, new[] { Tea })]
    [InlineData(C_2006, Tea, new[] { Salmon, Tea })]
    [InlineData(C_2006, Salmon, new[] { Tea })]
    public void GuestsDifferInWhichOrderADishFills(GuestItems id, GoodsItems dish, GoodsItems[] left)
    {
        var guest = room.Seat(id, 0, Salmon, Tea);
        room.Serve(guest, dish);
        room.Game.Step();

        Assert.Equal(left, guest.m_OrderList);
        Assert.Equal(left.Select(id => id.Name()), Pictures(guest).Select(picture => picture.Name));
    }

    /// <summary>
    /// Bills and tips are multiples of the price and of one full tip. C_1005 with value 3 pays 1
    /// bill and 3 tips; C_1011 pays 2 bills without a tip when nearly out of patience; C_2007 pays
    /// nothing when left alone.
    /// </summary>
    [Theory]
    [InlineData(C_1005, 3, 1f, 1, 3)]
    [InlineData(C_1005, 1, 1f, 1, 1)]
    [InlineData(C_1013, 30, 1f, 2, 2)]
    [InlineData(C_1011, 0, 1f, 1, 1)]
    [InlineData(C_1011, 0, 0.05f, 2, 0)]
    [InlineData(C_1013, 30, 0.05f, 1, 0)]
    [InlineData(C_1003, 0, 0.05f, 1, 0)]
    [InlineData(C_2007, 0, 1f, 0, 0)]
    public void GuestsDifferInWhatTheyPay(GuestItems id, int value, float patience, int bills, int tips)
    {
        var guest = room.Seat(id, value);
        // A share of 1 is met from the start, so those guests are served with full patience; 0.05
        // lets it run almost dry first.
        room.AwaitPatience(guest, patience);
        room.Serve(guest);
        room.AwaitGone(guest);

        var tip = (int)MathF.Ceiling(Price * room.Stage.BonusPercent());
        // Summing covers the guest who leaves no cash as well, as an empty list adds up to 0.
        Assert.Equal(bills * Price + tips * tip, room.Cash.Sum(cash => cash.m_CashValue));
    }

    [Fact]
    public void APairOrdersTwiceAndIsRecordedOnce()
    {
        var pair = room.Seat(C_1003);
        room.Serve(pair);
        room.AwaitOrder(pair);
        Assert.Empty(room.Cash);
        room.Serve(pair);
        room.AwaitGone(pair);

        var cash = Assert.Single(room.Cash);
        // The cash value includes the tip, so the tip is taken off to compare the two bills alone:
        // 2 x 100 = 200.
        Assert.Equal(2 * Price, cash.m_CashValue - cash.m_TipValue);
        Assert.DoesNotContain($"{2 * cash.m_CashValue}", room.Stage.GetResultData());
        Assert.Contains($"{cash.m_CashValue}", room.Stage.GetResultData());
    }

    [Fact]
    public void TheBillDodgerPaysWhenTappedInTime()
    {
        var guest = room.Seat(C_2007);
        room.Serve(guest);
        room.Game.RunUntil(() => guest.m_CurMotion == CUSTOMER_MOTION.TACK);
        room.Game.Click(guest.Object);
        // The second tap must not make the guest pay again; the single cash below proves it.
        room.Game.Click(guest.Object);
        room.AwaitGone(guest);

        Assert.Equal(guest.Bill.Total, Assert.Single(room.Cash).m_CashValue);
    }

    [Fact]
    public void TheSleepyheadSleepsInItsSeatBeforeItPays()
    {
        var guest = room.Seat(C_2009, value: 5, Salmon, Tea);
        room.Serve(guest);
        room.Game.RunUntil(() => guest.m_CurMotion == CUSTOMER_MOTION.SLEEP, limit: 7);
        // The sleep lasts the value of 5 s plus the SleepTime setting. This stops 0.1 s short of
        // that, and the 0.2 s below carries the game past it.
        room.Game.Run(4.9f + JsonParse.Instance.GetSettingValue(SettingType.SleepTime));
        Assert.Equal((0, 0), (room.Cash.Count, room.Guests.m_ServiceCnt));
        room.Game.Run(0.2f);
        // Only one of two dishes was served, so the guest pays for it but is counted as not fully
        // served.
        Assert.Equal((1, 1), (room.Cash.Count, room.Guests.m_NotServiceCnt));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheTrashOffendsOnlyWhileTheOrderIsOpen(bool served)
    {
        var guest = room.Seat(C_2001);
        if (served)
            room.Serve(guest);
        for (var second = 0; second < 10; second++)
        {
            room.Guests.CheckGarbageFeature();
            room.Game.Run(1);
        }
        Assert.True(guest.IsDestroyed);
        // The guest is gone and counted once either way. Only m_bService tells whether it was
        // served or driven off by the trash.
        Assert.Equal((1, served), (room.Guests.m_ServiceCnt, guest.m_bService));
    }

    [Fact]
    public void AScaredPairsMarksFloatOutsideBothFaces()
    {
        Customer[] guests = [room.Seat(C_1003, 50), room.Seat(C_0001), room.Seat(C_2005, 150)];
        Assert.Equal(FEEL_EFFECT_TYPE.SCARE, guests[0].m_CurFeelEffect);
        room.Game.Run(0.3f);

        // The effect is found by its clip and by standing at the first guest's X, since another
        // scared guest may show the same clip.
        var marks = World
            .Current.Scene.Roots.SelectMany(root => root.AllInTree<ClipPlayer>())
            .Single(clips =>
                clips.HasClip("scare") && clips.Object.Position.X == guests[0].Object.Position.X
            );
        var faces = guests[0].FaceAreas.ToList();
        Assert.Equal(2, faces.Count);
        foreach (var mark in Enumerable.Range(0, marks.Rig.Parts.Length).Select(marks.MeasurePart))
            Assert.All(faces, face => Assert.False(face.Overlaps(mark!.Value), $"{mark} on {face}"));
    }

    [Fact]
    public void InfluencesOnPatienceAddUpAndSpareTheirOwnKind()
    {
        Customer[] guests = [room.Seat(C_1002, 50), room.Seat(C_0001), room.Seat(C_2005, 150)];
        // Influences are summed, and 1 applies where there are none: the first guest has its own
        // 0.5 plus 1.5 from the third, making 2; the second has 1.5 alone; the third is spared its
        // own.
        Assert.Equal([2, 1.5f, 1], guests.Select(room.Guests.GetWaitTimeControl));
        Assert.Equal(FEEL_EFFECT_TYPE.SCARE, guests[0].m_CurFeelEffect);

        room.Serve(guests[2]);
        room.Game.Step();
        Assert.Equal([0.5f, 1, 1], guests.Select(room.Guests.GetWaitTimeControl));
        Assert.All(guests, guest => Assert.Equal(FEEL_EFFECT_TYPE.NONE, guest.m_CurFeelEffect));
    }

    [Theory]
    [InlineData(C_1004, 0.3f)]
    [InlineData(C_1014, 0.3f)]
    [InlineData(C_1013, -0.3f)]
    public void PartingActsChangeTheOthersPatience(GuestItems id, float change)
    {
        var other = room.Seat(C_0001);
        // Patience is first brought down to 0.7 so that a gain of 0.3 has room below the full 1.
        room.AwaitPatience(other, 0.7f);
        var performer = room.Seat(id, value: 30);
        room.Serve(performer);
        room.Game.RunUntil(() => performer.m_State == CUSTOMER_STATE.SPECIAL_ACT);
        // Read as the act begins, so that patience lost while the performer walked in and ate is
        // not counted in the change.
        var before = other.PatienceLeft;
        room.Game.Step(400);
        Assert.Equal(before + change, other.PatienceLeft, tolerance: 0.002f);
    }

    [Fact]
    public void TheDjCheersTheOthersUntilHeTurnsCross()
    {
        var (dj, other) = (room.Seat(C_1010, 150), room.Seat(C_0001));
        var (leaver, walker) = (room.Seat(C_0002), room.Send(C_0003));
        room.Serve(leaver);
        room.Game.Run(1);
        Assert.Equal(CUSTOMER_MOTION.MOVE, walker.m_CurMotion);
        room.Game.Run(1);
        Assert.Equal(CUSTOMER_MOTION.HAPPY, leaver.m_CurMotion);

        // The two waits bracket half of the DJ's patience: just above it the other guest is still
        // kept at exactly 1, just below it the DJ is cross and the other scared.
        room.AwaitPatience(dj, 0.51f);
        Assert.Equal(1, other.PatienceLeft);
        room.AwaitPatience(dj, 0.49f);
        Assert.Equal(
            (CUSTOMER_MOTION.ANGRY, FEEL_EFFECT_TYPE.SCARE),
            (dj.m_CurMotion, other.m_CurFeelEffect)
        );
    }

    [Fact]
    public void ACrossDjHurriesTheOthersUntilHisBalloonIsGone()
    {
        var (dj, other) = (room.Seat(C_1010, 150), room.Seat(C_0001));
        Assert.Equal((2, 0), (dj.GetWarningGauge(), room.Send(C_0002).GetWarningGauge()));
        room.AwaitPatience(dj, 0.45f);
        Assert.Equal(1, dj.GetWarningGauge());

        room.Serve(dj);
        // Serving the DJ does not lift his influence at once; it lasts until the balloon goes,
        // within the next second.
        Assert.Equal(1.5f, room.Guests.GetWaitTimeControl(other));
        room.Game.Run(1);
        Assert.Equal((0, 1f), (dj.GetWarningGauge(), room.Guests.GetWaitTimeControl(other)));
    }

    [Fact]
    public void OrdersHideBySecrecyAndByMagicAndComeBack()
    {
        var spy = room.Seat(C_2004, value: 7);
        // The waits add up, since each one moves the clock: shown at 2.5 s, hidden at 3.5 s and
        // 9.5 s, shown again at 10.5 s. That fits hiding after about 3 s for the value of 7 s.
        Assert.Equal(
            [false, true, true, false],
            new[] { 2.5f, 1, 6, 1 }.Select(seconds => IsHiddenAfter(spy, seconds))
        );

        var other = room.Seat(C_0001);
        room.Send(C_1014);
        Assert.Equal([true, false], new[] { 4.8f, 0.4f }.Select(seconds => IsHiddenAfter(other, seconds)));
    }

    [Fact]
    public void GiftsReachTheClockAndTheKitchen()
    {
        var before = room.Stage.Hud.GetRemainingTime();
        room.Serve(room.Seat(C_1007, value: 10));
        var baker = room.Seat(C_1009);
        room.Serve(baker);
        room.AwaitGone(baker);
        Assert.Equal(before + 10, room.Stage.Hud.GetRemainingTime());

        var appetizer = Assert.Single(room.Game.World.Scene.All<Bowl>());
        var guest = room.Seat(C_0001);
        // The appetizer left by the baker fills the guest's salmon order, and with it the whole
        // visit.
        Assert.True(guest.TakeDrop(appetizer.Object));
        Assert.True(guest.m_bService);
    }

    static IEnumerable<SceneObject> Pictures(Customer guest) =>
        guest.m_OrderBalloon?.Children.Where(child => child.Name.StartsWith("G_", StringComparison.Ordinal))
        ?? [];

    /// <summary>
    /// Runs the game on before looking, so the order of calls matters. The guest must have exactly
    /// one open order, otherwise Single throws.
    /// </summary>
    bool IsHiddenAfter(Customer guest, float seconds)
    {
        room.Game.Run(seconds);
        return Pictures(guest).Single().Get<Sprite>()?.SpriteName is "order_secret" or "order_vanished";
    }
}
