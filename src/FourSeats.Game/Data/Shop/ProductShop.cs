/*
 * Holds one item shop row with at most one price and one reward. Both come from LastOf, which
 * looks for known currency keys in a section of the row.
 */
using MongoDB.Bson;

namespace FourSeats.Game.Data;

/// <summary>An entry of the item shop.</summary>
public sealed class ProductShop(BsonValue row, int seq)
{
    /// <summary>The shop's tables pay participation tickets under the number of minerals.</summary>
    const MoneyTypes ParticipationTicket = MoneyTypes.Mineral;

    public int Seq { get; } = seq;
    public string ProductID { get; } = row.Text("product_id");
    public string Version { get; } = row.Text("version");
    public string Icon { get; } = row.Text("icon");
    /// <summary>
    /// Null when the row names none of these currencies.
    /// </summary>
    public RewardStruct? Price { get; } =
        LastOf(
            row,
            "require",
            ("gem", MoneyTypes.Gem),
            ("coin", MoneyTypes.Tuppo),
            ("ticket", MoneyTypes.Ticket),
            ("tiara", MoneyTypes.Tiara)
        );
    public RewardStruct? Reward { get; } =
        LastOf(
            row,
            "reward",
            ("participation_ticket", ParticipationTicket),
            ("chargetime", MoneyTypes.ChargeTime)
        );

    /// <summary>
    /// Keeps the currencies in the order given and takes the last one present, so the order of the
    /// arguments decides: a row with both "gem" and "tiara" costs tiara. A missing section yields
    /// null.
    /// </summary>
    static RewardStruct? LastOf(
        BsonValue row,
        string section,
        params (string Key, MoneyTypes Type)[] currencies
    ) =>
        currencies
            .Where(currency => row.Has(section) && row.Doc(section).Has(currency.Key))
            .Select(currency => new RewardStruct(currency.Type, row.Doc(section).Int(currency.Key)))
            .LastOrDefault();
}
