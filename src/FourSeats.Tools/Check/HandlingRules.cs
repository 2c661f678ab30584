/*
 * Compares the restaurant's Discarded and Consumed lists with where its cooking steps drag each
 * ingredient from and to. An ingredient from a UI_ source must be discarded. A recipe's product
 * that is dragged from somewhere other than its machine must not be, and must be consumed if it
 * goes onto a plate. Other drags are not judged.
 */
namespace FourSeats.Tools;

/// <summary>Rules for what becomes of a dragged ingredient.</summary>
static class HandlingRules
{
    public static IEnumerable<string> ListsMatchSources(CheckedRestaurant restaurant)
    {
        var record = restaurant.Record;
        foreach (
            var drag in restaurant.Steps.Where(step =>
                step is { Gesture: Gesture.Drag, Item: not StuffItems.None }
            )
        )
        {
            var id = drag.Item.Name();
            if (drag.Subject is ['U', 'I', '_', ..])
            {
                if (!record.Discarded.Contains(id))
                    yield return $"{id} comes from a dispenser but is not discarded: missed drops would pile up";
            }
            else if (restaurant.RecipeFor(drag.Item) is { } recipe && drag.Subject != recipe.Machine.Name())
            {
                if (record.Discarded.Contains(id))
                    yield return $"{id} lies on its station but is discarded: a missed drop would block the station";
                if (drag.Target is ['B', '_', ..] && !record.Consumed.Contains(id))
                    yield return $"{id} goes on a plate but is not consumed: one would last for ever";
            }
        }
    }
}
