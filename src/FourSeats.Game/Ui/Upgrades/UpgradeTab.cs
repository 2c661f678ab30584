namespace FourSeats.Game.Ui;

/// <summary>The two pages of the upgrade popup.</summary>
public enum UPGRADE_TAP_KIND
{
    Kitchen,
    Interior,
}

/// <summary>One page of the upgrade popup: its tab button, its offers, and the grid that their cards go into.</summary>
sealed class UpgradeTab(UPGRADE_TAP_KIND kind, SceneObject popup, List<UPGRADE_CELL_INFOMATION> offers)
{
    /// <summary>How far the chosen tab reaches down over the window's frame.</summary>
    const float Overlap = 13;
    const float RestingY = 320;

    public UPGRADE_TAP_KIND Kind => kind;

    public List<UPGRADE_CELL_INFOMATION> Offers => offers;

    public Button Button { get; } = popup.Require<Button>($"{kind}TapBtn");

    public Grid Grid { get; } = popup.Require<Grid>($"{kind}Grid");

    /// <summary>The texts that every card has, which stand side by side along the list.</summary>
    public SiblingTexts Texts { get; } =
        popup.Require($"{kind}Grid").Add(new SiblingTexts("Name", "TypeName", "Unit", "Explain", "Level"));

    /// <summary>Whether its cards are made, or being made.</summary>
    public bool IsBuilt { get; set; }

    public void Show(bool chosen)
    {
        var sink = chosen ? Overlap : 0;
        var sprite = Button.Object.Require<Sprite>();
        Grid.Object.Active = chosen;
        sprite.SetSprite(chosen ? "tab" : "tab2");
        Button.Object.LocalPosition = Button.Object.LocalPosition with { Y = RestingY - sink };
        Button.Object.Require("Face").LocalPosition = new(0, sink, 0);
    }
}
