/*
 * Plays the Thai restaurant with the pointer and reads the outcome back from the scene and the
 * shop: clip names, sprite names, and counts of pieces and glasses. Each case opens a kitchen of
 * its own and disposes of it, so no state passes between cases. The wok and mixer cases share one
 * gesture, DropFrom, while the basket case drives the press and the move itself. Waits run until a
 * station or the shop reaches a state, so each check depends on the drop and the wait before it.
 */
using FourSeats.Game.Restaurants.Thai;
using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>What is particular to the Thai canal house: its woks, its curry pots, its mixers and its baskets.</summary>
[ParallelCases]
public sealed class ThaiTests
{
    [Fact]
    public void AWokShowsItsFirstIngredientUntilTheDishIsCompleteAndThenTossesItAtOnce()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_0023);
        var wok = kitchen.Stations.OfType<ThaiWok>().First();
        int Count(string name) =>
            kitchen.Game.World.Scene.All<Stuff>().Count(stuff => stuff.Object.Name == name);
        // Taken before the first drop, so that the later count can show exactly one portion gone.
        var noodles = Count("S_23004");

        DropFrom(kitchen, "NoodleBasket", wok);
        var inside = Assert.IsType<SceneObject>(wok.Object.Find("WokStuff"));
        var shown = inside.Require<Sprite>().SpriteName;
        Assert.True(
            shown.StartsWith("S_23004_", StringComparison.Ordinal)
                && shown.EndsWith("_pan", StringComparison.Ordinal),
            shown
        );
        var look = wok.Object.GetInTree<ClipPlayer>()!;
        Assert.Equal("01_wait", look.ClipName);

        DropFrom(kitchen, "UI_S_23008", wok);
        // The second ingredient completes the dish, and the clip is named after the dish, S_23009,
        // not after either ingredient.
        Assert.Equal("02_play_S_23009", look.ClipName);
        Assert.Null(wok.Object.Find("WokStuff"));
        Assert.Equal((noodles - 1, 0), (Count("S_23004"), Count("S_23008")));

        kitchen.Game.RunUntil(() => wok.IsInDanger);
        Assert.Equal("03_danger_S_23009", look.ClipName);
        kitchen.Game.AssertNothingMissing();
    }

    static void DropFrom(OpenKitchen kitchen, string source, Station station)
    {
        // The drop point is lowered by TOUCH_GAP from the centre of the station's collider, so a
        // changed gap moves every drop here with it.
        kitchen.PressOn(kitchen.Find(source));
        kitchen.LetGoAt(
            station.Object.Require<Collider>().Bounds.Center - new Vector2(0, GameManager.TOUCH_GAP)
        );
    }

    [Theory]
    [InlineData(StuffItems.S_23005, true)]
    [InlineData(StuffItems.S_23006, false)]
    [InlineData(StuffItems.S_23007, false)]
    public void OnlyTheCurriesOfTheStageSimmerOnTheCounter(StuffItems curry, bool built)
    {
        using var kitchen = OpenKitchen.AtFirstStage(AreaItems.A_0023);
        Assert.Equal(built, kitchen.Game.World.Scene.Find($"UI_{curry.Name()}") is not null);
    }

    [Fact]
    public void ADrinkMixedWhileTheLastStillStandsOnTheMixerIsLost()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_0023);
        var mixer = kitchen.Stations.OfType<ThaiMixer>().First();
        int Glasses() => kitchen.Shop.m_BowlList.Count(bowl => bowl.m_CompleteGoods == GoodsItems.G_23006);

        DropFrom(kitchen, "UI_S_23022", mixer);
        kitchen.Game.RunUntil(() => Glasses() == 1 && mixer.IsIdle);
        DropFrom(kitchen, "UI_S_23022", mixer);
        // Shows that the mixer took the second drink. Were it still idle, the next wait would end
        // at once and the count of one glass would prove nothing.
        Assert.False(mixer.IsIdle);
        kitchen.Game.RunUntil(() => mixer.IsIdle);

        Assert.Equal(1, Glasses());
        kitchen.Game.AssertNothingMissing();
    }

    [Theory]
    [InlineData("RiceBasket", "S_23002")]
    [InlineData("NoodleBasket", "S_23004")]
    public void ABasketPressedAfterTheClockRunsOutHandsOutNothing(string basket, string portion)
    {
        using var kitchen = new OpenKitchen(AreaItems.A_0023);
        int Portions() => kitchen.Game.World.Scene.All<Stuff>().Count(stuff => stuff.Object.Name == portion);
        var full = Portions();
        // Read while the shop is still open, so the press after closing lands where the basket
        // stood.
        var pressed = kitchen.Find(basket).Require<Collider>().Bounds.Center;
        kitchen.Game.RunUntil(() => kitchen.Shop.m_bTimeOver, limit: 400);

        kitchen.Game.Press(pressed);
        kitchen.Game.Step();
        // A portion picked up by the press would be carried along by this move, and would show as
        // the selected object or as a changed count.
        kitchen.Game.MoveTo(pressed + new Vector2(0, 200));
        kitchen.Game.Step();

        Assert.Null(kitchen.Shop.m_SelectObj);
        Assert.Equal(full, Portions());
    }
}
