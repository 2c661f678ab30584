/*
 * Builds the opening sign from a template chosen by game mode and writes the goal on its board.
 * ShowItems fills the item row and passes the icons of recognised items to ItemTrails, which
 * animates them later. MoveOut destroys the whole sign, so ShowItems has to come before it.
 */
namespace FourSeats.Game.Stage;

/// <summary>The sign that opens a stage: the score for the first star, and the items taken along.</summary>
sealed class GoalBanner
{
    const float DipY = -100;
    const float DipSeconds = 0.1f;
    const float GoneY = 1000;
    const float RiseSeconds = 0.2f;

    readonly SceneObject root;
    readonly SceneObject board;

    public GoalBanner(GameMode mode, int goal)
    {
        var template = mode switch
        {
            GameMode.MASTER => "GoalScore/MasterReady",
            GameMode.COOKING_WORLD => "GoalScore/CWReady",
            _ => "GoalScore/NormalReady",
        };
        root = World.Current.Resources.Instantiate(template, World.Current.UiRoot);
        board = root.Require("GoalBg");
        board.Require<Label>("Score").Text = Extern.GetByTheThousands(goal);
        Captions.Translate(board.Require("Captions"));
    }

    public void ShowItems(ItemManager items, ItemTrails trails)
    {
        var row = board.Require("Goal");
        row.Active = items.m_dicEpuipItems.Count > 0;
        // A holder's index in the row is its slot number; a slot whose type is None shows the lock
        // and gets no trail.
        foreach (var (slot, holder) in row.Children.Index())
        {
            var icon = holder.Require<Sprite>("Icon");
            var id = items.m_dicEpuipItems.GetValueOrDefault(slot, "");
            var type = items.GetType(id);
            icon.SetSprite(type == InvenItemTypes.None ? "lock" : id);
            if (type != InvenItemTypes.None)
                trails.SetTrailEffect(icon.Object, type);
        }
    }

    /// <summary>Dips, flies off the top of the screen and is gone.</summary>
    public void MoveOut(Action gone)
    {
        // The dim fades for 0.1 + 0.2 = 0.3 seconds, as long as both board moves together; the
        // root is destroyed before the callback runs.
        root.Require("Dim").FadeTo(0, DipSeconds + RiseSeconds);
        MoveTo(DipY, DipSeconds).Then(() => MoveTo(GoneY, RiseSeconds).Then(root.Destroy).Then(gone));
    }

    Tween MoveTo(float y, float seconds) => board.MoveTo(board.Position with { Y = y }, seconds);
}
