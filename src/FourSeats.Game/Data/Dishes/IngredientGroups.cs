using MongoDB.Bson;

namespace FourSeats.Game.Data;

/// <summary>The five groups of ingredients of a dish or a look. A plate takes them group by group.</summary>
static class IngredientGroups
{
    static readonly string[] Keys = ["group1", "group2", "group3", "group4", "group5"];

    public static IReadOnlyList<StuffItems>[] Read(BsonValue row) =>
        [.. Keys.Select(key => row.Ids<StuffItems>(key))];

    public static (string, object?)[] Fields(IReadOnlyList<IReadOnlyList<StuffItems>> groups) =>
        [.. groups.Select((group, index) => ($"Group{index + 1}", (object?)group))];
}
