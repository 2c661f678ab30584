namespace FourSeats.Content.Tables;

/// <summary>What dishes cost in gestures and machine time, and what they bring in.</summary>
sealed class Workload(Menu menu)
{
    readonly Dictionary<Dish, int> gestures = menu.Dishes.ToDictionary(
        dish => dish,
        dish => Step.InOrder(DishSteps.Of(menu, dish)).Count(step => step.Gesture != Gesture.Wait)
    );

    /// <summary>How long orders keep the cook, or else the busiest machine, occupied in a stage.</summary>
    public double Seconds(IReadOnlyList<Order> orders, int stage)
    {
        var dishes = orders.SelectMany(order => order.Dishes).ToList();
        var cashTaps = orders.Count;
        return dishes
            .SelectMany(Cookings)
            .GroupBy(
                made => made.Machine,
                made => CookSeconds(made, stage) / (double)Upgrade.Slots(made.Machine).ExpectedAt(stage)
            )
            .Select(machine => machine.Sum())
            .Append((dishes.Sum(dish => gestures[dish]) + cashTaps) / Balance.Pace.At(stage))
            .Max();
    }

    /// <summary>The patience that a dish adds: a second a gesture, its cooking and its ride, without upgrades.</summary>
    public int WaitSeconds(Dish dish) =>
        gestures[dish]
        + Cookings(dish).Sum(made => CookSeconds(made, stage: 1))
        + (menu.Conveyor?.Seconds[0] ?? 0) / 4;

    public static int Price(Dish dish, int stage) =>
        dish
            .Ingredients.SelectMany(item => item.Raw)
            .Append<PricedItem?>(dish.Plate)
            .OfType<PricedItem>()
            .Sum(item => Upgrade.Price(item).ExpectedAt(stage));

    static IEnumerable<(Machine Machine, int Rounds)> Cookings(Dish dish) =>
        dish.Ingredients.SelectMany(Products).Concat(dish.Plate?.CookedIn is { } oven ? [(oven, 1)] : []);

    /// <summary>Each cooking that an ingredient takes. A later stage of doneness takes more rounds.</summary>
    static IEnumerable<(Machine Machine, int Rounds)> Products(Ingredient item) =>
        item.MadeBy is { } recipe
            ?
            [
                (recipe.Machine, recipe.Outputs.TakeWhile(output => output != item).Count() + 1),
                .. recipe.Inputs.SelectMany(Products),
            ]
            : [];

    static int CookSeconds((Machine Machine, int Rounds) made, int stage) =>
        Upgrade.Time(made.Machine).ExpectedAt(stage) * made.Rounds + Balance.HandlingSeconds;
}
