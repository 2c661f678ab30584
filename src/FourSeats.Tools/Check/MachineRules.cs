/*
 * Checks the machine recipes of a restaurant and yields a sentence for each breach, so an empty
 * sequence means that the rules hold. The public methods are independent iterators over the same
 * recipe list: nothing is checked until a caller enumerates the result, and they can run in any
 * order.
 */
namespace FourSeats.Tools;

/// <summary>Rules for the machines' recipes.</summary>
static class MachineRules
{
    /// <summary>A machine starts on its first complete recipe, so a longer one that holds it is never made.</summary>
    public static IEnumerable<string> RecipesAreUnambiguous(CheckedRestaurant restaurant)
    {
        foreach (var recipe in restaurant.Recipes)
        {
            // An empty input list is also a subset of everything, so such a recipe is reported
            // again below for each other recipe of its machine.
            if (recipe.Input1.Count == 0 || recipe.Output.Count == 0)
                yield return $"a recipe of {recipe.Machine} takes nothing or makes nothing";
            if (recipe.Input1.Distinct().Count() < recipe.Input1.Count)
                yield return $"{Describe(recipe)} takes an ingredient twice";
            foreach (
                var other in restaurant.Recipes.Where(other =>
                    other != recipe && other.Machine == recipe.Machine
                )
            )
            {
                // Except works on sets: {A, B} against {A, B, C} leaves nothing and is reported,
                // while the reverse leaves C and passes.
                if (!recipe.Input1.Except(other.Input1).Any())
                    yield return $"{Describe(recipe)} is a subset of the recipe for {string.Join(", ", other.Output)}";
            }
        }
    }

    /// <summary>A rule that lacks an input throws when it names the product.</summary>
    public static IEnumerable<string> NamingRulesCoverInputs(CheckedRestaurant restaurant)
    {
        foreach (var recipe in restaurant.Recipes)
        {
            // Distinct matters because ToDictionary below throws on a repeated key.
            var bought = EnumName.ParseKnown<StuffItems>(
                recipe.Input1.SelectMany(restaurant.PartsOf).Distinct()
            );
            // A missing rule and a rule that returns null give the same message.
            if (
                restaurant
                    .Tables.GetItemInfo(recipe.Machine, 1, 1)
                    .Rule?.GetImageName(bought.ToDictionary(id => id, _ => 1))
                is null
            )
                yield return $"{recipe.Machine} has no naming rule";
        }
    }

    public static IEnumerable<string> BurntFoodCanBeThrownAway(CheckedRestaurant restaurant)
    {
        foreach (var recipe in restaurant.Recipes)
        {
            var hasWaste = recipe.Waste != StuffItems.None;
            // The comparison binds tighter than !=, so this reads hasWaste != (Expire > 0). A
            // waste with Expire 0 gives true != false and is reported; no waste with Expire 0
            // passes.
            if (hasWaste != recipe.Expire > 0)
                yield return $"{Describe(recipe)} needs both a burn time and a waste, or neither";
            // Without a waste there is no item to look up, so hasWaste must be tested first.
            if (
                hasWaste
                && (
                    restaurant.Tables.GetItemInfo(recipe.Waste).MaxPriceLevel > 0
                    || restaurant.Record.Kept.Contains(recipe.Waste.Name())
                )
            )
                yield return $"the trash refuses {recipe.Waste}, the waste of {recipe.Machine}";
        }
    }

    static string Describe(MachineTable recipe) =>
        $"the recipe of {recipe.Machine} for {string.Join(", ", recipe.Output)}";
}
