using System.Text.RegularExpressions;

namespace FourSeats.Tools;

/// <summary>
/// Reads what the chef says against the gestures that the hand then shows. The words of an action are the talks
/// since the last action before it, so one talk may ask for a run of actions. They name each action's gesture (a tap
/// or a drag), what it takes, and for a drag where to; a tap is never sent somewhere, which only a drag can do.
/// </summary>
static partial class LessonWords
{
    /// <summary>One line for each action whose words fail to ask for it.</summary>
    public static IEnumerable<string> Problems(
        IReadOnlyList<TutorialStruct> steps,
        Func<string, IReadOnlySet<string>> nouns
    )
    {
        var words = "";
        var afterAction = true;
        for (var index = 0; index < steps.Count; index++)
        {
            var step = steps[index];
            if (step.Type == TutorialTypes.Ment)
            {
                words = afterAction ? step.Text : $"{words} {step.Text}";
                afterAction = false;
            }
            else if (step.Type == TutorialTypes.Action)
            {
                afterAction = true;
                var drag = step.Target != "";
                var gesture = drag ? $"drag of {step.Focus} onto {step.Target}" : $"tap on {step.Focus}";
                foreach (
                    var fault in Faults(words, drag, nouns(step.Focus), drag ? nouns(step.Target) : null)
                )
                    yield return $"step {index + 1}, a {gesture}, {fault}: \"{words}\"";
            }
        }
    }

    static IEnumerable<string> Faults(
        string words,
        bool drag,
        IReadOnlySet<string> what,
        IReadOnlySet<string>? whereTo
    )
    {
        var said = Words(words).ToHashSet();
        if (said.Count == 0)
        {
            yield return "is asked for by no words";
            yield break;
        }
        var served = whereTo is { } guest && guest.Contains("guest") && ServeWord().IsMatch(words);
        if (!(drag ? DragWord() : TapWord()).IsMatch(words) && !served)
            yield return $"is asked for by words that never say \"{(drag ? "drag" : "tap")}\"";
        if (!what.Overlaps(said) && !Pronouns.Overlaps(said))
            yield return $"is asked for by words that name none of {string.Join(", ", what.Order())}";
        if (
            whereTo is { } to
            && !served
            && !to.Overlaps(said)
            && !(to.Contains("plate") && OnTop().IsMatch(words))
        )
            yield return $"is asked for by words that say nowhere to: none of {string.Join(", ", to.Order())}";
        if (!drag && TapSendsSomewhere().IsMatch(words))
            yield return "is asked for by words that send a tap somewhere, as only a drag can";
    }

    /// <summary>The nouns of a name, in the singular: "Raw steaks" gives raw and steak.</summary>
    public static IEnumerable<string> Nouns(string name) =>
        from word in Words(Regex.Replace(name, "(?<=[a-z])(?=[A-Z])|_", " "))
        where !Fillers.Contains(word)
        select Singular(word);

    static IEnumerable<string> Words(string text) =>
        WordPattern().Matches(text.ToLowerInvariant()).Select(match => Singular(match.Value));

    static string Singular(string word) =>
        word.Length <= 4 || !word.EndsWith('s') || word.EndsWith("ss", StringComparison.Ordinal) ? word
        : word.EndsWith("ies", StringComparison.Ordinal) ? word[..^3] + "y"
        : word.EndsWith("shes", StringComparison.Ordinal)
        || word.EndsWith("ches", StringComparison.Ordinal)
        || word.EndsWith("xes", StringComparison.Ordinal)
            ? word[..^2]
        : word[..^1];

    /// <summary>Words that stand for the thing just shown or just made.</summary>
    static readonly HashSet<string> Pronouns = ["it", "one", "them"];

    static readonly HashSet<string> Fillers =
    [
        "a",
        "an",
        "the",
        "of",
        "and",
        "with",
        "in",
        "on",
        "to",
        "for",
    ];

    [GeneratedRegex(@"\p{L}+")]
    private static partial Regex WordPattern();

    [GeneratedRegex(@"\btap(s|ped|ping)?\b", RegexOptions.IgnoreCase)]
    private static partial Regex TapWord();

    [GeneratedRegex(@"\bdrag(s|ged|ging)?\b", RegexOptions.IgnoreCase)]
    private static partial Regex DragWord();

    /// <summary>A serve is a drag to the guest, which the first lesson shows, so it names both the gesture and its end.</summary>
    [GeneratedRegex(@"\b(serve|hand)(s|d)?\b", RegexOptions.IgnoreCase)]
    private static partial Regex ServeWord();

    [GeneratedRegex(@"\bon top\b", RegexOptions.IgnoreCase)]
    private static partial Regex OnTop();

    /// <summary>"Tap the pretzel onto the board": a tap whose own clause runs on to a place.</summary>
    [GeneratedRegex(
        @"\btap(s|ped|ping)?\b(?:(?!\b(?:and|then)\b)[^,.;:!?])*\b(?:onto|into)\b",
        RegexOptions.IgnoreCase
    )]
    private static partial Regex TapSendsSomewhere();
}
