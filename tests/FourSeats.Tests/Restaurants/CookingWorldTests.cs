using FourSeats.Tests.Stations;
using FourSeats.Tests.Ui;
using FourSeats.Tools;

namespace FourSeats.Tests.Restaurants;

[ParallelCases]
public sealed class CookingWorldTests
{
    public static TheoryData<AreaItems> Copies =>
        [
            .. RestaurantRecord
                .All(ContentLibrary.Shipped)
                .Select(record => record.Area)
                .Where(GameExtern.IsCookingWorld),
        ];

    [Fact]
    public void ACopysToppingIsHandedOutUnderItsOwnIdAndDiscardedWhenDroppedOnNothing()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_0004_CW);
        Assert.Equal("S_4011_CW", kitchen.PressOn(kitchen.Find("UI_S_4011_CW")).Name);

        kitchen.LetGoAt(OpenKitchen.Nowhere);

        Assert.Null(kitchen.Shop.m_SelectObj);
        Assert.Null(kitchen.Game.World.Scene.Find("S_4011_CW"));
    }

    /// <summary>
    /// A copy's floor and counter lie in the evening's dusk from the ledge down, and everything the player cooks with
    /// stands in front of it, in its own colours.
    /// </summary>
    [Theory]
    [MemberData(nameof(Copies))]
    public void ACopysCounterLiesInTheDuskBehindAllThatIsCookedOnIt(AreaItems copy)
    {
        using var kitchen = new OpenKitchen(copy);
        var dusk = kitchen.Find("Evening");

        Assert.Equal(kitchen.Find("Ledge").Position.Y, dusk.Position.Y);
        var pressed = kitchen
            .Stations.Select(station => station.Object)
            .Concat(
                kitchen
                    .Game.World.Scene.All<Collider>()
                    .Select(collider => collider.Object)
                    .Where(thing =>
                        thing.Name.StartsWith(Restaurant.DispenserPrefix, StringComparison.Ordinal)
                    )
            );
        Assert.All(
            pressed,
            thing => Assert.True(thing.Position.Z < dusk.Position.Z, $"{thing.Name} is in the dusk")
        );
    }

    [Theory]
    [MemberData(nameof(Copies))]
    public void ACopyIsPlayedFromItsWheelAndKeepsItsOwnProgress(AreaItems copy)
    {
        using var game = new TestGame(copy).AtWheel();
        Assert.Equal((true, GameMode.NORMAL), (game.Game.CWorld, game.Game.m_GameMode));
        // Its wheel offers the upgrades and the recipe book, as any restaurant's does.
        foreach (
            var (button, opens) in new[]
            {
                ("KitchenBtn", typeof(UpgradePopup)),
                ("RecipeBtn", typeof(RecipesPopup)),
            }
        )
        {
            game.Click(button);
            game.RunUntil(
                () => game.Popup is { IsOpen: true } popup && popup.GetType() == opens,
                what: $"{button} opens"
            );
            game.AssertNothingMissing();
            game.Back();
            game.Run(1);
        }

        game.PickStage(1);
        game.Click("StartBtn");
        game.RunUntil(() => GameManager.Existing is not null);
        var report = new StagePlayer(game, new()).Play();
        Assert.True(report.Passed, report.ToString());
        Assert.Equal("", game.World.UiRoot.Require("Purse").Require<Label>("Coin").Text);
        Assert.NotEqual("0", game.World.UiRoot.Require<Label>("LunyCount").Text);
        game.AwaitPopup<ResultPopup>();
        game.AssertNothingMissing();

        using var again = game.Restart(copy);
        Assert.Equal(1, again.Model.m_StageModel.GetClearStage());
        var copied = EnumName.Parse<AreaItems>(copy.Name().Replace(Pack.VariantSuffix, ""));
        using var elsewhere = again.Restart(copied).AtWheel();
        Assert.Equal((false, 0), (elsewhere.Game.CWorld, elsewhere.Model.m_StageModel.GetClearStage()));
    }
}
