namespace FourSeats.Game.Net;

/// <summary>The fields of a request body. Their order matters, because the server checks a hash of their values.</summary>
sealed class HashedFields : OrderedDictionary<string, string>
{
    /// <summary>One JSON object of strings: the fields, then "hash".</summary>
    public string ToBody() => Write((_, value) => value);

    /// <summary>The body as the log may show it.</summary>
    public string ToMaskedBody() => Write(LogMask.Hide);

    string Write(Func<string, string, string> show)
    {
        var members = this.Append(new("hash", Crypt.SHA1_HASH(string.Join('|', Values))))
            .Select(member => $"{Quoted(member.Key)}:{Quoted(show(member.Key, member.Value))}");
        return $"{{{string.Join(", ", members)}}}";
    }

    static string Quoted(string text) => JsonValue.Create(text).JsonText();
}
