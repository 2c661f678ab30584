namespace FourSeats.Game.DataDriven;

/// <summary>
/// What a slot makes of its product and where that goes: <c>SlotOutput.Dish().OnPlaces(row).At((0, 40, -1))</c>.
/// Without places it lies on the slot. Waste is always an ingredient on the slot.
/// </summary>
public sealed record SlotOutput : Sink
{
    const string UsualPicture = "{product}{image}";

    SlotOutput() { }

    /// <summary>The machine's output places, if it has any.</summary>
    public Row? Tables { get; private init; }

    bool IsIngredient { get; init; }

    BowlItems PlateId { get; init; }

    GoodsType Kind { get; init; }

    string Picture { get; init; } = UsualPicture;

    string? HeldPicture { get; init; }

    Places Spots { get; init; } = [(0, 0, -1)];

    int Most { get; init; }

    bool UsesOwnPlace { get; init; }

    /// <summary>An ingredient, with the patterns of its pictures at rest and in the hand.</summary>
    public static SlotOutput Ingredient(string picture = UsualPicture, string? held = null) =>
        new()
        {
            IsIngredient = true,
            Picture = picture,
            HeldPicture = held,
        };

    /// <summary>A product that is a dish by itself.</summary>
    public static SlotOutput Dish(string picture = UsualPicture) => new() { Picture = picture };

    /// <summary>A plate with the product on it.</summary>
    public static SlotOutput Plate(BowlItems id, GoodsType kind = GoodsType.Combine) =>
        new() { PlateId = id, Kind = kind };

    /// <summary>One on each free place of a row, or on the first few. With no free place the batch is lost.</summary>
    public SlotOutput OnPlaces(Row row, int most = int.MaxValue) => this with { Tables = row, Most = most };

    /// <summary>One on the place of a row that has the slot's own number.</summary>
    public SlotOutput OnOwnPlace(Row row) => OnPlaces(row) with { UsesOwnPlace = true };

    /// <summary>Where it lies on its place or slot, by the slot's number; the last spot serves the rest.</summary>
    public SlotOutput At(params Places spots) => this with { Spots = spots };

    public override IEnumerable<SceneObject> CreateGoods(
        Restaurant kitchen,
        Station station,
        StuffInfo product
    )
    {
        if (Tables is null || station.IsBurnt || station is not MachineBaseSlot { m_tableList: var tables })
            return [Create(kitchen, station, product, station.Object)];
        return (UsesOwnPlace ? tables.Skip(station.Setup.Index).Take(1) : tables)
            .Where(table => !table.m_filled)
            .Take(Most)
            .Select(table => table.Fill(Create(kitchen, station, product, table.m_tableObj)));
    }

    /// <summary>Makes one portion as a child of its holder.</summary>
    public SceneObject Create(Restaurant kitchen, Station station, StuffInfo product, SceneObject holder)
    {
        var spot = Spots.ElementAt(Math.Min(station.Setup.Index, Spots.Most - 1));
        var (picture, held) = (Spell(Picture), Spell(HeldPicture ?? Picture));
        var made =
            IsIngredient || station.IsBurnt
                ? kitchen
                    .MakeStuff(product)
                    .InitStuffWithImageName(product, spot.Position, held, picture)
                    .Object
                : CreateBowl(kitchen, product, new(0, spot.Position, spot.Scale), picture).Object;
        made.SetParent(holder);
        (made.LocalPosition, made.LocalScale) = (spot.Position, spot.Scale);
        return made;

        string Spell(string pattern) =>
            station.Spell(pattern.Replace("{product}", product.ID.Name()).Replace("{image}", product.Image));
    }

    Bowl CreateBowl(Restaurant kitchen, StuffInfo product, BowlData place, string picture)
    {
        Bowl bowl;
        if (PlateId == BowlItems.None)
        {
            bowl = kitchen.CreatePortion(product, TABLE_TYPE.NONE, place);
            bowl.SetSpr(picture);
        }
        else
        {
            bowl = kitchen.CreatePlate(PlateId, TABLE_TYPE.NONE, place, Kind);
            bowl.ShowLevel();
            bowl.AddStuff(product);
        }
        bowl.Object.Add<ShakeBowl>();
        return bowl;
    }
}
