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
    /// A copy's floor and counter lie in the evening's dusk, which its original's do not.
    /// </summary>
    [Theory]
    [MemberData(nameof(Copies))]
    public void ACopysFloorAndCounterLieInTheDusk(AreaItems copy)
    {
        using var kitchen = new OpenKitchen(copy);
        var dusk = kitchen.Game.World.Resources.Instantiate("Kit/Dusk").Require<Sprite>().Color;
        using var original = new OpenKitchen(
            EnumName.Parse<AreaItems>(copy.Name().Replace(Pack.VariantSuffix, ""))
        );

        Assert.All(
            new[] { (kitchen, dusk), (original, Color.White) },
            hall =>
            {
                var floor = FloorAndCounter(hall.Item1);
                Assert.NotEmpty(floor);
                Assert.All(floor, part => Assert.Equal(hall.Item2, part.Require<Sprite>().Color));
            }
        );

        static SceneObject[] FloorAndCounter(OpenKitchen hall) =>
            [
                .. new[] { "Counter", "Worktop", "Bar" }
                    .Select(name => hall.Game.World.Scene.Find(name))
                    .OfType<SceneObject>()
                    .Where(part => part.Get<Sprite>() is not null),
            ];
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
