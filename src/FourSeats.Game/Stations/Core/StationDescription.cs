namespace FourSeats.Game.Stations;

/// <summary>What starts a station's cycle.</summary>
public enum Trigger
{
    Tap,

    /// <summary>It starts whenever it is idle.</summary>
    Self,

    /// <summary>An ingredient that completes a recipe is dropped on it.</summary>
    Drop,

    /// <summary>One of its portions is used while it is idle.</summary>
    Use,
}

/// <summary>How a tap on a station is treated while a tutorial runs.</summary>
public enum TutorialGate
{
    /// <summary>It counts when the tutorial's step allows it.</summary>
    Asks,

    /// <summary>It counts when the step allows the ingredient that it hands out.</summary>
    AsksForInput,

    /// <summary>
    /// It counts when the step allows it, and moves the tutorial on as that does; it also counts when the step is
    /// about its machine or another of the machine's places, and moves on only when that step asks for a tap.
    /// </summary>
    AsksForMachine,
    Allows,
    Refuses,
}

/// <summary>How a station behaves while a tutorial runs.</summary>
public sealed record TutorialPolicy
{
    public TutorialGate Gate { get; init; }

    /// <summary>Replaces the make time of its clocks. A stretched clip keeps the whole make time.</summary>
    public float? MakeTime { get; init; }

    /// <summary>The dish whose lesson alone gives it <see cref="MakeTime"/>; null for every lesson.</summary>
    public GoodsItems? MakeTimeTeaching { get; init; }

    /// <summary>Replaces the speed of a stretched clip.</summary>
    public float? Speed { get; init; }

    public bool NeverBurns { get; init; }

    /// <summary>
    /// Whether a step about what it hands out lets a tap on it hand that out, as well as a step about the station;
    /// where not, the lesson still follows what a tap that the step allowed handed out.
    /// </summary>
    public bool HandsOutOnStepAboutIt { get; init; } = true;

    /// <summary>
    /// Whether a lesson's step that goes on as it hands its food out follows that food, so that the next press that the
    /// step takes is on it; where not, the step stays on the station.
    /// </summary>
    public bool FollowsHandOut { get; init; }

    /// <summary>
    /// Whether that step comes back to the station when the food that it followed is let go of where nothing takes it,
    /// for a station whose tap takes only a step about itself.
    /// </summary>
    public bool ComesBackWithFood { get; init; }

    /// <summary>
    /// What a start of its own, as the stage begins, after a use or whenever it is idle, asks of a lesson that runs;
    /// null where it starts whatever the lesson shows. One that is refused looks again once a second, so a lesson that
    /// never names it holds it only until the lesson ends.
    /// </summary>
    public TutorialGate? SelfStart { get; init; }
}

/// <summary>The object of a station or a rack. Ids are those of the main game; a Cooking World area takes their twins.</summary>
public record MachineDescription
{
    /// <summary>The name pattern of its template in the area's folder; empty for an object that shows nothing.</summary>
    public required string Template { get; init; }

    /// <summary>The pattern of its object's name, which the tutorial and the dishes' steps go by.</summary>
    public string Name { get; init; } = "{machine}";

    /// <summary>Where it stands, by its index; inside a rack, relative to that. None leaves it where its template has it.</summary>
    public Places At { get; init; } = [];

    public string? Skin { get; init; }

    /// <summary>What it cooks when nothing is dropped on it.</summary>
    public StuffItems Input { get; init; }

    /// <summary>The word for an input, which fills the hole {kind}. It is asked for None before the first drop.</summary>
    public Func<StuffItems, string>? Kind { get; init; }

    /// <summary>The ingredient or plate whose level fills the hole {price}.</summary>
    public Enum? PriceOf { get; init; }
}

/// <summary>What every station is described by: it goes from idle through its phases, and back.</summary>
public abstract record StationDescription : MachineDescription
{
    public Trigger Start { get; init; }

    /// <summary>Whether a tap starts it too while it is idle, beside what <see cref="Start"/> names.</summary>
    public bool StartsOnTap { get; init; }

    /// <summary>Whether a batch is ready when the stage begins.</summary>
    public bool StartsFull { get; init; }

    /// <summary>Whether it starts once as the stage begins, whatever starts it afterwards (such as each use).</summary>
    public bool RunsAtStart { get; init; }

    public Phase Idle { get; init; } = Phase.Still(null);

    /// <summary>The cycle. After its last phase the station is idle again.</summary>
    public required Phase[] Phases { get; init; }

    /// <summary>What follows when the food burns, in place of the rest of the cycle.</summary>
    public Phase[] Burnt { get; init; } = [];

    /// <summary>Its look in a stage in which it is not open.</summary>
    public Phase Locked { get; init; } = Phase.Still(null);

    /// <summary>The clip that it plays while it is the drop target.</summary>
    public string? HoverClip { get; init; }

    /// <summary>How much it grows while it is the drop target.</summary>
    public float HoverScale { get; init; } = 1.1f;

    /// <summary>Whether it gathers several ingredients; otherwise one that completes no recipe is refused.</summary>
    public bool Gathers { get; init; }

    /// <summary>
    /// An ingredient of its own that goes into the recipe with the first drop, such as the flour of an oven or the
    /// cup of a drink. A drop that the pair completes no recipe with is refused, and neither stays in.
    /// </summary>
    public StuffItems Alongside { get; init; }

    /// <summary>The sound of an ingredient, by its plain id, going in without completing a recipe yet; null for none.</summary>
    public Func<StuffItems, SND?>? GatherSound { get; init; }

    /// <summary>Whether a dropped ingredient flies back unused, as a bottle does.</summary>
    public bool ReturnsInput { get; init; }

    /// <summary>Whether food goes on cooking while it is carried. It never burns there.</summary>
    public bool CooksInHand { get; init; }

    /// <summary>Whether its effect goes out of sight while its food is in the hand, and comes back if the food does.</summary>
    public bool HidesEffectInHand { get; init; }

    /// <summary>
    /// Whether its clips stand still while its food rests in the hand, so that a phase that its clip ends waits
    /// too, and goes on where it stopped once the food is back.
    /// </summary>
    public bool FreezesInHand { get; init; }

    /// <summary>
    /// Clips whose lengths a stretched clip, or one pass of a clip that repeats for the make time, is paced without,
    /// whether the cycle plays them or not; its clock still runs its share of the whole make time. A clip that the
    /// figure lacks counts nothing.
    /// </summary>
    public string[] PacedWithout { get; init; } = [];

    /// <summary>Whether a place that an anti-burn item saved once stays safe for the rest of the stage.</summary>
    public bool KeepsAntiBurnMark { get; init; }

    public TutorialPolicy Tutorial { get; init; } = new();
}
