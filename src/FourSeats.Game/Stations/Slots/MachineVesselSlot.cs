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
    /// <summary>Whether its done food may be emptied onto a plate: any but an appetizer, unless it says otherwise.</summary>
    protected virtual bool Takes(Bowl plate) => !plate.IsWildcard;

    public bool IsCollision(SceneObject plate) => IsInDanger && plate.Get<Bowl>() is { } bowl && Takes(bowl);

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
