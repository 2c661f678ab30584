namespace FourSeats.Game.Stations;

// A portion tipped into the station from a dispenser, which flies there on its own.
public abstract partial class Station
{
    /// <summary>How long a tipped portion takes to land.</summary>
    public const float FlightSeconds = 0.2f;

    /// <summary>A portion on its way in: the station has started, and its clock waits until it lands.</summary>
    SceneObject? Incoming
    {
        get => field.OrNone();
        set;
    }

    /// <summary>Whether a tipped portion would start it: it is open, idle and has none on its way.</summary>
    public bool AcceptsFeed => IsOpen && IsIdle && Incoming is null;

    bool IsFed => Incoming is not null;

    /// <summary>
    /// Starts at once and lets a portion fly in from where it is. The clock of the first phase, which should be a
    /// clocked one such as <c>Phase.ForMakeTime("0_wait", share: 0)</c>, waits until it has landed and gone. False
    /// when the station takes none now.
    /// </summary>
    public bool TakeFed(SceneObject portion)
    {
        if (!AcceptsFeed || !Begin())
            return false;
        Incoming = portion;
        portion.MoveTo(Object.Position with { Z = portion.Position.Z }, FlightSeconds).Then(portion.Destroy);
        return true;
    }
}
