namespace FourSeats.Game.Restaurants.TeaHouse;

/// <summary>
/// The clay oven of two chambers, one above the other. Each chamber is a place of its template; one not bought yet,
/// and both before the oven opens, stay bricked up behind a padlocked cover.
/// </summary>
public sealed class TeaHouseOvenManager()
    : Rack(
        new()
        {
            Template = "{machine}_Prefab",
            Covers = "Cover_{number}",
            Place = () => new TeaHouseOvenSlot(),
        }
    ),
        ITappable
{
    protected override IReadOnlyList<SceneObject> BuiltInPlaces => ChildrenOf("Slot");

    /// <summary>Its brickwork does nothing when pressed.</summary>
    public void Tap(SceneObject hit) { }
}
