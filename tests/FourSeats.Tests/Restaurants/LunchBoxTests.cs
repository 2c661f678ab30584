/*
 * Plays the lunch-box kiosk, area A_4003, with the pointer: its fryer, refrigerator and rice tub.
 * The test framework makes a new instance of the class for each case, so the kitchen field is
 * fresh every time and no state passes between tests. Dispose ends each case with a check that the
 * game missed nothing, which needs the kitchen still open.
 */
using FourSeats.Game.Restaurants.LunchBox;
using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>What is particular to the lunch-box kiosk, played with the pointer.</summary>
public sealed class LunchBoxTests : IDisposable
{
    const float BurnSeconds = 9;

    readonly OpenKitchen kitchen = new(AreaItems.A_4003);

    TestGame Game => kitchen.Game;

    public void Dispose()
    {
        Game.AssertNothingMissing();
        kitchen.Dispose();
    }

    [Fact]
    public void APieceThatIsLiftedOutDoesNotBurnAndGoesOnBurningWhenItDropsBack()
    {
        var basket = Game.World.Scene.All<LunchBoxFryer>().First();
        kitchen.Start(basket);
        Game.RunUntil(() => basket.IsInDanger);
        // Seven of the nine seconds are spent here. Time in the hand must not count, so after the
        // drop and half a second the piece stands at 7.5 and is not burnt. Three seconds more make
        // 10.5, past the nine; a clock begun afresh would stand at only 3.5.
        Game.Run(BurnSeconds - 2);

        var piece = kitchen.PressOn(basket.Object);
        Assert.Equal("S_403004_3_on", piece.Require<Sprite>().SpriteName);
        Game.Run(BurnSeconds);
        kitchen.LetGoAt(OpenKitchen.Nowhere);
        Game.Run(0.5f);
        Assert.Equal((null, true), (piece.OrNone(), basket.IsInDanger));

        Game.Run(3);
        Assert.Equal("S_403005", kitchen.PressOn(basket.Object).Name);
        kitchen.LetGoAt(OpenKitchen.Nowhere);
        Game.Run(0.5f);
        // The burnt piece also goes back to its basket when let go over nothing, and stays on
        // offer there.
        Assert.Equal(StuffItems.S_403005, basket.OnOffer?.ID);
    }

    [Fact]
    public void TheRefrigeratorStaysShutAndMakesNothingWhenThePickUpIsRefused() =>
        PortionTests.ARefrigeratorStaysShutAndMakesNothingWhenThePickUpIsRefused(kitchen, "B_0000");

    [Fact]
    public void APuddingThatIsNotServedVanishesAndTheDoorCloses()
    {
        var fridge = Game.World.Scene.All<RefrigeratorWithGoods>().Single().Object;

        var pudding = kitchen.PressOn(fridge);
        Assert.Equal(GoodsItems.G_403027, pudding.Require<Bowl>().m_CompleteGoods);
        Assert.Equal("2_open", fridge.Require<ClipPlayer>().ClipName);
        kitchen.LetGoAt(OpenKitchen.Nowhere);
        Game.Run(0.5f);

        // Unlike a fryer piece, the pudding is not put back to be lifted again: its object is gone
        // and the door rests shut.
        Assert.Equal((null, "1_wait"), (pudding.OrNone(), fridge.Require<ClipPlayer>().ClipName));
    }

    [Theory]
    [InlineData("UI_B_403001", "S_403002_3_A")]
    [InlineData("UI_B_403002", "S_403002_3_B")]
    public void RiceLeavesTheTubAndTakesTheShapeOfItsPlate(string stack, string picture)
    {
        // The rice is carried from the cooker's counter, a scene object apart from the cooker
        // itself.
        var tub = Game.World.Scene.All<MakeStuffWithCooker>().Single().Counter.Object;
        Game.Click(Assert.IsType<SceneObject>(Game.World.Scene.Find(stack)));
        var plate = Assert.Single(kitchen.Shop.m_BowlList).Object;

        kitchen.Carry(tub, plate);

        // Both plates get the same rice from the same tub; only the ending of the picture, A or B,
        // follows the plate.
        Assert.Equal(picture, plate.Require<Sprite>("Layer_0").SpriteName);
        Assert.Equal("rice_4", tub.Require<Sprite>().SpriteName);
    }
}
