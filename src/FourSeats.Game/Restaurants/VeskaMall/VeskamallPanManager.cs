namespace FourSeats.Game.Restaurants.VeskaMall;

/// <summary>The gas range of three rings, a pan on each that the player has; the others stay lidded.</summary>
public sealed class VeskamallPanManager() : Stove(() => new VeskamallPan(), skin: "range_{op}"), ITappable
{
    /// <summary>The range itself does nothing when pressed.</summary>
    public void Tap(SceneObject hit) { }
}
