namespace FourSeats.Content.Tables;

/// <summary>Works out when everything opens from the stages that a menu states.</summary>
static class OpeningSchedule
{
    /// <summary>A dish opens with the last of its parts, and a part with the first dish that needs it.</summary>
    public static void Settle(Menu menu)
    {
        foreach (var dish in menu.Dishes)
        {
            var last = menu.PartsOf(dish).MaxBy(part => part.Opens);
            dish.Opens ??= last?.Opens ?? 1;
            if (dish.Opens < last?.Opens)
                throw dish.Source.Error($"{dish.Id} opens before {last.Id}, which it needs");
        }
        // The first stage teaches one dish, and those that would open beside it wait for the second.
        foreach (var later in NewDishes(menu, 1).Skip(1))
            later.Opens = 2;
        foreach (var dish in menu.Dishes.OrderBy(dish => dish.Opens))
        {
            foreach (var part in menu.PartsOf(dish))
                part.Opens ??= dish.Opens;
        }
        foreach (var table in menu.Worktables)
            table.Opens ??= 1;
        if (!menu.Dishes.Any(dish => dish.Opens == 1))
            throw menu.Dishes[0].Source.Error("no dish opens in stage 1");
        foreach (var taught in menu.Dishes.Where(dish => dish.Tutorial.Count > 0).GroupBy(dish => dish.Opens))
        {
            if (taught.Skip(1).FirstOrDefault() is { } second)
                throw second.Source.Error($"stage {taught.Key} already has a tutorial");
        }
    }

    /// <summary>The dishes that a stage opens, the one with a tutorial first.</summary>
    public static List<Dish> NewDishes(Menu menu, int stage) =>
        [.. menu.Dishes.Where(dish => dish.Opens == stage).OrderBy(dish => dish.Tutorial.Count == 0)];
}
