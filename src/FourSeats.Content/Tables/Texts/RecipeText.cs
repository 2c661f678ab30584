using System.Globalization;
using System.Text.RegularExpressions;

namespace FourSeats.Content.Tables;

/// <summary>Puts a dish's steps into numbered lines of plain words for the recipe book.</summary>
sealed partial class RecipeText(Menu menu, Language language)
{
    [GeneratedRegex("(?<=[a-z])(?=[A-Z])|[_0-9]+")]
    private static partial Regex WordBreak { get; }

    public string Of(Dish dish)
    {
        Step[] steps = [.. Step.InOrder(DishSteps.Of(menu, dish))];
        List<string> lines = [];
        for (var at = 0; at < steps.Length; )
        {
            var (sentence, told) = Tell(dish, steps[at..]);
            lines.Add(Say("line", lines.Count + 1, sentence));
            at += told;
        }
        return string.Join('\n', lines);
    }

    /// <summary>The sentence for the next steps, and how many of them it tells.</summary>
    (string Sentence, int Told) Tell(Dish dish, Step[] steps)
    {
        var step = steps[0];
        switch (step.Gesture)
        {
            case Gesture.Drag when IsVessel(step):
                return (Say("pour", Item(step), Word(step.Target), Word(step.Subject)), 1);
            case Gesture.Drag when IsFromHandle(step):
                return (Say("dragFrom", Item(step), TargetWord(steps, 1), Word(step.Subject)), 1);
            case Gesture.Drag:
                List<string> items =
                [
                    .. steps
                        .TakeWhile(next =>
                            next.Gesture == Gesture.Drag
                            && next.Target == step.Target
                            && !IsVessel(next)
                            && !IsFromHandle(next)
                        )
                        .Select(Item),
                ];
                return (
                    Say("drag", string.Join(language["recipe.then"], items), TargetWord(steps, items.Count)),
                    items.Count
                );
            case Gesture.Wait when dish.Plate?.Baked is { Oven: var oven } && oven.Id == step.Subject:
                var baking = Say("burns", Say("bake"));
                return (
                    menu.FireOf(oven) is [var fire, var fuel]
                        ? Say("stoke", baking, Say("item", Word(fuel.Id)), Word(fire.Id))
                        : baking,
                    1
                );
            case Gesture.Wait when dish.Plate?.Becomes is { Into: var pot } && pot.Id == step.Subject:
                return (Say("burns", Say("cookWhole", Word(pot.Id))), 1);
            case Gesture.Wait when RecipeOf(step) is { Machine: { IsStore: true } store }:
                return TakeOut(step, store, steps);
            case Gesture.Wait when RecipeOf(step) is { Machine.Start: Start.Self }:
                return (Say("selfMade", Item(step), Word(step.Subject)), 1);
            case Gesture.Wait:
                return (Warn(Say("wait", Item(step), Word(step.Subject)), step), 1);
            case Gesture.Tap
                when step.Item is not null
                    && dish.Plate is { ComesFilled: true } filled
                    && RecipeOf(step)?.Machine.Id != step.Subject:
                return (Say("layFilled", Item(step), Word(filled.Id)), 1);
            case Gesture.Tap when step.Item is not null:
                return (Say("handOut", Word(step.Subject)), 1);
            case Gesture.Tap when step.Subject == dish.Plate?.DispenserName:
                return (Say("layPlate", Word(step.Subject)), 1);
            case Gesture.Tap
                when steps is [_, { Gesture: Gesture.Wait } wait, ..] && wait.Subject == step.Subject:
                return (Warn(Say("tapAndWait", Item(wait), Word(step.Subject)), wait), 2);
            case Gesture.Tap:
                return (Say("tap", Word(step.Subject)), 1);
            default:
                return (step.Target == "" ? Say("serve") : Say("convey", Word(step.Target)), 1);
        }
    }

    /// <summary>
    /// A store makes nothing: the player takes the portion out and carries it on, which is told as one drag with the
    /// step that carries it.
    /// </summary>
    (string Sentence, int Told) TakeOut(Step wait, Machine store, Step[] steps)
    {
        var from = Word(store.Id);
        return
            steps.ElementAtOrDefault(1) is { Gesture: Gesture.Drag or Gesture.Serve } next
            && next.Item == wait.Item
            ? (
                next.Target == ""
                    ? Say("serveFrom", Item(wait), from)
                    : Say("dragFrom", Item(wait), Word(next.Target), from),
                2
            )
            : (Say("takeOut", Item(wait), from), 1);
    }

    bool IsVessel(Step drag) =>
        RecipeOf(drag)?.Machine is { Take: Take.Vessel } machine && machine.Id == drag.Subject;

    /// <summary>
    /// Whether the drag starts at a holder of a machine's products that has a name of its own, such as a rack that
    /// the machine fills, rather than at the product or at the machine. The book calls it by the machine's name: the
    /// holder's own is an object name that a player never reads.
    /// </summary>
    bool IsFromHandle(Step drag) =>
        drag.Item is not null
        && MenuIds.IdIn(drag.Subject, menu.Suffix) is null
        && menu.Machines.Any(machine => machine.Handle == drag.Subject);

    /// <summary>
    /// Where the first of the steps drops what it carries. A machine that makes what the next step waits for out of
    /// one input that it feeds itself, such as one of several tubs, is named by that input.
    /// </summary>
    string TargetWord(Step[] steps, int told)
    {
        var target = steps[0].Target;
        return
            steps.ElementAtOrDefault(told) is { Gesture: Gesture.Wait } wait
            && RecipeOf(wait) is { Inputs: [var input] } recipe
            && !DishSteps.IsHandled(input)
            && MenuIds.IdIn(target, menu.Suffix) == recipe.Machine.Id
            ? Word(input.Id)
            : Word(target);
    }

    Recipe? RecipeOf(Step step) => menu.Ingredients.FirstOrDefault(item => item.Id == step.Item)?.MadeBy;

    /// <summary>Adds what happens to food that is left too long, if anything does.</summary>
    string Warn(string sentence, Step wait) =>
        RecipeOf(wait) switch
        {
            { Outputs: [.., var last] } when last.Id != wait.Item => Say("cooksOn", sentence),
            { Waste: not null } => Say("burns", sentence),
            _ => sentence,
        };

    string Say(string pattern, params object[] words) => language.Format($"recipe.{pattern}", words);

    string Item(Step step) => Say("item", Word(step.Item ?? step.Subject));

    static string Plain(string objectName) =>
        WordBreak.Replace(objectName, " ").Trim().ToLower(CultureInfo.InvariantCulture);

    /// <summary>
    /// An object's name within a sentence: a name with a second capital keeps its first one too, and so does one that
    /// begins with a word the menu calls proper.
    /// </summary>
    string Word(string objectName)
    {
        var id =
            MenuIds.IdIn(objectName, menu.Suffix)
            ?? menu.Machines.FirstOrDefault(each =>
                each.Handle == objectName || each.DropOn == objectName
            )?.Id;
        if (id is null)
            return Plain(objectName);
        var name = language.NameOf(id);
        return name.Count(char.IsUpper) == 1 && !menu.Proper.Contains(name.Split(' ')[0])
            ? name.ToLower(CultureInfo.InvariantCulture)
            : name;
    }
}
