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
}
