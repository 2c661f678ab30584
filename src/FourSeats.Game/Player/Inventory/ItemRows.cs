using MongoDB.Bson;

namespace FourSeats.Game.Player;

/// <summary>A play item: its kind, the size of its effect, and how many the player owns (0 in the table).</summary>
public sealed record InvenItemData(string id, InvenItemTypes type, int value, int count = 0)
{
    public static InvenItemData From(BsonValue row) =>
        new(row["id"].AsString, (InvenItemTypes)row["type"].AsInt32, row["value"].AsInt32);

    public override string ToString() => $"id: {id}:: type: {type}:: value: {value}";
}

/// <summary>An offer of an item for <paramref name="require_value"/> of another.</summary>
public sealed record ExchangeItemData(string item_id, int value, string require_id, int require_value)
{
    public static ExchangeItemData From(BsonValue row) =>
        new(
            row["itemid"].AsString,
            row["value"].AsInt32,
            row["requireid"].AsString,
            row["requirevalue"].AsInt32
        );
}

/// <summary>One thing that the box <paramref name="item_id"/> may hold.</summary>
public sealed record RandomBoxData(int id, string item_id, string reward_id, int value, int probability)
{
    public static RandomBoxData From(BsonValue row) =>
        new(
            row["id"].AsInt32,
            row["itemid"].AsString,
            row["rewardid"].AsString,
            row["value"].AsInt32,
            row["probability"].AsInt32
        );
}
