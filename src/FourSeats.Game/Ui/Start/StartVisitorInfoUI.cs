namespace FourSeats.Game.Ui;

/// <summary>The card beside the pre-stage popup that introduces a stage's new guest.</summary>
public sealed class StartVisitorInfoUI : Singleton<StartVisitorInfoUI>
{
    const float MasterScale = 1.4f;

    /// <summary>Fits a guest on the card.</summary>
    const float FigureScale = 0.74f;

    SceneObject? objPrefab;

    /// <summary>Shows a guest in the layer of the popup that the card goes with.</summary>
    public void Init(GuestItems guest, int depth)
    {
        var game = GameExtern.Instance;
        var record = JsonParse.Instance.GetItemInfo(guest);
        objPrefab?.Destroy();
        var card = objPrefab = World.Resources.Instantiate("Screens/StageUI/StartVisitorInfo", World.UiRoot);
        card.LocalPosition = new(0, game.CWorld ? -100 : -80, 0);
        card.Require<Panel>().Depth = depth;
        card.Require<Label>("Name").Text = record.Name;
        card.Require<Label>("Ment").Text = game.IsMasterMode
            ? Extern.GetMsg($"MASTER_MODE_STAGE{game.m_MasterStage}")
            : record.Description2;
        card.Require<Sprite>("NameBack").SetSprite(game.IsMasterMode ? "master_box6" : "box7");
        card.Require("NameBack").Active = !game.CWorld;
        card.Require("NewMark").Active = game.CWorld;
        card.Require("Warning").Active = game.IsMasterMode;

        var place = card.Require("Shadow").LocalPosition + new Vector3(0, 30, -1);
        if (game.IsMasterMode)
            Figures.Guest("Master", card, place, FigureScale * MasterScale, "idle");
        else
            Figures.Guest(guest.Name(), card, place, FigureScale);
    }

    public void Release()
    {
        objPrefab?.Destroy();
        Object.Destroy();
    }
}
