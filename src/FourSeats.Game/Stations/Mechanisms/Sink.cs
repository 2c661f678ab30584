namespace FourSeats.Game.Stations;

/// <summary>
/// What a producer makes of its product, and where that goes: <c>Sink.Dish().OnRow(TABLE_TYPE.SECOND)</c>. Without a
/// row, one portion lies on the station. Picture patterns have the station's holes, and the {product} and its {image}.
/// </summary>
public sealed record Sink
{
    public const string UsualPicture = "{product}{image}";

    Sink() { }

    public bool IsIngredient { get; init; }

    /// <summary>Whether its portion lies on the station, rather than on a row.</summary>
    public bool LiesOnStation => Row == TABLE_TYPE.NONE;

    /// <summary>Whether its row has a free place now, which it does not keep; true for one on the station.</summary>
    public bool HasRoom => LiesOnStation || Machine.Kitchen.PlacesOf(Row).Any(place => place.Empty);

    BowlItems PlateId { get; init; }

    GoodsType Kind { get; init; }

    string Picture { get; init; } = UsualPicture;

    string? HeldPicture { get; init; }

    TABLE_TYPE Row { get; init; } = TABLE_TYPE.NONE;

    int Most { get; init; }

    Places Spots { get; init; } = [(0, 0, -1)];

    bool Listed { get; init; } = true;

    bool Wobbles { get; init; }

    /// <summary>An ingredient, with the patterns of its pictures at rest and in the hand.</summary>
    public static Sink Ingredient(string picture = UsualPicture, string? held = null) =>
        new()
        {
            IsIngredient = true,
            Picture = picture,
            HeldPicture = held,
        };

    /// <summary>An ingredient whose picture has the tag "on" in the hand, and another at rest.</summary>
    public static Sink Tagged(string resting = "off") =>
        Ingredient($"{UsualPicture}_{resting}", $"{UsualPicture}_on");

    /// <summary>A product that is a dish by itself.</summary>
    public static Sink Dish(string picture = UsualPicture) => new() { Picture = picture };

    /// <summary>A plate with the product on it. With no plate it is a dish by itself.</summary>
    public static Sink Plate(BowlItems id, GoodsType kind = GoodsType.Combine) =>
        new() { PlateId = id, Kind = kind };

    /// <summary>
    /// A portion for each of the machine's slots, at most <paramref name="most"/>, on the free places of a row. Those
    /// that find none are lost. A batch that makes one portion whatever the slots, such as one pour, is
    /// <see cref="OnFreePlace"/>.
    /// </summary>
    public Sink OnRow(TABLE_TYPE row, int most = int.MaxValue) => this with { Row = row, Most = most };

    /// <summary>One portion a batch, on the first free place of a row; none when the row is full.</summary>
    public Sink OnFreePlace(TABLE_TYPE row) => OnRow(row, most: 1);

    /// <summary>How many portions a batch makes at most with the machine's slots, whether or not there is room for them.</summary>
    public int PortionsFor(int slots) => LiesOnStation ? 1 : Math.Min(Most, slots);

    /// <summary>A dish or plate that stays off the restaurant's plate list, so that a press beside it never picks it up.</summary>
    public Sink Unlisted() => this with { Listed = false };

    /// <summary>A plate that wobbles as it appears.</summary>
    public Sink Wobbling() => this with { Wobbles = true };

    /// <summary>Where it lies on what holds it, by the station's index.</summary>
    public Sink At(params Places spots) => this with { Spots = spots };

    /// <summary>What a portion of the product is called: the plate that holds it, or the product itself.</summary>
    public string NameOf(StuffInfo product) =>
        PlateId == BowlItems.None ? product.ID.Name() : Machine.Kitchen.Own(PlateId).Name();

    /// <summary>
    /// Where in the world the portions of a batch would lie if it were laid now: on the station, or on the free
    /// places of its row that it would take.
    /// </summary>
    public IEnumerable<Vector2> WhereItLays(Machine station)
    {
        if (LiesOnStation)
            return [Vector2.Transform(Spots[station.Setup.Index].Position.XY(), station.Object.Matrix)];
        var kitchen = Machine.Kitchen;
        return Enumerable
            .Range(0, kitchen.PlacesOf(Row).Count)
            .Where(index => kitchen.PlacesOf(Row)[index].Empty)
            .Take(PortionsFor(station.Setup.Data?.SlotCount ?? 0))
            .Select(index => kitchen.GetTablePos(Row, index).XY());
    }

    /// <summary>Makes the portions of one batch.</summary>
    public IEnumerable<SceneObject> CreateGoods(Machine station, StuffInfo product) =>
        Row == TABLE_TYPE.NONE
            ? [Create(station, product, station.Object)]
            : Enumerable
                .Range(0, PortionsFor(station.Setup.Data?.SlotCount ?? 0))
                .Select(_ => Machine.Kitchen.GetBowlData(Row))
                .TakeWhile(place => place.idx >= 0)
                .Select(place => Create(station, product, Row, place));

    /// <summary>Makes one portion as a child of its holder.</summary>
    public SceneObject Create(Machine station, StuffInfo product, SceneObject holder)
    {
        var spot = Spots[station.Setup.Index];
        var made = Create(station, product, TABLE_TYPE.NONE, new(0, spot.Position, spot.Scale));
        made.SetParent(holder);
        spot.Lay(made);
        return made;
    }

    SceneObject Create(Machine station, StuffInfo product, TABLE_TYPE row, BowlData place)
    {
        var kitchen = Machine.Kitchen;
        if (IsIngredient)
        {
            var piece = kitchen.MakeStuff(product).Object;
            piece
                .Require<Stuff>()
                .InitStuffWithImageName(product, place.pos, Spell(HeldPicture ?? Picture), Spell(Picture));
            piece.LocalScale = place.scale;
            if (row != TABLE_TYPE.NONE)
            {
                kitchen.TurnAsItsPlace(piece, row, place.idx);
                piece.Add(new Occupant(kitchen.PlacesOf(row)[place.idx]));
            }
            return piece;
        }
        if (PlateId == BowlItems.None)
        {
            var dish = kitchen.CreatePortion(product, row, place);
            dish.SetSpr(Spell(Picture));
            return Listing(dish);
        }
        var plate = kitchen.CreatePlate(kitchen.Own(PlateId), row, place, Kind);
        plate.ShowLevel();
        plate.AddStuff(product);
        if (Wobbles)
            plate.Object.Add<ShakeBowl>();
        return Listing(plate);

        SceneObject Listing(Bowl bowl)
        {
            if (!Listed)
                kitchen.Unlist(bowl);
            return bowl.Object;
        }

        string Spell(string pattern) =>
            station.Spell(pattern.Replace("{product}", product.ID.Name()).Replace("{image}", product.Image));
    }
}

/// <summary>
/// Frees the place of a row that its object stands on when that is gone, however it went, unless it handed the place
/// over to what took its own place there.
/// </summary>
sealed class Occupant(Tables place) : Component
{
    bool handedOver;

    public void HandOver() => handedOver = true;

    protected override void OnDestroy()
    {
        if (!handedOver)
            place.Empty = true;
    }
}
