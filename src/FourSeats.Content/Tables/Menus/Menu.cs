using FourSeats.Content.Sources;

namespace FourSeats.Content.Tables;

/// <summary>All that one restaurant cooks, sells and upgrades. Items are in the order of their enumerations.</summary>
sealed class Menu
{
    public const string FileKind = "menu.yaml";

    public required string Area { get; init; }

    /// <summary>What a variant adds to every id; empty for any other restaurant.</summary>
    public required string Suffix { get; init; }

    public required string LaunchName { get; init; }

    public required string Name { get; init; }

    /// <summary>The class of the game that builds its kitchen; null for a menu that is only tried out.</summary>
    public string? Code => CodeSource?.Text;

    public Node? CodeSource { get; init; }

    /// <summary>
    /// The area's value, under which saves keep it: stated in its own menu, never inherited, never changed; null for
    /// a menu that is only tried out.
    /// </summary>
    public int? Number => NumberSource?.Integer;

    public Node? NumberSource { get; init; }

    public required string Description { get; init; }

    /// <summary>Counted from 1.</summary>
    public required int World { get; init; }

    /// <summary>The sound of an ingredient landing on a plate, unless the ingredient states its own.</summary>
    public string? Lands { get; init; }

    /// <summary>Whether the upgrades show its last price second among the prices, after the first.</summary>
    public bool LastPriceSecond { get; init; }

    /// <summary>
    /// The words that keep their capital inside a sentence of the recipe book, such as a place a dish is named
    /// after: "Irish" in "Irish coffee".
    /// </summary>
    public IReadOnlySet<string> Proper { get; init; } = new HashSet<string>();

    /// <summary>What an ingredient states that lands without a sound.</summary>
    public const string Silent = "silent";

    /// <summary>The ingredients that have a dispenser of their own: neither a fire's fuel nor the dough of a baked plate.</summary>
    public IEnumerable<Ingredient> Dispensed =>
        Ingredients
            .Where(item => item.HasDispenser)
            .Except(Machines.Select(machine => machine.Fuel?.Item).OfType<Ingredient>())
            .Except(
                Dishes
                    .Where(dish => dish.Plate?.Baked is not null)
                    .Select(dish => dish.Ingredients.FirstOrDefault())
                    .OfType<Ingredient>()
            );

    public required IReadOnlyList<Ingredient> Ingredients { get; init; }

    public required IReadOnlyList<Worktable> Worktables { get; init; }

    public required IReadOnlyList<Plate> Plates { get; init; }

    public required IReadOnlyList<Machine> Machines { get; init; }

    public required IReadOnlyList<Dish> Dishes { get; init; }

    public required IReadOnlyList<Decor> Decor { get; init; }

    public Machine? Conveyor => Machines.FirstOrDefault(machine => machine.Start == Start.Conveyor);

    /// <summary>Everything that the item index lists.</summary>
    public IEnumerable<MenuItem> Equipment =>
        [.. Machines, .. Worktables, .. Plates, .. Ingredients, .. Decor];

    public IEnumerable<MenuItem> Items => [.. Equipment, .. Dishes];

    /// <summary>Every id with the name that the menu gives it; a look is named after its plate.</summary>
    public IEnumerable<(string Id, string Name)> Ids =>
        Items
            .Select(item => (item.Id, item.Name))
            .Concat(
                Plates.SelectMany(
                    plate => plate.Looks,
                    (plate, look) => (look.Id, $"{plate.Name}, unfinished")
                )
            );

    /// <summary>The folder's menu; null when it neither has nor inherits one.</summary>
    public static Menu? Of(ContentFolder folder)
    {
        List<Node> files = [.. folder.InheritedFiles(FileKind).Select(Node.Load)];
        if (files.Count == 0)
            return null;
        var original = folder.Lineage.Last(ancestor => ancestor.Id != ContentFolder.CommonId);
        var launchName = Path.GetFileName(original.Path).Split('-', 2)[^1];
        return new MenuReader(new Layered(files), folder.Id, launchName).Read();
    }

    /// <summary>The plate's layers, bottom first.</summary>
    public IReadOnlyList<Layer> LayersOf(Plate plate) =>
        plate.Layers
        ??
        [
            .. Dishes
                .Where(dish => dish.Plate == plate && !dish.IsCompletion)
                .SelectMany(dish => dish.Groups.SelectMany((group, at) => group.Select(item => (item, at))))
                .GroupBy(use => use.item, use => use.at)
                .OrderBy(places => places.Max())
                .ThenBy(places => ItemEnumerations.Number(places.Key.Id))
                .Select((places, number) => new Layer($"Layer_{number}", [places.Key], [0, 0])),
        ];

    /// <summary>All that must be open before the dish can be served.</summary>
    public IEnumerable<MenuItem> PartsOf(Dish dish) =>
        new MenuItem?[] { dish.Plate, dish.Plate?.Table, Conveyor }
            .OfType<MenuItem>()
            .Concat(dish.Plate?.CookedIn is { } oven ? [oven, .. FireOf(oven)] : [])
            .Concat(dish.Ingredients.SelectMany(PartsOf))
            .Distinct();

    /// <summary>The fire that hurries an oven, and its fuel; nothing for an oven without one.</summary>
    public MenuItem[] FireOf(Machine oven) =>
        Machines.FirstOrDefault(fire => fire.Fuel?.Heats == oven) is { Fuel: { } fuel } found
            ? [found, fuel.Item]
            : [];

    static IEnumerable<MenuItem> PartsOf(Ingredient item) =>
        item.MadeBy is { } recipe ? [recipe.Machine, .. recipe.Inputs.SelectMany(PartsOf)] : [item];
}
