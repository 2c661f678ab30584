/*
 * Works out which pictures, templates and texts a restaurant needs by name, and yields a sentence
 * for each that is missing, along with colliders found on scenery. The checks for pictures and
 * templates build a list of wanted names from the restaurant's data and look each one up in the
 * pack. The other two start from the pack's templates, chosen by key, and inspect the parts that
 * Tree flattens. No check relies on the result of another.
 */
namespace FourSeats.Tools;

/// <summary>Rules for the pictures, templates and texts that the game will ask for by name.</summary>
static class PictureRules
{
    /// <summary>
    /// Each code becomes the middle of a picture name: an item with ID X whose Slot attribute goes
    /// above level 1 needs X_S_1. An attribute left out here is not checked.
    /// </summary>
    static readonly (UpgradeAttribute Attribute, string Code)[] UpgradeCodes =
    [
        (UpgradeAttribute.OperationTime, "T"),
        (UpgradeAttribute.Slot, "S"),
        (UpgradeAttribute.Price, "P"),
        (UpgradeAttribute.PlayTime, "GT"),
        (UpgradeAttribute.WaitTime, "WT"),
        (UpgradeAttribute.Bonus, "MT"),
    ];

    public static IEnumerable<string> PicturesExist(CheckedRestaurant restaurant)
    {
        // Limits the product pictures below to those whose bowl this restaurant has.
        var plates = restaurant.Ids<BowlItems>();
        // Enum.GetValues sorts by unsigned value, so Skip(1) drops the lowest member of
        // ProductItems, whatever its place in the declaration. Replace turns a name such as S_12
        // into open_12.
        IEnumerable<string> wanted =
        [
            "World",
            .. from item in restaurant.Items
            from upgrade in UpgradeCodes
            where item.MaxLevel(upgrade.Attribute) > 1
            select $"{item.ID}_{upgrade.Code}_1",
            .. restaurant
                .Stages.SelectMany(stage => stage.OpenStuff)
                .Select(id => id.Name().Replace("S_", "open_")),
            .. restaurant
                .Tables.GetPictureBook(restaurant.Area)
                .SelectMany(entry => new[] { $"picturebook_{entry.ID}", $"material_{entry.ID}" }),
            .. Enum.GetValues<ProductItems>()
                .Skip(1)
                .Where(look => plates.Contains(restaurant.Tables.GetItemInfo(look).Bowl))
                .Select(look => look.Name()),
        ];
        // The list is not made distinct, so a missing name that was gathered twice is reported
        // twice.
        return wanted
            .Where(name => restaurant.Pack.FindPicture(name) is null)
            .Select(name => $"there is no picture {name}");
    }

    public static IEnumerable<string> TemplatesExist(CheckedRestaurant restaurant)
    {
        // What is dragged from a dispenser is made from two templates: the dispenser's and its own.
        var dispensers = restaurant
            .Steps.Select(step => step.Subject)
            .Where(name => name is ['U', 'I', '_', ..])
            .ToList();
        // A dispenser UI_X asks for both UI_X and X, the second found by cutting off the prefix.
        // The filter above guarantees that the prefix is there to cut.
        IEnumerable<string> wanted =
        [
            "Trash",
            $"Shop_{restaurant.Area}",
            .. dispensers,
            .. dispensers.Select(name => name["UI_".Length..]),
            .. restaurant.Record.Bottles.Keys.Select(id => id.Name()),
        ];
        return wanted
            .Where(name => restaurant.Pack.FindTemplate(name) is null)
            .Select(name => $"there is no template {name}");
    }

    /// <summary>A press goes to the frontmost collider, and one on scenery would swallow it.</summary>
    public static IEnumerable<string> SceneryTakesNoPresses(CheckedRestaurant restaurant) =>
        from template in restaurant.Pack.Layout.Templates
        where
            template.Key.EndsWith("Hall", StringComparison.Ordinal)
            || template.Key.EndsWith("Interior", StringComparison.Ordinal)
        from part in Tree(template.Value)
        where part.Collider is not null
        select $"{template.Key} has a collider on '{part.Name}'";

    /// <summary>A caption of a hint picture shows the message whose key is its name.</summary>
    public static IEnumerable<string> HintCaptionsHaveTexts(CheckedRestaurant restaurant) =>
        from template in restaurant.Pack.Layout.Templates
        where template.Key.StartsWith("ImageHint/Label_", StringComparison.Ordinal)
        from part in Tree(template.Value)
        where
            part.Label is not null
            && restaurant.Tables.GetMessage(part.Name).EndsWith("Key Not Found!", StringComparison.Ordinal)
        select $"there is no text {part.Name} for {template.Key}";

    /// <summary>
    /// Yields the root first and then each child's subtree, so a collider or label on the
    /// template's own root is checked too. A part without children ends the recursion.
    /// </summary>
    static IEnumerable<ObjectDef> Tree(ObjectDef root) => root.Children.SelectMany(Tree).Prepend(root);
}
