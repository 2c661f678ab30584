namespace FourSeats.Game.Restaurants.Spanish;

/// <summary>
/// The ham stand: a leg of jamón on its cradle, and a small plate for each slot level in front of it. A tap carves
/// three cuts for each plate that is not finished yet, each a third of the make time; every cut lays the next slice
/// on the first unfinished plate, and the third slice makes it a portion. A portion that is used leaves an empty
/// plate. A press beside a portion takes it, since the slices are small to hit. Until it opens the stand is empty.
/// </summary>
public class Harmon(ProducerDescription description) : Producer(description), INearPickup, IStock
{
    public Harmon()
        : this(Description) { }

    const int MAX_HARMON = 6;
    protected const int CutsPerPlate = 3;
    const string LayerPrefix = "Layer_";
    const string LastLayer = "Layer_2";

    static readonly Places PlateSpots = Places.Laid("HamPlates");

    protected static readonly ProducerDescription Description = new()
    {
        Template = "{machine}_Prefab",
        Input = StuffItems.S_13009,
        Idle = Phase.Still("1_wait_hamonknife_lv{op}"),
        Locked = Phase.Still("1_wait_hamonknife_lv1"),
        Phases =
        [
            // The knife is heard as it bites, a second into the stroke.
            Phase
                .Stretched("2_play_hamonknife_lv{op}", share: 1f / CutsPerPlate)
                .Playing(SND.SPAIN_CUT_SND, after: 1),
        ],
        Output = Sink.Ingredient(),
        Tutorial = new() { Gate = TutorialGate.Asks },
    };

    readonly SceneObject?[] m_Stuff = new SceneObject?[MAX_HARMON];
    int m_TargetIdx = -1;

    /// <summary>Cuts planned and done in the current carving run.</summary>
    public int m_MaxPlayCount { get; private set; }

    public int m_CurPlayCount { get; private set; }

    /// <summary>How many plates the stand has: its slot level.</summary>
    public int m_MaxStuff => IsOpen ? Math.Min(Setup.Data!.SlotLv, Math.Min(MAX_HARMON, PlateSpots.Most)) : 0;

    /// <summary>The portions lying on its plates.</summary>
    public int m_CurStuff => Enumerable.Range(0, m_MaxStuff).Count(index => Portion(index) is not null);

    public int m_StuffCount => m_CurStuff;

    protected override string? SkinPattern => IsOpen ? "hamon_lv{level}" : "hamon_lv0";

    /// <summary>Its plates are places of their own, each of which holds a portion.</summary>
    protected override bool LaysOnItself => false;

    /// <summary>The slices laid on plate <paramref name="index"/> so far, or null once it is a portion.</summary>
    public int? SlicesOn(int index) =>
        Plate(index) is { } plate
            ? plate.AllInTree<Sprite>().Count(sprite => IsLayer(sprite) && sprite.Enabled)
            : null;

    protected override void OnCreate()
    {
        base.OnCreate();
        LayEmptyPlates();
    }

    protected override void Update()
    {
        base.Update();
        LayEmptyPlates();
    }

    /// <summary>Plans three cuts for each unfinished plate. A tap with every plate finished, or while carving, does nothing.</summary>
    public override void Tap(SceneObject hit)
    {
        if (!IsIdle || m_CurStuff >= m_MaxStuff)
            return;
        (m_MaxPlayCount, m_CurPlayCount) = ((m_MaxStuff - m_CurStuff) * CutsPerPlate, 0);
        base.Tap(hit);
    }

    public SceneObject? NearPortion(Vector2 point, float reach) =>
        Enumerable
            .Range(0, m_MaxStuff)
            .Select(Portion)
            .FirstOrDefault(portion =>
                portion is not null && (int)Vector2.Distance(portion.Position.XY(), point) < reach
            );

    /// <summary>One cut is done: the next one follows until the run's cuts are made, and the cut is laid.</summary>
    protected override void OnCycleEnd()
    {
        var product = GetStuffInfo();
        if (++m_CurPlayCount < m_MaxPlayCount)
        {
            Reset();
            Begin();
        }
        else
            Reset();
        if (product is not null)
            LayCut(product);
    }

    /// <summary>Shows the next hidden slice on the plate being filled; the last slice makes it a portion.</summary>
    void LayCut(StuffInfo product)
    {
        if (m_TargetIdx < 0 || Plate(m_TargetIdx) is null)
            m_TargetIdx = Enumerable
                .Range(0, m_MaxStuff)
                .FirstOrDefault(index => SlicesOn(index) is not null, -1);
        if (m_TargetIdx < 0 || Plate(m_TargetIdx) is not { } plate)
            return;
        var slice = plate
            .AllInTree<Sprite>()
            .Where(sprite => IsLayer(sprite) && !sprite.Enabled)
            .OrderBy(sprite => sprite.Object.Name, StringComparer.Ordinal)
            .FirstOrDefault();
        if (slice is null)
            return;
        slice.Enabled = true;
        if (slice.Object.Name == LastLayer)
        {
            Yield(product);
            m_TargetIdx = -1;
        }
    }

    /// <summary>The finished plate becomes a portion where it lay. The batch is all the portions on the stand.</summary>
    protected override IEnumerable<SceneObject> CreateGoods(StuffInfo product)
    {
        if (m_TargetIdx >= 0 && Plate(m_TargetIdx) is { } plate)
        {
            var portion = Kitchen.MakeStuff(product).InitStuff(product, Vector3.Zero, m_TargetIdx).Object;
            portion.SetParent(Object);
            portion.LocalPosition = PlateSpots[m_TargetIdx].Position - Vector3.UnitZ;
            plate.Destroy();
            m_Stuff[m_TargetIdx] = portion;
        }
        return [.. Enumerable.Range(0, m_MaxStuff).Select(Portion).OfType<SceneObject>()];
    }

    /// <summary>Every place without a plate or a portion gets an empty plate.</summary>
    void LayEmptyPlates()
    {
        for (var index = 0; index < m_MaxStuff; index++)
        {
            if (Present(index) is not null)
                continue;
            var plate = Kitchen.Make("HamonStuff", Object);
            plate.LocalPosition = PlateSpots[index].Position;
            foreach (var sprite in plate.AllInTree<Sprite>().Where(IsLayer))
                sprite.Enabled = false;
            m_Stuff[index] = plate;
        }
    }

    static bool IsLayer(Sprite sprite) =>
        sprite.Object.Name.StartsWith(LayerPrefix, StringComparison.Ordinal);

    SceneObject? Present(int index) =>
        m_Stuff[index] is { IsDoomed: false, IsDestroyed: false } item && item.Parent == Object ? item : null;

    SceneObject? Portion(int index) =>
        Present(index) is { } item && item.Get<Stuff>() is not null ? item : null;

    SceneObject? Plate(int index) => Present(index) is { } item && item.Get<Stuff>() is null ? item : null;
}
