/*
 * Builds a throwaway content folder in the system's temporary directory, so that tests can compile
 * menus without touching the repository's own content. The constructor copies the shipped cast and
 * tables into sources/common, and AddMenu and BuildKitchen put restaurants beside them. Build then
 * runs the compile jobs over the sources, saves their output under packs and opens a library on
 * that folder. State passes between these steps on disk, so sources must be written before the
 * folders are read, and packs before the library is opened. Dispose deletes the whole tree.
 */
using FourSeats.Content;
using FourSeats.Content.Layouts;
using FourSeats.Content.Pictures;
using FourSeats.Content.Sources;
using FourSeats.Content.Tables;

namespace FourSeats.Tests.Content;

/// <summary>A content folder with the game's cast, tables and texts, to which a test adds menus.</summary>
sealed class MenuSandbox : IDisposable
{
    public const string SushiFolder = "A_0004-sushi";

    readonly string root = Directory.CreateTempSubdirectory("four-seats-menu-").FullName;

    public MenuSandbox()
    {
        // GetFiles does not descend into subfolders, and the copies lie directly in common,
        // whatever folder they came from.
        foreach (var file in Directory.GetFiles(Path.Combine(ShippedSources, "common", "tables")))
            Write($"common/{Path.GetFileName(file)}", File.ReadAllText(file));
        Write(
            "common/cast.yaml",
            File.ReadAllText(Path.Combine(ShippedSources, "common", "guests", "cast.yaml"))
        );
    }

    public static string SushiMenu => ShippedMenu(SushiFolder);

    /// <summary>
    /// Discovers anew on each read, so a menu written a moment ago is found, but the folder objects
    /// differ from those of an earlier read.
    /// </summary>
    public IReadOnlyList<ContentFolder> Folders => ContentFolder.Discover(Path.Combine(root, "sources"));

    public static string ShippedSources
    {
        get
        {
            // The tests run from a build output folder somewhere below the repository, so this
            // climbs until it meets the solution file. At the drive's root Parent is null, and the
            // search ends in an exception instead of looping.
            var folder = new DirectoryInfo(AppContext.BaseDirectory);
            while (!File.Exists(Path.Combine(folder.FullName, "FourSeats.slnx")))
                folder =
                    folder.Parent
                    ?? throw new DirectoryNotFoundException("The tests run outside the repository.");
            return Path.Combine(folder.FullName, "content");
        }
    }

    public static string ShippedMenu(string folderName) =>
        File.ReadAllText(Path.Combine(ShippedSources, "restaurants", folderName, "menu.yaml"));

    /// <summary>
    /// The path is relative to sources, and writing to the same path again replaces the text.
    /// </summary>
    public void Write(string path, string text) =>
        Save($"sources/{path}", System.Text.Encoding.UTF8.GetBytes(text));

    public Menu AddMenu(string folderName, string text)
    {
        Write($"restaurants/{folderName}/menu.yaml", text);
        // The menu is read back from disk through discovery, so a mistake in its text surfaces
        // here as an exception, which tests of faulty menus count on.
        return Assert.IsType<Menu>(
            Folders.Single(folder => Path.GetFileName(folder.Path) == folderName).Menu
        );
    }

    /// <summary>
    /// Compiles a restaurant of the sandbox's own, whose drawings are squares with the given ids and its emblem, to
    /// play with the game's common sounds.
    /// </summary>
    public ContentLibrary BuildKitchen(
        string folderName,
        string menu,
        string layout,
        IEnumerable<string> drawn
    )
    {
        // Each square spans -40 to 40 across and -60 to 20 down. World is appended as the emblem's
        // id, so callers leave it out of their list.
        var drawings = drawn
            .Append("World")
            .Select(id => $"""<g id="{id}"><rect x="-40" y="-60" width="80" height="80"/></g>""");
        Write(
            $"restaurants/{folderName}/food.svg",
            $"""<svg xmlns="http://www.w3.org/2000/svg">{string.Concat(drawings)}</svg>"""
        );
        Write($"restaurants/{folderName}/layout.yaml", layout);
        AddMenu(folderName, menu);
        // The common sounds come compiled from the test output and keep their relative paths. They
        // must be in packs before Build, which ends by opening the library.
        var shipped = Path.Combine(AppContext.BaseDirectory, "content", Pack.CommonId);
        foreach (
            var file in Directory
                .GetFiles(Path.Combine(shipped, "sounds"))
                .Append(Path.Combine(shipped, Pack.SoundsFile))
        )
            Save(
                Path.Combine("packs", Pack.CommonId, Path.GetRelativePath(shipped, file)),
                File.ReadAllBytes(file)
            );
        return Build(ownArt: true);
    }

    /// <summary>The sandbox's tables and texts, with the game's own pictures and templates.</summary>
    /// <param name="ownArt">Compiles the pictures and templates of the sandbox's restaurants too.</param>
    /// <param name="change">Changes each menu, as read and settled, before the tables are written from it.</param>
    public ContentLibrary Build(bool ownArt = false, Action<Menu>? change = null)
    {
        var output = new BuildOutput();
        // Kept in a local so that the jobs work from the same folder objects whose menus were
        // handed to change.
        var folders = Folders;
        foreach (var menu in folders.Select(folder => folder.Menu).OfType<Menu>())
            change?.Invoke(menu);
        var art = folders
            .Where(folder => ownArt && folder.Menu is not null)
            .SelectMany(folder => new[] { PictureCompiler.Job(folder), LayoutCompiler.Job(folder) });
        foreach (var job in TableJobs.For(folders).Concat(art))
            job.Run(output);
        foreach (var (name, bytes) in output.Files)
            Save(name, bytes);
        foreach (
            var (folder, file) in Folders.SelectMany(
                _ => new[] { Pack.PicturesFile, Pack.LayoutFile },
                (folder, file) => (folder, file)
            )
        )
        {
            // Shipped pictures and layouts only fill gaps: a file that a job has just written is
            // kept, and a folder with no shipped counterpart is passed over.
            if (
                Path.Combine(AppContext.BaseDirectory, "content", folder.Id, file) is var shipped
                && File.Exists(shipped)
                && !output.Files.ContainsKey($"packs/{folder.Id}/{file}")
            )
                Save($"packs/{folder.Id}/{file}", File.ReadAllBytes(shipped));
        }
        return new ContentLibrary(Path.Combine(root, "packs"));
    }

    public void Dispose() => Directory.Delete(root, recursive: true);

    void Save(string path, byte[] bytes)
    {
        // Creates the parent folders first, since WriteAllBytes fails when the directory is
        // missing.
        var file = new FileInfo(Path.Combine(root, path));
        file.Directory?.Create();
        File.WriteAllBytes(file.FullName, bytes);
    }
}
