/*
 * Turns a server reply into inventory changes and floating amounts on the screen. UpdateGameDate
 * refreshes the counters, adds the new items, then hands the currencies and the same items to
 * EffectMoney. That merges them by name and lays them out in a centred grid.
 */
namespace FourSeats.Game.Core;

// Shows what a server's reply has granted.
public sealed partial class GameExtern
{
    const int MostRewardsInOneRow = 5;
    const float RewardSpacing = 200;

    static readonly (string Key, MoneyTypes Currency)[] RewardKeys =
    [
        ("add_gem", MoneyTypes.Gem),
        ("add_coin", MoneyTypes.Tuppo),
        ("add_ticket", MoneyTypes.Ticket),
        ("add_tiara", MoneyTypes.Tiara),
        ("add_energy", MoneyTypes.Energy),
        ("add_luny", MoneyTypes.Luny),
        ("add_mineral", MoneyTypes.Mineral),
        ("add_energy_free", MoneyTypes.FreeEngrgy),
    ];

    /// <summary>Rolls the counters, takes the new items into the inventory and shows all that was gained.</summary>
    public void UpdateGameDate(JsonNode? money, JsonNode? items, SceneObject? parent)
    {
        UserMoneyUI.Existing?.UpdateUserMoney(animated: true);
        if (items.At("add_item") is JsonArray added)
            ItemManager.Instance.AddMyInven(added);
        EffectMoney(money.At("currency"), parent, items);
    }

    /// <summary>Floats every gained currency and item, in one row or in two.</summary>
    public void EffectMoney(JsonNode? money, SceneObject? parent, JsonNode? items)
    {
        // Currencies come first, in the order of RewardKeys, then items. Entries with the same
        // name become one amount, summed as long and capped to the int range; totals of zero or
        // less are dropped.
        var gains = RewardKeys
            .Select(reward => (Name: reward.Currency.ToString(), Amount: money.Int(reward.Key)))
            .Concat(
                items
                    .At("add_item")
                    .Elements()
                    .Select(item => (Name: item.Text("itemid"), Amount: item.Int("quantity")))
            )
            .GroupBy(
                gain => gain.Name,
                (name, same) =>
                    (Name: name, Amount: int.CreateSaturating(same.Sum(gain => (long)gain.Amount)))
            )
            .Where(gain => gain.Amount > 0)
            .ToList();
        // Chunk throws on a size of 0, so an empty list must stop here.
        if (gains.Count == 0)
            return;

        // Five gains stay in one row; seven give a chunk size of 4, so rows of 4 and 3.
        var rows = gains
            .Chunk(gains.Count > MostRewardsInOneRow ? (gains.Count + 1) / 2 : gains.Count)
            .ToList();
        foreach (var (y, row) in rows.Index())
        foreach (var (x, (name, amount)) in row.Index())
            CreateInGameMoneyEffect(
                name,
                amount,
                new(Centred(x, row.Length), Centred(y, rows.Count), 0),
                parent
            );

        // Four in a row stand at -300, -100, 100 and 300; a single one stands at 0.
        static float Centred(int index, int count) => (index - (count - 1) / 2f) * RewardSpacing;
    }
}
