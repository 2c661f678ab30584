namespace FourSeats.Game.Net;

/// <summary>Vets the names that a server gives to local files.</summary>
static class PlainName
{
    const int MaxLength = 128;

    /// <summary>Whether a name has this ending and cannot reach outside the folder it is put in.</summary>
    public static bool IsPlainFileName(this string name, string ending) =>
        name.Length <= MaxLength
        && name.EndsWith(ending, StringComparison.Ordinal)
        && !name.StartsWith('.')
        && name.All(c => char.IsAsciiLetterOrDigit(c) || c is '_' or '-' or '.');
}
