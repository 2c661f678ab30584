using System.Text.Json;

namespace FourSeats.Game.Core;

/// <summary>The restaurants that this build holds, for choosing the one to start in.</summary>
public sealed class RestaurantCatalog(ContentLibrary content)
{
    /// <summary>Where the restaurants are read from.</summary>
    public ContentLibrary Content => content;

    /// <summary>The launch setting that names it, by id or by name.</summary>
    public const string Setting = "Restaurant";

    const int Suggestions = 3;

    /// <summary>The restaurant that the title leads to.</summary>
    public static AreaItems StartArea =>
        World.Current.Setting(Setting) is { Length: > 0 } name
            ? new RestaurantCatalog(World.Current.Resources.Library).Find(name)?.Area ?? GameExtern.StartArea
            : GameExtern.StartArea;

    /// <summary>Every restaurant's record, in order of id. This reads them all: the game asks by name.</summary>
    public IEnumerable<RestaurantRecord> All => RestaurantRecord.All(content);

    /// <summary>Every restaurant's names, in order of id, from the one list that the content build writes.</summary>
    public IReadOnlyList<RestaurantNames> Names =>
        field ??=
            JsonSerializer.Deserialize<RestaurantNames[]>(
                content.Common.FindText(NamesResource) ?? "[]",
                Json
            ) ?? [];

    /// <summary>The restaurants whose content this copy holds whole, in order of id: those a player may choose.</summary>
    public IReadOnlyList<RestaurantNames> Offered =>
        field ??= [.. Names.Where(names => Missing(names.Area) is null)];

    /// <summary>The names of a restaurant that the build knows, whether or not its content is here, by any of them.</summary>
    public RestaurantNames? Named(string name) =>
        Names.FirstOrDefault(names => names.All.Contains(name, StringComparer.OrdinalIgnoreCase));

    /// <summary>Null when this copy holds the restaurant's content whole; else where the first missing piece should be.</summary>
    public string? Missing(AreaItems area) => content.Missing(area.Name(), RestaurantRecord.RecordFile);

    const string NamesResource = "Data/RestaurantNames";

    static readonly JsonSerializerOptions Json = new() { Converters = { new EnumNameConverter() } };

    /// <summary>The restaurant of an id, a launch name or a full name, in any case.</summary>
    public RestaurantRecord? Find(string name) =>
        RestaurantRecord.Read(content, name)
        ?? (Named(name) is { } found ? RestaurantRecord.Read(content, found.Area.Name()) : null);

    /// <summary>The few offered restaurants that a misspelt name most likely means, the likeliest first.</summary>
    public IEnumerable<RestaurantNames> Nearest(string name) =>
        Offered
            .OrderBy(names =>
                names.All.Min(known => Distance(known.ToUpperInvariant(), name.ToUpperInvariant()))
            )
            .Take(Suggestions);

    /// <summary>How many letters must be added, dropped or changed to turn one text into the other.</summary>
    static int Distance(string from, string to)
    {
        int[] row = [.. Enumerable.Range(0, to.Length + 1)];
        foreach (var letter in from)
        {
            var diagonal = row[0]++;
            for (var i = 1; i < row.Length; i++)
            {
                var changed = diagonal + (letter == to[i - 1] ? 0 : 1);
                (diagonal, row[i]) = (row[i], Math.Min(changed, Math.Min(row[i], row[i - 1]) + 1));
            }
        }
        return row[^1];
    }
}

/// <summary>What a restaurant is called: its area id, what the command line accepts for it, and its English name.</summary>
public sealed record RestaurantNames(AreaItems Area, string LaunchName, string Name)
{
    public string[] All => [Area.Name(), LaunchName, Name];
}
