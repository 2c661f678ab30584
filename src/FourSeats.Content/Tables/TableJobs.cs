/*
 * Lists the build jobs: one for the tables that all folders share, then one for each folder, which
 * writes its menu's record text through a callback.
 */
using FourSeats.Content.Sources;

namespace FourSeats.Content.Tables;

/// <summary>The jobs that make the game's tables, texts and item enumerations.</summary>
static class TableJobs
{
    public static IEnumerable<BuildJob> For(IReadOnlyList<ContentFolder> folders)
    {
        var common = new CommonTables(folders);
        return [new("tables", common.Inputs, common.Write), .. folders.Select(RestaurantJob)];
    }

    static BuildJob RestaurantJob(ContentFolder folder) =>
        new(
            $"menu-{folder.Id}",
            folder.InheritedFiles(Menu.FileKind),
            output =>
            {
                // A folder without a menu still has its job, which then writes nothing.
                if (folder.Menu is { } menu)
                    output.Text(folder.Id, RestaurantRecordText.ResourceName, RestaurantRecordText.Of(menu));
            }
        );
}
