namespace FourSeats.Game.Data;

/// <summary>A plate at a price level. The default is "no plate".</summary>
public sealed class BowlStruct(
    BowlItems id = BowlItems.None,
    int lv = 1,
    int price = 0,
    int coin = 0,
    int gem = 0
) : LevelledItem<BowlItems>(id, lv, coin, gem)
{
    /// <summary>The plate's share of a dish's price.</summary>
    public int Price { get; } = price;

    public override string ToString() => Describe(("Price", Price));
}
