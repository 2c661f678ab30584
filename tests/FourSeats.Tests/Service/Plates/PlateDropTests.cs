/*
 * Drags ingredients, bottles and vessels onto a tray and checks what the tray accepts and what
 * becomes of the dragged object. Each test opens its own game on the shared Diner, lays a tray and
 * in most cases calls Drop, which plays the whole press, move and release. The nested Pan stands
 * in for a cooking machine, so its readiness can be set directly.
 */
using static FourSeats.Tests.Service.Diner;

namespace FourSeats.Tests.Service;

public sealed class PlateDropTests(Diner diner) : IClassFixture<Diner>
{
    /// <summary>
    /// Subtracted from the target, so the pointer stops TOUCH_GAP below it to allow for the gap
    /// between pointer and held item.
    /// </summary>
    static readonly Vector2 Grip = new(0, GameManager.TOUCH_GAP);

    [Fact]
    public void AnIngredientIsUsedUpButABottlePoursAndReturns()
    {
        using var game = diner.Open(new());
        var tray = Lay();
        var steam = tray.Object.Require<Particles>();

        Drop(game, "S_4006", tray.Object);
        Assert.False(steam.Enabled);
        Drop(game, "UI_S_4003", tray.Object);
        // The second bun is refused, as the tray then lists one Bun, yet no S_4003 is left lying
        // in the scene.
        Drop(game, "UI_S_4003", tray.Object);

        Assert.Equal([Sauce, Bun], tray.m_InputStuffInfo.Select(stuff => stuff.ID));
        Assert.Equal(new(200, -400, -90), game.World.Scene.Find("S_4006")?.Position);
        Assert.Null(game.World.Scene.Find("S_4003"));
        Assert.Equal((true, Vector3.One), (steam.Enabled, tray.Object.LocalScale));
    }

    /// <summary>
    /// A finished pan adds its patty to a bun, which completes Burger, and the pan object is
    /// destroyed. An unfinished pan leaves the bun alone, which is no dish. With a patty already
    /// there the tray is G_4004 beforehand, refuses a second one, and the pan stays.
    /// </summary>
    [Theory]
    [InlineData(true, Bun, Burger)]
    [InlineData(false, Bun, GoodsItems.None)]
    [InlineData(true, Patty, GoodsItems.G_4004)]
    public void AVesselIsEmptiedOnlyWhenDoneAndWelcome(bool done, StuffItems onTray, GoodsItems dish)
    {
        using var game = diner.Open(new());
        var tray = Lay(onTray);
        var pan = new SceneObject("M_4001_0") { Position = new(-500, -200, -100) }
            .Add(new Pan(done))
            .Object;
        pan.Add<Collider>().Size = new(80);
        MyCallBack.SetCallBack(pan, null);

        Drop(game, pan.Name, tray.Object);

        Assert.Equal((dish, dish == Burger), (tray.m_CompleteGoods, pan.IsDestroyed));
    }

    /// <summary>
    /// An empty tray lacks anything from After. Bun alone is enough, so one entry of After will do.
    /// Sauce already on the tray blocks the cheese, because it is listed in Before.
    /// </summary>
    [Theory]
    [InlineData(false, new StuffItems[0])]
    [InlineData(true, new[] { Bun })]
    [InlineData(false, new[] { Bun, Sauce })]
    public void APrerequisiteRefusesWhatTheRecipeWouldTake(bool taken, StuffItems[] onTray)
    {
        Prerequisite cheeseOnBread = new([Cheese], After: [Bun, Patty]) { Before = [Sauce] };
        using var game = diner.Open(new() { PlateStyles = [new(Tray) { Prerequisites = [cheeseOnBread] }] });
        var tray = Lay(onTray);

        Drop(game, "UI_S_4004", tray.Object);

        Assert.Equal(taken, tray.IsAddStuff(Cheese));
    }

    [Fact]
    public void APlateTakesWhatIsLetGoWithThePointerOnItsFarRim()
    {
        using var game = diner.Open(new());
        var tray = Lay();
        var box = tray.Object.Require<Collider>().Bounds;

        game.Press(Assert.IsType<SceneObject>(game.World.Scene.Find("UI_S_4003")).Position.XY());
        game.Step(3);
        // With the held item's box cut to 20 and the pointer one unit inside the tray's top edge,
        // the drop depends on the pointer and not on a wide overlap of boxes.
        GameManager.Instance.m_SelectObj?.Require<Collider>().Size = new(20);
        game.MoveTo(new(box.Center.X, box.Max.Y - 1));
        game.Step(3);
        game.Release();

        Assert.True(tray.IsAddStuff(Bun));
    }

    [Fact]
    public void RawFoodIsNoIngredientToAPlate()
    {
        using var game = diner.Open(new());
        var tray = Lay(Bun);
        // The info is that of a cooked patty, and only the object name, S_4002_Raw, marks it as
        // raw.
        var raw = GameManager.Instance.MakeStuff(Info(Patty)).InitStuffWithSkel(Info(Patty), $"{Patty}_Raw");

        Assert.False(tray.Wants(raw.Object) || tray.TakeDrop(raw.Object));
    }

    [Fact]
    public void APlateDoesNotWinTheTargetBackFromTheTrash()
    {
        using var game = diner.Open(new());
        var trash = game.World.Scene.All<Trash>().Single();
        var tray = Lay(Bun);
        // This puts the tray at x 630, close enough to the trash at 700 for both to compete for
        // the patty. The bun makes the tray willing, so a refusal cannot explain the result.
        tray.Object.Position = trash.Object.Position - new Vector3(70, 0, 0);
        var patty = GameManager.Instance.CreateSauce(Info(Patty));

        Drop(game, patty.Name, tray.Object);

        Assert.Equal((true, false), (patty.IsDestroyed, tray.IsAddStuff(Patty)));
    }

    /// <summary>
    /// The steps before release let the game follow the pointer and find the target, and the short
    /// run afterwards lets the drop finish. A name that is not in the scene fails at IsType.
    /// </summary>
    static void Drop(TestGame game, string name, SceneObject target)
    {
        game.Press(Assert.IsType<SceneObject>(game.World.Scene.Find(name)).Position.XY());
        game.MoveTo(target.Position.XY() - Grip);
        game.Step(3);
        game.Release();
        game.Run(0.2f);
    }

    /// <summary>
    /// GetCompleteStuff offers a patty even when done is false, so IsCollision alone tells the two
    /// states apart.
    /// </summary>
    sealed class Pan(bool done) : Component, IVessel
    {
        public bool IsCollision(SceneObject plate) => done;

        public StuffInfo? GetCompleteStuff() => Info(Patty);
    }
}
