using MongoDB.Bson;

namespace FourSeats.Game.Data;

/// <summary>One recipe of a machine.</summary>
public sealed class MachineTable(BsonValue row)
{
    public MachineItems Machine { get; } = row.Id<MachineItems>("id");

    /// <summary>What goes in. An id that is listed twice is needed twice.</summary>
    public IReadOnlyList<StuffItems> Input1 { get; } = row.Ids<StuffItems>("input");
    public IReadOnlyList<StuffItems> Output { get; } = row.Ids<StuffItems>("output");

    /// <summary>Seconds until the product burns.</summary>
    public int Expire { get; } = row.Int("expire");

    /// <summary>What the product burns into, or None.</summary>
    public StuffItems Waste { get; } = row.Id("waste", StuffItems.None);

    public override string ToString() =>
        RecordText.Of(
            ("Input", Input1),
            ("Output", Output),
            ("Machine", Machine),
            ("Expire", Expire),
            ("Waste", Waste)
        );
}
