/*
 * Derives layout templates from a folder's menu and returns them as one parsed document, shaped
 * like a layout file. The names and templates are gathered first, those that the parent folder
 * already states are dropped, and the rest pass through JSON into a node. Items, dispensers and
 * signs need a picture to get a template, while order templates are built without asking for one.
 */
using System.Text.Json;
using FourSeats.Content.Layouts;
using FourSeats.Content.Sources;

namespace FourSeats.Content.Tables;

/// <summary>The templates that follow from a menu: ingredients, dispensers, plates and order pictures.</summary>
sealed class MenuTemplates(Menu menu, Func<string, bool> hasPicture)
{
    /// <summary>The order template of a plate goes by the first of these in its id; with none it is the first.</summary>
    static readonly string[] OrderTemplateMarks = ["002", "003", "004", "005"];

    const float LayerDepth = -0.1f;

    /// <summary>A layout document of all that the folder, or the restaurant it inherits from, does not state.</summary>
    public static IEnumerable<Node> For(ContentFolder folder)
    {
        if (folder.Menu is not { } menu)
            return [];
        // Only a menu with a suffix leaves templates to its parent; for any other this set stays
        // empty and nothing is dropped below.
        var inherited = (folder.Parent?.Files(LayoutCompiler.FileKind) ?? [])
            .Where(_ => menu.Suffix != "")
            .SelectMany(file => Node.Load(file)[LayoutSources.Templates]?.Entries ?? [])
            .Select(template => template.Key.Text)
            .ToHashSet();
        // Names lose the suffix before the comparison, as the parent writes them without it. Two
        // templates left with one name make ToDictionary throw, so an ingredient with a picture
        // must not have both a dispenser place and a sign place.
        var templates = new MenuTemplates(menu, folder.Pictures.HasPicture)
            .All.Where(template =>
                !inherited.Contains(template.Name.Replace(ContentFolder.VariantSuffix, ""))
            )
            .ToDictionary();
        // The YAML parser reads JSON as it is. Errors will name the first dish's file, so the menu
        // needs at least one dish.
        return [Node.Parse(menu.Dishes[0].Source.File, JsonSerializer.Serialize(new { templates }))];
    }

    IEnumerable<(string Name, object Template)> All =>
        [
            .. Drawn([.. menu.Ingredients, .. menu.Conveyor is null ? [] : menu.Dishes])
                .Select(item => (item.Id, Held(item, []))),
            .. Drawn(menu.Plates).OfType<Plate>().Select(plate => (plate.Id, Held(plate, Layers(plate)))),
            .. from item in menu.Ingredients.Concat<PricedItem>(menu.Plates)
            where item.DispenserAt is not null && hasPicture(item.DispenserName)
            select (
                item.DispenserName,
                (object)
                    new
                    {
                        at = item.DispenserAt,
                        sprite = item.DispenserName,
                        box = "fit",
                    }
            ),
            .. from item in menu.Ingredients
            where item.SignAt is not null && hasPicture(item.DispenserName)
            select (item.DispenserName, (object)new { at = item.SignAt, sprite = item.DispenserName }),
            ($"{menu.Area}_CompletionOrder", new { children = new[] { Blank("Goods", [0, 0, 0]) } }),
            .. CombineOrders(),
        ];

    IEnumerable<MenuItem> Drawn(IEnumerable<MenuItem> items) => items.Where(item => hasPicture(item.Id));

    static object Held(MenuItem item, IEnumerable<object> children) =>
        new
        {
            sprite = item.Id,
            box = "fit",
            children,
        };

    /// <summary>
    /// Layers step in depth by their order, the first at -0.1 and the second at -0.2, so no two
    /// share one.
    /// </summary>
    IEnumerable<object> Layers(Plate plate) =>
        menu.LayersOf(plate)
            .Select((layer, number) => Blank(layer.Name, [.. layer.At, (number + 1) * LayerDepth]));

    static object Blank(string name, float[] at) =>
        new
        {
            name,
            at,
            sprite = "",
        };

    /// <summary>The game finds these by their position in a list, so a number that no plate has is filled too.</summary>
    IEnumerable<(string Name, object Template)> CombineOrders()
    {
        // FindIndex gives -1 when no mark matches, so such a plate gets key 0, "002" gets 1 and
        // "005" gets 4. A plate recurs here for each of its dishes.
        var plates = menu
            .Dishes.Where(dish => !dish.IsCompletion)
            .Select(dish => dish.Plate)
            .OfType<Plate>()
            .ToLookup(plate => Array.FindIndex(OrderTemplateMarks, plate.Id.Contains) + 1);
        // The highest key sets the count: keys 0 and 2 give three templates, numbered 1 to 3.
        // Without plates there are none.
        return Enumerable
            .Range(0, plates.Select(same => same.Key + 1).DefaultIfEmpty().Max())
            .Select(index =>
                (
                    $"{menu.Area}_CombineOrder_{index + 1}",
                    (object)
                        new
                        {
                            // The first plate in dish order supplies the layers; a key without
                            // plates yields an empty group, leaving only the bowl.
                            children = plates[index]
                                .Take(1)
                                .SelectMany(Layers)
                                .Prepend(Blank("Bowl", [0, 0, 0])),
                        }
                )
            );
    }
}
