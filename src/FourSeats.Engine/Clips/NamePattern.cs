namespace FourSeats.Engine;

/// <summary>Names with holes: "*" matches anything and "{name}" matches something and remembers it.</summary>
public static class NamePattern
{
    /// <summary>Matches a name, and on success stores what the pattern remembers.</summary>
    public static bool Match(
        ReadOnlySpan<char> pattern,
        ReadOnlySpan<char> name,
        IDictionary<string, string>? remembered = null
    )
    {
        var hole = pattern.IndexOfAny('*', '{');
        if (hole < 0)
            return name.SequenceEqual(pattern);
        if (!name.StartsWith(pattern[..hole]))
            return false;
        var isVariable = pattern[hole] == '{';
        var close = isVariable ? pattern.IndexOf('}') : hole;
        for (var end = hole + (isVariable ? 1 : 0); close >= hole && end <= name.Length; end++)
        {
            if (!Match(pattern[(close + 1)..], name[end..], remembered))
                continue;
            if (isVariable)
                remembered?[pattern[(hole + 1)..close].ToString()] = name[hole..end].ToString();
            return true;
        }
        return false;
    }

    /// <summary>Fills the holes of a name. One without a value drops out with the underscore before it.</summary>
    public static string Fill(string pattern, IReadOnlyDictionary<string, string> values)
    {
        if (
            pattern.Split('{', 2) is not [var before, var tail]
            || tail.Split('}', 2) is not [var variable, var after]
        )
            return pattern;
        var value = values.GetValueOrDefault(variable, "");
        return (value == "" ? before.TrimEnd('_') : before + value) + Fill(after, values);
    }
}
