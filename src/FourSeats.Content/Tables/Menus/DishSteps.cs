namespace FourSeats.Content.Tables;

/// <summary>Derives the steps of a dish from where its ingredients come from and how each machine is worked.</summary>
static class DishSteps
{
    /// <summary>The name of a product that stands ready to serve with no plate of its own.</summary>
    const string BareProduct = "B_0000";

    public static List<Step> Of(Menu menu, Dish dish)
    {
        List<Ingredient> ingredients = [.. dish.Ingredients];
        var first = ingredients[0];
        var serve = new Step(Gesture.Serve, dish.Plate?.Id ?? BareProduct)
        {
            Target = menu.Conveyor?.DropOn ?? "",
        };
        if (dish.Plate is { Baked: { } baking } baked)
            return [.. Bake(baked, baking, ingredients), serve];
        if (dish.Plate is { Becomes: { } becoming } pan)
            return [.. Close(pan, becoming, ingredients), serve with { Subject = becoming.Into.Id }];
        // The first ingredient, dropped on a free place of the plate's table, lays the plate there holding it.
        if (dish.Plate is { LaidByDrop: true, Table: { } table } laid)
            return
            [
                Bring(first, table.Id),
                .. ingredients.Skip(1).Select(item => Bring(item, laid.Id)),
                serve,
            ];
        if (dish.Plate is { ComesFilled: false } plate)
        {
            Step[] layPlate = plate.HasDispenser ? [new(Gesture.Tap, plate.DispenserName)] : [];
            return [.. layPlate, .. ingredients.Select(item => Bring(item, plate.Id)), serve];
        }
        // A stack may lay its plates already holding the first ingredient.
        if (dish.Plate is { ComesFilled: true, HasDispenser: true } stack)
            return
            [
                new(Gesture.Tap, stack.DispenserName),
                .. ingredients.Skip(1).Select(item => Bring(item, stack.Id)),
                serve,
            ];
        // The first ingredient arrives on its plate, or in the vessel that it is served in. A plate is its own
        // holder even when a press on a machine's handle lays it.
        var holder = (dish.Plate is null ? HandleOf(first) : VesselOf(first)) ?? serve.Subject;
        var fetch = dish.Plate is null ? Prepare(first) : [.. Prepare(first), .. LayFromHandle(first)];
        if (ingredients.Count == 1)
            return [serve with { Subject = holder, Item = first.Id, Prepare = fetch }];
        return
        [
            .. fetch,
            .. ingredients.Skip(1).Select(item => Bring(item, holder)),
            serve with
            {
                Subject = holder,
            },
        ];
    }

    static IEnumerable<Step> Bake(Plate plate, Baking baking, List<Ingredient> ingredients)
    {
        yield return new(Gesture.Tap, ingredients[0].DispenserName);
        foreach (var topping in ingredients.Skip(1).Except(baking.Garnishes))
            yield return Bring(topping, plate.Id);
        yield return new(Gesture.Drag, plate.Id) { Target = baking.Oven.DropOn };
        yield return new(Gesture.Wait, baking.Oven.Id);
        if (ingredients.Intersect(baking.Garnishes).Any())
            yield return new(Gesture.Drag, plate.Id) { Target = plate.Table?.Id ?? "" };
        foreach (var garnish in ingredients.Intersect(baking.Garnishes))
            yield return Bring(garnish, plate.Id);
    }

    /// <summary>The pan comes with the first ingredient in it, and the closing one goes in last.</summary>
    static IEnumerable<Step> Close(Plate pan, Becoming becoming, List<Ingredient> ingredients)
    {
        yield return new(Gesture.Tap, pan.DispenserName);
        foreach (var item in ingredients.Skip(1).Where(item => item != becoming.By).Append(becoming.By))
            yield return Bring(item, pan.Id);
        yield return new(Gesture.Wait, becoming.Into.Id);
    }

    static Step Bring(Ingredient item, string target) =>
        new(Gesture.Drag, item.HasDispenser ? item.DispenserName : HandleOf(item) ?? item.Id)
        {
            Target = target,
            Item = item.Id,
            Prepare = Prepare(item),
        };

    /// <summary>The press on a machine's handle that lays a plate already holding its product.</summary>
    static IEnumerable<Step> LayFromHandle(Ingredient item)
    {
        if (item.MadeBy?.Machine is { Handle: { } handle, Take: not Take.Vessel })
            yield return new(Gesture.Tap, handle) { Item = item.Id };
    }

    static string? HandleOf(Ingredient item) =>
        item.MadeBy?.Machine is { } machine ? machine.Handle ?? VesselOf(item) : null;

    static string? VesselOf(Ingredient item) =>
        item.MadeBy?.Machine is { Take: Take.Vessel } machine ? machine.Id : null;

    static IReadOnlyList<Step> Prepare(Ingredient item)
    {
        if (item.Steps is not null || item.MadeBy is not { Machine: var machine } recipe)
            return item.Steps ?? [];
        List<Step> steps = [];
        if (machine.Start is Start.Drop or Start.DropAndTap)
            steps.AddRange(
                recipe
                    .Inputs.Where(input => IsHandled(input) && !machine.Adds.Contains(input))
                    .Select(input => Bring(input, machine.DropOn))
            );
        if (machine.Start is Start.Tap or Start.DropAndTap)
            steps.Add(new(Gesture.Tap, machine.Id));
        steps.Add(new(Gesture.Wait, machine.Id) { Item = item.Id });
        if (machine.Take == Take.Tap)
            steps.Add(new(Gesture.Tap, machine.Id) { Item = item.Id });
        return steps;
    }

    /// <summary>
    /// The inputs of a dish's ingredients whose own steps its steps never reach, each with the product that it goes
    /// into: what a machine that takes no drop feeds itself, what it adds, and anything behind a product that has
    /// steps of its own.
    /// </summary>
    public static IEnumerable<(Ingredient Input, Ingredient Product)> UnfollowedSteps(Dish dish) =>
        dish.Ingredients.SelectMany(Unfollowed).Distinct();

    static IEnumerable<(Ingredient Input, Ingredient Product)> Unfollowed(Ingredient item)
    {
        if (item.MadeBy is not { Machine: var machine } recipe)
            yield break;
        foreach (var input in recipe.Inputs)
        {
            var brought =
                item.Steps is null
                && machine.Start is Start.Drop or Start.DropAndTap
                && IsHandled(input)
                && !machine.Adds.Contains(input);
            if (!brought && input.Steps is not null)
                yield return (input, item);
            foreach (var deeper in Unfollowed(input))
                yield return deeper;
        }
    }

    /// <summary>Whether the player can pick the ingredient up. A machine feeds itself any other.</summary>
    public static bool IsHandled(Ingredient item) =>
        item.HasDispenser || item.BottleAt is not null || item.MadeBy is not null || item.Steps is not null;
}
