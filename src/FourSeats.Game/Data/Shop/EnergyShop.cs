/*
 * Holds one energy shop row, read once when the entry is built. Only the name and description are
 * looked up in the text table at each access, so they follow later changes to that table.
 */
using MongoDB.Bson;

namespace FourSeats.Game.Data;

/// <summary>An entry of the energy shop.</summary>
public sealed class EnergyShop(BsonValue row, int seq, TextTable texts)
{
    public int Seq { get; } = seq;
    public string ProductId { get; } = row.Text("product_id");
    public string Version { get; } = row.Text("version");
    public string Name => texts[ProductId].Name;
    public string Description => texts[ProductId].Description1;
    public int Charge { get; } = row.Int("charge");
    public int FreeTime { get; } = row.Int("freetime");
    public int Price { get; } = row.Int("price");
    public string Icon { get; } = row.Text("icon");

    public override string ToString() =>
        RecordText.Of(("Seq", Seq), ("ProductId", ProductId), ("Version", Version));
}
