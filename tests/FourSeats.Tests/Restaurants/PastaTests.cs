/*
 * Plays the pasta restaurant with a simulated pointer and checks its pans, wine stand and pasta
 * baskets. xUnit builds a new instance for each test, so each one starts with its own open
 * kitchen, which Dispose closes. The tests click or drag, let game time run until a state is
 * reached, then assert on stations and scene objects.
 */
using FourSeats.Game.Restaurants.Pasta;
using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

public sealed class PastaTests : IDisposable
{
    readonly OpenKitchen kitchen = new(AreaItems.A_0002);

    TestGame Game => kitchen.Game;

    /// <summary>
    /// Looked up afresh on each use, so after a serving or a trashing it gives whichever pan then
    /// has index 0; a test that needs one instance keeps it in a local.
    /// </summary>
    PastaPan Pan => kitchen.Stations.OfType<PastaPan>().Single(pan => pan.Setup.Index == 0);

    public void Dispose() => kitchen.Dispose();

    [Fact]
    public void APanTakesOneSauceAndAPlateTakesItOnlyWhenDone()
    {
        var pan = Pan;
        Game.Click(kitchen.Find("UI_B_2001"));
        var plate = kitchen.Shop.m_BowlList.Single(bowl => bowl.Name == "B_2001");
        Ladle("S_2003");
        // The pan already holds S_2003, so it refuses this one and Input1 keeps a single entry.
        Ladle("S_2004");
        Assert.Equal([StuffItems.S_2003], pan.m_MachineInfo?.Input1.Select(stuff => stuff.ID));

        Game.RunUntil(() => Game.World.Scene.Find("S_2011") is not null);
        kitchen.Carry(kitchen.Find("S_2011"), pan.Object);
        // Too early: the pasta has only just gone in, so the plate stays without goods and the
        // same pan remains.
        kitchen.Carry(pan.Object, plate.Object);
        Assert.Same(pan, Pan);
        Assert.Equal(GoodsItems.None, plate.m_CompleteGoods);

        Game.RunUntil(() => pan.IsInDanger);
        kitchen.Carry(pan.Object, plate.Object);
        Assert.Equal(GoodsItems.G_2001, plate.m_CompleteGoods);
        Assert.True(Pan.IsIdle);
    }

    [Fact]
    public void ACarriedPanCooksOnButBurnsOnlyOnItsFlame()
    {
        kitchen.Start(Pan);
        Game.Press(Pan.Object.Position.XY());
        Game.MoveTo(OpenKitchen.Nowhere);
        // Held off its flame this long the pan gets done but does not burn; once released it burns
        // within 10.
        Game.Run(20);
        Assert.True(Pan.IsInDanger);

        Game.Release();
        Game.RunUntil(() => Pan.IsBurnt, limit: 10);
    }

    [Fact]
    public void TrashingAPanInMidCookStopsItsSizzle()
    {
        // The baskets finish first, so that the snapshot already reflects their boiling and Except
        // leaves only what the pan adds.
        Game.RunUntil(() => kitchen.Stations.OfType<NoodleSlot>().All(basket => basket.Portions.Count > 0));
        var before = kitchen.Loops.ToList();
        kitchen.Start(Pan);
        Assert.Single(kitchen.Loops.Except(before));

        kitchen.Trash(Pan.Object);

        Assert.Empty(kitchen.Loops.Except(before));
        Assert.True(Pan.IsIdle);
    }

    [Fact]
    public void APanTrashedWithHalfARecipeIsBackOnItsFlameAndEmpty()
    {
        var flame = Pan.Object.Position;
        Ladle("S_2003");
        Assert.NotNull(Pan.Object.Find("PastaPanStuff"));

        kitchen.Trash(Pan.Object);

        Assert.Equal((flame, 0), (Pan.Object.Position, Pan.m_MachineInfo?.GetInputCount()));
        Assert.Null(Pan.Object.Find("PastaPanStuff"));
    }

    [Fact]
    public void ABottleIsHiddenOnlyWhileItPoursAndIsNeverUsedUp()
    {
        var stand = kitchen.Stations.OfType<Wine>().First();
        var bottle = kitchen.Find("S_2009");
        var home = bottle.Position;

        kitchen.Carry(bottle, stand.Object);
        Assert.Equal(0, bottle.Alpha);
        Game.RunUntil(() => stand.Portions.Count > 0);
        Assert.Equal(1, bottle.Alpha);

        // The stand still holds its portion, so it refuses the bottle, which must stay visible and
        // at home.
        Assert.False(stand.TakeDrop(bottle));
        Assert.Equal(1, bottle.Alpha);
        Assert.Equal(home, bottle.OrNone()?.Position);
    }

    [Fact]
    public void ATapBesideTheBoiledPastaTakesTheNearestPortionWhichReturnsUnused()
    {
        var basket = kitchen.Stations.OfType<NoodleSlot>().Single(slot => slot.Setup.Index == 1);
        Game.RunUntil(() => basket.Portions.Count > 0);
        var portion = basket.Portions[0];
        var home = portion.Position;

        Game.Press(home.XY() - new Vector2(0, 60));
        Assert.Same(portion, kitchen.Shop.m_SelectObj);
        Game.Release();
        Game.Run(5);

        Assert.Equal([portion], basket.Portions);
        Assert.Equal(0, Vector3.Distance(home, portion.Position), tolerance: 0.01);
    }

    /// <summary>
    /// Lets go of the sauce TOUCH_GAP below the pan's position, then runs 0.2 so that the drop
    /// settles before the pan is read.
    /// </summary>
    void Ladle(string sauce)
    {
        Game.Drag(
            kitchen.Find($"UI_{sauce}").Require<Collider>().Bounds.Center,
            Pan.Object.Position.XY() - new Vector2(0, GameManager.TOUCH_GAP)
        );
        Game.Run(0.2f);
    }
}
