/*
 * Checks the recipe book in each shipped restaurant: its dishes, their texts, the locked ones and
 * the scroll bar. Open shows the book and returns its cards in order, and the tests read the
 * labels and sprites on them. Restaurants also feeds the career and result layout tests.
 */
namespace FourSeats.Tests.Ui;

[ParallelCases]
public class RecipeBookTests
{
    public static TheoryData<AreaItems> Restaurants =>
        [.. RestaurantRecord.All(ContentLibrary.Shipped).Select(restaurant => restaurant.Area)];

    [Theory]
    [MemberData(nameof(Restaurants))]
    public void EveryDishHasItsPicturesAndStepsThatFitItsCardAndNameNoIdUnderAHeadingOfTheBooksSize(
        AreaItems area
    )
    {
        using var game = new TestGame(area);
        var cards = Open(game);

        Assert.Equal(RestaurantRecord.Of(area).Dishes.Count, cards.Count);
        Assert.All(
            cards,
            card =>
            {
                var steps = card.Require<Label>("Explain");
                // Finds raw ids and gaps left by missing names. The colour tag is cut to "]"
                // first, for two reasons: its own digits 2410 would match \d{4}, and a coloured
                // name that is empty, "[c2410c][-]", becomes "][-]", which the pattern catches.
                Assert.DoesNotMatch(@"_|\d{4}|the  |the \.|\]\[-\]", steps.Text.Replace("[c2410c]", "]"));
                // At least one line high, so the text is not blank, and no higher than the card.
                Assert.InRange(steps.PrintedSize.Y, steps.FontSize, card.Require<Sprite>().Height);
            }
        );
        // Every heading is set at the same size, a long name on two lines rather than smaller.
        Assert.All(
            cards,
            card =>
                Assert.Equal(
                    cards[0].Require<Label>("Name").FontSize,
                    card.Require<Label>("Name").PrintedFontSize
                )
        );
        game.AssertNothingMissing();
    }

    /// <summary>
    /// With two stages cleared, stage 3 is the next to try and a dish of stage 4 stays faded; with
    /// three cleared it can be tried.
    /// </summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void ADishIsFadedUntilItsStageCanBeTried(int cleared, bool locked)
    {
        using var game = new TestGame().AtWheel(cleared);
        var tamago = Open(game).Single(card => card.Name == "cell_4002");

        Assert.Equal(locked ? 0.2f : 1, tamago.Require("Page").Alpha);
        Assert.Equal(locked, game.Texts.Contains("Opens at stage 4"));
    }

    [Fact]
    public void TheScrollBarBringsTheLastDishWhollyIntoView()
    {
        using var game = new TestGame();
        var last = Open(game)[^1].Require<Sprite>();
        var book = RecipesPopup.Instance.objPrefab;
        var bar = book.Require<Collider>("ScrollBar").Bounds;

        // Drags from the middle of the bar to its lowest corner, which must bring the list to its
        // very end.
        game.Drag(bar.Center, bar.Min);

        var view = book.Require<Collider>("ScrollView").Bounds;
        Assert.True(view.Contains(last.Bounds.Min) && view.Contains(last.Bounds.Max));
    }

    static IReadOnlyList<SceneObject> Open(TestGame game)
    {
        RecipesPopup.Instance.Init();
        var book = game.AwaitPopup<RecipesPopup>().objPrefab;
        // One step for each dish, so the wait grows with the book before its cards are read.
        game.Step(JsonParse.Instance.GetPictureBook(game.Game.m_AreaItem).Count);
        return book.Require<ScrollView>().Content.Children;
    }
}
