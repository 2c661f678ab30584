/*
 * Checks guests against the shared tables, and order lists and tutorials stage by stage for one
 * restaurant. The guest rule also looks up figures in the current world, so one must exist while
 * its lines are enumerated. The tutorial rule compares what a lesson asks for with the
 * restaurant's cooking steps and the stages in which its items open.
 */
namespace FourSeats.Tools;

/// <summary>Rules for guests, their order lists and the tutorials played with the first of them.</summary>
static class GuestRules
{
    public static IEnumerable<string> GuestsHaveLinesAndFigures(JsonParse tables)
    {
        // GetValues sorts by value, so Skip(1) leaves out the lowest member.
        foreach (
            var guest in Enum.GetValues<GuestItems>()
                .Skip(1)
                .Select(tables.GetItemInfo)
                .Where(guest => !guest.IsScenario)
        )
        {
            if (
                new[] { guest.OrderMent, guest.HappyMent, guest.AngryMent, guest.AletMent }.Any(lines =>
                    lines.Ment == ""
                )
            )
                yield return $"{guest.ID} lacks one of the four kinds of lines";
            if (World.Current.Resources.FindTemplate($"Customer/{guest.ID}_Prefab") is null)
                yield return $"{guest.ID} has no figure";
        }
    }

    public static IEnumerable<string> OrderListsAreSound(CheckedRestaurant restaurant)
    {
        foreach (var stage in restaurant.Stages)
        {
            // The pattern needs at least two rows: one for any guest, and the spare one at the
            // end.
            if (stage.Orders is not [_, .., { Guest: GuestItems.C_0008 }])
                yield return $"stage {stage.Stage} does not end with a spare row for the invited guest";
            foreach (var dish in stage.Orders.SelectMany(order => order.Order).Except(stage.OpenedGoods))
                yield return $"stage {stage.Stage} orders {dish}, which is not open";
            // The spare row is left out here, so a dish that only it orders still counts as
            // ordered by nobody.
            foreach (
                var dish in stage.OpenGoods.Except(stage.Orders.SkipLast(1).SelectMany(order => order.Order))
            )
                yield return $"stage {stage.Stage} opens {dish}, but nobody orders it";
            // Exactly three stars must rise strictly from above 0, and the third may equal the top
            // of the bar: 100, 200, 300 passes with a MaxCoin of 300, while 100, 100, 300 fails.
            if (
                stage.Stars is not [> 0 and var one, var two, var three]
                || one >= two
                || two >= three
                || three > stage.MaxCoin
            )
                yield return $"the stars of stage {stage.Stage} do not rise within its coin bar";
        }
    }

    public static IEnumerable<string> TutorialsCanBeFinished(CheckedRestaurant restaurant)
    {
        foreach (var stage in restaurant.Stages)
        {
            // Only the first dish that a stage opens is looked up; a stage that opens none, or
            // whose dish has no tutorial, is skipped.
            if (
                stage.OpenGoods is not [var dish, ..]
                || restaurant.Tables.GetTutorialList(dish) is not { } steps
            )
                continue;
            if (!stage.Orders[0].Order.Contains(dish))
                yield return $"the first guest of stage {stage.Stage} does not order {dish}, which it teaches";
            foreach (var step in steps.Where(step => step.Type == TutorialTypes.Action))
            {
                // An empty target makes the action a tap. On an ingredient or its UI_ source, that
                // is accepted only if some cooking step taps the very same subject.
                if (
                    step is { Target: "", Focus: ['S', '_', ..] or ['U', 'I', '_', 'S', ..] }
                    && !restaurant.Steps.Any(cook =>
                        cook.Gesture == Gesture.Tap && cook.Subject == step.Focus
                    )
                )
                    yield return $"the tutorial of {dish} taps {step.Focus}, which must be dragged";
                // Ids are found inside longer names, so a focus of UI_S_0001 names S_0001.
                var named = restaurant
                    .Items.Select(item => item.ID)
                    .Where(id => step.Focus.Contains(id) || step.Target.Contains(id));
                foreach (
                    var id in named.Where(id =>
                        restaurant.Tables.GetItemOpenStage(restaurant.Area, id) > stage.Stage
                    )
                )
                    yield return $"the tutorial of {dish} needs {id}, which opens later";
            }
        }
    }
}
