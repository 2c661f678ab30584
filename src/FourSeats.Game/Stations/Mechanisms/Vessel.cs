namespace FourSeats.Game.Stations;

/// <summary>A pan, wok or pot.</summary>
public sealed record VesselDescription : StationDescription
{
    public VesselDescription() => (Start, Gathers, Name) = (Trigger.Drop, true, "{machine}_{index}");
}

/// <summary>
/// A station that is itself dragged: onto a plate while its food is done, or into the trash at any time. Either
/// empties it.
/// </summary>
public abstract class Vessel(VesselDescription description) : Station(description), IVessel, IOutlivesUse
{
    public virtual bool IsCollision(SceneObject plate) => IsInDanger;

    public StuffInfo? GetCompleteStuff() => GetStuffInfo();

    public override SceneObject? Product => IsInDanger || IsBurnt ? Object : base.Product;

    public override bool KeepsFoodUntilCarried => true;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (IsOpen)
            BecomeVessel();
    }

    /// <summary>The food stays inside.</summary>
    protected override void Yield(StuffInfo product) { }

    protected override void OnCycleEnd() { }
}
