/*
 * Turns one menu into a JSON object of id lists and maps keyed by id. Of builds the whole object
 * in a single expression: most entries filter the menu's ingredients, machines, plates or dishes
 * and keep only their ids, while each dish's steps come from DishSteps. DroppedOnPlate and
 * IsUsedUp together decide whether an ingredient counts as consumed when the menu does not say so
 * itself.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace FourSeats.Content.Tables;

/// <summary>Writes what the game reads as a RestaurantRecord: the facts that no shared table has a column for.</summary>
static class RestaurantRecordText
{
    public const string ResourceName = "RestaurantRecord";

    /// <summary>
    /// Enum values are written by name, so renaming a member changes the output. Null properties
    /// are left out: a stack whose plate has no table gets no Table entry.
    /// </summary>
    static readonly JsonSerializerOptions Json = new()
    {
        Converters = { new JsonStringEnumConverter() },
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    public static string Of(Menu menu)
    {
        var plated = menu.Dishes.SelectMany(DroppedOnPlate).ToHashSet();
        // Takes ids in menu order, so reordering the menu's ingredients reorders these lists.
        IEnumerable<string> Those(Func<Ingredient, bool> test) =>
            menu.Ingredients.Where(test).Select(item => item.Id);
        // Dishes and plate looks end up in one map, so an id with a picture may occur only once
        // across both, or ToDictionary throws.
        var pictures = menu
            .Dishes.Select(dish => (dish.Id, dish.Picture))
            .Concat(menu.Plates.SelectMany(plate => plate.Looks).Select(look => (look.Id, look.Picture)));
        // An explicit Discard or Consume on an ingredient wins over the derived default. Trash has
        // three states: true lists the ingredient under Garbage, false under Kept, and null under
        // neither. World counts from 0 here, so the menu's 1 is written as 0. Two ingredients with
        // the same Badge make ToDictionary throw.
        return JsonSerializer.Serialize(
            new
            {
                menu.Area,
                menu.LaunchName,
                menu.Name,
                World = menu.World - 1,
                Discarded = Those(item => item.Discard ?? item.HasDispenser),
                Consumed = Those(item => item.Consume ?? (plated.Contains(item) && IsUsedUp(item))),
                ReturnedAtOnce = Those(item => item.ReturnsAtOnce),
                Garbage = Those(item => item.Trash == true),
                Kept = Those(item => item.Trash == false),
                Aids = menu
                    .Machines.SelectMany(menu.FireOf)
                    .Concat(menu.Machines.Where(machine => machine.Start is Start.Tool or Start.Hold))
                    .Concat(menu.Machines.Select(machine => machine.GathersOn).OfType<MenuItem>())
                    .Select(item => item.Id),
                Dispensers = menu.Dispensed.Select(item => item.Id),
                Signs = menu.Ingredients.Where(item => item.HasSign).Select(item => item.Id),
                Stacks = menu
                    .Plates.Where(plate => plate.HasDispenser)
                    .ToDictionary(
                        plate => plate.Id,
                        plate => new { Table = plate.Table?.Id, Sound = plate.Lands }
                    ),
                PlateSounds = menu
                    .Ingredients.Select(item => (item.Id, Sound: item.Lands ?? menu.Lands))
                    .Where(sound => sound.Sound is not (null or Menu.Silent))
                    .ToDictionary(),
                Bottles = menu
                    .Ingredients.Where(item => item.BottleAt is not null)
                    .ToDictionary(item => item.Id, item => item.BottleAt),
                Pictures = pictures.Where(rule => rule.Picture is not null).ToDictionary(),
                Adds = menu
                    .Machines.Where(machine => machine.Adds.Count > 0)
                    .ToDictionary(machine => machine.Id, machine => machine.Adds.Select(item => item.Id)),
                GathersOn = menu
                    .Machines.Where(machine => machine.GathersOn is not null)
                    .ToDictionary(machine => machine.Id, machine => machine.GathersOn!.Id),
                Dishes = menu.Dishes.ToDictionary(dish => dish.Id, dish => DishSteps.Of(menu, dish)),
                menu.LastPriceSecond,
                Badges = menu
                    .Ingredients.Where(item => item.Badge is not null)
                    .ToDictionary(item => item.Badge!.Value, item => item.Id),
            },
            Json
        );
    }

    /// <summary>
    /// Without a plate, or on one that comes filled, the first ingredient is left out: A, B, C
    /// yields B, C. Only a plate that does not come filled yields all three.
    /// </summary>
    static IEnumerable<Ingredient> DroppedOnPlate(Dish dish) =>
        dish.Ingredients.Skip(dish.Plate is { ComesFilled: false } ? 0 : 1);

    /// <summary>A bottle pours and returns, and food in a vessel is no object of its own.</summary>
    static bool IsUsedUp(Ingredient item) =>
        item.BottleAt is null && item.MadeBy?.Machine.Take != Take.Vessel;
}
