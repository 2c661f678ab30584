/*
 * Resolves a dish against the plates and ingredients of the stage and fixes its price, all in the
 * constructor. Both dictionaries must therefore be filled beforehand, made ingredients included.
 */
namespace FourSeats.Game.Data;

/// <summary>A dish of the running stage, with its plate, ingredients and price at the player's levels.</summary>
public sealed class GoodsInfo
{
    readonly OrderedDictionary<StuffItems, StuffInfo> m_StuffLevel = [];

    public GoodsInfo(
        GoodsStruct dish,
        IReadOnlyDictionary<BowlItems, BowlInfo> bowls,
        IReadOnlyDictionary<StuffItems, StuffInfo> stuffs
    )
    {
        ID = dish.ID;
        GoodsType = dish.Type;
        BowlInfo = dish.Bowl == BowlItems.None ? new() : Needed(bowls, dish.Bowl);
        // An ingredient that several groups list keeps its first position and is priced once.
        foreach (var id in dish.Groups.SelectMany(group => group))
            m_StuffLevel.TryAdd(id, Needed(stuffs, id));

        // A made ingredient counts as the sum of its plain parts, not by its own price. Plate 5, a
        // plain ingredient at 10 and a made one from parts at 3 and 4 give 22.
        Price =
            BowlInfo.Price
            + m_StuffLevel.Values.Sum(stuff =>
                stuff.IsMade ? stuff.SubLevel.Keys.Sum(id => stuffs[id].Price) : stuff.Price
            );
    }

    public GoodsItems ID { get; }
    public GoodsType GoodsType { get; }
    public BowlInfo BowlInfo { get; }
    public int Price { get; }

    /// <summary>Each ingredient once, in the order of the groups.</summary>
    public IReadOnlyDictionary<StuffItems, StuffInfo> StuffInfoDict => m_StuffLevel;
    public List<StuffInfo> StuffInfoList => [.. m_StuffLevel.Values];

    /// <summary>
    /// The message names the dish, so ID has to be set before the first call.
    /// </summary>
    TInfo Needed<TId, TInfo>(IReadOnlyDictionary<TId, TInfo> open, TId id) =>
        open.TryGetValue(id, out var info)
            ? info
            : throw new DataNotFoundException($"{ID} needs {id}, which the stage neither opens nor makes.");
}
