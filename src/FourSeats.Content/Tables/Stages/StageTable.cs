/*
 * Turns generated stages into one document, with a numbered entry for each stage. Each entry joins
 * what opens in the stage, its settings and its orders. Opened looks up the menu by stage number,
 * whereas Setting and OrderRow need only the stage's own data and the shared balance curves.
 */
using MongoDB.Bson;

namespace FourSeats.Content.Tables;

/// <summary>Writes a restaurant's stage file.</summary>
static class StageTable
{
    const string NoGift = "GB_0000";
    const string GemGift = "GB_0001";
    const string CoinGift = "GB_0002";

    public static BsonDocument Of(Menu menu, IReadOnlyList<Stage> stages) =>
        new()
        {
            ["normal"] = Bson.Numbered(
                stages.Select(stage => new BsonDocument
                {
                    ["open"] = Opened(menu, stage),
                    ["setting"] = Setting(stage),
                    ["orders"] = Bson.Numbered(stage.Orders.Select(OrderRow)),
                })
            ),
            ["master"] = new BsonDocument(),
        };

    static BsonDocument Opened(Menu menu, Stage stage)
    {
        // An item without an opening stage matches no number, so it is never listed. The filter
        // keeps the order it is given.
        BsonArray New(IEnumerable<MenuItem> items) =>
            Bson.Ids(items.Where(item => item.Opens == stage.Number));
        return new()
        {
            ["bowl"] = New(menu.Plates),
            ["goods"] = Bson.Ids(OpeningSchedule.NewDishes(menu, stage.Number)),
            ["guest"] = new BsonArray(stage.NewGuests.Select(guest => guest.Id)),
            ["machine"] = New(menu.Machines),
            // The wheel's badge shows the first, so the dearest leads.
            ["stuff"] = New(
                menu.Ingredients.Where(item => item.MadeBy is null).OrderByDescending(item => item.Price)
            ),
            ["worktable"] = New(menu.Worktables),
        };
    }

    static BsonDocument Setting(Stage stage)
    {
        // With a gift every 5 stages, stage 5 gives gems (5 / 5 = 1, odd), stage 10 gives coins
        // worth half its bills (10 / 5 = 2, even), and stage 7 gives nothing.
        var (gift, amount) =
            stage.Number % Balance.GiftEvery != 0 ? (NoGift, 0)
            : stage.Number / Balance.GiftEvery % 2 == 1 ? (GemGift, Balance.GiftGems)
            : (CoinGift, Share(stage, 0.5));
        return new()
        {
            ["play_time"] = stage.PlaySeconds,
            ["wait_time"] = (int)Math.Round(Balance.Patience.At(stage.Number)),
            ["next_gem_time"] = stage.ArrivalSeconds,
            ["max_gold"] = Share(stage, Balance.FullBarShare.At(stage.Number)),
            ["energy"] = 0,
            ["star"] = new BsonArray(
                Balance.StarShares.Select(share => Share(stage, share.At(stage.Number)))
            ),
            ["event_type"] = gift,
            ["event_value"] = amount,
        };
    }

    /// <summary>
    /// Rounds to the nearest hundred: bills of 1,234 at a share of 0.5 make 617, hence 600. A share
    /// below 50 coins becomes 0.
    /// </summary>
    static int Share(Stage stage, double share) =>
        Balance.RoundSum * (int)Math.Round(stage.Bills * share / Balance.RoundSum);

    /// <summary>
    /// The index starts at 0 and seq at 1, following the order of arrival, so the invited guest has
    /// the highest seq.
    /// </summary>
    static BsonDocument OrderRow(Order order, int index) =>
        new()
        {
            ["guest"] = order.Guest.Id,
            ["seq"] = index + 1,
            ["hrudle"] = order.Guest.Value,
            ["order"] = Bson.Ids(order.Dishes),
            ["add"] = new BsonArray(),
        };
}
