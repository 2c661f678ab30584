namespace FourSeats.Game.Ui;

/// <summary>One dish of the recipe book: its picture, what goes in, and its steps.</summary>
static class RecipeCell
{
    const float LockedAlpha = 0.2f;

    /// <summary>The room above and below the steps together.</summary>
    const float TextMargin = 64;

    /// <summary>What a step's number takes, as a share of the font size.</summary>
    const float NumberWidth = 1.08f;

    const string Template = "Screens/StageUI/RecipesCell";

    /// <summary>
    /// The size of every heading of a book: the largest at which each of its dishes' names fits, so that a long name
    /// is not set smaller than the rest.
    /// </summary>
    public static float HeadingSize(IEnumerable<PictureBook> entries, SceneObject list)
    {
        var probe = list.World.Resources.Instantiate(Template, list);
        var name = probe.Require<Label>("Name");
        var size = name.FontSize;
        foreach (var entry in entries)
        {
            name.Text = entry.Name;
            size = MathF.Min(size, name.PrintedFontSize);
        }
        probe.Destroy();
        return size;
    }

    /// <summary>Makes a card that hangs from its origin, as tall as its steps need, with its heading at the book's size.</summary>
    public static Sprite Create(PictureBook entry, SceneObject list, float headingSize)
    {
        var game = GameExtern.Instance;
        var cell = list.World.Resources.Instantiate(Template, list);
        cell.Name = $"cell_{entry.ID}";
        var heading = cell.Require<Label>("Name");
        (heading.FontSize, heading.Text) = (headingSize, entry.Name);
        ShowPicture("Icon", "picturebook");
        ShowPicture("Material", "material");

        var card = cell.Require<Sprite>();
        var steps = cell.Require<Label>("Explain");
        (steps.Text, steps.HangingIndent) = (entry.Description, NumberWidth);
        card.Height = MathF.Max(card.Height, steps.PrintedSize.Y + TextMargin);
        var page = cell.Require("Page");
        var locked = cell.Require("Locked");
        page.LocalPosition = locked.LocalPosition = new(0, -card.Height / 2, 0);

        if (game.IsNormalMode && entry.Open > ModelManager.Instance.m_StageModel.GetNormalTryStage())
        {
            (page.Alpha, locked.Active) = (LockedAlpha, true);
            locked.Require<Label>().Text = Extern.FormatMsg("OPEN_STAGE", entry.Open);
        }
        return card;

        void ShowPicture(string sprite, string kind) =>
            game.ChangeUITextures(
                cell.Require<Sprite>(sprite),
                MyAssetBundle.LoadTexture(game.m_AreaItem.Name(), $"{kind}_{entry.ID}")
            );
    }
}
