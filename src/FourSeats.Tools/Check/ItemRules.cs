/*
 * Checks that item ids have rows, that upgrade levels have rows and prices, and that a restaurant
 * holds no machine, plate or ingredient without a use. LeastLevels drives the upgrade rule by
 * telling which attributes a kind of item has and how many levels must exist even if the item
 * claims fewer. The search for unused items instead gathers ids from dishes, recipes, cooking
 * steps and aids.
 */
namespace FourSeats.Tools;

/// <summary>Rules for the item index and the upgrade table.</summary>
static class ItemRules
{
    /// <summary>The pips that an upgrade cell can show.</summary>
    const int MostLevels = 7;

    static readonly UpgradeAttribute[] Attributes =
    [
        .. Enum.GetValues<UpgradeAttribute>().Where(attribute => attribute >= 0),
    ];

    /// <summary>
    /// A missing row gives a null area, so it is caught by the same test as a row whose area is
    /// None.
    /// </summary>
    public static IEnumerable<string> EveryIdHasARow(JsonParse tables) =>
        from kind in new[]
        {
            typeof(MachineItems),
            typeof(TableItems),
            typeof(BowlItems),
            typeof(StuffItems),
            typeof(InteriorItems),
        }
        from id in Enum.GetNames(kind).Except(["None", nameof(TableItems.T_0000)])
        where tables.m_item.GetValueOrDefault(id)?.Area is null or AreaItems.None
        select $"{id} has no item row with an area";

    public static IEnumerable<string> LevelsHaveRowsAndPrices(CheckedRestaurant restaurant)
    {
        foreach (
            var (item, attribute) in restaurant.Items.SelectMany(
                _ => Attributes,
                (item, attribute) => (item, attribute)
            )
        )
        {
            // For an attribute that the kind lacks, a single level is already too many.
            var (most, least) = (item.MaxLevel(attribute), LeastLevels(item.Type, attribute));
            if (most > (least is null ? 0 : MostLevels))
                yield return $"{item.ID} has too many {attribute} levels: {most}";
            // The loop reaches the larger of the two counts: a machine with a MaxLevel of 0 for
            // Slot still needs row 1. With 3 levels, rows 1 to 3 must exist, and 2 and 3 must cost
            // at least one coin or gem.
            for (var level = 1; level <= Math.Max(most, least ?? 0); level++)
            {
                if (restaurant.Tables.GetUpgrade(attribute, item.ID, level) is not { } row)
                    yield return $"{item.ID} has no row for {attribute} level {level}";
                else if (level > 1 && row is { Coin: < 1, Gem: < 1 })
                    yield return $"{attribute} level {level} of {item.ID} has no price";
            }
        }
    }

    public static IEnumerable<string> EverythingIsNeeded(CheckedRestaurant restaurant)
    {
        // Products and waste count as needed even if no dish uses them; the machine itself does
        // not gain a use from this.
        var made = restaurant
            .Recipes.SelectMany(recipe => recipe.Output.Append(recipe.Waste))
            .Select(id => id.Name());
        var needed = restaurant
            .Dishes.SelectMany(restaurant.PartsOf)
            .Concat(made)
            .Concat(restaurant.Steps.Select(step => step.Subject))
            .Concat(restaurant.Record.Aids)
            .ToHashSet();
        // Serve targets are kept apart because they are searched for an id within them, not
        // compared whole.
        var conveyors = restaurant
            .Steps.Where(step => step.Gesture == Gesture.Serve)
            .Select(step => step.Target)
            .ToHashSet();
        return from item in restaurant.Items
            where
                item.Type is "M" or "B" or "S"
                && !needed.Contains(item.ID)
                && !conveyors.Any(target => target.Contains(item.ID))
            select $"no dish needs {item.ID}";
    }

    /// <summary>The rows that the game always looks up; null for an attribute that the kind of item lacks.</summary>
    static int? LeastLevels(string type, UpgradeAttribute attribute) =>
        (type, attribute) switch
        {

            ("M", UpgradeAttribute.OperationTime)
            or
            ("M" or "T", UpgradeAttribute.Slot)
            or ("B" or "S", UpgradeAttribute.Price) => 1,
            ("I", >= UpgradeAttribute.PlayTime) => 0,
            _ => null,
        };
}
