namespace FourSeats.Game.Restaurants.German;

/// <summary>
/// The roasting oven of two shelves; one that is not bought stays dark and shut. The oven itself does nothing
/// when pressed, so a press on its brickwork, or on it while it is locked, is refused.
/// </summary>
public sealed class PorkFeetOvenManager()
    : Rack(
        new()
        {
            Template = "M_22002_Range",
            Skin = "M_22002_{op}",
            Clip = "play_loop",
            LockedClip = "closed",
            Covers = "Cover_{number}",
            Place = () => new PorkFeetOvenSlot(),
        }
    ),
        ITappable
{
    public void Tap(SceneObject hit) { }
}
