namespace FourSeats.Game.Player;

/// <summary>
/// A progress file in memory. It is written whole, and only when a section differs from the disk. What of it
/// can be read is kept, and a file that could be read only in part is copied aside first.
/// </summary>
sealed class SectionFile
{
    readonly SaveFile file;
    readonly IReadOnlyList<SaveSection> sections;
    readonly Dictionary<HashItems, string> texts;

    // Of what the disk is known to hold, so after a failed write the next save tries again.
    readonly Dictionary<HashItems, string> hashes = [];
    bool unwritten;

    public SectionFile(string name, IReadOnlyList<SaveSection> sections)
    {
        file = new SaveFile(name);
        this.sections = sections;
        var content = file.Read();
        List<string> lost = [];
        texts = sections.ToDictionary(
            section => section.Id,
            section =>
            {
                string text = section.TextIn(content, out bool whole);
                if (!whole)
                    lost.Add(section.Holds);
                return text;
            }
        );
        RememberHashes();
        // Written at once, or every start would keep another copy and say so again.
        if (lost.Count > 0 && file.KeepCopy(string.Join(", the ", lost)))
            WriteAll();
    }

    public string Text(HashItems section) => texts[section];

    public string Hash(HashItems section) => hashes[section];

    /// <summary>Makes the next save of the section write the file, whatever its text.</summary>
    public void ForgetHash(HashItems section) => hashes[section] = Crypt.SHA1_HASH("null");

    public void Save(HashItems section, string text)
    {
        if (!unwritten && hashes[section] == Crypt.SHA1_HASH(text))
            return;
        texts[section] = text;
        WriteAll();
    }

    void WriteAll()
    {
        JsonObject content = [];
        foreach (var member in sections)
            content[member.Key] = texts[member.Id];
        unwritten = !file.Write(content);
        if (!unwritten)
            RememberHashes();
    }

    void RememberHashes()
    {
        foreach (var (section, text) in texts)
            hashes[section] = Crypt.SHA1_HASH(text);
    }
}
