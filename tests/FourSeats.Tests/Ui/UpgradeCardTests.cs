namespace FourSeats.Tests.Ui;

/// <summary>The cards of both tabs of every restaurant, with every stage cleared so that all of them are open.</summary>
[ParallelCases]
public class UpgradeCardTests
{
    /// <summary>The texts that each card has once, which stand side by side along the list.</summary>
    static readonly string[] SiblingTexts = ["Name", "TypeName", "Unit", "Explain", "Level"];

    [Theory]
    [MemberData(nameof(RecipeBookTests.Restaurants), MemberType = typeof(RecipeBookTests))]
    public void CardsSayWhatTheyUpgradeInOneSizeAndTheBoxAsksThePrice(AreaItems area)
    {
        using var game = new TestGame(area).AtWheel(cleared: JsonParse.Instance.GetNormalStageCount(area));
        game.Click("KitchenBtn");
        var popup = game.AwaitPopup<UpgradePopup>();
        game.Run(1);
        game.Click("InteriorTapBtn");
        game.Run(1);

        foreach (var grid in new[] { "KitchenGrid", "InteriorGrid" })
        {
            var cards = popup.objPrefab.Require(grid).Children.ToList();
            Assert.NotEmpty(cards);
            var titles = cards.Select(card => card.Require<Label>("Name").Text).ToList();
            Assert.Equal(titles.Distinct(), titles);
            foreach (var card in cards)
                if (card.Find<Sprite>("NewIcon") is { } tag)
                {
                    var name = card.Require<Label>("Name");
                    var printed = Rect.Around(
                        name.Bounds.Center,
                        name.PrintedSize * (name.Bounds.Size.X / name.LocalBounds.Size.X)
                    );
                    Assert.False(tag.Bounds.Overlaps(printed), $"The new tag covers the title {name.Text}");
                }
            foreach (var text in SiblingTexts)
            {
                var sizes = cards.Select(card => card.Find<Label>(text)?.PrintedFontSize).OfType<float>();
                Assert.True(
                    sizes.Distinct().Count() <= 1,
                    $"{grid} sets its {text} texts at {string.Join(", ", sizes)}"
                );
            }
        }

        game.Click("KitchenTapBtn");
        var offer = popup
            .objPrefab.Require("KitchenGrid")
            .Children.Select(card => card.Require<UpgradeCell>())
            .First(cell => cell.Offer is { Lv: > 0, IsMax: false });
        // The price of the level above the player's, as the data table has it, and not as the offer reads it.
        var next = Assert.IsType<UpgradeStruct>(
            JsonParse.Instance.GetUpgrade(offer.Offer.UpgradeAttr, offer.Offer.ID, offer.Offer.Lv + 1)
        );
        game.Model.m_UserData.Update(next.Gem, next.Coin);
        game.Click(
            offer.Object.Children.Single(child =>
                child.Name.StartsWith("UpgradeBtn_", StringComparison.Ordinal)
            )
        );
        var price = next.Coin > 0 ? Extern.GetByTheThousands(next.Coin) : $"{next.Gem}";
        Assert.Contains(game.Texts, text => text.Contains($"for {price}"));
    }
}
