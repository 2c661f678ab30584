/*
 * Compares each dish's opening stage with those of its parts, then builds the dish from its
 * ingredients to see that it comes out as itself. For the building, Orders lists the sequences
 * that the dish's groups permit, and Assemble plays each on a fresh plate. Problems are yielded as
 * lines, so an empty result means that the rule holds.
 */
namespace FourSeats.Tools;

/// <summary>Rules for dishes and the plates they are made on.</summary>
static class DishRules
{
    public static IEnumerable<string> PartsOpenInTime(CheckedRestaurant restaurant)
    {
        int Opens(string id) => restaurant.Tables.GetItemOpenStage(restaurant.Area, id);
        foreach (var dish in restaurant.Dishes)
        {
            var stage = Opens(dish.ID.Name());
            // Stage 0 is reported like a stage that comes too late: for a dish of stage 3, parts
            // at 0 and 4 fail and a part at 3 passes.
            foreach (
                var part in restaurant.PartsOf(dish).Where(part => Opens(part) == 0 || Opens(part) > stage)
            )
                yield return $"{dish.ID} opens in stage {stage}, before {part}";
        }
    }

    /// <summary>Assembles every dish with the game's own matcher, in every order that its groups allow.</summary>
    public static IEnumerable<string> IngredientsCompleteTheDish(CheckedRestaurant restaurant) =>
        from dish in restaurant.Dishes
        from order in Orders([.. dish.Groups.Where(members => members.Count > 0)])
        from problem in Assemble(restaurant, dish, order)
        select problem;

    static IEnumerable<string> Assemble(
        CheckedRestaurant restaurant,
        GoodsStruct dish,
        List<StuffItems> order
    )
    {
        var tables = restaurant.Tables;
        var plate = tables.GetRecipe(new BowlInfo(tables.GetItemInfo(dish.Bowl, 1)));
        for (var count = 1; count <= order.Count; count++)
        {
            var before = plate.BowlImage;
            plate.AddStuff(new StuffInfo(tables.GetItemInfo(order[count - 1], 1)));
            // The last ingredient is exempt, as the finished plate is judged by its id below.
            if (count < order.Count && dish.Type == GoodsType.Completion && plate.BowlImage == before)
                yield return $"{dish.Bowl} shows no look for {string.Join(" + ", order.Take(count))} (looks go from fewer ingredients to more)";
        }
        if (plate.CompleteGoodsID != dish.ID)
            yield return $"the ingredients of {dish.ID} make {plate.CompleteGoodsID}";
    }

    /// <summary>
    /// Groups keep their sequence and only members within one are permuted: [[a, b], [c]] gives a b
    /// c and b a c. No groups must give one empty list, since with none SelectMany would lose every
    /// order.
    /// </summary>
    static IEnumerable<List<StuffItems>> Orders(List<IReadOnlyList<StuffItems>> groups) =>
        groups switch
        {
            [] =>
            [
                [],
            ],
            [[], .. var later] => Orders(later),
            [var first, .. var later] => first.SelectMany(
                (_, taken) =>
                    Orders([
                            [.. first.Where((_, at) => at != taken)],
                            .. later,
                        ])
                        .Select(rest => (List<StuffItems>)[first[taken], .. rest])
            ),
        };
}
