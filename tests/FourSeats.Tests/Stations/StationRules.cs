using System.Reflection;

namespace FourSeats.Tests.Stations;

/// <summary>How many portions one batch of a station lays out, when its row has room for them all.</summary>
public enum Batch
{
    /// <summary>One, on the first free place, as a barrel draws one stein.</summary>
    One,

    /// <summary>One for each of the machine's slots, as an oven's ducks.</summary>
    PerSlot,
}

/// <summary>
/// What one station of a restaurant must do, as its kitchen's rules state it. Each restaurant keeps its own table of
/// them beside its tests (an <see cref="IStationRules"/>); the station tests gather every table.
/// </summary>
public sealed record StationRule(AreaItems Area, MachineItems Machine)
{
    /// <summary>
    /// The stack whose press sets it on its stove, where its machine sets more than one kind of station there; null
    /// where the stove sets its one kind.
    /// </summary>
    public BowlItems? SetBy { get; init; }

    /// <summary>How many portions a batch lays out; null where that is not stated.</summary>
    public Batch? Lays { get; init; }

    /// <summary>
    /// How many make times pass from its start until its food is done or its product is out, its clips apart: 1 where
    /// it is done after exactly the make time, 0 where its clips alone time it.
    /// </summary>
    public float? DoneAfter { get; init; }

    /// <summary>The level that its skin shows; null where that is not stated.</summary>
    public SkinLevel? Skin { get; init; }

    /// <summary>
    /// The level that the skin of the frame holding its places shows from the moment it is set up, as a stove under
    /// its pans or a machine around its boiling places; null where that is not stated.
    /// </summary>
    public SkinLevel? FrameSkin { get; init; }

    /// <summary>
    /// The clip, by its name pattern, that the frame holding its places repeats from the moment it is set up, named by
    /// the operation level where the pattern holds "{op}", as a shaver whose front turns in the clip of its level, and
    /// by the number of its places where it holds "{slots}", as a hob that shows as many rings as it has pans; null
    /// where that is not stated.
    /// </summary>
    public string? FrameClip { get; init; }

    /// <summary>
    /// The level that the skin of each place's own body shows from the moment it is set up, beside the food that it
    /// holds, as the coals glowing under a brazier's meat; null where that is not stated.
    /// </summary>
    public SkinLevel? BodySkin { get; init; }

    /// <summary>
    /// Where each of its machine's places stands from the first, in the order in which the slot levels open them: the
    /// first alone at the lowest level, and one more with each level that adds a place, where the others stay; null
    /// where that is not stated.
    /// </summary>
    public Vector2[]? PlacesFromFirst { get; init; }

    /// <summary>The product of the recipe that it is started with, where what goes in changes its skin; its first recipe's when null.</summary>
    public StuffItems? Making { get; init; }

    /// <summary>
    /// The clips, by the name patterns of its phases, whose time is added to the make times before it is done: its
    /// clock runs during every other clip; "clip@2" for one that plays at twice its speed, and "-clip" for one whose time
    /// is taken off them. Null where that is not stated.
    /// </summary>
    public string[]? Adds { get; init; }

    /// <summary>
    /// The clip, by the name pattern of its phase, that repeats in whole passes until the make time has run out: it is
    /// done at the end of the pass in which that happens, the clips of <see cref="Adds"/> apart. Null where its clock
    /// ends its clip.
    /// </summary>
    public string? Passes { get; init; }

    /// <summary>The clips before <see cref="Passes"/>, by the name patterns of their phases, that its clock runs through.</summary>
    public string[] CountedBefore { get; init; } = [];

    /// <summary>
    /// How many of its clips follow one another with no clock between them to take up what a step runs past a clip's
    /// end: each may end up to a step late.
    /// </summary>
    public int ChainedClips { get; init; }

    /// <summary>The clips, by the name patterns of its phases, that repeat while they are shown.</summary>
    public string[] Loops { get; init; } = [];

    /// <summary>The clips, by the name patterns of its phases, that play once and then hold their last pose.</summary>
    public string[] Once { get; init; } = [];

    /// <summary>
    /// The clips, by the name patterns of its phases, that it never shows, as the burning of one that never burns or a
    /// start whose length only paces another clip.
    /// </summary>
    public string[] Never { get; init; } = [];

    /// <summary>
    /// Whether the clip that it shows while a press has taken its food into the hand repeats; null where that is not
    /// stated, or where it hands out nothing. For a clip that it shows at other times as well, as a fryer that waits
    /// in the clip it shows while its chicken is carried; one shown only then is named by <see cref="InHand"/>.
    /// </summary>
    public bool? CatchLoops { get; init; }

    /// <summary>The same for its burnt waste.</summary>
    public bool? WasteCatchLoops { get; init; }

    /// <summary>
    /// The object, by name, that a press takes its food from, where that is not the station itself, as the basket
    /// beside a rice cooker or the counter beside a roaster; null where a press on the station hands it out. Its
    /// <see cref="CatchLoops"/> then tells of the clip that it shows once a batch has run out under a portion taken
    /// from there as the batch began and held all the while.
    /// </summary>
    public string? TakenFrom { get; init; }

    /// <summary>
    /// The clips, by the name patterns of its phases, that it shows while what it hands out is in the hand, and only
    /// then; whether each repeats is said by <see cref="Loops"/> or <see cref="Once"/>. A clip that it shows at other
    /// times too is held by <see cref="CatchLoops"/>.
    /// </summary>
    public string[] InHand { get; init; } = [];

    /// <summary>How long it takes while a lesson runs; null where that is not stated.</summary>
    public LessonTime? Lesson { get; init; }

    /// <summary>
    /// How many seconds pass between its looks for room to start, which it takes in step from the moment it is set up
    /// unless <see cref="LooksOnlyWhileIdle"/>; null where it starts as soon as it may.
    /// </summary>
    public float? LooksEvery { get; init; }

    /// <summary>Whether the time between its looks passes only while it waits, so that it looks in step from then.</summary>
    public bool LooksOnlyWhileIdle { get; init; }

    /// <summary>Whether what it made burns when left while a lesson runs; null where that is not stated.</summary>
    public bool? BurnsInLesson { get; init; }

    /// <summary>What a tap on it asks of a lesson that runs; null where that is not stated.</summary>
    public TutorialGate? Gate { get; init; }

    /// <summary>
    /// What a tap on it asks of a lesson that runs once its food is done and waits for the tap that takes it, sets it
    /// out or ends its cycle, as <see cref="Gate"/> tells of a tap on it while it waits for work; null where that is
    /// not stated.
    /// </summary>
    public TutorialGate? DoneGate { get; init; }

    /// <summary>
    /// Whether that tap counts as well where the lesson's step names the product that it hands out, as a fryer whose
    /// basket the lesson may point at or at what is in it.
    /// </summary>
    public bool DoneGateTakesProduct { get; init; }

    /// <summary>
    /// What a press that lifts it, once its food is done and may be carried to a plate, asks of a lesson that runs, as
    /// <see cref="Gate"/> tells of a tap; null where that is not stated. Only a drag's step lifts it, and the lift
    /// finishes no step: a step that asks for a tap is finished by a tap alone, for a lift that finished it would leave
    /// the lesson waiting for what the tap was to make.
    /// </summary>
    public TutorialGate? LiftGate { get; init; }

    /// <summary>
    /// Where a lesson's focus goes once a tap has put its done food into the hand under a step about it, and whether a
    /// drop of that food where nothing takes it puts the focus back on the station; null where that is not stated.
    /// </summary>
    public HandOutFocus? FocusAfterHandOut { get; init; }

    /// <summary>
    /// What a start of its own after one of its portions is used asks of a lesson that runs, as a tap's
    /// <see cref="Gate"/> does; null where that is not stated, or where it starts whatever the lesson shows.
    /// </summary>
    public TutorialGate? StartGate { get; init; }

    /// <summary>Whether its skin shows its level from the moment it is set up, before anything is dropped on it.</summary>
    public bool SkinnedAtSetUp { get; init; } = true;

    /// <summary>Whether a plate that it lays wobbles as it appears; null where that is not stated.</summary>
    public bool? Wobbles { get; init; }

    /// <summary>The level that the pictures of a plate that it lays show; null where that is not stated.</summary>
    public SkinLevel? PlateSkin { get; init; }

    /// <summary>Where a plate that it lays stands, from its own position; null where that is not stated.</summary>
    public Vector2? PlateAt { get; init; }

    /// <summary>
    /// The word that its look, the skin or the clip that its figure shows, carries once it is started with the recipe
    /// of each product, where what goes in chooses the look, as a blender red with strawberries; null where that is
    /// not stated.
    /// </summary>
    public IReadOnlyDictionary<StuffItems, string>? Looks { get; init; }

    /// <summary>
    /// Whether the plate that its product becomes, as it is dropped on a place of the hall that takes it, wobbles as
    /// it appears, as a sponge becomes a cake board on its stand; null where that is not stated.
    /// </summary>
    public bool? DroppedWobbles { get; init; }

    /// <summary>
    /// The clip, by the name pattern of its phase, that it shows in a stage that has not opened it, and whether that
    /// clip repeats; null where that is not stated.
    /// </summary>
    public LockClip? Locked { get; init; }

    /// <summary>
    /// What covers its machine's places not bought at a slot level, where the machine is open; at the machine's top
    /// level, nothing covers any place. Null where that is not stated.
    /// </summary>
    public CoverRule? Covers { get; init; }

    public override string ToString() =>
        Making is { } product ? $"{Area} {Machine} {product}" : $"{Area} {Machine}";
}

/// <summary>
/// The name that a lesson's focus moves to as a station hands its food out, null where it stays on the station, and
/// whether the focus comes back to the station when that food is let go of where nothing takes it.
/// </summary>
public sealed record HandOutFocus(string? To, bool Back = false)
{
    /// <summary>The dish whose lesson it is, where the focus goes by it; the stage's own when null.</summary>
    public GoodsItems? Teaching { get; init; }

    /// <summary>A hand-out that leaves the focus on the station.</summary>
    public static HandOutFocus Stays { get; } = new((string?)null);
}

/// <summary>
/// The clip that a machine not yet open shows, and whether it repeats or plays once and holds its last pose; an empty
/// clip, that does not repeat, for one that stands still and plays nothing. It is watched in the first stage, or in the
/// <see cref="Stage"/> in which the machine first stands with places not yet bought. A machine that the stage already
/// opens is <see cref="HeldBack"/>, or <see cref="Unbought"/>, which is watched the same way: in a kitchen whose stages
/// buy it, and open the dishes that need it, a stage later than its menu has them.
/// </summary>
public sealed record LockClip(
    string Clip,
    bool Loops,
    bool HeldBack = false,
    int Stage = 1,
    bool Unbought = false
);

/// <summary>
/// The covers that stand, at a slot level of an open machine, over the places not bought: one for each place of
/// <see cref="Places"/>, by index, each the picture that <see cref="Picture"/> names, a name pattern of the machine's
/// that may hold the place's {index} or {number}; nothing else covers a place. Where <see cref="ClosedInStage"/> names
/// a stage, they are watched in that stage, which has not opened the machine, and stand over every place.
/// </summary>
public sealed record CoverRule(int SlotLevel, int[] Places, string Picture)
{
    public int? ClosedInStage { get; init; }
}

/// <summary>
/// What a lesson does to a station's time: a make time of its own, or a speed for the clip that its make time
/// stretches (named by its phase's pattern, with <see cref="AndClips"/> where the make time is shared by more than
/// one); <see cref="Unchanged"/> where a lesson leaves its time as it is. Beside that, how many times faster it plays
/// the clips that are added to the make time, as a tap-started machine hurries its start: all of them, or those that
/// <see cref="HurriedClips"/> names. <see cref="Kept"/> names the clips that its make time counts which a lesson still
/// plays at their own pace, beside a clip that it plays at its own speed. <see cref="Held"/> where a lesson keeps it
/// short of done for as long as the lesson runs. <see cref="Adds"/> names the clips that only a lesson plays before
/// it is done, each at its own pace, beside those that its rule adds to the make time. <see cref="KeptShare"/> is the
/// share of the make time, less the clips that <see cref="ShareLess"/> names, that a clip which a lesson leaves at its
/// own pace is stretched over, as the last of a roast's halves or the first third of a whisking.
/// </summary>
public sealed record LessonTime(
    float? MakeTime = null,
    float? Speed = null,
    string? Clip = null,
    float Hurries = 1,
    string[]? AndClips = null,
    string[]? HurriedClips = null,
    string[]? Kept = null,
    bool Holds = false,
    string[]? Adds = null,
    float KeptShare = 0,
    string[]? ShareLess = null
)
{
    public static LessonTime Unchanged => new();

    public static LessonTime Held => new(Holds: true);

    /// <summary>Every clip that plays at <see cref="Speed"/>.</summary>
    public IEnumerable<string> Played => [.. new[] { Clip }.OfType<string>(), .. AndClips ?? []];
}

/// <summary>
/// A level that a skin shows: the machine's own operation or slot level, or the price level of an item; and any other
/// that it shows beside it, as an oven dressed by its own level and its dough's. <see cref="None"/> for a skin that
/// shows no level: one look at every level.
/// </summary>
public sealed record SkinLevel(UpgradeAttribute Level, string? Of = null)
{
    SkinLevel? Also { get; init; }

    /// <summary>Every level that the skin shows.</summary>
    public IEnumerable<SkinLevel> Levels =>
        Level == UpgradeAttribute.None ? []
        : Also is null ? [this]
        : [this with { Also = null }, .. Also.Levels];

    /// <summary>A skin that shows another level beside this one.</summary>
    public SkinLevel With(SkinLevel other) => this with { Also = other };

    /// <summary>One look at every level: with every level raised, the skin shows none of them.</summary>
    public static SkinLevel None => new(UpgradeAttribute.None);

    public static SkinLevel Operation => new(UpgradeAttribute.OperationTime);

    public static SkinLevel Slots => new(UpgradeAttribute.Slot);

    public static SkinLevel PriceOf(Enum item) => new(UpgradeAttribute.Price, item.ToString());
}

/// <summary>A restaurant's table of station rules. Any class of the tests that has one is gathered.</summary>
public interface IStationRules
{
    IEnumerable<StationRule> Rules { get; }

    /// <summary>The rules of every table in the tests.</summary>
    static IEnumerable<StationRule> All =>
        typeof(IStationRules)
            .Assembly.GetTypes()
            .Where(type =>
                type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(IStationRules))
            )
            .OrderBy(type => type.FullName, StringComparer.Ordinal)
            .SelectMany(type => ((IStationRules)Activator.CreateInstance(type)!).Rules);
}
