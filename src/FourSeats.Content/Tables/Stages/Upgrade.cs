namespace FourSeats.Content.Tables;

/// <summary>What an upgrade improves. The values are the attribute numbers of the upgrade table.</summary>
enum Upgradable
{
    OperationTime,
    Slot,
    Price,
    PlayTime,
    WaitTime,
    Bonus,
}

/// <summary>One attribute of one item, with its value at each level.</summary>
sealed record Upgrade(MenuItem Item, Upgradable Attribute, IReadOnlyList<int> Values)
{
    public static IEnumerable<Upgrade> Of(MenuItem item) =>
        item switch
        {
            Machine machine => [Time(machine), Slots(machine)],
            Worktable table => [new(table, Upgradable.Slot, table.Slots)],
            PricedItem priced => [Price(priced)],
            Decor decor => [new(decor, decor.Improves, Rising(0, StepOf(decor.Improves), decor.Levels))],
            _ => [],
        };

    public static Upgrade Time(Machine machine) => new(machine, Upgradable.OperationTime, machine.Seconds);

    public static Upgrade Slots(Machine machine) => new(machine, Upgradable.Slot, machine.Slots);

    /// <summary>What a machine makes is worth its inputs and has no price or levels of its own.</summary>
    public static Upgrade Price(PricedItem item) =>
        new(
            item,
            Upgradable.Price,
            item is Ingredient { MadeBy: not null }
                ? [0]
                : Rising(
                    item.Price * Balance.CoinsPerPoint,
                    Math.Max(1, (int)Math.Round(item.Price * Balance.PriceGrowth)) * Balance.CoinsPerPoint,
                    item.Levels
                )
        );

    /// <summary>The stage by which a player is expected to own a level: they are spread evenly towards the end.</summary>
    public int DueStage(int level)
    {
        var opens = Item.Opens ?? Balance.Stages;
        return opens
            + (int)
                Math.Ceiling(
                    (Balance.Stages - opens) * Balance.TopLevelDue * (level - 1) / (Values.Count - 1)
                );
    }

    /// <summary>The value at the level that a player is expected to own in a stage.</summary>
    public int ExpectedAt(int stage) =>
        Values[Enumerable.Range(2, Values.Count - 1).Count(level => DueStage(level) < stage)];

    static int StepOf(Upgradable attribute) =>
        attribute switch
        {
            Upgradable.PlayTime => Balance.PlayTimeStep,
            Upgradable.WaitTime => Balance.WaitTimeStep,
            _ => Balance.TipStep,
        };

    static int[] Rising(int first, int step, int levels) =>
        [.. Enumerable.Range(0, levels).Select(above => first + step * above)];
}
