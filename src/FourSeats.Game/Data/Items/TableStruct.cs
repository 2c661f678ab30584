namespace FourSeats.Game.Data;

/// <summary>A worktable at a slot level.</summary>
public sealed class TableStruct(TableItems id, int lv, int slot, int coin, int gem)
    : LevelledItem<TableItems>(id, lv, coin, gem)
{
    /// <summary>The number of places for plates.</summary>
    public int Slot { get; } = slot;

    public override string ToString() => Describe(("Slot", Slot));
}
