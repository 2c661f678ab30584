/*
 * Turns one row of recipe book data into a read-only record, with all fields read during
 * construction.
 */
using MongoDB.Bson;

namespace FourSeats.Game.Data;

/// <summary>One page of a restaurant's recipe book.</summary>
public sealed class PictureBook(BsonValue row)
{
    public int ID { get; } = row.Int("No");
    public AreaItems Area { get; } = row.Id<AreaItems>("area");
    public string Name { get; } = row.Text("name");
    public string Description { get; } = row.Text("description");

    /// <summary>The stage at which the page opens.</summary>
    public int Open { get; } = row.Int("openstage");
    /// <summary>
    /// Blank names are dropped before parsing, so a row of one ingredient and two blanks gives one
    /// entry. A name that is not blank but unknown makes EnumName.Parse throw.
    /// </summary>
    public IReadOnlyList<StuffItems> Stuffs { get; } =
    [.. row.Texts("sauce").Where(name => name != "").Select(EnumName.Parse<StuffItems>)];

    public override string ToString() =>
        RecordText.Of(
            ("ID", ID),
            ("Area", Area),
            ("Name", Name),
            ("Description", Description),
            ("Open", Open),
            ("Stuff Count", Stuffs.Count)
        );
}
