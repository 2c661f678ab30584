using System.Collections.Concurrent;

namespace FourSeats.Engine;

/// <summary>The compiled packs in a folder. They load on first use and never change, so worlds may share them.</summary>
public sealed class ContentLibrary
{
    readonly string folder;
    readonly ConcurrentDictionary<string, Pack?> packs = new();

    public ContentLibrary(string folder)
    {
        this.folder = folder;
        Common = new Pack(Pack.CommonId, Path.Combine(folder, Pack.CommonId), null);
        packs[Pack.CommonId] = Common;
    }

    /// <summary>The packs that ship beside the program.</summary>
    public static ContentLibrary Shipped { get; } = new(Path.Combine(AppContext.BaseDirectory, "content"));

    public Pack Common { get; }

    /// <summary>The ids of the packs other than the common one, in order.</summary>
    public IEnumerable<string> PackIds =>
        new DirectoryInfo(folder)
            .GetDirectories()
            .Select(dir => dir.Name)
            .Where(id => id != Pack.CommonId)
            .Order(StringComparer.Ordinal);

    public Pack? Find(string id) => packs.TryGetValue(id, out var pack) ? pack : packs.GetOrAdd(id, Open(id));

    Pack? Open(string id)
    {
        var path = Path.Combine(folder, id);
        if (id == "" || !id.All(c => char.IsAsciiLetterOrDigit(c) || c == '_') || !Directory.Exists(path))
            return null;
        var inherited = id.EndsWith(Pack.VariantSuffix, StringComparison.Ordinal)
            ? Find(id[..^Pack.VariantSuffix.Length])
            : null;
        return new Pack(id, path, inherited ?? Common);
    }
}
