namespace FourSeats.Game.Restaurants.SeaFood;

/// <summary>
/// The shucker: a box that opens oysters one at a time onto a stack of plates, six to a plate, for as many plates as
/// its slot level. It starts by itself a little after the stage is built, and starts again whenever a full plate is
/// taken. A press beside a full plate takes it. Until it opens the box stays shut.
/// </summary>
public sealed class OysterManager() : Producer(Description), INearPickup, IStock
{
    const float FirstStart = 3;

    static readonly Places PlateSpots = Places.Laid("OysterPlates");

    static readonly ProducerDescription Description = new()
    {
        Template = "{machine}_Oyster",
        Skin = "{level}",
        Input = StuffItems.S_14015,
        Start = Trigger.Use,
        Idle = Phase.Loop("1_wait_lv{op}"),
        Locked = Phase.Loop("0_lock_lv1"),
        Phases =
        [
            Phase.UntilClipEnds("2_start_lv{op}"),
            Phase.UntilClipEnds("3_take_lv{op}"),
            Phase.ForMakeTime("4_play_lv{op}", share: 1f / Oyster.COMPLETE_CNT),
            Phase.UntilClipEnds("5_finish_lv{op}").Playing(SND.SEAFOOD_OYSTER_OPEN_SND),
        ],
        Output = Sink.Ingredient(),
    };

    /// <summary>The lid goes down once every plate is full, and the oyster of the run that fills the last one lands as it does.</summary>
    static readonly Phase Closing = Phase.UntilClipEnds("6_end_lv{op}").Yielding();

    readonly List<Oyster> m_OysterList = [];

    /// <summary>Whether the lid is up: between a start and the run that fills every plate.</summary>
    bool isOpened;

    /// <summary>How many plates it fills: its slot level.</summary>
    public int m_SlotLv => IsOpen ? Math.Min(Setup.Data!.SlotLv, PlateSpots.Most) : 0;

    public IReadOnlyList<Oyster> Plates => m_OysterList;

    public int m_StuffCount => m_OysterList.Count(plate => FullPlate(plate) is not null);

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!IsOpen)
            return;
        for (var slot = 0; slot < m_SlotLv; slot++)
            CreateOyster(slot);
        After(FirstStart, () => Begin());
    }

    public SceneObject? NearPortion(Vector2 point, float reach) =>
        m_OysterList
            .Select(FullPlate)
            .FirstOrDefault(plate =>
                plate is not null && Vector2.Distance(plate.Position.XY(), point) < reach
            );

    /// <summary>
    /// A run opens one oyster. The lid goes up before the first of a stretch of runs, and down after the one that
    /// leaves no plate with room.
    /// </summary>
    protected override Phase[] CycleFor(StuffInfo? input)
    {
        var cycle = isOpened ? Description.Phases[1..] : Description.Phases;
        isOpened = OystersWanted() > 1;
        return isOpened ? cycle : [.. cycle, Closing];
    }

    /// <summary>The oysters that the plates have room for, counting a plate that was taken as an empty one.</summary>
    int OystersWanted() =>
        m_OysterList.Sum(plate =>
            plate.IsFull && FullPlate(plate) is null
                ? Oyster.COMPLETE_CNT
                : Oyster.COMPLETE_CNT - plate.m_Count
        );

    /// <summary>It goes on opening while a plate has room.</summary>
    protected override void OnCycleEnd()
    {
        base.OnCycleEnd();
        ReplaceUsedPlates();
        if (m_OysterList.Any(plate => !plate.IsFull))
            Begin();
    }

    /// <summary>An oyster on the first plate with room. The batch is every full plate.</summary>
    protected override IEnumerable<SceneObject> CreateGoods(StuffInfo product)
    {
        if (m_OysterList.FirstOrDefault(plate => !plate.IsFull) is { } plate)
        {
            plate.AddOyster();
            if (plate.IsFull)
            {
                var full = Kitchen.MakeStuff(product).InitStuff(product, Vector3.Zero, plate.m_SlotID).Object;
                full.SetParent(Object);
                full.LocalPosition = plate.Object.LocalPosition - Vector3.UnitZ;
                plate.m_Stuff = full;
                plate.Object.Active = false;
            }
        }
        return [.. m_OysterList.Select(plate => plate.m_Stuff).Where(Lies).OfType<SceneObject>()];
    }

    /// <summary>A taken plate starts it again, with an empty plate in its place.</summary>
    protected override void OnCooking()
    {
        base.OnCooking();
        ReplaceUsedPlates();
    }

    /// <summary>A plate whose oysters were taken goes to the back of the stack, empty.</summary>
    void ReplaceUsedPlates()
    {
        foreach (var used in m_OysterList.Where(plate => plate.IsFull && FullPlate(plate) is null).ToList())
        {
            m_OysterList.Remove(used);
            used.Object.Destroy();
            CreateOyster(used.m_SlotID);
        }
    }

    void CreateOyster(int slot)
    {
        var plate = Kitchen.Make("S_14016_Slot", Object);
        plate.LocalPosition = PlateSpots[0].Position - slot * 5 * Vector3.UnitZ;
        var oyster = plate.Add<Oyster>();
        oyster.InitOyster(slot);
        m_OysterList.Add(oyster);
    }

    /// <summary>The plate's oysters, while they lie on it and are not used.</summary>
    SceneObject? FullPlate(Oyster plate) =>
        Lies(plate.m_Stuff) && Portions.Contains(plate.m_Stuff!) ? plate.m_Stuff : null;

    bool Lies(SceneObject? full) => full is { IsDoomed: false, IsDestroyed: false } && full.Parent == Object;
}
