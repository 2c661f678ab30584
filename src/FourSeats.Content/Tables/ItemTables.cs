/*
 * Turns one menu into BSON documents keyed by id, which CommonTables merges with those of the
 * other restaurants. Each property builds its document anew, passing a list of the menu through a
 * row method. Costs come from the prices handed in, and waiting times from a workload made once
 * for the menu. Index and Upgrades both read Upgrade.Of, so the levels that one announces and the
 * rows that the other lists must change together.
 */
using MongoDB.Bson;

namespace FourSeats.Content.Tables;

/// <summary>The rows that one restaurant adds to the tables that all restaurants share.</summary>
sealed class ItemTables(Menu menu, UpgradePrices prices)
{
    const int GroupColumns = 5;

    /// <summary>The item index's columns for the highest levels, in the order of <see cref="Upgradable"/>.</summary>
    static readonly string[] LevelColumns =
    [
        "operation_lv",
        "slot_lv",
        "price_lv",
        "play_time_lv",
        "wait_time_lv",
        "bonus_lv",
    ];

    readonly Workload workload = new(menu);

    public BsonDocument Index => ById(menu.Equipment, IndexRow);

    /// <summary>
    /// Nested by item id, then by the attribute's number, then by level. The same number picks the
    /// column in LevelColumns.
    /// </summary>
    public BsonDocument Upgrades =>
        ById(
            menu.Equipment,
            item => Bson.Keyed(Upgrade.Of(item), upgrade => $"{(int)upgrade.Attribute}", UpgradeRows)
        );

    /// <summary>
    /// Every machine has its entry, so that each can be built: one that cooks nothing, such as an oven that only
    /// lends its places, has an empty one.
    /// </summary>
    public BsonDocument Recipes =>
        ById(menu.Machines, machine => Bson.Numbered(machine.Recipes.Select(RecipeRow)));

    /// <summary>
    /// A machine without recipes has no row here, though it has an empty one in Recipes.
    /// </summary>
    public BsonDocument NamingRules => ById(Cookers, NamingRow);

    public BsonDocument Dishes => ById(menu.Dishes, DishRow);

    public BsonDocument Looks =>
        new(
            menu.Plates.SelectMany(
                plate => plate.Looks,
                (plate, look) => new BsonElement(look.Id, LookRow(plate, look))
            )
        );

    IEnumerable<Machine> Cookers => menu.Machines.Where(machine => machine.Recipes.Count > 0);

    static BsonDocument ById<T>(IEnumerable<T> items, Func<T, BsonValue> row)
        where T : MenuItem => Bson.Keyed(items, item => item.Id, row);

    BsonDocument IndexRow(MenuItem item)
    {
        var row = new BsonDocument
        {
            ["id"] = item.Id,
            ["type"] = item.Id[..1],
            ["area"] = menu.Area,
        };
        // Zeros first, so that an item lacking some upgrade still has each column. An upgrade with
        // three values whose attribute is 2 then sets "price_lv" to 3.
        foreach (var column in LevelColumns)
            row[column] = 0;
        // The trash knows what machines make by its highest price level of 0.
        if (item is not Ingredient { MadeBy: not null })
        {
            foreach (var upgrade in Upgrade.Of(item))
                row[LevelColumns[(int)upgrade.Attribute]] = upgrade.Values.Count;
        }
        return row;
    }

    /// <summary>
    /// Levels count from 1 and the index from 0: the first value is level 1, stands under "1" and
    /// is priced as level 1.
    /// </summary>
    BsonDocument UpgradeRows(Upgrade upgrade) =>
        Bson.Numbered(
            upgrade.Values.Select(
                (value, index) =>
                    new BsonDocument
                    {
                        ["id"] = upgrade.Item.Id,
                        ["function_id"] = (int)upgrade.Attribute,
                        ["lv"] = index + 1,
                        ["value"] = value,
                        ["cost1"] = prices.Coins(upgrade, index + 1),
                        ["cost2"] = prices.Gems(upgrade, index + 1),
                    }
            )
        );

    /// <summary>
    /// The flag after "waste" leaves the element out when there is none; a null value would throw
    /// if it were added.
    /// </summary>
    static BsonDocument RecipeRow(Recipe recipe) =>
        new()
        {
            { "id", recipe.Machine.Id },
            { "input", Bson.Ids(recipe.Inputs) },
            { "output", Bson.Ids(recipe.Outputs) },
            { "expire", recipe.BurnSeconds },
            { "waste", recipe.Waste?.Id, recipe.Waste is not null },
        };

    /// <summary>A rule lists every bought ingredient that can reach the machine, shown or not.</summary>
    static BsonDocument NamingRow(Machine machine)
    {
        var inputs = machine.Recipes.SelectMany(recipe => recipe.Inputs).SelectMany(input => input.Raw);
        // A machine that states no naming gets Level for all its ingredients. Once it states a
        // list, even an empty one, those left out of it get Nothing.
        var unstated = machine.Naming is null ? Naming.Level : Naming.Nothing;
        // DistinctBy keeps the first rule of an ingredient, so the stated ones must come before
        // the filled-in ones. With a rule stated for A and inputs A and B, A keeps its rule and B
        // gets Nothing.
        var rules = (machine.Naming ?? [])
            .Concat(
                ItemEnumerations.InOrder(inputs, item => item.Id).Select(item => (Item: item, Rule: unstated))
            )
            .DistinctBy(rule => rule.Item);
        return new()
        {
            ["id"] = machine.Id,
            ["prefix"] = "",
            ["rule"] = Bson.Keyed(rules, rule => rule.Item.Id, rule => (int)rule.Rule),
        };
    }

    /// <summary>
    /// A dish without a plate has no "bowl" element at all.
    /// </summary>
    BsonDocument DishRow(Dish dish) =>
        new BsonDocument
        {
            { "id", dish.Id },
            { "bowl", dish.Plate?.Id, dish.Plate is not null },
            { "effect", dish.Effect },
            { "wait_time", workload.WaitSeconds(dish) },
            { "time_bonus", Balance.ServedBonusSeconds },
            { "completion", dish.IsCompletion ? 1 : 0 },
        }.AddRange(Groups(dish.Groups));

    /// <summary>
    /// The contents of a look form a single group, so they land in "group1" and the other columns
    /// stay empty.
    /// </summary>
    static BsonDocument LookRow(Plate plate, Look look) =>
        new BsonDocument
        {
            ["id"] = look.Id,
            ["bowl"] = plate.Id,
            ["effect"] = look.Effect,
        }.AddRange(Groups([look.Contents]));

    /// <summary>
    /// Writes "group1" to "group5" whatever the input: two groups fill the first two, and the other
    /// three get empty arrays. Nothing past the fifth is read, so callers must keep within
    /// GroupColumns.
    /// </summary>
    static BsonDocument Groups(IReadOnlyList<IReadOnlyList<Ingredient>> groups) =>
        Bson.Keyed(
            Enumerable.Range(0, GroupColumns),
            index => $"group{index + 1}",
            index => Bson.Ids(groups.ElementAtOrDefault(index) ?? [])
        );
}
