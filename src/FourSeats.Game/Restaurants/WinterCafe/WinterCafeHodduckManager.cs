namespace FourSeats.Game.Restaurants;

/// <summary>
/// The flat iron griddle of hotteok. A place not bought yet is a cold patch under a steel lid; the griddle itself
/// does nothing when pressed.
/// </summary>
public sealed class WinterCafeHodduckManager()
    : Rack(
        new()
        {
            Template = "{machine}_Machine",
            Skin = "{op}",
            Clip = "1_play",
            Covers = "Cover_{number}",
            Place = () => new WinterCafeHodduckSlot(),
        }
    ),
        ITappable
{
    public void Tap(SceneObject hit) { }
}
