using FourSeats.Content.Sources;

namespace FourSeats.Content.Tables;

/// <summary>The jobs that make the game's tables, texts and item enumerations.</summary>
static class TableJobs
{
    public static IEnumerable<BuildJob> For(IReadOnlyList<ContentFolder> folders)
    {
        var menus = folders.SelectMany(folder => folder.Files("menu.yaml")).ToList();
        var ids = menus
            .SelectMany(file => Node.Load(file).Entries)
            .SelectMany(section => section.Value.Entries)
            .Select(entry => entry.Key.Text);
        yield return new("tables", menus, output => output.Code("Items.cs", ItemEnumerations.Source(ids)));
    }
}
