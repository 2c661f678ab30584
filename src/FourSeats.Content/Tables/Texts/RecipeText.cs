using System.Globalization;

namespace FourSeats.Content.Tables;

/// <summary>Puts a dish's steps into plain words for the recipe book.</summary>
sealed class RecipeText(Menu menu, Language language)
{
    public string Of(Dish dish)
    {
        List<Step> steps = [.. Step.InOrder(DishSteps.Of(menu, dish))];
        List<string> sentences = [];
        for (var at = 0; at < steps.Count; at++)
        {
            var step = steps[at];
            // Drags onto one target in a row share a sentence.
            var run = steps
                .Skip(at)
                .TakeWhile(next => next.Gesture == Gesture.Drag && next.Target == step.Target)
                .ToList();
            at += Math.Max(0, run.Count - 1);
            sentences.Add(
                step.Gesture switch
                {
                    Gesture.Drag => Say(
                        "drag",
                        List([.. run.Select(drag => Word(drag.Item ?? drag.Subject))]),
                        Word(step.Target)
                    ),
                    Gesture.Wait => Say(Waiting(step), Word(step.Item ?? ""), Word(step.Subject)),
                    Gesture.Tap when step.Item is not null => Say("handOut", Word(step.Subject)),
                    Gesture.Tap => Say(
                        step.Subject == dish.Plate?.DispenserName ? "layPlate" : "tap",
                        Word(step.Subject)
                    ),
                    _ => step.Target == "" ? Say("serve") : Say("convey", Word(step.Target)),
                }
            );
        }
        return string.Join(' ', sentences);
    }

    string Waiting(Step step) =>
        menu.Ingredients.FirstOrDefault(item => item.Id == step.Item)?.MadeBy switch
        {
            { Machine.Start: Start.Self } => "selfMade",
            { Waste: not null } => "watch",
            _ => "wait",
        };

    string Say(string pattern, params object[] words) => language.Format($"recipe.{pattern}", words);

    string List(List<string> words) =>
        words.Count == 1
            ? words[0]
            : Say("and", string.Join(language["recipe.comma"], words[..^1]), words[^1]);

    /// <summary>An item's name within a sentence: a name with a second capital keeps its first one too.</summary>
    string Word(string objectName)
    {
        var name = MenuIds.IdIn(objectName, menu.Suffix) is { } id ? language.NameOf(id) : objectName;
        return name.Count(char.IsUpper) == 1 ? name.ToLower(CultureInfo.InvariantCulture) : name;
    }
}
