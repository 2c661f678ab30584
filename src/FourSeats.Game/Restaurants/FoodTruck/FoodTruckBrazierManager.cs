namespace FourSeats.Game.Restaurants.FoodTruck;

/// <summary>
/// The long charcoal brazier of skewers; as many coal beds glow as places are bought. The brazier itself does
/// nothing when pressed, so a press on it between the skewers is refused.
/// </summary>
public sealed class FoodTruckBrazierManager()
    : Rack(
        new()
        {
            Template = "{machine}_Machine",
            Skin = "{op}",
            Clip = "{slots}",
            LockedClip = "lock",
            Place = () => new FoodTruckBrazierSlot(),
        }
    ),
        ITappable
{
    public void Tap(SceneObject hit) { }
}
