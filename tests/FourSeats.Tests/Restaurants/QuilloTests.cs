using FourSeats.Game.Restaurants.Quillo;
using FourSeats.Tests.Stations;
using static FourSeats.Game.Data.BowlItems;
using static FourSeats.Game.Data.MachineItems;
using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Tests.Restaurants;

/// <summary>The corner store's sushi maker, frying pan and kimbap wrappers.</summary>
public sealed class QuilloTests : IDisposable
{
    readonly OpenKitchen kitchen = new(AreaItems.A_5004);

    public void Dispose() => kitchen.Dispose();

    /// <summary>
    /// On the first day every plinth of a machine holds it: the one sushi maker bought, and the second maker, both
    /// wrappers, the pan, the mixing bowl and the microwave padlocked until they are.
    /// </summary>
    [Fact]
    public void EveryMachinePlinthHoldsItsMachinePadlockedUntilItIsBought()
    {
        using var firstDay = OpenKitchen.AtFirstStage(AreaItems.A_5004);
        firstDay.Game.Run(1);
        MachineItems[] plinths = [M_504001, M_504002, M_504003, M_504004, M_504005];
        var stations = firstDay.Stations.Where(station => plinths.Contains(station.Setup.Id)).ToList();
        Assert.Equal(7, stations.Count);
        Assert.Equal(
            ["M_504001_0"],
            stations.Where(station => station.IsOpen).Select(station => station.Name)
        );
        Assert.All(
            stations.Where(station => !station.IsOpen),
            station =>
                Assert.Equal(
                    (station.Name, "0_lock"),
                    (station.Name, station.Object.GetInTree<ClipPlayer>()?.ClipName)
                )
        );
    }

    /// <summary>
    /// Rice needs a tofu pocket to go into; the pressed chobap stays on the maker when it is dropped where nothing
    /// takes it, so it can be taken again, and the maker is free once it is used.
    /// </summary>
    [Fact]
    public void TheSushiMakerFillsATofuPocketAndOffersAChobapAgainThatIsDroppedNowhere()
    {
        var maker = kitchen.Stations.OfType<YubuSushi>().First();
        Assert.False(maker.Wants(Made(S_504001)));

        kitchen.Carry(Made(S_504002), maker.Object);
        Assert.True(maker.Wants(Made(S_504001)));
        kitchen.Carry(Made(S_504001), maker.Object);
        kitchen.Game.RunUntil(() => kitchen.ProductOf(maker) is not null);

        var chobap = Assert.IsType<SceneObject>(kitchen.ProductOf(maker));
        Assert.Equal(S_504003, Stuff.Of(chobap)?.ID);
        kitchen.PressOn(chobap);
        kitchen.LetGoAt(OpenKitchen.Nowhere);
        kitchen.Game.Run(1);

        Assert.Same(chobap, kitchen.ProductOf(maker));
        Assert.False(maker.Wants(Made(S_504002)));
        kitchen.PressOn(chobap);
        Assert.Same(chobap, kitchen.Shop.m_SelectObj);

        kitchen.Use(chobap);
        Assert.True(maker.IsIdle);
        Assert.True(maker.Wants(Made(S_504002)));
    }

    /// <summary>
    /// A drop that the pan cannot fry is refused and leaves its recipe as it was; fried sausages, and later their
    /// burnt remains, are tapped out into the hand and go back in when they are not used.
    /// </summary>
    [Fact]
    public void ThePanRefusesWhatItCannotFryAndHandsOutSausagesOrWhatIsLeftOfThem()
    {
        var pan = kitchen.Stations.OfType<QuilloPan>().Single();
        kitchen.Carry(Made(S_504001), pan.Object);
        Assert.True(pan.IsIdle);

        kitchen.Carry(Made(S_504005), pan.Object);
        kitchen.Game.RunUntil(() => pan.IsInDanger);
        Assert.Equal(S_504007, Stuff.Of(kitchen.PressOn(pan.Object))?.ID);
        kitchen.LetGoAt(OpenKitchen.Nowhere);
        Assert.True(pan.IsInDanger);

        kitchen.Game.RunUntil(() => pan.IsBurnt && !pan.IsBusy);
        var waste = kitchen.PressOn(pan.Object);
        Assert.Equal(S_504008, Stuff.Of(waste)?.ID);
        kitchen.LetGoAt(OpenKitchen.Nowhere);
        kitchen.Trash(kitchen.PressOn(pan.Object));
        Assert.True(pan.IsIdle);
    }

    /// <summary>
    /// Each mat holds an open wrapper. A drop that makes no kimbap is refused and changes nothing; rice, tuna mayo and
    /// gim are rolled into a kimbap that waits on its tray in the wrapper's place, with no new wrapper there, and
    /// comes back to the mat when dropped nowhere. Once the tray is served the mat has a fresh wrapper.
    /// </summary>
    [Fact]
    public void AFilledWrapperIsRolledIntoAKimbapTrayAndTheMatGetsAFreshWrapperOnceItIsServed()
    {
        var wrappers = kitchen.Stations.OfType<QuilloMakeBowl>().ToList();
        Assert.Equal(2, wrappers.Count);
        var wrapper = wrappers[0];

        kitchen.Carry(Made(S_504005), wrapper.Object);
        Assert.True(wrapper.IsIdle);
        Assert.Empty(wrapper.m_MachineInfo?.Input1 ?? []);

        foreach (var part in new[] { S_504001, S_504009, S_504004 })
            kitchen.Carry(Made(part), wrapper.Object);
        Assert.Null(kitchen.ProductOf(wrapper));
        kitchen.Game.RunUntil(() => kitchen.ProductOf(wrapper) is not null);

        var tray = Assert.IsType<Bowl>(kitchen.ProductOf(wrapper)?.Get<Bowl>());
        Assert.Equal(B_504005, tray.m_ID);
        Assert.Equal([S_504013], tray.m_InputStuffInfo.Select(stuff => stuff.ID));
        Assert.False(wrapper.Wants(Made(S_504001)));
        Assert.True(wrappers[1].Wants(Made(S_504001)));

        kitchen.PressOn(tray.Object);
        kitchen.LetGoAt(OpenKitchen.Nowhere);
        kitchen.Game.Run(1);
        Assert.Same(tray.Object, kitchen.ProductOf(wrapper));

        kitchen.Use(tray.Object);
        Assert.True(wrapper.IsIdle);
        Assert.True(wrapper.Wants(Made(S_504001)));
    }

    /// <summary>A half-filled wrapper thrown away leaves a fresh one on its mat, and the kimchi it rolls is the store's.</summary>
    [Fact]
    public void AHalfFilledWrapperThrownAwayLeavesAFreshOneAndKimchiIsRolledAtItsLevel()
    {
        var wrapper = kitchen.Stations.OfType<QuilloMakeBowl>().First();
        kitchen.Carry(Made(S_504001), wrapper.Object);
        kitchen.Carry(Made(S_504011), wrapper.Object);
        var filling = Assert.Single(wrapper.Object.Children, child => child.Get<MachineBowl>() is not null);

        kitchen.Trash(filling);
        kitchen.Game.Step();
        Assert.True(wrapper.IsIdle);
        Assert.Empty(wrapper.m_MachineInfo?.Input1 ?? []);

        foreach (var part in new[] { S_504001, S_504011, S_504004 })
            kitchen.Carry(Made(part), wrapper.Object);
        Assert.Equal($"{DishView.LevelOf(S_504011)}", wrapper.Object.GetInTree<ClipPlayer>()?.Skin);
        kitchen.Game.RunUntil(() => kitchen.ProductOf(wrapper) is not null);
        Assert.Equal(
            [S_504015],
            kitchen.ProductOf(wrapper)?.Get<Bowl>()?.m_InputStuffInfo.Select(stuff => stuff.ID)
        );
    }

    SceneObject Made(StuffItems id) => kitchen.Shop.CreateSauce(kitchen.Game.Game.InputSutff(id));
}
