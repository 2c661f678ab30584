namespace FourSeats.Game.Stations;

/// <summary>
/// A pan, pot or basket that is carried itself: onto a plate while its food is done, or to the trash at any time.
/// Either empties it, and it is back in its place at once.
/// </summary>
public abstract class MachineVesselSlot(SlotDescription description)
    : MachineCookingSlot(description),
        IVessel,
        IOutlivesUse
{
    /// <summary>A plate that it is never emptied onto.</summary>
    protected virtual BowlItems RefusedPlate => BowlItems.None;

    public bool IsCollision(SceneObject plate) =>
        IsInDanger && plate.Get<Bowl>() is { IsWildcard: false, m_ID: var id } && id != RefusedPlate;

    public StuffInfo? GetCompleteStuff() => GetStuffInfo();

    public override SceneObject? Product => Portions is [] && (IsInDanger || IsBurnt) ? Object : base.Product;

    public override bool KeepsFoodUntilCarried => true;

    public override bool AwaitsTap => false;

    public override void Tap(SceneObject hit) => Kitchen.SelectObject(Object);

    protected override void OnCreate()
    {
        base.OnCreate();
        BecomeVessel();
    }

    /// <summary>The food stays inside.</summary>
    protected override void Yield(StuffInfo product) { }
}
