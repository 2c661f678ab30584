using MongoDB.Bson;

namespace FourSeats.Game.Data;

/// <summary>A look of a plate: the picture that it shows while it holds exactly these ingredients.</summary>
public sealed class ProductStruct
{
    public ProductStruct(BsonValue row)
    {
        ID = row.Id<ProductItems>("id");
        Bowl = row.Id<BowlItems>("bowl");
        Effect = (FX_Effect)row.Int("effect");
        Groups = IngredientGroups.Read(row);
        Stuff = Groups.SelectMany(group => group).ToList();
    }

    public ProductItems ID { get; }
    public BowlItems Bowl { get; }
    public FX_Effect Effect { get; }
    public IReadOnlyList<IReadOnlyList<StuffItems>> Groups { get; }

    /// <summary>All groups, joined.</summary>
    public IReadOnlyList<StuffItems> Stuff { get; }

    public override string ToString() =>
        RecordText.Of([("ID", ID), ("Bowl", Bowl), .. IngredientGroups.Fields(Groups), ("Stuff", Stuff)]);
}
