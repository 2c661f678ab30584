namespace FourSeats.Game.Restaurants;

// The rows of places, and the plates that stand on them.
public abstract partial class Restaurant
{
    readonly List<Bowl> bowls = [];
    readonly Dictionary<TABLE_TYPE, (Row Row, List<Tables> Places)> rows = [];

    /// <summary>Every plate that can be picked up, oldest first.</summary>
    public IReadOnlyList<Bowl> m_BowlList => bowls;

    /// <summary>The places of a row; none when the restaurant has no such row in this stage.</summary>
    public IReadOnlyList<Tables> PlacesOf(TABLE_TYPE type) =>
        rows.TryGetValue(type, out var row) ? row.Places : [];

    public override void AddBowlList(Bowl bowl) => bowls.Add(bowl);

    /// <summary>Leaves a plate off the list, so that a press beside it never picks it up.</summary>
    public void Unlist(Bowl bowl) => bowls.Remove(bowl);

    public override void DeleteBowl(Bowl bowl)
    {
        AppetizerManager.Instance.Delete(bowl.Object);
        bowl.Object.Destroy();
        bowls.Remove(bowl);
    }

    public override void SetEmptyTable(Bowl bowl) =>
        PlacesOf(bowl.m_TableType).ElementAtOrDefault(bowl.m_TableID)?.Empty = true;

    /// <summary>Reserves the first free place of a row; -1 when there is none. The caller must fill it or free it.</summary>
    public int GetEmptyTableIndex(TABLE_TYPE type)
    {
        var places = PlacesOf(type);
        for (var index = 0; index < places.Count; index++)
        {
            if (!places[index].Empty)
                continue;
            places[index].Empty = false;
            return index;
        }
        return -1;
    }

    /// <summary>Where the plate of a place stands, just in front of it.</summary>
    public Vector3 GetTablePos(TABLE_TYPE type, int index) =>
        rows.TryGetValue(type, out var row)
            ? row.Places[index].GetObjPos() + row.Row.Plates[index].Position - Vector3.UnitZ
            : -Vector3.UnitZ;

    public Vector3 GetTableScale(TABLE_TYPE type, int index) =>
        rows.TryGetValue(type, out var row)
            ? row.Places[index].GetObjScale() * row.Row.Plates[index].Scale
            : Vector3.Zero;

    /// <summary>Turns what is laid on a place as the place and the row's spot for its plate say.</summary>
    public override void TurnAsItsPlace(SceneObject laid, TABLE_TYPE type, int index)
    {
        if (!rows.TryGetValue(type, out var row) || index < 0 || index >= row.Places.Count)
            return;
        var (place, plate) = (row.Places[index].Object, row.Row.Plates[index]);
        (
            plate with
            {
                Rotation = place.Rotation + plate.Rotation,
                Mirrored = place.Mirrored != plate.Mirrored,
            }
        ).Turn(laid);
    }

    /// <summary>Reserves the first free place of a row and says where its plate stands.</summary>
    public BowlData GetBowlData(TABLE_TYPE type) =>
        GetEmptyTableIndex(type) is >= 0 and var index
            ? new(index, GetTablePos(type, index), GetTableScale(type, index))
            : BowlData.None;

    /// <summary>Sets an empty plate on a reserved place.</summary>
    public Bowl CreatePlate(BowlItems id, TABLE_TYPE type, BowlData place, GoodsType kind)
    {
        var bowl = Make(id.Name()).Add<Bowl>();
        bowl.InitBowl(id, type, place.idx, place.pos, place.scale, kind);
        if (kind == GoodsType.Combine)
            bowl.ShowLevel();
        AddBowlList(bowl);
        return bowl;
    }

    /// <summary>Sets a product that is a dish by itself on a reserved place.</summary>
    public Bowl CreatePortion(StuffInfo product, TABLE_TYPE type, BowlData place)
    {
        var bowl = Make(product.ID.Name()).Add<Bowl>();
        bowl.InitBowl(product, type, place.idx, place.pos, place.scale, suffix: "");
        AddBowlList(bowl);
        return bowl;
    }

    /// <summary>Sets a plate from a stack on the first free place of its row, if there is one.</summary>
    protected virtual void CreateBowl(PlateSource source)
    {
        if (GetBowlData(source.Row) is not { idx: >= 0 } place)
            return;
        CreatePlate(Own(source.Plate), source.Row, place, source.Kind).Object.Add<ShakeBowl>();
        Answered();
        if (source.Sound is { } sound)
            Sound.Play(sound);
    }

    /// <summary>Lays the plate of each row that is kept laid on every free place of that row.</summary>
    void KeepRowsLaid()
    {
        foreach (var (type, (row, places)) in rows)
        {
            while (row.KeptLaid is { } laid && GetBowlData(type) is { idx: >= 0 } place)
            {
                var plate = CreatePlate(Own(laid.Plate), type, place, laid.Kind);
                if (laid.Wobbles)
                    plate.Object.Add<ShakeBowl>();
                places[place.idx].OnLaid();
            }
        }
    }

    /// <summary>
    /// Tells every place of a row where the plates that its row gets lie on it, and every station where what it makes
    /// lies on the places it sets that out on.
    /// </summary>
    void ForeseeFood()
    {
        foreach (var (type, (row, _)) in rows)
        {
            var plates = Record
                .Stacks.Where(stack => RowOf(stack.Value.Table) == type)
                .Select(stack => (Plate: Plain(stack.Key), description.PlateKind))
                .Concat(row.KeptLaid is { } laid ? [(laid.Plate, laid.Kind)] : []);
            foreach (var (plate, kind) in plates)
                ForeseePlate(plate, type, kind);
        }
        foreach (var machine in World.Scene.All<Machine>().ToList())
            machine.ForeseeFood();
    }

    /// <summary>Tells every place of a row where a plate of a kind lies on it, once the plate is in play at a price.</summary>
    public void ForeseePlate(BowlItems plate, TABLE_TYPE type, GoodsType kind)
    {
        var own = Own(plate);
        // A plate that a later stage opens lays nothing yet.
        if (
            !IsOpen(own)
            || JsonParse.Instance.GetUpgrade(UpgradeAttribute.Price, own.Name(), DishView.LevelOf(own))
                is null
        )
            return;
        foreach (var (index, place) in PlacesOf(type).Index())
            place.Expect(Foresee(() => CreatePlate(own, type, PlaceOf(type, index), kind).Object));
    }

    /// <summary>A place of a row and where its plate stands, without reserving it.</summary>
    public BowlData PlaceOf(TABLE_TYPE type, int index) =>
        new(index, GetTablePos(type, index), GetTableScale(type, index));

    /// <summary>
    /// Lays food where it will lie, measures what it draws there and takes it away again, unseen. A plate is measured
    /// as it is laid and, laid again for each dish of the stage that the menu serves on it, as that dish is put together
    /// there drop by drop, for its layers may reach higher than the plate.
    /// </summary>
    public List<Rect> Foresee(Func<SceneObject> lay)
    {
        var laid = lay();
        var boxes = Measure(laid);
        var dishes =
            laid.Get<Bowl>() is { m_ID: not BowlItems.None } plate
            && (plate.m_GoodsType != GoodsType.Combine || m_Info.HasLayers(plate.m_ID))
                ? DishesOn(plate)
                : [];
        TakeAway(laid);
        foreach (var dish in dishes)
        {
            var filled = lay();
            boxes.AddRange(Fill(filled.Require<Bowl>(), dish));
            TakeAway(filled);
        }
        return Outermost(boxes);
    }

    /// <summary>Each box once, but for those that another holds, as most of a dish does what it drew before.</summary>
    static List<Rect> Outermost(List<Rect> boxes)
    {
        var distinct = boxes.Distinct().ToList();
        return
        [
            .. distinct.Where(box =>
                !distinct.Exists(other => other != box && other.Contains(box.Min) && other.Contains(box.Max))
            ),
        ];
    }

    /// <summary>The ingredients of each dish of the stage that the menu serves on a plate, but for what it holds already.</summary>
    List<List<StuffInfo>> DishesOn(Bowl plate) =>
        [
            .. JsonParse
                .Instance.DishesOn(plate.m_ID)
                .Where(dish => IsOpen(dish.ID))
                .Select(dish =>
                {
                    List<StuffItems> left = [.. dish.Groups.SelectMany(group => group)];
                    foreach (var held in plate.m_MakeRecipe?.AddedItems ?? [])
                        left.Remove(held);
                    return left.Select(m_Info.GetInfo).OfType<StuffInfo>().ToList();
                }),
        ];

    /// <summary>
    /// Drops the ingredients of a dish on a plate, in the order of the dish's groups and, inside one, the first that it
    /// takes, until it takes none of them, and measures it after each.
    /// </summary>
    static List<Rect> Fill(Bowl plate, List<StuffInfo> dish)
    {
        List<Rect> boxes = [];
        List<StuffInfo> left = [.. dish];
        while (true)
        {
            var next = left.FindIndex(plate.Take);
            // A station's food, which the player drops in its vessel, goes onto the layers whatever the plate's style.
            if (next < 0 && plate.m_GoodsType == GoodsType.Combine)
                next = left.FindIndex(plate.AddStuff);
            if (next < 0)
                return boxes;
            left.RemoveAt(next);
            boxes.AddRange(Measure(plate.Object));
        }
    }

    static List<Rect> Measure(SceneObject laid) =>
        [
            .. laid.AllInTree<Visual>()
                .Where(visual => visual.IsActive)
                .SelectMany(visual => visual.MeasureEachDrawn()),
        ];

    void TakeAway(SceneObject laid)
    {
        if (laid.Get<Bowl>() is { } bowl)
            Unlist(bowl);
        laid.Get<Occupant>()?.HandOver();
        laid.Active = false;
        laid.Destroy();
    }

    void CreateTable(Row row, int count) => rows[row.Type] = (row, CreatePlaces(row, count));

    /// <summary>Builds the first places of a row.</summary>
    public List<Tables> CreatePlaces(Row row, int count)
    {
        List<Tables> places = [];
        var table = Own(row.Table);
        foreach (var (index, spot) in row.Places.For(count).Index())
        {
            Dictionary<string, string> holes = new()
            {
                ["table"] = table.Name(),
                ["index"] = $"{index}",
                ["number"] = $"{index + 1}",
            };
            var piece =
                row.Pieces.Length == 0
                    ? new SceneObject(table.Name())
                    : Make(NamePattern.Fill(row.Pieces[index % row.Pieces.Length], holes));
            if (row.Table != TableItems.T_0000)
                ShowLevel(piece, row.Table);
            places.Add(piece.Add(row.Place()));
            places[index].InitTables(table, index, spot.Position, spot.Scale);
            spot.Turn(piece);
        }
        return places;
    }

    /// <summary>The pictures of a place that are named after its worktable take that table's level.</summary>
    void ShowLevel(SceneObject place, TableItems table)
    {
        foreach (var sprite in place.AllInTree<Sprite>())
        {
            if (sprite.SpriteName.StartsWith(table.Name(), StringComparison.Ordinal))
                sprite.SetSprite($"{sprite.SpriteName}_{Levels.GetSlotLv(Own(table).Name())}");
        }
    }
}
