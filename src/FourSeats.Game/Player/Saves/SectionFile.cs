namespace FourSeats.Game.Player;

/// <summary>A progress file in memory. It is written whole, and only when a section differs from the disk.</summary>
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
        var content = file.Read(found => sections.All(section => section.IsWellFormedIn(found)));
        texts = sections.ToDictionary(section => section.Id, section => section.TextIn(content));
        RememberHashes();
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
