/*
 * Copies a costume's row into read-only values and finds its name in the text table by the row's
 * id. Parts is stored as a number, so reordering CostumeParts would change what existing rows
 * mean.
 */
using MongoDB.Bson;

namespace FourSeats.Game.Data;

/// <summary>A costume of the chef, and its effect.</summary>
public class CostumeStruct(BsonValue row, TextTable texts) : NamedRecord(texts.Expect(row.Text("id")))
{
    public string ID { get; } = row.Text("id");
    public CostumeParts Parts { get; } = (CostumeParts)row.Int("parts");
    public UpgradeAttribute FunctionId { get; } = (UpgradeAttribute)row.Int("function_id");
    public int Value { get; } = row.Int("value");

    public override string ToString() =>
        Describe(("ID", ID), ("Parts", Parts), ("FunctionId", (int)FunctionId), ("Value", Value));
}
