using MongoDB.Bson;

namespace FourSeats.Game.Data;

/// <summary>An entry of the costume shop, whatever it is paid with.</summary>
public abstract class CostumeOffer(BsonValue row)
{
    public string Product { get; } = row.Text("product");
    public string Version { get; } = row.Text("version");
    public CostumeParts Parts { get; } = (CostumeParts)row.Int("part");
    public int Badge { get; } = row.Int("badge");

    protected string Describe(params ReadOnlySpan<(string, object?)> fields) =>
        RecordText.Of([("Product", Product), ("Version", Version), ("Parts", Parts), .. fields]);
}
