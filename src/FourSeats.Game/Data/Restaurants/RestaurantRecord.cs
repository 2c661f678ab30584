using System.Globalization;
using System.Text.Json;

namespace FourSeats.Game.Data;

/// <summary>The facts of one restaurant that no shared table has a column for, compiled from its menu.</summary>
/// <param name="LaunchName">What the command line accepts in place of the area id: "sushi".</param>
/// <param name="Name">In English.</param>
/// <param name="World">Counted from 0.</param>
/// <param name="Discarded">Destroyed when they fly back unused.</param>
/// <param name="Consumed">Used up when a plate takes them.</param>
/// <param name="ReturnedAtOnce">They fly back in no time.</param>
/// <param name="Garbage">The trash takes them although they are bought.</param>
/// <param name="Kept">The trash refuses them although a machine made them.</param>
/// <param name="Aids">They speed the cooking up, lend a tool or hold finished food, but no dish needs them.</param>
/// <param name="Dispensers">The ingredients that a press on a dispenser of their own hands out, in the menu's order.</param>
/// <param name="Signs">The ingredients whose level the hall shows on a sign that hands out nothing.</param>
/// <param name="Stacks">The plates that a press on a stack of their own lays, in the menu's order.</param>
/// <param name="PlateSounds">The sound of each ingredient that is heard landing on a plate.</param>
/// <param name="Adds">What the stations of a machine put into every recipe themselves, though the hall hands it out.</param>
/// <param name="GathersOn">The plate on which the stations of a machine show what they have gathered so far.</param>
/// <param name="Dishes">The steps that cook and serve each dish.</param>
/// <param name="LastPriceSecond">The upgrades show the last price second among the prices.</param>
/// <param name="Badges">
/// The stages whose button on the wheel shows an ingredient's new badge, though no list of the stage opens it.
/// </param>
public sealed record RestaurantRecord(
    AreaItems Area,
    string LaunchName,
    string Name,
    int World,
    HashSet<string> Discarded,
    HashSet<string> Consumed,
    HashSet<string> ReturnedAtOnce,
    HashSet<string> Garbage,
    HashSet<string> Kept,
    HashSet<string> Aids,
    IReadOnlyList<StuffItems> Dispensers,
    IReadOnlyList<StuffItems> Signs,
    IReadOnlyDictionary<BowlItems, PlateStack> Stacks,
    IReadOnlyDictionary<StuffItems, SND> PlateSounds,
    IReadOnlyDictionary<StuffItems, float[]> Bottles,
    IReadOnlyDictionary<string, PictureRule> Pictures,
    IReadOnlyDictionary<MachineItems, IReadOnlyList<StuffItems>> Adds,
    IReadOnlyDictionary<MachineItems, BowlItems> GathersOn,
    IReadOnlyDictionary<GoodsItems, IReadOnlyList<CookStep>> Dishes,
    bool LastPriceSecond,
    IReadOnlyDictionary<int, StuffItems> Badges
)
{
    const string ResourceName = "RestaurantRecord";

    /// <summary>Where a restaurant's pack holds its record.</summary>
    public static string RecordFile => Pack.TextFile(ResourceName);

    static readonly JsonSerializerOptions Json = new() { Converters = { new EnumNameConverter() } };

    /// <exception cref="DataNotFoundException">The area has no menu.</exception>
    public static RestaurantRecord Of(AreaItems area)
    {
        var world = Engine.World.Current;
        var known = world.State<Dictionary<AreaItems, RestaurantRecord>>();
        if (!known.TryGetValue(area, out var record))
            known[area] = record =
                Read(world.Resources.Library, area.ToString())
                ?? throw new DataNotFoundException($"Not Found Area: {area}");
        return record;
    }

    /// <summary>Every restaurant that has a menu, in order of id. This needs no world.</summary>
    public static IEnumerable<RestaurantRecord> All(ContentLibrary content) =>
        content.PackIds.Select(id => Read(content, id)).OfType<RestaurantRecord>();

    /// <summary>The fixed place of a bottle; zero for any other ingredient.</summary>
    public Vector3 BottlePosition(StuffItems id) =>
        Bottles.TryGetValue(id, out var at) ? new(at) : Vector3.Zero;

    /// <summary>The picture name of a dish or of a plate's look: level 1, unless it follows another item's level.</summary>
    public string Picture(string id, Func<string, int> priceLevelOf) =>
        Pictures.TryGetValue(id, out var rule)
            ? string.Format(CultureInfo.InvariantCulture, rule.Format, priceLevelOf(rule.LevelOf))
            : $"{id}_1";

    /// <summary>Null when there is no such pack, or it has no menu.</summary>
    internal static RestaurantRecord? Read(ContentLibrary content, string packId) =>
        content.Find(packId)?.FindText(ResourceName) is { } text
            ? JsonSerializer.Deserialize<RestaurantRecord>(text, Json)
            : null;
}

/// <summary>A stack of plates: the worktable that they are laid on, and the sound of laying one.</summary>
public sealed record PlateStack(TableItems? Table, SND? Sound);

/// <summary>A picture name whose "{0}" is the price level of an ingredient or a plate.</summary>
public sealed record PictureRule(string Format, string LevelOf);
