namespace FourSeats.Game.Ui;

/// <summary>Tells what lies behind the widgets when to leave the pointer alone.</summary>
static class PointerOwner
{
    /// <summary>A popup is open, or the pointer is over a widget.</summary>
    public static bool IsPointerTaken(this World world) =>
        PopupUIManager.Instance.IsShowPopup() || world.Ui.HitTest(world.Input.Position) is not null;
}
