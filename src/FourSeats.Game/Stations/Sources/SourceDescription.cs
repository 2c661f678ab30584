namespace FourSeats.Game.Stations;

/// <summary>What a source hands out.</summary>
public enum Portion
{
    /// <summary>Its input.</summary>
    Input,

    /// <summary>The ingredient that its machine makes of the input.</summary>
    Product,

    /// <summary>That product as a dish by itself.</summary>
    Dish,
}

/// <summary>
/// Something that is pressed for a portion. Each look names a clip of its rig, or its picture when it has no rig. Besides
/// a machine's holes they may hold the {portion}'s id, the {count} that is left and the {max} that it holds.
/// </summary>
public sealed record SourceDescription : MachineDescription
{
    public SourceDescription() => Name = Restaurant.DispenserPrefix + "{portion}";

    /// <summary>
    /// A jug, kettle or crock of its input, drawn at the input's level: pressed, it tips forward and hands out a portion,
    /// and stands back once that has gone, rocking until the first pass of that is over. A press that a lesson does not ask for does nothing, and before it opens it
    /// stands padlocked.
    /// </summary>
    public static SourceDescription TippedOut(StuffItems input) =>
        new()
        {
            Template = "UI_{input}",
            Skin = "{level}",
            Input = input,
            Gate = TutorialGate.AsksForInput,
            Locked = Phase.Loop("0_lock"),
            Resting = Phase.Loop("1_wait"),
            Out = Phase.UntilClipEnds("2_play"),
            Closing = Phase.Loop("3_end"),
        };

    public Portion HandsOut { get; init; }

    public required Phase Resting { get; init; }

    /// <summary>Its look while a portion is in the player's hand.</summary>
    public Phase? Out { get; init; }

    /// <summary>Played between that and resting, with its sound, until the end of its first pass.</summary>
    public Phase? Closing { get; init; }

    /// <summary>Whether it plays <see cref="Closing"/> only once its portion was used, and rests at once otherwise.</summary>
    public bool ClosesOnlyWhenUsed { get; init; }

    /// <summary>
    /// Whether it stays out after its portion was used, taking no presses, until something calls
    /// <see cref="Source.Close"/>: a bottle that waits until its glass is poured.
    /// </summary>
    public bool OutUntilClosed { get; init; }

    /// <summary>Its look at rest when nothing is left.</summary>
    public Phase? Empty { get; init; }

    /// <summary>Its look from its making until it opens. With this, or a delay, presses count only once it has opened.</summary>
    public Phase? Shut { get; init; }

    /// <summary>The seconds from its making until it opens.</summary>
    public float OpensAfter { get; init; }

    /// <summary>Played once as it opens; presses count from its end.</summary>
    public Phase? Opening { get; init; }

    /// <summary>
    /// Where a press lays its portion, in place of the hand: <c>Sink.Plate(id).OnRow(row, most: 1)</c> lays a plate
    /// with the portion on it. A press that finds no place lays nothing and spends nothing.
    /// </summary>
    public Sink? Output { get; init; }

    /// <summary>Its look in a stage in which it is not open. An ingredient's source without one is left out there.</summary>
    public Phase? Locked { get; init; }

    public TutorialGate Gate { get; init; }
}
