/*
 * Checks how the food court's hot-dog oven and air fryer start, hand out their food and become
 * idle or busy again. The tests share one kitchen field, but xUnit builds a new instance for each
 * test and disposes it afterwards, so no state passes between them. Ingredients come from Made and
 * reach the oven by Carry, whereas the fryer is given nothing.
 */
using FourSeats.Game.Restaurants.VeskaMall;
using FourSeats.Tests.Stations;
using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Tests.Restaurants;

/// <summary>The rules of the food court's hot-dog ovens and air fryer.</summary>
public sealed class VeskaMallTests : IDisposable
{
    readonly OpenKitchen kitchen = new(AreaItems.A_5001);

    public void Dispose() => kitchen.Dispose();

    [Fact]
    public void AnOvenBakesABunWithItsOwnSausageAndTakesBackAHotDogThatIsNotUsed()
    {
        var oven = kitchen.Stations.OfType<VeskamallOven>().First();
        // The sausage is refused from outside; the bun alone sets the oven going.
        Assert.False(oven.Wants(Made(S_501001)));

        kitchen.Carry(Made(S_501003), oven.Object);
        Assert.False(oven.IsIdle);
        kitchen.Game.RunUntil(() => oven.IsInDanger);

        var hotDog = kitchen.PressOn(oven.Object);
        Assert.Equal(S_501002, Stuff.Of(hotDog)?.ID);
        kitchen.LetGoAt(OpenKitchen.Nowhere);
        // Still being in danger shows the hot dog went back in, and the second press below can
        // take it again.
        Assert.True(oven.IsInDanger);

        kitchen.Use(kitchen.PressOn(oven.Object));
        Assert.True(oven.IsIdle);
    }

    /// <summary>
    /// A lesson's step on the oven takes the hot dog from where the player sees it lying, and once it is used the
    /// oven holds nothing more to take.
    /// </summary>
    [Fact]
    public void ALessonsStepOnTheOvenTakesTheHotDogWhereItLiesAndLeavesNoSecondOne()
    {
        var oven = kitchen.Stations.OfType<VeskamallOven>().First();
        kitchen.Carry(Made(S_501003), oven.Object);
        kitchen.Game.RunUntil(() => oven.IsInDanger);
        TutorialManager.Instance.Play([OpenKitchen.LessonStep(oven.Name, "B_501001")]);

        // The press goes to a point in the scene, not to a named object, so it tests what the
        // player would hit there.
        var lying = oven.Object.Position.XY() + new Vector2(0, -2);
        kitchen.Game.Press(lying);
        var hotDog = Assert.IsType<SceneObject>(kitchen.Shop.m_SelectObj);
        kitchen.Use(hotDog);

        Assert.Equal((true, 0), (oven.IsIdle, HotDogs()));

        // Counts through the whole scene, since an idle oven alone would not reveal a hot dog left
        // lying.
        int HotDogs() =>
            kitchen.Game.World.Scene.All<Stuff>().Count(stuff => Stuff.Of(stuff.Object)?.ID == S_501002);
    }

    [Fact]
    public void TheAirFryerStartsByItselfAndAgainWhenAnyOfItsBoatsIsUsed()
    {
        var fryer = kitchen.Stations.OfType<VeskamallAirfryer>().Single();
        Assert.False(fryer.IsIdle);
        // Waits for both the idle state and the two boats, so the use below falls between batches.
        kitchen.Game.RunUntil(() => fryer.IsIdle && kitchen.Shop.m_BowlList.Count == 2);

        // One boat is still standing, so the restart cannot depend on both being gone.
        kitchen.Use(kitchen.Shop.m_BowlList[0].Object);

        Assert.False(fryer.IsIdle);
    }

    SceneObject Made(StuffItems id) => kitchen.Shop.CreateSauce(kitchen.Game.Game.InputSutff(id));
}
