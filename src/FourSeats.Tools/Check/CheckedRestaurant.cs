namespace FourSeats.Tools;

/// <summary>One restaurant's compiled content, gathered for the rules.</summary>
sealed class CheckedRestaurant
{
    public CheckedRestaurant(HeadlessHost host, RestaurantRecord record)
    {
        Host = host;
        Record = record;
        Pack =
            host.World.Resources.Library.Find(Area.Name())
            ?? throw new DataNotFoundException($"{Area} has no pack");
        Items = [.. Tables.ItemsOf(Area)];
        Stages = [.. Tables.GetStage(Area).Select(number => Tables.GetNormalStageSetting(Area, number))];
        Dishes = [.. record.Dishes.Keys.Select(Tables.GetItemInfo)];
        Recipes = [.. Ids<MachineItems>().SelectMany(machine => Tables.FindMachineFunc(machine) ?? [])];
    }

    public HeadlessHost Host { get; }

    public RestaurantRecord Record { get; }

    public AreaItems Area => Record.Area;

    public JsonParse Tables { get; } = JsonParse.Instance;

    public Pack Pack { get; }

    public IReadOnlyList<ItemStruct> Items { get; }

    public IReadOnlyList<StageStruct> Stages { get; }

    public IReadOnlyList<GoodsStruct> Dishes { get; }

    public IReadOnlyList<MachineTable> Recipes { get; }

    /// <summary>The steps of all dishes.</summary>
    public IEnumerable<CookStep> Steps => CookStep.InOrder(Record.Dishes.Values.SelectMany(steps => steps));

    /// <summary>The restaurant's items of one kind.</summary>
    public List<T> Ids<T>()
        where T : struct, Enum => EnumName.ParseKnown<T>(Items.Select(item => item.ID));

    public MachineTable? RecipeFor(StuffItems product) =>
        Recipes.FirstOrDefault(recipe => recipe.Output.Contains(product));

    /// <summary>The ids of the plate, machines and ingredients of a dish, those that machines take included.</summary>
    public IEnumerable<string> PartsOf(GoodsStruct dish) =>
        dish
            .Groups.SelectMany(group => group)
            .SelectMany(PartsOf)
            .Concat(dish.Bowl == BowlItems.None ? [] : [dish.Bowl.Name()]);

    /// <summary>An ingredient itself, or the machines and bought ingredients that make it.</summary>
    public IEnumerable<string> PartsOf(StuffItems item) =>
        RecipeFor(item) is { } recipe
            ? [recipe.Machine.Name(), .. recipe.Input1.SelectMany(PartsOf)]
            : [item.Name()];

    /// <summary>
    /// The words that name what a lesson points at: an item by its name and its kind, and a plate by the dishes
    /// served on it too; the guest and the trash as such; anything else by its own name, its picture's and that of
    /// the machine that it is part of, such as an oven's door.
    /// </summary>
    public IReadOnlySet<string> NounsOf(string focus)
    {
        if (focus == "Order_UI")
            return new HashSet<string> { "guest", "customer", "order" };
        if (focus == "Trash")
            return new HashSet<string> { "trash", "bin" };
        if (
            ItemId.Match(focus) is { Success: true } match
            && Tables.m_item.GetValueOrDefault(match.Value) is { } item
        )
        {
            HashSet<string> named = [.. LessonWords.Nouns(item.Name)];
            if (item.ID[0] == 'B')
                named.UnionWith(
                    Dishes
                        .Where(dish => dish.Bowl.Name() == item.ID)
                        .SelectMany(dish => LessonWords.Nouns(dish.Name))
                        .Append("plate")
                        .Concat(focus.StartsWith("UI_", StringComparison.Ordinal) ? ["stack"] : [])
                );
            if (item.ID[0] == 'M')
                named.Add("machine");
            return named;
        }
        HashSet<string> nouns = [.. LessonWords.Nouns(focus)];
        if (Pack.Layout.Templates.GetValueOrDefault(focus)?.Sprite?.Picture is { } picture)
            nouns.UnionWith(LessonWords.Nouns(picture));
        foreach (var owner in Pack.Layout.Templates.Where(template => Holds(template.Value, focus)))
            nouns.UnionWith(NounsOf(owner.Key));
        return nouns;
    }

    static bool Holds(ObjectDef template, string name) =>
        template.Children.Any(child => child.Name == name || Holds(child, name));

    static readonly System.Text.RegularExpressions.Regex ItemId = new(@"[A-Z]{1,2}_\d+(_CW)?");
}
