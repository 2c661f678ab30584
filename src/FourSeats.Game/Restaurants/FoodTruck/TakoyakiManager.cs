namespace FourSeats.Game.Restaurants.FoodTruck;

/// <summary>
/// The takoyaki pan of round hollows. A place not bought yet keeps its lid on; a pan not yet open looks as an open one
/// does but takes nothing. The pan itself does nothing when pressed, so a press on it is refused.
/// </summary>
public sealed class TakoyakiManager()
    : Rack(
        new()
        {
            Template = "{machine}_Machine",
            Skin = "{op}",
            Clip = "1_play",
            Covers = "Cover_{number}",
            Place = () => new TakoyakiSlot(),
        }
    ),
        ITappable
{
    public void Tap(SceneObject hit) { }
}
