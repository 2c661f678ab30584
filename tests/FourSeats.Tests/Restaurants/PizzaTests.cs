/*
 * Follows pizzas from the dough tray through topping, baking, garnishing and burning, and checks
 * the wood fire, the drinks fountain, the oven's place on the screen and the finale. Each test
 * gets its own open kitchen from xUnit. Dough makes and tops a pizza, Bake puts it in the oven and
 * returns once baking starts, and the tests then run game time and read m_CurMotion and
 * m_CompleteGoods. The order matters: a pizza takes an oven place when it goes in and holds it
 * until it is moved to a board or trashed.
 */
using FourSeats.Game.Restaurants.Pizza;
using FourSeats.Tests.Stations;
using static FourSeats.Game.Restaurants.Pizza.DOUGH_BOWL_MOTION;

namespace FourSeats.Tests.Restaurants;

/// <summary>The way of a pizza from the dough tray to the guest, played with the pointer.</summary>
public sealed class PizzaTests : IDisposable
{
    const string Sauce = "UI_S_17002";
    const string Cheese = "UI_S_17003";
    const string Basil = "UI_S_17004";
    const string Pepperoni = "UI_S_17007";
    const string Woodpile = "UI_S_17058";
    /// <summary>
    /// How long a done pizza lasts in the oven before it burns. Tests wait a multiple of it to be
    /// surely past the burn, or one second less to stay short of it.
    /// </summary>
    const float BurnSeconds = 7;

    readonly OpenKitchen kitchen = new(AreaItems.A_0017);

    TestGame Game => kitchen.Game;

    PizzaShop Shop => (PizzaShop)kitchen.Shop;

    /// <summary>
    /// Six when no pizza stands on a board; one that is in the oven does not count against it.
    /// </summary>
    int FreeBoards => Shop.PlacesOf(TABLE_TYPE.FIRST).Count(board => board.Empty);

    public void Dispose()
    {
        // Checked after each test while the game is still open, so it has to come before the
        // kitchen is disposed.
        Game.AssertNothingMissing();
        kitchen.Dispose();
    }

    [Fact]
    public void ToppingsGoOnRawDoughAndGarnishesOnABakedPizzaBackOnABoard()
    {
        var pizza = Dough(Sauce);
        kitchen.Carry(pizza.Object, kitchen.Find("Corver_0"));
        // With sauce but no cheese the dough is not ready for the oven, so it stays in WAIT.
        Assert.Equal(WAIT, pizza.m_CurMotion);
        kitchen.Drag(Cheese, pizza.Object);
        kitchen.Drag(Basil, pizza.Object);
        Assert.Equal(GoodsItems.None, pizza.m_CompleteGoods);

        Bake(pizza);
        Assert.Equal(6, FreeBoards);
        // A pizza still baking cannot be taken out: it stays in PLAY and the board stays free.
        kitchen.Carry(pizza.Object, kitchen.Find("T_17001_4"));
        Assert.Equal((PLAY, 6), (pizza.m_CurMotion, FreeBoards));
        Game.RunUntil(() => pizza.IsInDanger);
        kitchen.Drag(Basil, pizza.Object);
        Assert.Equal(GoodsItems.G_17001, pizza.m_CompleteGoods);

        kitchen.Carry(pizza.Object, kitchen.Find("T_17001_4"));
        // Landing renames the pizza after its board and scales it to 0.85, the size the hall rules
        // give the back three plates.
        Assert.Equal(("B_17001_4", 0.85f, 5), (pizza.Name, pizza.Object.LocalScale.X, FreeBoards));
        kitchen.Drag(Pepperoni, pizza.Object);
        kitchen.Drag(Basil, pizza.Object);
        kitchen.Carry(pizza.Object, kitchen.Find("Corver_0"));
        // Had the oven taken the finished pizza back, 14 seconds would have burnt it; it stays in
        // END instead.
        Game.Run(2 * BurnSeconds);
        Assert.Equal((END, GoodsItems.G_17002), (pizza.m_CurMotion, pizza.m_CompleteGoods));

        // Its old place in the oven belongs to the next pizza now, whatever becomes of this one.
        var next = Bake(Dough(Sauce, Cheese));
        kitchen.Trash(pizza.Object);
        Assert.Equal(6, FreeBoards);
        // The first new pizza took the place at 686 that the old one left. If trashing the old one
        // had released that place again, the second would also land at 686 instead of 875.
        Assert.Equal(
            [686, 875],
            new[] { next, Bake(Dough(Sauce, Cheese)) }.Select(each => each.Object.Position.X)
        );
    }

    [Fact]
    public void APizzaBurnsOnlyInRunningTimeInTheOvenAndBlocksItsPlaceUntilThrownAway()
    {
        var pizza = Bake(Dough(Sauce, Cheese));
        Shop.GameManagerPauseGame();
        Game.Run(2 * BurnSeconds);
        Shop.GameManagerResumeGame();
        Assert.Equal(PLAY, pizza.m_CurMotion);
        Game.RunUntil(() => pizza.IsInDanger);
        Game.Press(pizza.Object.Position.XY());
        Game.MoveTo(new(-600, -330));
        // The burn clock stands still while the pizza is held out of the oven, so these 14 seconds
        // do not count. After the release 6 seconds leave it in danger, and 2 more make 8, past
        // the limit of 7.
        Game.Run(2 * BurnSeconds);
        Game.Release();
        Game.Run(BurnSeconds - 1);
        Assert.True(pizza.IsInDanger);

        Game.Run(2);
        Assert.Equal((FAIL, GoodsItems.None), (pizza.m_CurMotion, pizza.m_CompleteGoods));
        Assert.Equal(875, Bake(Dough(Sauce, Cheese)).Object.Position.X);
        // The burnt pizza and the one just baked fill both places on this floor, so a third is not
        // wanted.
        Assert.False(kitchen.Find("Corver_0").Require<PizzaFirePotSlot>().Wants(Dough(Sauce, Cheese).Object));
        kitchen.Trash(pizza.Object);
        Assert.Equal(686, Bake(Dough(Sauce, Cheese)).Object.Position.X);
    }

    [Fact]
    public void AnAntiBurnItemSavesOnePizzaForGoodButNotTheNext()
    {
        Game.Game.m_NotBurnItemCnt = 1;
        var saved = Bake(Dough(Sauce, Cheese));
        // Far longer than baking and burning take together, so the pizza is still in DANGER only
        // because the one item was spent on it.
        Game.Run(4 * BurnSeconds);
        Assert.Equal((DANGER, 0), (saved.m_CurMotion, Game.Game.m_NotBurnItemCnt));

        kitchen.Trash(saved.Object);
        var next = Bake(Dough(Sauce, Cheese));
        Game.Run(2 * BurnSeconds);
        Assert.True(next.IsBurnt);
    }

    /// <summary>The fire smoulders, and glows while a log is held over it, both over and over; a log makes it flare once.</summary>
    [Fact]
    public void TheFireSmouldersAndGlowsInLoopsAndFlaresOnceForALog()
    {
        var fire = kitchen.Find("WoodFire");
        var flames = fire.AllInTree<ClipPlayer>().First();
        (string, bool) Shown() => (flames.ClipName, flames.IsLooping);
        Assert.Equal(("01_play", true), Shown());
        Game.Press(kitchen.Find(Woodpile).Position.XY());
        // Keeps the log held over the fire without letting go, which is what brings up the ready
        // clip.
        Game.MoveTo(fire.Position.XY() - new Vector2(0, GameManager.TOUCH_GAP));
        Game.Run(0.1f);
        Assert.Equal(("02_ready", true), Shown());
        Game.Release();
        Game.Step();
        Assert.Equal(("03_fire", false), Shown());
        Game.RunUntil(() => flames.ClipName != "03_fire", limit: 10);
        Assert.Equal(("01_play", true), Shown());
    }

    [Fact]
    public void ALogHurriesEveryPizzaThatBakesAndIsGoneForTheStage()
    {
        var (pile, fire) = (kitchen.Find(Woodpile).Require<Wood>(), kitchen.Find("WoodFire"));
        DoughBowl[] pizzas = [Dough(Sauce, Cheese), Dough(Sauce, Cheese)];
        Array.ForEach(pizzas, pizza => Bake(pizza));
        kitchen.Drag(Woodpile, fire);
        kitchen.Drag(Woodpile, fire);
        Assert.Equal(4, pile.m_StuffCount);
        Game.Run(1);
        // One second would not be enough without the logs, and both pizzas must be done, not just
        // one.
        Assert.All(pizzas, pizza => Assert.True(pizza.IsInDanger));
        // The dial of the pizza by the screen's edge stays whole.
        var dials = Game
            .World.Scene.All<Sprite>()
            .Where(ring =>
                ring.IsActive && ring.SpriteName.StartsWith("gauge_ring", StringComparison.Ordinal)
            );
        Assert.Equal(2, dials.Count());
        // A ring cut by the screen's edge would intersect to something smaller than its own
        // bounds.
        Assert.All(dials, ring => Assert.Equal(ring.Bounds, ring.Bounds.Intersect(Screen.Bounds)));

        for (var log = 0; log < 5; log++)
        {
            kitchen.Drag(Woodpile, fire);
            Game.Run(0.5f);
        }
        // More logs do not push a pizza that is already done on to burning.
        Assert.All(pizzas, pizza => Assert.True(pizza.IsInDanger));
        // Leaves time for a refill to show; the pile must still be at 0.
        Game.Run(30);
        Assert.Equal(0, pile.m_StuffCount);
    }

    /// <summary>A newcomer counts the places of a floor by what shows of it, so none may run off the screen.</summary>
    [Fact]
    public void TheOvenAndEachOfItsFloorsStandWhollyOnTheScreen()
    {
        var oven = kitchen.Find("M_17001");
        var top = Assert.IsType<SceneObject>(oven.Find("Top")).Position.X;
        // A picture's bounds are relative to its own origin, so they are shifted by the X of the
        // oven's top, while the floors' colliders below are compared as they are.
        var bodies = Enumerable
            .Range(1, 3)
            .Select(level => Game.World.Resources.LoadPicture($"Area/A_0017/oven_body_{level}")!.Bounds)
            .Select(body => (Left: top + body.Min.X, Right: top + body.Max.X));
        var floors = Enumerable
            .Range(0, 3)
            .Select(floor => oven.Find($"Corver_{floor}")!.Require<Collider>().Bounds)
            .Select(mouth => (Left: mouth.Min.X, Right: mouth.Max.X));
        Assert.All(
            bodies.Concat(floors),
            side =>
                Assert.True(side.Left >= Screen.Bounds.Min.X && side.Right <= Screen.Bounds.Max.X, $"{side}")
        );
    }

    [Fact]
    public void APourUnderAFullGlassIsLost()
    {
        var fountain = kitchen.Stations.OfType<SoftDrink>().First();
        for (var pour = 0; pour < 2; pour++)
        {
            Game.Click(fountain.Object);
            // The fountain runs on the second tap too, although a full glass already stands there;
            // only its drink is lost, so the list still holds one glass.
            Assert.False(fountain.IsIdle);
            Game.RunUntil(() => fountain.IsIdle);
        }
        Assert.Equal(GoodsItems.G_17017, Assert.Single(Shop.m_BowlList).m_CompleteGoods);
    }

    [Fact]
    public void TheFinaleFillsTheSkyAndItsFireworksDoNotPileUp()
    {
        FireworkManager.Instance.Finale();
        Game.Run(20);
        // The lower bound demands a busy sky, the upper one that burnt-out fireworks leave the
        // scene.
        Assert.InRange(
            Game.World.Scene.Roots.Count(root => root.Name.StartsWith("Firework_", StringComparison.Ordinal)),
            5,
            30
        );
    }

    /// <summary>
    /// Takes the newest entry of the list as the dough just clicked, so a board must be free for
    /// it. Toppings are dropped in the order given.
    /// </summary>
    DoughBowl Dough(params string[] toppings)
    {
        Game.Click(kitchen.Find("UI_S_17001"));
        var pizza = Shop.m_DoughBowlList[^1];
        Array.ForEach(toppings, topping => kitchen.Drag(topping, pizza.Object));
        return pizza;
    }

    /// <summary>
    /// Returns when baking begins, not when the pizza is done; callers wait for IsInDanger
    /// themselves. The floor needs a free place and the dough its sauce and cheese.
    /// </summary>
    DoughBowl Bake(DoughBowl pizza)
    {
        kitchen.Carry(pizza.Object, kitchen.Find("Corver_0"));
        Game.RunUntil(() => pizza.m_CurMotion == PLAY, limit: 1);
        return pizza;
    }
}
