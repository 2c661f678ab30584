/*
 * Follows the diner's egg from the bowl that hands it out to the pan that fries it, reading clip
 * names, sprites and counts after each action. Each test opens its own kitchen, so stock used up
 * in one cannot affect another. Waits run until a state or clip appears instead of for fixed
 * seconds, which keeps them independent of the make time.
 */
using FourSeats.Game.Restaurants.Omelet;
using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>What is particular to the diner: its omelette pans, its egg bowl and the egg crate beside it.</summary>
[ParallelCases]
public sealed class OmeletTests
{
    [Fact]
    public void APanShowsTheEggsUntilTheOmeletteIsCompleteAndFoldsItBeforeAPlateMayTakeIt()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_3005);
        var pan = kitchen.Stations.OfType<OmeletPan>().First();
        var look = pan.Object.GetInTree<ClipPlayer>()!;

        kitchen.Carry(kitchen.Find("UI_S_305002"), pan.Object);
        var inside = Assert.IsType<SceneObject>(pan.Object.Find("PanStuff"));
        // Egg alone does not start the pan: it lies there as a separate sprite while the waiting
        // clip stays on. The second ingredient settles the product and removes that sprite.
        Assert.Equal(("S_305002_pan", "1_wait"), (inside.Require<Sprite>().SpriteName, look.ClipName));

        DropFrom(kitchen, "UI_S_305003", pan);
        Assert.Equal("2_play_S_305004", look.ClipName);
        Assert.Null(pan.Object.Find("PanStuff"));

        kitchen.Game.RunUntil(() => look.ClipName == "3_complete_S_305004");
        // Folding comes between frying and done, so the pan must not yet be in danger while the
        // folding clip has just begun.
        Assert.False(pan.IsInDanger);
        kitchen.Game.RunUntil(() => pan.IsInDanger);
        Assert.Equal("4_danger_S_305004", look.ClipName);
        kitchen.Game.AssertNothingMissing();
    }

    static void DropFrom(OpenKitchen kitchen, string source, Station station)
    {
        kitchen.PressOn(kitchen.Find(source));
        kitchen.LetGoAt(
            station.Object.Require<Collider>().Bounds.Center - new Vector2(0, GameManager.TOUCH_GAP)
        );
    }

    [Fact]
    public void AnEmptyEggBowlShowsNoneLeftAndTakesNoPressUntilItIsWhiskedFull()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_3005);
        var bowl = kitchen.Stations.OfType<OmeletEggWater>().Single();
        var counter = bowl.Counter.Object;
        var full = bowl.m_StuffCount;
        string Shown() => counter.Require<Sprite>().SpriteName;
        Assert.Equal($"S_305002_{full}_off", Shown());

        // Each use takes one portion, so as many uses as the starting count bring the sprite's
        // number down to 0.
        for (var ladle = 0; ladle < full; ladle++)
            kitchen.Use(counter);
        Assert.Equal("S_305002_0_off", Shown());
        kitchen.Game.Press(counter.Require<Collider>().Bounds.Center);
        Assert.Null(kitchen.Shop.m_SelectObj);
        // Ends the press even though nothing was picked up, so that no touch is left down during
        // the refill.
        kitchen.LetGoAt(OpenKitchen.Nowhere);

        kitchen.Game.RunUntil(() => bowl.IsIdle);
        Assert.Equal((full, $"S_305002_{full}_off"), (bowl.m_StuffCount, Shown()));
    }

    [Fact]
    public void TheEggCrateOnlyShowsTheEggsLevelAndHandsOutNothing()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_3005);
        var crate = kitchen.Find("UI_S_305001");
        // Counted before the press, so that a thing created but never put in the hand would still
        // show up as a difference.
        var things = kitchen.Game.World.Scene.All<Stuff>().Count();

        // The crate has no collider to take a centre from, so the press goes to its own position.
        kitchen.Game.Press(new(crate.Position.X, crate.Position.Y));
        Assert.Null(kitchen.Shop.m_SelectObj);
        kitchen.LetGoAt(OpenKitchen.Nowhere);

        Assert.Null(crate.Get<Collider>());
        Assert.Equal(things, kitchen.Game.World.Scene.All<Stuff>().Count());
    }
}
