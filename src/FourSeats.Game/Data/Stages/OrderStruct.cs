using MongoDB.Bson;

namespace FourSeats.Game.Data;

/// <summary>One guest of a stage's order list.</summary>
public sealed class OrderStruct(
    GuestItems guest,
    int seq,
    int hurdle,
    IEnumerable<GoodsItems> order,
    int incomeTime = 0,
    int waitTime = 0
)
{
    public OrderStruct(BsonValue row)
        : this(
            OpenItems.GuestNamed(row.Text("guest")),
            row.Int("seq"),
            row.Int("hrudle"),
            row.Ids<GoodsItems>("order")
        )
    {
        OrderAdd = row.Ids<GoodsItems>("add");
    }

    public OrderStruct(JsonNode node)
        : this(node.ToRow()) { }

    public int Seq { get; } = seq;
    public GuestItems Guest { get; } = guest;

    /// <summary>The strength of the guest's feature; its unit depends on the feature.</summary>
    public int Hurdle { get; } = hurdle;
    public IReadOnlyList<GoodsItems> Order { get; } = order.ToList();

    /// <summary>The dishes that the guest orders later.</summary>
    public IReadOnlyList<GoodsItems> OrderAdd { get; } = [];
    public int IncomeTime { get; } = incomeTime;
    public int WaitTime { get; } = waitTime;
    public int OrderCount => Order.Count;

    public override string ToString() =>
        RecordText.Of(
            ("Seq", Seq),
            ("Hurdle", Hurdle),
            ("Guest", Guest),
            ("Order", Order),
            ("OrderAdd", OrderAdd)
        );
}
