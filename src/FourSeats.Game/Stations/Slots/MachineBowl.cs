namespace FourSeats.Game.Stations;

/// <summary>Shows what a slot has gathered, on the layers of a plate. It takes no drops, and no guest takes it.</summary>
public sealed class MachineBowl(BowlItems id) : Component
{
    PlatePainter? painter;

    /// <summary>Draws the ingredients by the restaurant's layer rules.</summary>
    public void SetLayer(IReadOnlyList<StuffInfo> gathered) =>
        (painter ??= new(Object, id, ShownOn.Plate)).Paint(gathered);
}
