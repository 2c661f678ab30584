/*
 * Plays area A_5010 through an OpenKitchen that is new for each test, since xUnit builds a fresh
 * instance of the class per test and disposes it afterwards. A test taps, carries or presses, lets
 * the game run until a condition holds, and then asserts on the station. Pull and Ingredient
 * supply the shots and the loose stuff that the tests handle.
 */
using FourSeats.Game.Restaurants.Espresso;
using FourSeats.Tests.Stations;
using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Tests.Restaurants;

/// <summary>The café's espresso heads, its shaker and its pastry oven.</summary>
public sealed class EspressoTests : IDisposable
{
    readonly OpenKitchen kitchen = new(AreaItems.A_5010);

    TestGame Game => kitchen.Game;

    /// <summary>
    /// Queried anew on each read, in the order of kitchen.Stations, so an index means the same head
    /// only while that order holds.
    /// </summary>
    List<MachineEspressoSlot> Heads => [.. kitchen.Stations.OfType<MachineEspressoSlot>()];

    public void Dispose()
    {
        // Must come before the kitchen is disposed, because the check is made on that kitchen's
        // game.
        Game.AssertNothingMissing();
        kitchen.Dispose();
    }

    [Fact]
    public void AHeadPullsOneShotOntoItsOwnPlaceAndTakesNoTapUntilTheShotIsUsed()
    {
        var head = Heads[2];
        var shot = Pull(head);
        Assert.Equal(S_510002, Stuff.Of(shot)?.ID);
        var place = head.m_tableList[head.Setup.Index].m_tableObj;
        Assert.True(shot.IsInside(place));

        head.Tap(head.Object);
        Game.Run(5);
        // The second tap had 5 seconds to work, yet the head still holds just the first shot.
        Assert.Equal([shot], head.Portions);
        Assert.All(Heads.Except([head]), other => Assert.True(other.IsIdle));

        kitchen.Use(shot);
        Assert.True(head.IsIdle);
        Assert.NotSame(shot, Pull(head));
    }

    [Fact]
    public void APressOnTheMachinesBodyPullsAtEveryHeadWhoseCupIsTaken()
    {
        var waiting = Heads[1];
        var shot = Pull(waiting);

        // The crown, above the heads.
        var body = waiting.Object.Parent!.Require<Collider>().Bounds;
        Game.Press(new(body.Center.X, body.Max.Y - 10));
        Game.Release();
        // The waiting head already meets this condition, so the wait is really for the other
        // heads.
        Game.RunUntil(() => Heads.All(head => head.Portions.Count > 0));

        // Comparing with the earlier shot proves that the press neither replaced it nor added a
        // second.
        Assert.Equal([shot], waiting.Portions);
        Assert.All(Heads, head => Assert.Single(head.Portions));
    }

    [Fact]
    public void ALessonThatPointsAtTheMachineLetsAnyHeadPullWithoutMovingOn()
    {
        var lesson = TutorialManager.Instance;
        lesson.Play([OpenKitchen.LessonStep("M_510001"), OpenKitchen.LessonStep("UI_B_510001")]);

        Game.Click(Heads[3].Object);
        Assert.False(Heads[3].IsIdle);
        // The head has started, but the lesson still stands on the first of its two steps.
        Assert.Equal("M_510001", lesson.CurrentStep?.Focus);
    }

    [Fact]
    public void AShakerTakesAShotAndPoursAShakeratoIntoEveryFreeGlassButRefusesCocoa()
    {
        var shaker = kitchen.Stations.OfType<MachineEspressoShakeSlot>().First();
        kitchen.Carry(Ingredient(S_510007), shaker.Object);
        Assert.True(shaker.IsIdle);
        Assert.Empty(shaker.m_MachineInfo!.Input1);

        kitchen.Carry(Ingredient(S_510002), shaker.Object);
        // Waiting for the start comes first: the shaker may still be idle here, and the next wait
        // would then end at once, before anything was poured.
        Game.RunUntil(() => !shaker.IsIdle);
        Game.RunUntil(() => shaker.IsIdle);

        Assert.Equal(shaker.m_tableList.Count, kitchen.Shop.m_BowlList.Count);
        Assert.All(kitchen.Shop.m_BowlList, dish => Assert.Equal(GoodsItems.G_510007, dish.m_CompleteGoods));
    }

    [Fact]
    public void ACornettoLetGoOverNothingGoesBackIntoTheOvenAndIsHandedOutAgain()
    {
        var oven = kitchen.Stations.OfType<MachineEspressoOvenSlot>().First();
        kitchen.Start(oven);
        Game.RunUntil(() => oven.IsInDanger);
        oven.Tap(oven.Object);
        Game.RunUntil(() => oven.CanHandOut);

        var first = kitchen.PressOn(oven.Object);
        Assert.Equal(GoodsItems.G_510002, first.Get<Bowl>()?.m_CompleteGoods);
        kitchen.LetGoAt(OpenKitchen.Nowhere);
        Assert.True(oven.CanHandOut);
        Assert.False(oven.IsIdle);

        var second = kitchen.PressOn(oven.Object);
        Assert.Equal(GoodsItems.G_510002, second.Get<Bowl>()?.m_CompleteGoods);
    }

    [Fact]
    public void ABurntOvenTakesNoDoughUntilItsCornettoIsThrownAway()
    {
        var oven = kitchen.Stations.OfType<MachineEspressoOvenSlot>().First();
        kitchen.Start(oven);
        // Burning alone is not enough to wait for, as Single below needs the portion to be there.
        Game.RunUntil(() => oven.IsBurnt && oven.Portions.Count > 0);
        var waste = oven.Portions.Single();
        Assert.Equal(S_510017, Stuff.Of(waste)?.ID);

        Assert.False(oven.Wants(Ingredient(S_510015)));

        kitchen.Trash(waste);
        Assert.True(oven.IsIdle);
        Assert.True(oven.Wants(Ingredient(S_510015)));
    }

    SceneObject Pull(MachineEspressoSlot head)
    {
        head.Tap(head.Object);
        Game.RunUntil(() => head.Portions.Count > 0);
        return head.Portions.Single();
    }

    SceneObject Ingredient(StuffItems id)
    {
        // Prefers the shop's own info and falls back on the game's when the shop has none for this
        // id.
        var info = kitchen.Shop.m_Info.GetInfo(id) ?? Game.Game.InputSutff(id);
        return kitchen.Shop.MakeStuff(info).InitStuffWithSkel(info, id.Name()).Object;
    }
}
