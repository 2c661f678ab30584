using MongoDB.Bson;

namespace FourSeats.Game.Data;

/// <summary>One stage of a restaurant: its times and goals, what is open in it and who comes.</summary>
public sealed class StageStruct(
    int stage,
    BsonValue setting,
    OpenItems own,
    OpenItems opened,
    IReadOnlyList<OrderStruct> orders
)
{
    public int Stage { get; } = stage;

    /// <summary>Seconds, like <see cref="Waittime"/>.</summary>
    public int Playtime { get; } = setting.Int("play_time");
    public int Waittime { get; } = setting.Int("wait_time");

    /// <summary>Seconds between two guests.</summary>
    public int NextGenTime { get; } = setting.Int("next_gem_time");
    public int MaxCoin { get; } = setting.Int("max_gold");
    public int RequireEnergy { get; } = setting.Int("energy");

    /// <summary>The score that each star takes.</summary>
    public IReadOnlyList<int> Stars { get; } = setting.Ints("star");
    public IReadOnlyList<int> Tiaras { get; } = setting.Has("tara_reward") ? setting.Ints("tara_reward") : [];
    public StageGiftBox EventType { get; } = setting.Id<StageGiftBox>("event_type");
    public int EventValue { get; } = setting.Int("event_value");

    /// <summary>The guests in order of arrival. The last is the spare row for the invited guest.</summary>
    public IReadOnlyList<OrderStruct> Orders => orders;
    public int GuestCount => orders.Count;

    /// <summary>The dishes of all first orders.</summary>
    public int OrderCount => orders.Sum(order => order.OrderCount);

    // What is new in this stage.
    public IReadOnlyList<BowlItems> OpenBowl => own.Bowl;
    public IReadOnlyList<GoodsItems> OpenGoods => own.Goods;
    public IReadOnlyList<GuestItems> OpenGuest => own.Guest;
    public IReadOnlyList<MachineItems> OpenMachine => own.Machine;
    public IReadOnlyList<StuffItems> OpenStuff => own.Stuff;
    public IReadOnlyList<TableItems> OpenWorktable => own.Worktable;
    public IReadOnlyList<string> OpenAll => own.All;

    // What this stage and all before it have opened.
    public IReadOnlyList<BowlItems> OpenedBowl => opened.Bowl;
    public IReadOnlyList<GoodsItems> OpenedGoods => opened.Goods;
    public IReadOnlyList<GuestItems> OpenedGuest => opened.Guest;
    public IReadOnlyList<MachineItems> OpenedMachine => opened.Machine;
    public IReadOnlyList<StuffItems> OpenedStuff => opened.Stuff;
    public IReadOnlyList<TableItems> OpenedWorktable => opened.Worktable;

    /// <summary>Whether the item is new in this very stage.</summary>
    public bool IsOpen(string item) => own.All.Contains(item);

    /// <inheritdoc cref="IsOpen(string)"/>
    public bool IsOpen<T>(T item)
        where T : struct, Enum => own.Contains(item);

    /// <summary>Whether this stage or an earlier one opened the item.</summary>
    public bool HasOpened<T>(T item)
        where T : struct, Enum => opened.Contains(item);

    public override string ToString() =>
        RecordText.Of(
            ("Stage", Stage),
            ("Playtime", Playtime),
            ("Waittime", Waittime),
            ("NextGenTime", NextGenTime),
            ("MaxGold", MaxCoin),
            ("EventValue", EventValue),
            ("EventType", EventType),
            ("Bowl", own.Bowl),
            ("Goods", own.Goods),
            ("Guest", own.Guest),
            ("Machine", own.Machine),
            ("Stuff", own.Stuff),
            ("Worktable", own.Worktable),
            ("OpenBowl", opened.Bowl),
            ("OpenGoods", opened.Goods),
            ("OpenGuest", opened.Guest),
            ("OpenMachine", opened.Machine),
            ("OpenStuff", opened.Stuff),
            ("OpenWorktable", opened.Worktable),
            ("Stars", Stars)
        );
}
