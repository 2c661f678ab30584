namespace FourSeats.Engine;

/// <summary>What follows a drawing's id in a picture name: "S_4013_3_on" has the tags 3 and on.</summary>
public sealed class PictureTags
{
    readonly string[] tags;
    readonly int level;

    /// <summary>The last number, which a term that starts with # tests.</summary>
    readonly int count;

    public PictureTags(string suffix)
    {
        tags = suffix.Split('_', StringSplitOptions.RemoveEmptyEntries);
        var numbers = tags.Select(Number).OfType<int>().ToList();
        level = numbers.Count == 0 ? 1 : numbers.Find(number => number > 0);
        count = numbers.LastOrDefault();
    }

    /// <summary>Suffixes that between them reach every variant of a drawing that takes at most two words.</summary>
    public static IEnumerable<string> Telling(string[] conditions)
    {
        var terms = conditions.SelectMany(condition => condition.Split(' ', '|', '!')).Append("").ToHashSet();
        var words = terms.Where(term => term is not ['#' or (>= '0' and <= '9'), ..]).ToList();
        var counts = terms.Where(term => term.StartsWith('#')).ToList();
        var hasLevelZero = terms.Any(term => term is "1+" or ['0', ..]);
        return from level in Thresholds(terms.Except(counts)).Append(1).Distinct()
            where level > 0 || hasLevelZero
            from count in Thresholds(counts).Select(count => $"_{count}").DefaultIfEmpty("")
            from first in words.Index()
            from second in words.Skip(first.Index)
            select $"_{level}{count}_{first.Item}_{second}";

        // A condition changes only at one of its numbers, or next to it.
        static IEnumerable<int> Thresholds(IEnumerable<string> terms) =>
            terms
                .SelectMany(term => term.Split('#', '-', '+').Select(Number).OfType<int>())
                .SelectMany(number => Enumerable.Range(number - 1, 3))
                .Where(number => number >= 0)
                .Distinct();
    }

    /// <summary>Whether every term of a condition such as "3+ A|B !off" holds.</summary>
    public bool Meet(string condition) =>
        condition
            .Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .All(term =>
                term.Split('|').Any(option => Holds(option.TrimStart('!')) != option.StartsWith('!'))
            );

    static int? Number(string text) => int.TryParse(text, out var number) ? number : null;

    bool Holds(string term) => term.StartsWith('#') ? Holds(term[1..], count) : Holds(term, level);

    bool Holds(string term, int number) =>
        term.Split('-', '+').Select(Number).ToArray() switch
        {
            [{ } exact] => number == exact,
            [{ } least, var most] => number >= least && !(number > most),
            _ => tags.Contains(term),
        };
}
