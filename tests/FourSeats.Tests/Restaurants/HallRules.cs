namespace FourSeats.Tests.Restaurants;

/// <summary>
/// How a restaurant's hall is laid out, as its rules state it: where plates stand against their places, how they
/// grow smaller along a row, what is drawn over what, what a copy of the restaurant moves, and which ingredients are
/// heard landing on a plate. Positions are the hall's own; these are the relations between them.
/// </summary>
public sealed record HallRule(AreaItems Area)
{
    /// <summary>The rows of places whose plates the rules place.</summary>
    public RowRule[] Rows { get; init; } = [];

    /// <summary>
    /// The sound of each ingredient that is heard landing on a plate; every other lands in silence. Null where that is
    /// not stated.
    /// </summary>
    public IReadOnlyDictionary<StuffItems, SND>? Lands { get; init; }

    /// <summary>
    /// Whether a plate that the restaurant sets down itself, from a stack or on a place that it keeps laid, wobbles as
    /// it appears; null where that is not stated.
    /// </summary>
    public bool? Wobbles { get; init; }

    /// <summary>
    /// Whether the pictures of a plate that the restaurant sets down from a stack show the plate's own level; null where
    /// that is not stated.
    /// </summary>
    public bool? StackedAtTheirLevel { get; init; }

    /// <summary>
    /// Stacks, by plate, whose plates are pictured otherwise than <see cref="StackedAtTheirLevel"/> says: at their own
    /// level or not, for a hall whose stacks are mixed.
    /// </summary>
    public (BowlItems Plate, bool AtTheirLevel)[] StackedAt { get; init; } = [];

    /// <summary>Whether the plates of the stack of <paramref name="plate"/> are pictured at their own level.</summary>
    public bool? StackedAtLevel(BowlItems plate) =>
        StackedAt.Any(stack => stack.Plate == plate)
            ? StackedAt.First(stack => stack.Plate == plate).AtTheirLevel
            : StackedAtTheirLevel;

    /// <summary>
    /// The plates and ingredients whose dispensers stand in a stage that has not opened them, greyed at their level 0
    /// or under a cover; the dispenser of anything else not open yet is left out. Null where that is not stated.
    /// </summary>
    public Enum[]? ShownClosed { get; init; }

    /// <summary>Pairs of objects, by name, of which the first is drawn over the second.</summary>
    public (string Over, string Under)[] Over { get; init; } = [];

    /// <summary>The restaurant that this one is a copy of, which <see cref="Moves"/> and <see cref="AppetizersBy"/> compare with.</summary>
    public AreaItems? CopyOf { get; init; }

    /// <summary>
    /// Objects, by name, that stand elsewhere in the copy: how far, from where they stand in the restaurant copied. Of
    /// objects that share a name, "#" and a number picks one, counted from 0 in the order the scene holds them.
    /// </summary>
    public (string Part, Vector2 By)[] Moves { get; init; } = [];

    /// <summary>Objects of <see cref="Moves"/> that the copy calls otherwise: the name in the restaurant copied, and the copy's.</summary>
    public (string Part, string InCopy)[] Renamed { get; init; } = [];

    /// <summary>The size of the appetizer plate on each appetizer place, in place order; null where that is not stated.</summary>
    public float[]? AppetizerSizes { get; init; }

    /// <summary>How far each appetizer's place stands from its place in the restaurant copied.</summary>
    public Vector2[]? AppetizersBy { get; init; }

    public override string ToString() => $"{Area}";

    /// <summary>
    /// Landing sounds where every one of the ingredients lands with one sound but those that are given their own, or
    /// none (a null sound).
    /// </summary>
    public static IReadOnlyDictionary<StuffItems, SND> Heard(
        IEnumerable<StuffItems> ingredients,
        SND? other,
        params (StuffItems Item, SND? Sound)[] own
    )
    {
        var sounds = own.ToDictionary(sound => sound.Item, sound => sound.Sound);
        return ingredients
            .Select(item => (Item: item, Sound: sounds.TryGetValue(item, out var sound) ? sound : other))
            .Where(heard => heard.Sound is not null)
            .ToDictionary(heard => heard.Item, heard => heard.Sound!.Value);
    }

    /// <summary>The same landing sounds, for the twins of the ingredients in a copy of the restaurant.</summary>
    public static IReadOnlyDictionary<StuffItems, SND> InCopy(IReadOnlyDictionary<StuffItems, SND> lands) =>
        lands.ToDictionary(sound => Enum.Parse<StuffItems>($"{sound.Key}_CW"), sound => sound.Value);

    /// <summary>The ingredients numbered from one number to another, both of them among them.</summary>
    public static IEnumerable<StuffItems> Ingredients(Range numbers) =>
        Enumerable
            .Range(numbers.Start.Value, numbers.End.Value - numbers.Start.Value + 1)
            .Select(number => Enum.Parse<StuffItems>($"S_{number}"));
}

/// <summary>A row of places and its plates.</summary>
public sealed record RowRule(TABLE_TYPE Row)
{
    /// <summary>Where the plate of every place stands, from the place and in front of it; null where that is not stated.</summary>
    public Vector2? PlateAt { get; init; }

    /// <summary>
    /// Where the plate of each place stands from the place, in place order, where the places differ; null where that
    /// is not stated.
    /// </summary>
    public Vector2[]? PlatesAt { get; init; }

    /// <summary>The size of the plate of each place, in place order; null where that is not stated.</summary>
    public float[]? Sizes { get; init; }

    /// <summary>Where each place stands from the row's first, where the rules tie the places to each other.</summary>
    public Vector2[]? FromFirst { get; init; }

    /// <summary>
    /// How far each place stands from the same place of the restaurant that the hall copies, in place order; null where
    /// that is not stated.
    /// </summary>
    public Vector2[]? FromCopied { get; init; }

    /// <summary>Pairs of places, by index, of which the first's plate is drawn over the second's.</summary>
    public (int Over, int Under)[] DrawnOver { get; init; } = [];
}

/// <summary>A restaurant's hall rules. Any class of the tests that has them is gathered.</summary>
public interface IHallRules
{
    IEnumerable<HallRule> Hall { get; }

    /// <summary>The hall rules of every table in the tests.</summary>
    static IEnumerable<HallRule> All =>
        typeof(IHallRules)
            .Assembly.GetTypes()
            .Where(type =>
                type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(IHallRules))
            )
            .OrderBy(type => type.FullName, StringComparer.Ordinal)
            .SelectMany(type => ((IHallRules)Activator.CreateInstance(type)!).Hall);
}
