using FourSeats.Game.Restaurants.Waffle;
using FourSeats.Tests.Stations;
using FourSeats.Tools;

namespace FourSeats.Tests.Restaurants;

/// <summary>What is particular to the Grand-Place waffle stand, played with the pointer.</summary>
[ParallelCases]
public sealed class WaffleTests
{
    /// <summary>
    /// Every machine stands below the counter's rim, the irons of the back row too, so that none hides a guest.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(30)]
    public void NoGuestIsHiddenByTheKitchen(int stage)
    {
        // The top of the counter's picture, behind which the guests stand.
        const float Rim = 60;
        using var kitchen = OpenKitchen.AtStage(AreaItems.A_4006, stage);
        var game = kitchen.Game;
        game.Run(1);
        var machines = game.World.Scene.All<Machine>().Select(machine => machine.Object).ToList();
        SeatEveryone();
        game.RunUntil(() => CustomerManager.Instance.m_CustomerList.All(guest => guest.IsWaiting));

        foreach (var guest in CustomerManager.Instance.m_CustomerList)
        {
            var seen = TutorialManager.Drawn(guest.Object)!.Value;
            seen = new(seen.Min with { Y = Rim }, seen.Max);
            Assert.Empty(
                machines
                    .Where(machine => TutorialManager.Drawn(machine)!.Value.Overlaps(seen))
                    .Select(machine => machine.Name)
            );
        }
    }

    /// <summary>
    /// What the guests leave, as it falls in and as it waits, lies on the oak between the guests and the tiled
    /// bench, clear of every iron, machine and cup that the player presses.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(30)]
    public void WhatAGuestLeavesCoversNothingOfTheKitchen(int stage)
    {
        using var kitchen = OpenKitchen.AtStage(AreaItems.A_4006, stage);
        var game = kitchen.Game;
        foreach (
            var pourer in kitchen.Stations.OfType<FillUpTheJuice>().Where(pourer => pourer.IsOpen).ToList()
        )
            kitchen.Start(pourer);
        SeatEveryone();
        game.RunUntil(() => CustomerManager.Instance.m_CustomerList.All(guest => guest.IsWaiting));

        HallTests.AssertWhatTheGuestsLeaveCoversNothingPressed(kitchen);
    }

    static void SeatEveryone()
    {
        CustomerManager.Instance.Expect([
            .. Enumerable
                .Range(0, ChairManager.MAX_CHAIR)
                .Select(_ => new OrderStruct(GuestItems.C_0001, 0, 0, [GoodsItems.G_406001])),
        ]);
        for (var seat = 0; seat < ChairManager.MAX_CHAIR; seat++)
            CustomerManager.Instance.CreateCustomer(seat);
    }

    /// <summary>
    /// The jug of batter starts every iron that it is poured on and goes back to its place each time, while a ball of
    /// Liège dough is used up. A done waffle comes out in the hand and, let go of over nothing, is back in its iron; a
    /// burnt one comes out the same way and, once in the bin, leaves the iron free.
    /// </summary>
    [Fact]
    public void TheBatterStartsEveryIronAndComesBackWhileDoughIsUsedUp()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_4006);
        var game = kitchen.Game;
        var irons = kitchen.Stations.OfType<WafflePan>().ToArray();
        var home = kitchen.Find("S_406001").Position;

        kitchen.Drag("S_406001", irons[0].Object);
        kitchen.Drag("S_406001", irons[1].Object);
        kitchen.Drag("UI_S_406004", irons[2].Object);
        game.Run(0.5f);
        Assert.All(irons[..3], iron => Assert.False(iron.IsIdle));
        Assert.Equal(home, kitchen.Find("S_406001").Position);
        Assert.DoesNotContain(
            game.World.Scene.All<Stuff>(),
            stuff => stuff.m_StuffInfo?.ID == StuffItems.S_406004
        );

        game.RunUntil(() => irons[0].IsInDanger);
        var waffle = kitchen.PressOn(irons[0].Object);
        Assert.Equal(StuffItems.S_406002, Stuff.Of(waffle)?.ID);
        Assert.Equal("5_catch_lv3", irons[0].Object.Require<ClipPlayer>().ClipName);
        kitchen.LetGoAt(OpenKitchen.Nowhere);
        game.Run(0.5f);
        Assert.Equal((null, true), (waffle.OrNone(), irons[0].IsInDanger));

        game.RunUntil(() => irons[2].OnOffer?.ID == StuffItems.S_406006);
        Assert.Equal(StuffItems.S_406006, Stuff.Of(kitchen.PressOn(irons[2].Object))?.ID);
        kitchen.LetGoAt(OpenKitchen.Nowhere);
        kitchen.Trash(irons[2].Object);
        Assert.True(irons[2].IsIdle);
        game.AssertNothingMissing();
    }

    /// <summary>
    /// Before they open, the drink and soft-serve machines stand padlocked and their rows have no places; the irons not
    /// bought yet stand padlocked too, and a press on one is refused.
    /// </summary>
    [Fact]
    public void WhatIsNotOpenYetStandsPadlocked()
    {
        using var kitchen = OpenKitchen.AtFirstStage(AreaItems.A_4006);

        Assert.Equal(
            ["0_lock", "0_lock", "0_lock"],
            new[] { "M_406002", "M_406003", "M_406004" }.Select(name =>
                kitchen.Find(name).Require<ClipPlayer>().ClipName
            )
        );
        Assert.Equal(
            [0, 0, 0],
            new[] { TABLE_TYPE.SECOND, TABLE_TYPE.THIRD, TABLE_TYPE.FOURTH }.Select(row =>
                kitchen.Shop.PlacesOf(row).Count
            )
        );
        Assert.Equal(2, kitchen.Stations.OfType<WafflePan>().Count());
        var rests = kitchen
            .Game.World.Scene.All<Collider>()
            .Where(box => box.Object.Name.StartsWith("IronRest", StringComparison.Ordinal))
            .ToArray();
        Assert.Equal(4, rests.Length);
        kitchen.AssertEachPressIsRefused(rests);
    }

    /// <summary>
    /// A tap on each pouring machine fills its own row with its own cups: soft-serve in paper cups, hot chocolate and
    /// iced latte in glass mugs, each second mug a little smaller as it stands further back.
    /// </summary>
    [Fact]
    public void EachPouringMachineFillsItsOwnRowWithItsCups()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_4006);
        var game = kitchen.Game;
        var pourers = kitchen.Stations.OfType<FillUpTheJuice>().ToArray();

        foreach (var pourer in pourers)
            kitchen.Start(pourer);
        game.RunUntil(() => pourers.All(pourer => pourer.IsIdle) && kitchen.Shop.m_BowlList.Count >= 6);

        float[] Sizes(TABLE_TYPE row, BowlItems cup) =>
            [
                .. kitchen
                    .Shop.m_BowlList.Where(bowl => bowl.m_TableType == row && bowl.m_ID == cup)
                    .OrderBy(bowl => bowl.m_TableID)
                    .Select(bowl => MathF.Round(bowl.Object.LocalScale.X, 2)),
            ];
        Assert.Equal([1f, 1f], Sizes(TABLE_TYPE.SECOND, BowlItems.B_406002));
        Assert.Equal([0.8f, 0.7f], Sizes(TABLE_TYPE.THIRD, BowlItems.B_406003));
        Assert.Equal([1f, 0.9f], Sizes(TABLE_TYPE.FOURTH, BowlItems.B_406003));
    }
}
