using MongoDB.Bson;

namespace FourSeats.Game.Data;

/// <summary>A dish: its plate, its ingredients and what it means for a guest's patience.</summary>
public sealed class GoodsStruct(BsonValue row, TextTable texts) : NamedRecord(texts[row.Text("id")])
{
    public GoodsItems ID { get; } = row.Id<GoodsItems>("id");
    public BowlItems Bowl { get; } = row.Id("bowl", BowlItems.None);
    public GoodsType Type { get; } = row.Int("completion", 0) != 0 ? GoodsType.Completion : GoodsType.Combine;
    public FX_Effect Effect { get; } = (FX_Effect)row.Int("effect");

    /// <summary>Seconds that ordering this dish adds to a guest's patience.</summary>
    public int WaitTime { get; } = row.Int("wait_time");

    /// <summary>Seconds of patience that a guest regains on getting it.</summary>
    public int TimeBonus { get; } = row.Int("time_bonus");

    /// <summary>Always five, of which the last may be empty.</summary>
    public IReadOnlyList<IReadOnlyList<StuffItems>> Groups { get; } = IngredientGroups.Read(row);
    public IReadOnlyList<StuffItems> Group1 => Groups[0];
    public IReadOnlyList<StuffItems> Group2 => Groups[1];
    public IReadOnlyList<StuffItems> Group3 => Groups[2];
    public IReadOnlyList<StuffItems> Group4 => Groups[3];
    public IReadOnlyList<StuffItems> Group5 => Groups[4];

    /// <summary>The price of the plate that handed this dish out last. All plates share it: read it at once.</summary>
    public int Price { get; private set; }

    public void SetPrice(int price) => Price = price;

    public override string ToString() =>
        Describe([
            ("ID", ID),
            ("Bowl", Bowl),
            ("WaitTime", WaitTime),
            ("TimeBonus", TimeBonus),
            .. IngredientGroups.Fields(Groups),
            ("Price", Price),
        ]);
}
