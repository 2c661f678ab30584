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

    /// <summary>
    /// Where the first of the files lies that a pack, and the one it is built on, should hold but do not: those
    /// that the content build writes for every pack and the <paramref name="needed"/> ones, by their paths in a
    /// pack. Null when none is missing. A pack that is not whole shows missing pictures and breaks its stages.
    /// </summary>
    public string? Missing(string id, params string[] needed)
    {
        for (var pack = id; IsId(pack); pack = pack[..^Pack.VariantSuffix.Length])
        {
            var path = Path.Combine(folder, pack);
            if (!Directory.Exists(path))
                return path;
            foreach (var file in (string[])[Pack.PicturesFile, Pack.LayoutFile, Pack.SoundsFile, .. needed])
            {
                if (!File.Exists(Path.Combine(path, file)))
                    return Path.Combine(path, file);
            }
            if (!pack.EndsWith(Pack.VariantSuffix, StringComparison.Ordinal))
                return null;
        }
        return Path.Combine(folder, id);
    }

    static bool IsId(string id) => id != "" && id.All(c => char.IsAsciiLetterOrDigit(c) || c == '_');

    Pack? Open(string id)
    {
        var path = Path.Combine(folder, id);
        if (!IsId(id) || !Directory.Exists(path))
            return null;
        var inherited = id.EndsWith(Pack.VariantSuffix, StringComparison.Ordinal)
            ? Find(id[..^Pack.VariantSuffix.Length])
            : null;
        return new Pack(id, path, inherited ?? Common);
    }
}
