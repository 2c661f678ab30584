/*
 * Plays the Greek restaurant's pilaf pot, chopping board, refrigerator, oven, grill and on/off
 * dispenser, in a fresh kitchen for each case. Most tests take something with a press that is left
 * held, then let go over nothing or use it up, and compare counts, clips or sprites before and
 * after. Where timing matters, the game runs until the station is idle again.
 */
using FourSeats.Game.Restaurants.Greek;
using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

public sealed class GreekTests
{
    [Theory]
    [InlineData(AreaItems.A_3001)]
    [InlineData(AreaItems.A_3001_CW)]
    public void PilafThatIsNotUsedReturnsAndPilafThatIsUsedStartsARefill(AreaItems area)
    {
        using var kitchen = new OpenKitchen(area);
        var pot = kitchen.Stations.OfType<PilafMachine>().Single();
        var (pan, full) = (pot.Counter.Object, pot.m_StuffCount);

        Take(kitchen, pan);
        Assert.Equal(full - 1, pot.m_StuffCount);
        kitchen.LetGoAt(OpenKitchen.Nowhere);
        // A pilaf let go over nothing goes back on the counter, and the pot stays idle because
        // only a used one starts a refill.
        Assert.Equal((full, true), (pot.m_StuffCount, pot.IsIdle));

        // Using every portion empties the counter, so the next press finds nothing to pick up
        // while the refill is still under way.
        for (var portion = 0; portion < full; portion++)
            kitchen.Use(pan);
        Take(kitchen, pan);
        Assert.Null(kitchen.Shop.m_SelectObj);
        kitchen.LetGoAt(OpenKitchen.Nowhere);
        kitchen.Game.RunUntil(() => pot.IsIdle);
        Assert.Equal(full, pot.m_StuffCount);
        kitchen.Game.AssertNothingMissing();
    }

    [Fact]
    public void ThePanIsNotRefilledUnderTheHandAndNeverOverflows()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_3001);
        var pot = kitchen.Stations.OfType<PilafMachine>().Single();
        var full = pot.m_StuffCount;
        kitchen.Use(pot.Counter.Object);

        // One pilaf is used and a second is held, hence full - 2. After 10 seconds the count is
        // unchanged and the pot still not idle, as a batch waits for the hand to be free.
        Take(kitchen, pot.Counter.Object);
        kitchen.Game.Run(10);
        Assert.Equal((full - 2, false), (pot.m_StuffCount, pot.IsIdle));

        // The counter is filled while a pilaf is still in the hand. Its return would make full +
        // 1, but the count must stop at full.
        pot.Counter.SetCount(full);
        kitchen.LetGoAt(OpenKitchen.Nowhere);
        Assert.Equal(full, pot.m_StuffCount);
        kitchen.Game.RunUntil(() => pot.IsIdle);
    }

    [Theory]
    [InlineData(DragResult.Success)]
    [InlineData(DragResult.Fail)]
    public void ChoppingFillsOnlyThePlaceOfASaladThatIsGone(DragResult result)
    {
        using var kitchen = new OpenKitchen(AreaItems.A_3001);
        var board = kitchen.Stations.OfType<ChoppingBoard>().Single();
        var salad = board.Portions[1];
        // The position is noted before the salad is deleted, to be compared with the new one's.
        var place = salad.Position;

        kitchen.Shop.SelectObject(salad);
        kitchen.Shop.DeleteSelectObj(result);
        kitchen.Game.Click(board.Object);
        kitchen.Game.RunUntil(() => board.IsIdle);

        // Portions had at least two entries before; after the chop it must hold exactly one,
        // standing where the deleted salad stood, whether that was used or failed.
        Assert.Equal(place, Assert.Single(board.Portions).Position);
    }

    [Fact]
    public void TheRefrigeratorStaysShutAndMakesNothingWhenThePickUpIsRefused()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_3001);
        PortionTests.ARefrigeratorStaysShutAndMakesNothingWhenThePickUpIsRefused(kitchen, "S_301020");
    }

    [Fact]
    public void TheRefrigeratorStandsOpenWhileMilkIsCarriedAndUnusedMilkVanishes()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_3001);
        var fridge = kitchen.Game.World.Scene.All<RefrigeratorWithStuff>().Single().Object;

        Take(kitchen, fridge);
        var milk = kitchen.Shop.m_SelectObj;
        Assert.Equal(("S_301020", "2_open"), (milk?.Name, fridge.Require<ClipPlayer>().ClipName));

        // Milk differs from pilaf here: let go unused, it is destroyed, and the refrigerator
        // returns from "2_open" to "1_wait".
        kitchen.LetGoAt(OpenKitchen.Nowhere);
        Assert.Equal((null, "1_wait"), (milk.OrNone(), fridge.Require<ClipPlayer>().ClipName));
    }

    [Fact]
    public void InTheFirstStageWhatIsLockedIgnoresPressesAndTheGrillIsMostlyCovered()
    {
        using var kitchen = OpenKitchen.AtFirstStage(AreaItems.A_3001);
        var (game, shop, scene) = (kitchen.Game, kitchen.Shop, kitchen.Game.World.Scene);
        var (oven, grill) = (scene.All<Moussaka>().Single(), scene.All<GreeceGrillManager>().Single());

        Assert.Null(oven.Setup.Data);

        game.Click(oven.Object);
        // This press is not released, so anything the refrigerator gave out would still be in the
        // hand when it is checked.
        game.Press(scene.All<RefrigeratorWithStuff>().Single().Object.Require<Collider>().Bounds.Center);

        Assert.Equal((null, "0_lock"), (shop.m_SelectObj, oven.m_CurMotion.Clip));
        Assert.Empty(shop.PlacesOf(TABLE_TYPE.SECOND));
        // The grill has two places in use at this stage, and "Cover_2" still lies over it.
        Assert.Equal((2, true), (grill.m_SlotList.Count, grill.Object.Require("Cover_2").Active));
    }

    [Fact]
    public void AnOnOffDispenserIsLitOnlyWhileItsIngredientIsHeld()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_3001);
        // The button is built here by hand and tapped directly, without the pointer. Its sprite
        // gains "_on" while S_301003 is held and loses it once the held ingredient is deleted.
        var button = new SpriteUIWithOnOff(StuffItems.S_301003);
        button.BuildForIngredient();
        var sprite = button.Object.Require<Sprite>();

        button.Tap(button.Object);
        Assert.Equal("UI_S_301003_3_on", sprite.SpriteName);
        kitchen.Shop.DeleteSelectObj(DragResult.Success);
        Assert.Equal("UI_S_301003_3", sprite.SpriteName);
    }

    /// <summary>
    /// Presses without letting go, so the caller must end the hold with LetGoAt.
    /// </summary>
    static void Take(OpenKitchen kitchen, SceneObject source) =>
        kitchen.Game.Press(source.Require<Collider>().Bounds.Center);
}
