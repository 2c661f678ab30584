namespace FourSeats.Game.Restaurants;

/// <summary>
/// The ham stand: a leg of jamón on its cradle, and a small plate for each slot level in front of it. A tap carves a
/// portion onto each empty plate in turn, one a make time, until all are full; a portion that is used leaves its plate
/// empty. A press beside a portion takes it, since the slices are small to hit. Until it opens the stand is empty.
/// </summary>
public sealed class Harmon() : Producer(Description), INearPickup, IStock
{
    const int MAX_HARMON = 6;

    static readonly Places PlateSpots = Places.Laid("HamPlates");

    static readonly ProducerDescription Description = new()
    {
        Template = "{machine}_Prefab",
        Input = StuffItems.S_13009,
        Idle = Phase.Still("1_wait_hamonknife_lv{op}"),
        Locked = Phase.Still("1_wait_hamonknife_lv1"),
        Phases = [Phase.ForMakeTime("2_play_hamonknife_lv{op}").Playing(SND.SPAIN_CUT_SND)],
        Output = Sink.Ingredient(),
        Tutorial = new() { Gate = TutorialGate.Asks },
    };

    readonly SceneObject?[] m_Stuff = new SceneObject?[MAX_HARMON];

    /// <summary>How many plates the stand has: its slot level.</summary>
    public int m_MaxStuff => IsOpen ? Math.Min(Setup.Data!.SlotLv, Math.Min(MAX_HARMON, PlateSpots.Most)) : 0;

    /// <summary>The portions lying on its plates.</summary>
    public int m_CurStuff => Enumerable.Range(0, m_MaxStuff).Count(index => Portion(index) is not null);

    public int m_StuffCount => m_CurStuff;

    protected override string? SkinPattern => IsOpen ? "hamon_lv{level}" : "hamon_lv0";

    protected override void OnCreate()
    {
        base.OnCreate();
        for (var index = 0; index < m_MaxStuff; index++)
            Kitchen.Make("HamonStuff", Object).LocalPosition = PlateSpots[index].Position;
    }

    /// <summary>A tap with every plate full does nothing.</summary>
    public override void Tap(SceneObject hit)
    {
        if (m_CurStuff < m_MaxStuff)
            base.Tap(hit);
    }

    public SceneObject? NearPortion(Vector2 point, float reach) =>
        Enumerable
            .Range(0, m_MaxStuff)
            .Select(Portion)
            .FirstOrDefault(portion =>
                portion is not null && (int)Vector2.Distance(portion.Position.XY(), point) < reach
            );

    /// <summary>Carving goes on while a plate is empty.</summary>
    protected override void OnCycleEnd()
    {
        base.OnCycleEnd();
        if (m_CurStuff < m_MaxStuff)
            Begin();
    }

    /// <summary>A portion on the first empty plate. The batch is all the portions on the stand.</summary>
    protected override IEnumerable<SceneObject> CreateGoods(StuffInfo product)
    {
        if (
            Enumerable.Range(0, m_MaxStuff).FirstOrDefault(index => Portion(index) is null, -1)
            is >= 0
                and var empty
        )
        {
            var portion = Kitchen.MakeStuff(product).InitStuff(product, Vector3.Zero, empty).Object;
            portion.SetParent(Object);
            portion.LocalPosition = PlateSpots[empty].Position - Vector3.UnitZ;
            m_Stuff[empty] = portion;
        }
        return [.. Enumerable.Range(0, m_MaxStuff).Select(Portion).OfType<SceneObject>()];
    }

    SceneObject? Portion(int index) =>
        m_Stuff[index] is { IsDoomed: false, IsDestroyed: false } portion && portion.Parent == Object
            ? portion
            : null;
}
