using System.Text.Json;
using FourSeats.Content.Pictures;
using FourSeats.Content.Sources;

namespace FourSeats.Content.Tables;

/// <summary>
/// Composes the pictures that screens show of a menu from the drawings of its items. Whatever lacks a drawing
/// is left out, for the content check to report.
/// </summary>
/// <param name="drawingOf">The drawing with an id, if there is one.</param>
sealed class MenuPictures(Menu menu, Func<string, Drawing?> drawingOf)
{
    const string LayerInfoName = "GoodsLayerInfo";

    static readonly Vector2 UpgradeFrame = new(220, 180);
    static readonly Vector2 BadgeFrame = new(130, 110);
    static readonly Vector2 BookFrame = new(220, 170);
    static readonly Vector2 MaterialCell = new(104, 96);
    static readonly Vector2 MaterialFrame = new(420, 102);
    static readonly Vector2 OrderFrame = new(108, 102);
    const float MaterialPitch = 116;

    /// <summary>How much of its card an item's first level takes. It grows from there to fill the frame.</summary>
    const float FirstLevelShare = 0.84f;

    /// <summary>The tag of a bottle as it stands on the counter. Without a tag its drawing shows what was poured.</summary>
    const string Standing = "off";

    static readonly int[] FirstLevel = [1];

    /// <summary>What an upgrade picture's name adds to the item's id, in the order of <see cref="Upgradable"/>.</summary>
    static readonly string[] UpgradeCodes = ["T", "S", "P", "GT", "WT", "MT"];

    readonly Variants variants = new();

    /// <summary>Adds the pictures of the folder's menu to its drawings, and writes the layer text that goes by their sizes.</summary>
    public static void Add(ContentFolder folder, Dictionary<string, Drawing> drawings, BuildOutput output)
    {
        if (folder.Menu is not { } menu)
            return;
        Dictionary<string, Drawing?> inherited = [];
        var pictures = new MenuPictures(menu, id => drawings.GetValueOrDefault(id) ?? Inherited(id));
        foreach (var drawing in pictures.Drawings.ToList())
            drawings.Add(drawing.Id, drawing);
        output.Text(folder.Id, LayerInfoName, pictures.LayerInfo);

        Drawing? Inherited(string id)
        {
            if (!inherited.TryGetValue(id, out var drawing))
                inherited[id] = drawing = folder.Parent?.Pictures.Find(
                    id.Replace(ContentFolder.VariantSuffix, "")
                )
                    is var (source, home)
                    ? PictureCompiler.Compile(source, home)
                    : null;
            return drawing;
        }
    }

    IEnumerable<Drawing> Drawings =>
        from picture in UpgradeIcons.Concat(Badges).Concat(RecipeBook)
        where picture.Collage is not null && drawingOf(picture.Id) is null
        select picture.Collage.ToDrawing(picture.Id);

    /// <summary>How each dish fits into an order balloon, and which layers each plate has.</summary>
    string LayerInfo =>
        JsonSerializer.Serialize(
            new
            {
                Completion = menu
                    .Dishes.Where(dish => dish.IsCompletion)
                    .ToDictionary(dish => dish.Id, dish => OrderEntry([dish], [])),
                Combine = menu.Plates.ToDictionary(
                    plate => plate.Id,
                    plate => OrderEntry(menu.Dishes.Where(dish => dish.Plate == plate), menu.LayersOf(plate))
                ),
            }
        );

    IEnumerable<(string Id, Collage? Collage)> UpgradeIcons =>
        from item in menu.Equipment
        from upgrade in Upgrade.Of(item)
        where upgrade.Values.Count > 1 || item is Decor
        let id = $"{item.Id}_{UpgradeCodes[(int)upgrade.Attribute]}"
        where drawingOf(id) is null
        let levels = upgrade.Values.Count
        from level in Enumerable.Range(1, levels)
        let share = float.Lerp(1, FirstLevelShare, (levels - level) / MathF.Max(1, levels - 1))
        select ($"{id}_{level}", Alone(item, level)?.Fitted(UpgradeFrame).Scaled(share));

    IEnumerable<(string Id, Collage? Collage)> Badges =>
        from item in menu.Ingredients
        where item.MadeBy is null
        select (item.Id.Replace("S_", "open_"), Alone(item)?.Fitted(BadgeFrame));

    IEnumerable<(string Id, Collage? Collage)> RecipeBook =>
        menu.Dishes.SelectMany(dish =>
            new[]
            {
                (
                    $"picturebook_{ItemEnumerations.Number(dish.Id)}",
                    Served(dish, FirstLevel)?.Fitted(BookFrame)
                ),
                ($"material_{ItemEnumerations.Number(dish.Id)}", Materials(dish)?.Fitted(MaterialFrame)),
            }
        );

    /// <summary>All that an item shows at any of these levels.</summary>
    Collage? Of(MenuItem item, int[] levels, string? tag = null) =>
        drawingOf(item.Id) is { } drawing
            ? Collage.Of(variants.Of(drawing, levels.Select(level => $"{level}_{tag}")))
            : null;

    /// <summary>An item as the player picks it up or sees it in the kitchen.</summary>
    Collage? Alone(MenuItem item, int level = 1) =>
        Of(item, [level], item is Ingredient { BottleAt: not null } ? Standing : null);

    Collage? Served(Dish dish, int[] levels) =>
        dish is { IsCompletion: false, Plate: { } plate }
            ? Collage.Stack(
                menu.LayersOf(plate)
                    .SelectMany(
                        layer => layer.Holds.Intersect(dish.Ingredients),
                        (layer, item) => Of(item, levels, plate.Tag)?.Moved(new(layer.At))
                    )
                    .Prepend(Of(plate, levels))
            )
            : Of(dish, levels) ?? Of(dish.Ingredients.First(), levels);

    /// <summary>A row of what goes in. A dish that is one product shows its machine and what that takes.</summary>
    Collage? Materials(Dish dish)
    {
        IEnumerable<MenuItem> items = dish.Groups is [[{ MadeBy: { } recipe }]]
            ? [.. recipe.Inputs, recipe.Machine]
            : dish.Ingredients;
        return Collage.Stack(
            items.Select((item, at) => Alone(item)?.Fitted(MaterialCell).Moved(new(at * MaterialPitch, 0)))
        );
    }

    object OrderEntry(IEnumerable<Dish> dishes, IEnumerable<Layer> layers)
    {
        // One scale serves a dish whatever the player has bought.
        int[] levels =
        [
            .. Enumerable.Range(
                1,
                menu.Equipment.SelectMany(Upgrade.Of).Max(upgrade => upgrade.Values.Count)
            ),
        ];
        var all = Collage.Stack(dishes.Select(dish => Served(dish, levels)));
        return new
        {
            Scale = all?.ScaleFor(OrderFrame) ?? 1,
            Top = -all?.Bounds.Center.Y ?? 0,
            Layers = layers.ToDictionary(layer => layer.Name, layer => layer.Holds.Select(item => item.Id)),
        };
    }
}
