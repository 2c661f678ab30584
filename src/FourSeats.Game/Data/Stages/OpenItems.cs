/*
 * Holds opened items as typed lists, one for each kind, plus a list of all their names. StageFile
 * reads one instance for each stage and chains them with Then, starting from Nothing, to get the
 * running total.
 */
using MongoDB.Bson;

namespace FourSeats.Game.Data;

/// <summary>What one stage opens, or what all stages up to one have opened.</summary>
public sealed record OpenItems(
    IReadOnlyList<BowlItems> Bowl,
    IReadOnlyList<GoodsItems> Goods,
    IReadOnlyList<GuestItems> Guest,
    IReadOnlyList<MachineItems> Machine,
    IReadOnlyList<StuffItems> Stuff,
    IReadOnlyList<TableItems> Worktable,
    IReadOnlyList<string> All
)
{
    static readonly string[] Kinds = ["bowl", "goods", "guest", "machine", "stuff", "worktable"];

    public static OpenItems Nothing { get; } = new([], [], [], [], [], [], []);

    public static OpenItems Read(BsonValue open) =>
        new(
            open.Ids<BowlItems>("bowl"),
            open.Ids<GoodsItems>("goods"),
            open.Texts("guest").ConvertAll(GuestNamed),
            open.Ids<MachineItems>("machine"),
            open.Ids<StuffItems>("stuff"),
            open.Ids<TableItems>("worktable"),
            [.. Kinds.SelectMany(kind => open.Texts(kind))]
        );

    /// <summary>A stage may name a guest that this version lacks: the plainest guest stands in.</summary>
    internal static GuestItems GuestNamed(string name) => EnumName.ParseOr(name, GuestItems.C_0001);

    /// <summary>
    /// Guests are compared by id because an unknown name became C_0001 in Guest but not in All.
    /// </summary>
    public bool Contains<T>(T item)
        where T : struct, Enum =>
        item is GuestItems guest ? Guest.Contains(guest) : All.Contains(item.Name());

    /// <summary>
    /// Builds a new record and leaves both sources unchanged, so each stage can keep its own total.
    /// Duplicates are not removed.
    /// </summary>
    public OpenItems Then(OpenItems later) =>
        new(
            [.. Bowl, .. later.Bowl],
            [.. Goods, .. later.Goods],
            [.. Guest, .. later.Guest],
            [.. Machine, .. later.Machine],
            [.. Stuff, .. later.Stuff],
            [.. Worktable, .. later.Worktable],
            [.. All, .. later.All]
        );
}
