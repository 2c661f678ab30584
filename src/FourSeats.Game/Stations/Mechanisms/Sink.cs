namespace FourSeats.Game.Stations;

/// <summary>Where a producer's portions go, and as what.</summary>
public abstract record Sink
{
    /// <summary>As many portions as the machine has slots, on the free places of a row. Those that find none are lost.</summary>
    /// <param name="row">The row.</param>
    /// <param name="suffix">Ends the picture name of a portion that is a plate by itself.</param>
    /// <param name="plate">The kind of plate that each portion is put on, if any.</param>
    /// <param name="most">The most portions of one batch.</param>
    public static Sink Row(
        TABLE_TYPE row,
        string suffix = "",
        BowlItems plate = BowlItems.None,
        int most = int.MaxValue
    ) => new RowSink(row, suffix, plate, most);

    /// <summary>As <see cref="Row"/>, but as loose ingredients that go on a plate. The suffix ends their picture's name.</summary>
    public static Sink RowStuff(TABLE_TYPE row, string suffix = "") => new RowStuffSink(row, suffix);

    /// <summary>One portion that stands on the station, ready to serve.</summary>
    public static Sink OwnPlate(Spot at, string suffix = "", BowlItems plate = BowlItems.None) =>
        new OwnPlateSink(at, suffix, plate);

    /// <summary>One ingredient that lies on the station, at a spot by the station's index.</summary>
    /// <param name="at">The spots, which repeat for further stations.</param>
    /// <param name="off">The pattern of the ending of its picture name at rest.</param>
    public static Sink OwnStuff(Places at, string off = "off") => new OwnStuffSink(at, off);

    /// <summary>Makes the portions of one batch.</summary>
    public abstract IEnumerable<SceneObject> CreateGoods(
        Restaurant kitchen,
        Station station,
        StuffInfo product
    );

    static SceneObject SetDown(
        Restaurant kitchen,
        StuffInfo product,
        BowlItems plate,
        TABLE_TYPE row,
        BowlData place,
        string suffix
    )
    {
        if (plate == BowlItems.None)
            return kitchen.CreatePortion(product, row, place, suffix).Object;
        var bowl = kitchen.CreatePlate(kitchen.Own(plate), row, place, GoodsType.Combine);
        bowl.AddStuff(product);
        return bowl.Object;
    }

    /// <summary>Reserves a free place for each of the machine's slots.</summary>
    static IEnumerable<BowlData> Reserve(Restaurant kitchen, Station station, TABLE_TYPE row) =>
        Enumerable
            .Range(0, station.Setup.Data?.SlotCount ?? 0)
            .Select(_ => kitchen.GetBowlData(row))
            .TakeWhile(place => place.idx >= 0);

    sealed record RowSink(TABLE_TYPE Type, string Suffix, BowlItems Plate, int Most) : Sink
    {
        public override IEnumerable<SceneObject> CreateGoods(
            Restaurant kitchen,
            Station station,
            StuffInfo product
        ) =>
            Reserve(kitchen, station, Type)
                .Take(Most)
                .Select(place => SetDown(kitchen, product, Plate, Type, place, Suffix));
    }

    sealed record RowStuffSink(TABLE_TYPE Type, string Suffix) : Sink
    {
        public override IEnumerable<SceneObject> CreateGoods(
            Restaurant kitchen,
            Station station,
            StuffInfo product
        )
        {
            var picture = $"{product.ID}{product.Image}{Suffix}";
            foreach (var place in Reserve(kitchen, station, Type))
            {
                var piece = kitchen
                    .MakeStuff(product)
                    .InitStuffWithImageName(product, place.pos, picture, picture)
                    .Object;
                piece.LocalScale = place.scale;
                piece.Add(new Occupant(kitchen.PlacesOf(Type)[place.idx]));
                yield return piece;
            }
        }
    }

    /// <summary>Frees the place of a loose ingredient when that is gone, however it went.</summary>
    sealed class Occupant(Tables place) : Component
    {
        protected override void OnDestroy() => place.Empty = true;
    }

    sealed record OwnPlateSink(Spot At, string Suffix, BowlItems Plate) : Sink
    {
        public override IEnumerable<SceneObject> CreateGoods(
            Restaurant kitchen,
            Station station,
            StuffInfo product
        )
        {
            var position = Vector2
                .Transform(At.Position.XY(), station.Object.Matrix)
                .WithZ(station.Object.Position.Z + At.Position.Z);
            return
            [
                SetDown(
                    kitchen,
                    product,
                    Plate,
                    TABLE_TYPE.NONE,
                    new(0, position, At.Scale * station.Object.LocalScale),
                    Suffix
                ),
            ];
        }
    }

    sealed record OwnStuffSink(Places At, string Off) : Sink
    {
        public override IEnumerable<SceneObject> CreateGoods(
            Restaurant kitchen,
            Station station,
            StuffInfo product
        )
        {
            var at = At.ElementAt(station.Setup.Index % At.Most);
            return
            [
                kitchen
                    .MakeStuff(product, station.Object)
                    .InitStuff(product, at.Position, off: station.Spell(Off))
                    .Object,
            ];
        }
    }
}
