namespace FourSeats.Engine;

/// <summary>
/// A world's content by path. "Area/A_0004/Cooker" is the name Cooker in the pack A_0004, "World/A_0004" is its
/// name World, and any other path is a name in the common pack.
/// </summary>
/// <remarks>A Load that finds nothing records a miss; use Find where the thing is optional.</remarks>
public sealed class Resources(ContentLibrary library, World world)
{
    public ContentLibrary Library => library;

    public Pack Common => library.Common;

    public Template? FindTemplate(string path) => Find(path, static (pack, name) => pack.FindTemplate(name));

    public Picture? FindPicture(string path) => Find(path, static (pack, name) => pack.FindPicture(name));

    public AudioClip? FindSound(string path) => Find(path, static (pack, name) => pack.FindSound(name));

    public string? FindText(string path) => Find(path, static (pack, name) => pack.FindText(name));

    public Template? LoadTemplate(string path) => Expect(FindTemplate(path), "template", path);

    public Picture? LoadPicture(string path) => Expect(FindPicture(path), "picture", path);

    public AudioClip? LoadSound(string path) => Expect(FindSound(path), "sound", path);

    public string? LoadText(string path) => Expect(FindText(path), "text", path);

    /// <summary>As <see cref="LoadText"/>, made into something once for all the worlds that share the content.</summary>
    public T? LoadFromText<T>(string path, Func<byte[], T> make)
        where T : class => Expect(Find(path, (pack, name) => pack.FromText(name, make)), "text", path);

    /// <summary>Makes the objects of a template. An unknown one is a miss and gives an empty object.</summary>
    public SceneObject Instantiate(string path, SceneObject? parent = null) =>
        LoadTemplate(path)?.Instantiate(parent) ?? new SceneObject(path, parent);

    T? Find<T>(string path, Func<Pack, string, T?> find)
    {
        var segments = path.Split('/', 3);
        return segments.Length > 1 && library.Find(segments[1]) is { } pack
            ? find(pack, segments.Length == 3 ? segments[2] : segments[0])
            : find(Common, path);
    }

    T? Expect<T>(T? found, string kind, string path)
    {
        if (found is null)
            world.Misses.Record(kind, path);
        return found;
    }
}
