/*
 * Plays the A_6003 stage through an `OpenKitchen` and checks how baskets and kettles answer
 * presses, drags and lesson steps. xUnit builds a new instance of the class for each test, so each
 * starts with a fresh kitchen, and `Dispose` closes each with the check for missing things. The
 * basket tests start a basket, run the game until it can be carried, and compare the basket with
 * the plate it meets. The kettle tests play a two-step lesson and read the focus of its current
 * step to see whether a tap moved it on.
 */
using FourSeats.Game.Restaurants.Dimsum;
using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The tea house's steamer baskets, carried to the plate whole, and its kettles.</summary>
public sealed class DimsumTests : IDisposable
{
    readonly OpenKitchen kitchen = new(AreaItems.A_6003);

    TestGame Game => kitchen.Game;

    MachineDimsumSteamerSlot Basket => kitchen.Stations.OfType<MachineDimsumSteamerSlot>().First();

    List<MachineDimsumKettleSlot> Kettles => [.. kitchen.Stations.OfType<MachineDimsumKettleSlot>()];

    public void Dispose()
    {
        Game.AssertNothingMissing();
        kitchen.Dispose();
    }

    [Fact]
    public void AnEmptyBasketIsNeitherSeenNorTakenButAFilledOneIs()
    {
        var basket = Basket;
        Assert.False(Draws(basket));
        Game.Press(basket.Object.Require<Collider>().Bounds.Center);
        Assert.Null(kitchen.Shop.m_SelectObj);
        Game.Release();

        kitchen.Start(basket);
        Game.Run(1);

        Assert.True(Draws(basket));
        Assert.Same(basket.Object, kitchen.PressOn(basket.Object));
    }

    [Fact]
    public void AServedBasketIsBackInItsPlaceUnseenAndLeavesThePlateToTheNextDrop()
    {
        var plate = LayPlate(BowlItems.B_603001);
        var basket = Basket;
        var place = basket.Object.Position;
        kitchen.Start(basket);
        Game.RunUntil(() => basket.IsInDanger);

        // The basket itself is dragged, not a portion of it, so afterwards it has to be idle, back
        // at its old position and undrawn.
        kitchen.Carry(basket.Object, plate.Object);

        Assert.Equal(GoodsItems.G_603001, plate.m_CompleteGoods);
        Assert.True(basket.IsIdle);
        Assert.Equal(place, basket.Object.Position);
        Assert.False(Draws(basket));

        // A second ingredient turns G_603001 into G_603010, which shows that the plate still takes
        // drops after the basket has gone home.
        kitchen.Drag("UI_S_603010", plate.Object);
        Assert.Equal(GoodsItems.G_603010, plate.m_CompleteGoods);

        // An idle basket laid right over the trash must not register as the thing colliding with
        // it.
        basket.Object.Position = Game.World.Scene.All<Trash>().Single().Object.Position;
        Game.Run(0.2f);
        Assert.Null(kitchen.Shop.m_CollisionObj);
    }

    [Fact]
    public void ADoneBasketGoesOntoAWillowPlateButNeverIntoATeaCup()
    {
        var basket = Basket;
        kitchen.Start(basket);
        Game.RunUntil(() => basket.IsInDanger);

        Bowl[] plates = [LayPlate(BowlItems.B_603001), LayPlate(BowlItems.B_603002)];

        Assert.Equal([true, false], plates.Select(plate => basket.IsCollision(plate.Object)));
    }

    [Fact]
    public void ATapOnABusyKettleLeavesTheLessonWhereItWas()
    {
        var kettle = Kettles[0];
        kitchen.Start(kettle);
        // A brewed pot that has not been poured still keeps the kettle busy, so the tap below must
        // neither restart it nor move the lesson.
        Game.RunUntil(() => kettle.Portions.Count > 0);
        var lesson = TutorialManager.Instance;
        lesson.Play([OpenKitchen.LessonStep(kettle.Name), OpenKitchen.LessonStep("UI_B_603002")]);

        Game.Click(kettle.Object);
        Game.Run(1);
        Assert.Equal(kettle.Name, lesson.CurrentStep?.Focus);

        // Poured behind the lesson's back, so that the kettle is free again while the step still names it.
        kitchen.Shop.SelectObject(kettle.Portions.Single(), checkTutorial: false);
        kitchen.Shop.DeleteSelectObj(DragResult.Success);
        Assert.True(kettle.IsIdle);
        // The same tap now finds the kettle idle: it starts the brew and moves the lesson to its
        // second step.
        Game.Click(kettle.Object);
        Game.Run(1);
        Assert.False(kettle.IsIdle);
        Assert.Equal("UI_B_603002", lesson.CurrentStep?.Focus);
    }

    [Fact]
    public void ALessonThatPointsAtTheKettlesLetsEitherBrewWithoutMovingOn()
    {
        var lesson = TutorialManager.Instance;
        // The step names the machine, not one kettle, so a kettle's tap starts its brew but leaves
        // the focus on M_603003.
        lesson.Play([OpenKitchen.LessonStep("M_603003"), OpenKitchen.LessonStep("UI_B_603002")]);

        Game.Click(Kettles[1].Object);
        Game.Run(1);

        Assert.False(Kettles[1].IsIdle);
        Assert.Equal("M_603003", lesson.CurrentStep?.Focus);
    }

    /// <summary>
    /// A station counts as drawn when at least one part of its rig has a measure; an undrawn part
    /// measures null.
    /// </summary>
    static bool Draws(Station station)
    {
        var clips = station.Object.Require<ClipPlayer>();
        return Enumerable.Range(0, clips.Rig.Parts.Length).Any(part => clips.MeasurePart(part) is not null);
    }

    Bowl LayPlate(BowlItems id)
    {
        // The click lays the new plate at the end of the bowl list, so the last entry is the one
        // just laid.
        Game.Click(kitchen.Find(Restaurant.DispenserPrefix + id.Name()));
        return kitchen.Shop.m_BowlList[^1];
    }
}
