namespace FourSeats.Game.Stations;

/// <summary>
/// The object that shows a vessel's first ingredient until it cooks: its template, its picture, in which {input}
/// and {image} are the ingredient's own, and the layout's place for it. All three are name patterns.
/// </summary>
public sealed record FirstInside(string Template, string Picture, string Place);

/// <summary>A pan, wok or pot.</summary>
public sealed record VesselDescription : StationDescription
{
    public VesselDescription() => (Start, Gathers, Name) = (Trigger.Drop, true, "{machine}_{index}");

    /// <summary>Shows the first ingredient put in, which later ones do not replace, until it cooks or is emptied.</summary>
    public FirstInside? FirstInside { get; init; }

    /// <summary>
    /// The phases that a tap on the done food starts, ending in one that waits to be taken, such as a lid put on.
    /// Until then a plate refuses it, and it burns as any done food. Null for a vessel that needs no tap.
    /// </summary>
    public Phase[]? FinishedByTap { get; init; }
}

/// <summary>
/// A station that is itself dragged: onto a plate while its food is done, or into the trash at any time. Either
/// empties it.
/// </summary>
public abstract class Vessel(VesselDescription description)
    : Station(description),
        IVessel,
        IOutlivesUse,
        ITappable
{
    SceneObject? firstInside;

    public virtual bool IsCollision(SceneObject plate) => IsInDanger && !AwaitsTap;

    /// <summary>Whether its done food waits for the tap that finishes it, before it burns.</summary>
    public override bool AwaitsTap =>
        description.FinishedByTap is not null && IsInDanger && m_CurMotion.Burns;

    /// <summary>A press is a tap only on food that awaits one; else it picks the vessel up.</summary>
    public bool TakesTap(SceneObject hit) => AwaitsTap;

    /// <summary>Only a tap that finishes its food could ever do something, once the food is done.</summary>
    bool ITappable.IsBusy => description.FinishedByTap is not null && IsBusy;

    /// <summary>Finishes the food if the lesson allows it, or else lifts the vessel as any press would.</summary>
    public void Tap(SceneObject hit)
    {
        if (!AwaitsTap || description.FinishedByTap is not { } finishing)
            return;
        if (MayTap())
            FollowOn(finishing);
        else
            Kitchen.SelectObject(Object);
    }

    public StuffInfo? GetCompleteStuff() => GetStuffInfo();

    public override SceneObject? Product => IsInDanger || IsBurnt ? Object : base.Product;

    public override bool KeepsFoodUntilCarried => true;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (IsOpen)
            BecomeVessel();
    }

    protected override void OnGathered(StuffInfo stuff)
    {
        base.OnGathered(stuff);
        if (firstInside is not null || description.FirstInside is not { } shown)
            return;
        firstInside = Kitchen.Make(Spell(shown.Template), Object);
        firstInside.LocalPosition = Places.Laid(Spell(shown.Place))[0].Position;
        firstInside.Require<Sprite>().SetSprite(Spell(shown.Picture.Replace("{image}", stuff.Image)));
    }

    /// <summary>What was shown inside is cooking once a phase begins, or gone with the rest once it is idle again.</summary>
    protected override void OnPhase(Phase phase)
    {
        base.OnPhase(phase);
        firstInside?.Destroy();
        firstInside = null;
    }

    /// <summary>The food stays inside.</summary>
    protected override void Yield(StuffInfo product) { }

    protected override void OnCycleEnd() { }
}
