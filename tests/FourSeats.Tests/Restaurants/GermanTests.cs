/*
 * Plays the beer hall through the pointer and checks the shop, the scene objects and the clip
 * names that result. Each test opens its own kitchen, at a given stage where something must still
 * be locked, and disposes it at the end. A press puts a thing in the hand, a release uses it or
 * sends it back, and the game is stepped or run before the outcome is read.
 */
using FourSeats.Game.Restaurants.German;
using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>What is particular to the beer hall, played with the pointer.</summary>
public sealed class GermanTests
{
    [Fact]
    public void TheKnuckleBasketHandsOutItsTopPortionInPlayAndNothingOnceTimeIsUp()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_0022);
        var pot = kitchen.Game.World.Scene.All<PorkFeetSoup>().Single();
        var basket = kitchen.Find("PorkFeetBasket");
        Assert.Equal(5, pot.Stock.Count);

        // The last entry of the stock is the top portion, and the press on the basket must put
        // that very one in the hand.
        var top = pot.Stock[^1];
        Assert.Equal(top, kitchen.PressOn(basket));
        kitchen.LetGoAt(OpenKitchen.Nowhere);
        // Half a second is given for the unused portion to get back. It then counts in the stock
        // again, with its own collider off.
        kitchen.Game.Run(0.5f);
        Assert.Equal((5, false), (pot.Stock.Count, top.Require<Collider>().Enabled));

        kitchen.Shop.TimeOver();
        kitchen.Game.Run(0.2f);
        kitchen.Game.Press(basket.Require<Collider>().Bounds.Center);
        kitchen.Game.Step();
        Assert.Null(kitchen.Shop.m_SelectObj);
        kitchen.Game.Release();
        kitchen.Game.Run(0.2f);
        Assert.Equal(5, pot.Stock.Count);
    }

    [Fact]
    public void APanFriesWhatWasDroppedInUsesItUpAndShowsItsKind()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_0022);
        var pan = kitchen.Game.World.Scene.All<GermanyPan>().First();
        var wurst = kitchen.PressOn(kitchen.Find("UI_S_22012"));
        // The pointer lets go TOUCH_GAP below the pan's centre, so that the drop, judged that far
        // above the pointer, falls on the pan.
        kitchen.LetGoAt(pan.Object.Require<Collider>().Bounds.Center - new Vector2(0, GameManager.TOUCH_GAP));

        Assert.Null(wurst.OrNone());
        // The result is read in the danger phase, when the pan already holds a finished
        // ingredient: S_22012 went in and S_22013 is reported.
        kitchen.Game.RunUntil(() => pan.IsInDanger);
        Assert.Equal(StuffItems.S_22013, pan.GetCompleteStuff()?.ID);
        Assert.StartsWith("wurst_", pan.Object.Require<ClipPlayer>().Skin);
    }

    /// <summary>Before the dark beer opens, its barrel stands locked and has no shelf, and a tap on it pours nothing.</summary>
    [Fact]
    public void ABarrelThatIsNotOpenYetStandsLockedAndPoursNothing()
    {
        using var kitchen = OpenKitchen.AtStage(AreaItems.A_0022, 6);
        var (helles, dunkel) = (kitchen.Find("M_22004"), kitchen.Find("M_22005"));
        Assert.Equal("0_closed", dunkel.Require<ClipPlayer>().ClipName);

        kitchen.Game.Click(dunkel);
        // The open barrel gets the same click, which shows that clicks do pour at this stage.
        // After 8 seconds the one glass in the shop must be its G_22012.
        kitchen.Game.Click(helles);
        kitchen.Game.Run(8);

        Assert.Equal([GoodsItems.G_22012], kitchen.Shop.m_BowlList.Select(glass => glass.m_CompleteGoods));
    }

    /// <summary>Before the range opens it stands locked with every ring lidded and no pan on it.</summary>
    [Fact]
    public void ARangeThatIsNotOpenYetStandsLockedWithItsRingsLidded()
    {
        using var kitchen = OpenKitchen.AtStage(AreaItems.A_0022, 2);
        var range = kitchen.Find("M_22003");

        Assert.Equal("closed", range.Require<ClipPlayer>().ClipName);
        Assert.Empty(kitchen.Game.World.Scene.All<GermanyPan>());
        Assert.All(range.Require("Cover").Children, cover => Assert.True(cover.Active));
    }

    /// <summary>The range before it opens, and the oven's brickwork above its shelves, take no press and say so.</summary>
    [Theory]
    [InlineData("M_22003", 0)]
    [InlineData("M_22002", 90)]
    public void APressOnTheRangeOrTheOvenItselfIsRefused(string body, float above)
    {
        using var kitchen = OpenKitchen.AtStage(AreaItems.A_0022, 2);
        kitchen.Game.Run(1);
        // With 0 the press lands on the centre of the range; with 90 it lands that far above the
        // centre of the oven's collider.
        var at = kitchen.Find(body).Require<Collider>().Bounds.Center + new Vector2(0, above);

        kitchen.Game.Press(at);
        kitchen.Game.Release();
        kitchen.Game.Step();

        Assert.Null(kitchen.Shop.m_SelectObj);
        // An empty hand alone could also mean that the press met nothing, so the active "Refusal"
        // object playing "no" is looked for too.
        Assert.Contains(
            kitchen.Game.World.Scene.All<ClipPlayer>(),
            clips => clips.Object.Name == "Refusal" && clips.IsActive && clips.ClipName == "no"
        );
    }
}
