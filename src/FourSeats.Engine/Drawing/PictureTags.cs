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
