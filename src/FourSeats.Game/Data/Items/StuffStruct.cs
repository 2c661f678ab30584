namespace FourSeats.Game.Data;

/// <summary>An ingredient at a price level.</summary>
public sealed class StuffStruct(StuffItems id, int lv, int price, int coin = 0, int gem = 0)
    : LevelledItem<StuffItems>(id, lv, coin, gem)
{
    /// <summary>The ingredient's share of a dish's price.</summary>
    public int Price { get; } = price;

    public override string ToString() => Describe(("Price", Price));
}
