namespace FourSeats.Tools;

/// <summary>What a player sees of the stage at one moment. It only reads.</summary>
sealed class Kitchen
{
    readonly Scene scene = World.Current.Scene;

    public List<Station> Stations => field ??= [.. scene.All<Station>().Where(station => station.IsOpen)];

    /// <summary>Plates, portions and vessels that a guest could be handed once they are finished.</summary>
    public List<SceneObject> Servables => field ??= ObjectsWith<IServable>();

    /// <summary>What machines have made, or are making, as objects of their own.</summary>
    public List<SceneObject> Products =>
        field ??= [.. ObjectsWith<MyCallBack>().Where(obj => obj.Get<Station>() is null && !IsUnderWay(obj))];

    /// <summary>Ingredients that lie in the kitchen: products and bottles.</summary>
    public List<SceneObject> Ingredients => field ??= ObjectsWith<Stuff>();

    /// <summary>Finished dishes that a conveyor is taking to the guests.</summary>
    public IEnumerable<SceneObject> UnderWay => ObjectsWith<ISnapsBack>().Union(Servables).Where(IsUnderWay);

    public SceneObject? Trash => scene.All<Trash>().FirstOrDefault()?.Object;

    public static IEnumerable<Customer> Guests => CustomerManager.Instance.m_CustomerList;

    List<SceneObject> Touchables =>
        field ??= [.. ObjectsWith<Collider>().Union(ObjectsWith<Machine>()).Where(obj => !obj.IsUi)];

    /// <summary>Whether an object goes by a step's name, which may leave off the number of its place.</summary>
    public static bool IsCalled(SceneObject obj, string name) =>
        obj.Name.StartsWith(name, StringComparison.Ordinal)
        && (obj.Name.Length == name.Length || obj.Name[name.Length] == '_');

    public static bool Accepts(SceneObject target, SceneObject held) =>
        target.Get<IDropTarget>()?.Wants(held) == true;

    /// <summary>A conveyor lets go of a dish by itself: on its feeding belt a plate cannot even be touched.</summary>
    public static bool IsUnderWay(SceneObject obj) =>
        obj.Get<ISnapsBack>() is not null
        || (obj.Get<Bowl>() is not null && obj.GetInTree<Collider>() is { Enabled: false });

    public static GoodsItems DishOf(SceneObject obj) =>
        obj.Get<IServable>()?.m_CompleteGoods
        ?? (EnumName.TryParse(obj.Name, out GoodsItems dish) ? dish : GoodsItems.None);

    public static List<StuffItems> ContentsOf(SceneObject plate) =>
        [.. plate.Get<IPlate>()?.m_MakeRecipe?.AddedItems ?? []];

    /// <summary>
    /// The ingredient that an object is, that a done vessel holds, or that a portion began with. A vessel whose food
    /// waits for the tap that finishes it holds nothing to serve yet.
    /// </summary>
    public static StuffItems ItemOf(SceneObject obj) =>
        obj.Get<Station>() is IVessel vessel and Station station
            ? (
                (station.IsInDanger && !station.AwaitsTap)
                || station.IsBurnt
                || station.m_CurMotion.End == PhaseEnd.Never
                    ? vessel.GetCompleteStuff()?.ID
                    : null
            ) ?? StuffItems.None
            : (Stuff.Of(obj) ?? obj.Get<Bowl>()?.Product)?.ID ?? ContentsOf(obj).FirstOrDefault();

    /// <summary>What is dragged to the trash to empty a station that holds no product as an object of its own.</summary>
    public static SceneObject? LoadOf(Station station) =>
        station.m_MachineInfo?.GetInputCount() is not > 0 ? null
        : station is IVessel || station.OnOffer is not null ? station.Object
        : station.IsIdle
            ? station.Object.Children.FirstOrDefault(child => child.Get<MyCallBack>() is not null)
        : null;

    public static IReadOnlyList<MachineTable> RecipesOf(Station station) =>
        JsonParse.Instance.GetMachineFunc(station.Setup.Id);

    /// <summary>The objects of a name; only where none has it exactly, those whose name begins with it.</summary>
    public List<SceneObject> Called(string name) =>
        Touchables.FindAll(obj => obj.Name == name) is [_, ..] exact
            ? exact
            : Touchables.FindAll(obj => IsCalled(obj, name));

    public List<Station> StationsOf(string machine) =>
        Stations.FindAll(station => station.Setup.Id.Name() == machine || IsCalled(station.Object, machine));

    /// <summary>The machine of a name whose stations are set on demand, when it has room for one more.</summary>
    public Rack? SettingNew(string machine) =>
        scene.All<Rack>().FirstOrDefault(rack => rack.Setup.Id.Name() == machine && rack.HasRoomForNew);

    /// <summary>The products and the waste that stand in the kitchen from a station's machine.</summary>
    public IEnumerable<SceneObject> MadeBy(Station station) =>
        from product in Products
        let item = ItemOf(product)
        where
            item != StuffItems.None
            && RecipesOf(station).Any(recipe => recipe.Waste == item || recipe.Output.Contains(item))
        select product;

    /// <summary>Whether a portion that a station hands out now would find a place.</summary>
    public bool HasRoom(Station station) => MadeBy(station).Count() < station.Setup.Data?.SlotCount;

    /// <summary>What to press to pick an object up: itself, or else the handle or the machine that hands it out.</summary>
    public SceneObject GripOf(SceneObject obj, string handle)
    {
        IEnumerable<SceneObject?> grips =
        [
            obj,
            .. Called(handle).Where(grip => grip.Name != obj.Name),
            obj.Parent,
            obj.Parent?.Parent,
        ];
        return grips.FirstOrDefault(grip =>
                grip?.GetInTree<Collider>() is not null && Aim.PressPoint(grip, obj) is not null
            ) ?? obj;
    }

    /// <summary>The drag that takes an object, or the load of a station, to the trash.</summary>
    public Move Discard(SceneObject obj) =>
        new(Urgency.Tidy, "not needed", GripOf(obj, HandleOf(obj)), Trash)
        {
            Carried = obj.Get<Station>()?.OnOffer is null ? obj : null,
        };

    /// <summary>The name of what a press takes an object by: a portion in a machine's store, by the store's handle.</summary>
    string HandleOf(SceneObject obj) =>
        Stations.OfType<StockProducer>().Any(store => store.Stock.Contains(obj))
            ? CookStep
                .InOrder(GameManager.Instance.Record.Dishes.Values.SelectMany(steps => steps))
                .FirstOrDefault(drag => drag.Gesture == Gesture.Drag && drag.Item == ItemOf(obj))
                ?.Subject
                ?? obj.Name
            : obj.Name;

    /// <summary>The state of every station and plate, for a report.</summary>
    public override string ToString() =>
        string.Join(
            "; ",
            Stations
                .Select(station =>
                    $"{station.Name} {StateOf(station)} [{string.Join(' ', station.m_MachineInfo?.Input1.Select(stuff => stuff.ID) ?? [])}]"
                )
                .Concat(
                    Servables.Select(plate =>
                        $"{plate} [{string.Join(' ', ContentsOf(plate))}] is {DishOf(plate)}"
                    )
                )
                .Concat(Ingredients.Select(stuff => $"{stuff} lies at {stuff.Position.XY():0}"))
        );

    static string StateOf(Station station) =>
        station.IsIdle ? "idle"
        : station.IsBurnt ? "burnt"
        : $"in '{station.m_CurMotion.Clip}' until {station.m_CurMotion.End}";

    List<SceneObject> ObjectsWith<T>() =>
        [
            .. scene
                .All<T>()
                .OfType<Component>()
                .Select(part => part.Object)
                .Where(obj => obj is { IsActiveInScene: true, IsDoomed: false }),
        ];
}
