using FourSeats.Content.Layouts;
using FourSeats.Content.Pictures;
using FourSeats.Content.Tables;

namespace FourSeats.Content.Sources;

/// <summary>One folder of sources, compiled into one pack: "common", or a restaurant under its area id.</summary>
public sealed class ContentFolder
{
    public const string CommonId = Pack.CommonId;

    /// <summary>Ends the id of a folder that inherits from the folder with the rest of the id.</summary>
    public const string VariantSuffix = Pack.VariantSuffix;

    readonly string[] files;
    readonly Lazy<SvgLibrary> pictures;
    readonly Lazy<LayoutSources> layouts;
    readonly Lazy<Menu?> menu;

    ContentFolder(string id, string path, ContentFolder? parent)
    {
        Id = id;
        Path = path;
        Parent = parent;
        files = Directory.Exists(path) ? Directory.GetFiles(path, "*", SearchOption.AllDirectories) : [];
        Array.Sort(files, StringComparer.Ordinal);
        pictures = new(() =>
            new(
                Files(PictureCompiler.FileKind).Select(file => (file, File.ReadAllText(file))),
                parent?.Pictures
            )
        );
        layouts = new(() =>
            new(
                Files(LayoutCompiler.FileKind).Select(Node.Load),
                MenuTemplates.For(this),
                Pictures,
                parent?.Layouts
            )
        );
        menu = new(() => Menu.Of(this));
    }

    /// <summary>"common", or the folder's name up to its hyphen: "A_0004-sushi" is A_0004.</summary>
    public string Id { get; }

    public string Path { get; }

    /// <summary>Where anything this folder lacks is looked for next; null for the common folder.</summary>
    public ContentFolder? Parent { get; }

    /// <summary>The parsed SVG files, read once for all the jobs that need them.</summary>
    public SvgLibrary Pictures => pictures.Value;

    /// <summary>The parsed layout files, read once for all the jobs that need them.</summary>
    public LayoutSources Layouts => layouts.Value;

    /// <summary>The menu, read once for all the jobs that need it; null when there is none.</summary>
    internal Menu? Menu => menu.Value;

    /// <summary>This folder and those it inherits from, nearest first.</summary>
    public IEnumerable<ContentFolder> Lineage => Parent is null ? [this] : [this, .. Parent.Lineage];

    /// <summary>The common folder, then the restaurants in order of id.</summary>
    public static IReadOnlyList<ContentFolder> Discover(string sourceDir)
    {
        var common = new ContentFolder(CommonId, System.IO.Path.Combine(sourceDir, CommonId), null);
        List<ContentFolder> folders = [common];
        var restaurants = new DirectoryInfo(System.IO.Path.Combine(sourceDir, "restaurants"));
        var found = (restaurants.Exists ? restaurants.GetDirectories() : [])
            .Select(dir => (Id: dir.Name.Split('-')[0], Path: dir.FullName))
            .OrderBy(dir => dir.Id, StringComparer.Ordinal);
        foreach (var (id, path) in found)
        {
            if (folders.Exists(folder => folder.Id == id))
                throw new ContentException(path, 1, $"there are two folders for {id}");
            var parentId = id.EndsWith(VariantSuffix, StringComparison.Ordinal)
                ? id[..^VariantSuffix.Length]
                : CommonId;
            var parent =
                folders.Find(folder => folder.Id == parentId)
                ?? throw new ContentException(path, 1, $"{id} inherits from {parentId}, which has no folder");
            folders.Add(new ContentFolder(id, path, parent));
        }
        return folders;
    }

    /// <summary>The files of a kind, at any depth: "layout.yaml" finds that name and "hud.layout.yaml".</summary>
    public IEnumerable<string> Files(string kind) =>
        files.Where(file =>
            $".{System.IO.Path.GetFileName(file)}".EndsWith($".{kind}", StringComparison.Ordinal)
        );

    /// <summary>The files of a kind here and in every folder inherited from.</summary>
    public IEnumerable<string> InheritedFiles(string kind) =>
        Lineage.SelectMany(folder => folder.Files(kind));
}
