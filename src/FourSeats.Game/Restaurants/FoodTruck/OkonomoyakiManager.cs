namespace FourSeats.Game.Restaurants.FoodTruck;

/// <summary>
/// The big iron griddle at the front of the truck; its back half lies under a board until it is bought. The griddle
/// itself does nothing when pressed, so a press on it between the rounds is refused.
/// </summary>
public sealed class OkonomoyakiManager()
    : Rack(
        new()
        {
            Template = "{machine}_Machine",
            Skin = "{op}",
            Clip = "1_play",
            Covers = "Cover_{number}",
            Place = () => new OkonomoyakiSlot(),
        }
    ),
        ITappable
{
    public void Tap(SceneObject hit) { }
}
