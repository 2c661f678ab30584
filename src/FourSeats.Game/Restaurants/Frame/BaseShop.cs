namespace FourSeats.Game.Restaurants;

/// <summary>One machine of a <see cref="BaseShop"/>: the kind of its slots, and where it stands.</summary>
public sealed record ShopMachineInfo(Func<MachineBaseSlot> m_slot, Spot m_pos);

/// <summary>
/// The frame of the restaurants whose machines are all built alike: each is one template, which holds its own
/// places, covers and fires, and stands covered up until it opens.
/// </summary>
public abstract class BaseShop(RestaurantDescription description) : Restaurant(description)
{
    /// <summary>A machine whose places are slots of one kind.</summary>
    protected static MachineEntry MachineOf<TSlot>(MachineItems id, Spot at)
        where TSlot : MachineBaseSlot, new() =>
        new(id, () => new MachineBaseManager(new(() => new TSlot(), at))) { ShowsLocked = true };

    /// <summary>A worktable's row, whose places are the templates numbered after it.</summary>
    protected static Row CreateMainTable(
        TableItems table,
        Places places,
        TABLE_TYPE row = TABLE_TYPE.FIRST
    ) => new(row, places) { Table = table, Pieces = ["{table}_{number}"] };
}
