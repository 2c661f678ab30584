using FourSeats.Tests.Stations;
using static FourSeats.Game.Data.BowlItems;
using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Tests.Restaurants;

/// <summary>The corner store's sushi maker, frying pan and kimbap mats.</summary>
public sealed class QuilloTests : IDisposable
{
    readonly OpenKitchen kitchen = new(AreaItems.A_5004);

    public void Dispose() => kitchen.Dispose();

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

    /// <summary>Each mat holds a wrapper from the start, and gets a fresh one as soon as its wrapper is served or thrown away.</summary>
    [Fact]
    public void EveryKimbapMatHoldsAWrapperAndGetsAFreshOneOnceItsWrapperLeaves()
    {
        Assert.Equal(2, Wrappers().Count);

        var served = Wrappers()[0];
        foreach (var part in new[] { S_504001, S_504009, S_504004 })
            kitchen.Carry(Made(part), served.Object);
        kitchen.Use(served.Object);
        Assert.Equal(2, Wrappers().Count);
        Assert.DoesNotContain(served, Wrappers());

        var thrown = Wrappers()[1];
        kitchen.Carry(Made(S_504001), thrown.Object);
        kitchen.Trash(thrown.Object);
        kitchen.Game.Step();
        Assert.Equal(2, Wrappers().Count);
        Assert.All(Wrappers(), wrapper => Assert.DoesNotContain(wrapper, new[] { served, thrown }));

        List<Bowl> Wrappers() => [.. kitchen.Shop.m_BowlList.Where(bowl => bowl.m_ID == B_504004)];
    }

    SceneObject Made(StuffItems id) => kitchen.Shop.CreateSauce(kitchen.Game.Game.InputSutff(id));
}
