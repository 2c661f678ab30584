/*
 * Plays one long story through two games: the first is started cold, plays a stage, spends coins
 * and reads a recipe, and the second is restarted from it to check that wallet, stage record and
 * upgrade were kept. The steps depend on their order, since the purchase needs the coins from
 * stage 1 and the later checks compare against values captured in the first game. Input goes
 * through clicks and drags, while the model is read only to check results.
 */
using FourSeats.Tools;

namespace FourSeats.Tests.Ui;

/// <summary>A new player's first sitting and their return, through the pointer alone.</summary>
public class WholeRoadTests
{
    const string Salmon = "S_4005";

    static readonly Vector2 Lawn = new(0, -120);

    [Fact]
    public void ANewPlayerCooksBuysLooksUpADishAndFindsItAllThereNextTime()
    {
        using var game = TestGame.Cold();
        Extern.GoScene(SCENE.LOGO);
        game.AwaitPopup<TermsPopup>();
        Leave(game, "YesBtn");
        PassTheTitle(game);
        TurnTheWheelAndBack(game);

        EnterStage(game, 1);
        var plainSalmon = SalmonInTheKitchen(game);
        var result = CookToTheResult(game);
        // Equality, not a difference, works here because a new player's wallet starts empty: gems
        // must match the stars and coins the total.
        Assert.Equal((result.Stars, result.Total), Wallet(game));

        var price = BuyBetterSalmon(game);
        ReadTheRecipeBook(game);

        using var again = game.RestartCold();
        Extern.GoScene(SCENE.LOGO);
        PassTheTitle(again);
        Assert.Equal((result.Stars, result.Total - price), Wallet(again));
        Assert.Contains($"{result.Total - price}", again.Texts);
        var record = again.Model.m_StageModel.GetNormalStage(1);
        // The record keeps the full total, although the purchase has lowered the coins.
        Assert.Equal((result.Stars, result.Total), (record.STAR, record.SCORE));

        EnterStage(again, 2);
        Assert.Equal(($"UI_{Salmon}_1", $"UI_{Salmon}_2"), (plainSalmon, SalmonInTheKitchen(again)));
        again.AssertNothingMissing();
    }

    static (int Gems, int Coins) Wallet(TestGame game) =>
        (game.Model.m_UserData.Gem, game.Model.m_UserData.Coin);

    /// <summary>
    /// Single also fails the test when no sprite, or more than one, has this name.
    /// </summary>
    static string SalmonInTheKitchen(TestGame game) =>
        game.World.Scene.All<Sprite>().Single(sprite => sprite.Name == $"UI_{Salmon}").SpriteName;

    /// <summary>Checks the screen, clicks the button that leaves it, and lets the next one come.</summary>
    static void Leave(TestGame game, string button)
    {
        // The check comes before the click, so it covers the screen being left, not the one that
        // follows.
        game.AssertNothingMissing();
        game.Click(button);
        game.Run(2);
    }

    static void PassTheTitle(TestGame game)
    {
        game.RunUntil(() => game.Texts.Contains("Click anywhere to start"));
        game.Run(1);
        game.Click(Lawn);
        game.RunUntil(() => StageMenuUI.Existing is not null);
    }

    static void TurnTheWheelAndBack(TestGame game)
    {
        var reach = new Vector2(500, 0);
        // Dragging from x 500 to x -500 must leave a positive scroll angle; the second drag is its
        // mirror image.
        game.Drag(Lawn + reach, Lawn - reach, steps: 20);
        game.Run(3);
        Assert.True(CircleManager.Instance.m_ScrollAngle > 0);
        game.Drag(Lawn - reach, Lawn + reach, steps: 20);
        game.Run(3);
    }

    static void EnterStage(TestGame game, int stage)
    {
        game.PickStage(stage);
        Leave(game, "StartBtn");
    }

    static StageResult CookToTheResult(TestGame game)
    {
        var report = new StagePlayer(game, new()).Play();
        Assert.True(report.Passed, report.ToString());
        var popup = game.AwaitPopup<ResultPopup>();
        var total = popup.objPrefab.Require<Label>("TotalScore");
        // The label must first differ from the final total and then reach it, which proves that
        // the score counts up.
        Assert.NotEqual(Extern.GetByTheThousands(popup.Result.Total), total.Text);
        game.RunUntil(() => total.Text == Extern.GetByTheThousands(popup.Result.Total));
        Assert.True(popup.Result.IsPassed);
        Leave(game, "OKBtn");
        return popup.Result;
    }

    /// <returns>The coins that it cost.</returns>
    static int BuyBetterSalmon(TestGame game)
    {
        game.Click("KitchenBtn");
        var popup = game.AwaitPopup<UpgradePopup>();
        game.Run(1);
        var card = popup.objPrefab.Require<UpgradeCell>($"cell_{Salmon}_Price");
        // The price of level 2 in the data table, read apart from the card.
        var price = JsonParse.Instance.GetUpgrade(UpgradeAttribute.Price, Salmon, 2)!.Coin;
        // The card's position is read again before each drag, and dragging stops once x is 600 or
        // less. The limit of 20 keeps a card that never arrives from looping forever.
        for (var drags = 0; drags < 20 && card.Object.Position.X > 600; drags++)
        {
            game.Drag(new(200, 0), new(-200, 0), steps: 20);
            game.Run(1);
        }

        game.Click($"UpgradeBtn_{Salmon}");
        Leave(game, "YesBtn");
        Assert.Equal("Level 2", card.Object.Require<Label>("Level").Text);
        Leave(game, "CloseBtn");
        return price;
    }

    static void ReadTheRecipeBook(TestGame game)
    {
        game.Click("RecipeBtn");
        var page = game.AwaitPopup<RecipesPopup>().objPrefab.Require("cell_4001");
        Assert.Equal("Salmon nigiri", page.Require<Label>("Name").Text);
        // The (?s) lets the dots match across line breaks, so the four words must appear in this
        // order but may be on different lines.
        Assert.Matches("(?s)rice cooker.*wasabi.*salmon.*conveyor", page.Require<Label>("Explain").Text);
        Leave(game, "CloseBtn");
    }
}
