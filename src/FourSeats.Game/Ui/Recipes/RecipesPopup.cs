/*
 * Init loads the current restaurant's entries before it calls Open, because EndOpen starts the
 * routine that reads them. CreatePopup binds the close button, empties the scroll view and gives
 * it its bar; the cards come only once the opening has ended, one a step.
 */
namespace FourSeats.Game.Ui;

/// <summary>The recipe book, which teaches every dish of the current restaurant.</summary>
public sealed class RecipesPopup : Popup<RecipesPopup>
{
    const float CellGap = 14;

    IReadOnlyList<PictureBook> cellRecipesList = [];

    protected override PopupFrame Frame { get; } =
        new("Screens/StageUI/RecipesPopup") { Position = new(0, -38, 0) };

    public void Init()
    {
        cellRecipesList = JsonParse.Instance.GetPictureBook(GameExtern.Instance.m_AreaItem);
        Open();
        Sound.Play(SND.RECIPE_BT_SND);
    }

    protected override void CreatePopup()
    {
        Bind("CloseBtn", ClickClose);
        SetMessage("Back_TitleBg", "STAGE_SCREEN_TEXT14");
        var view = objPrefab.Require<ScrollView>();
        view.ContentLength = 0;
        objPrefab.Require("ScrollBar").Add(new ScrollBar(view));
    }

    protected override void EndOpen()
    {
        base.EndOpen();
        StartRoutine(CreateScroll(objPrefab.Require<ScrollView>()));
    }

    /// <summary>Makes one card a step, so that a long menu stalls no frame.</summary>
    IEnumerable<Wait> CreateScroll(ScrollView view)
    {
        // The running length is both the next card's depth and the content's height. Cards of 200
        // and 300 hang at -14 and -228, and the content ends at 542, so a gap also closes the
        // list.
        var length = CellGap;
        var headingSize = RecipeCell.HeadingSize(cellRecipesList, view.Content);
        foreach (var entry in cellRecipesList)
        {
            var card = RecipeCell.Create(entry, view.Content, headingSize);
            card.Object.LocalPosition = new(0, -length, 0);
            view.ContentLength = length += card.Height + CellGap;
            yield return Wait.NextStep;
        }
    }
}
