namespace FourSeats.Game.Stations;

/// <summary>One cooking place of a <see cref="MachineBaseManager"/>.</summary>
public abstract partial class MachineBaseSlot(SlotDescription description) : Producer(description)
{
    string? collisionSkin;

    float loopSpeed;

    /// <summary>The output places, which all slots of the machine share.</summary>
    public IReadOnlyList<InstantTableInfo> m_tableList => Manager?.m_tableList ?? [];

    /// <summary>A slot with a store of its own hands out the portions that lie there.</summary>
    public override SceneObject? Product =>
        Portions is [] && this is IStock { m_StuffCount: > 0 } && m_tableList is [var store]
            ? store.m_tableObj
            : base.Product;

    /// <summary>The key of its machine, in a restaurant of slot machines; null in any other.</summary>
    public BaseShop.MACHINE_TYPE? m_machineType => (Kitchen as BaseShop)?.KeyOf(Setup.Id);

    /// <summary>Whether a press puts the product, or the waste, into the player's hand.</summary>
    public bool CanHandOut =>
        IsBurnt
            ? description.HandsOut.HasFlag(HandOut.Waste) && m_CurMotion.End == PhaseEnd.Never
            : description.HandsOut.HasFlag(HandOut.Product) && !IsIdle && m_CurMotion == RunningCycle[^1];

    public override StuffInfo? OnOffer => CanHandOut ? GetStuffInfo() : null;

    /// <summary>What all kinds of slot start from.</summary>
    protected static SlotDescription Plain { get; } =
        new()
        {
            Template = "",
            Name = "{machine}_{index}",
            Phases = [],
            Output = Sink.Ingredient(),
            Tutorial = new() { MakeTime = 2, NeverBurns = true },
        };

    protected override bool IsClockHeld => !Kitchen.IsInputLive;

    protected override string? SkinPattern => LaidSkin ?? collisionSkin ?? base.SkinPattern;

    /// <summary>The skin that the last ingredient in it to give one gave it; null when none did.</summary>
    string? LaidSkin =>
        m_MachineInfo
            ?.Input1.Select(laid => Restaurant.Plain(laid.ID))
            .Reverse()
            .Select(id => description.LaidSkins.FirstOrDefault(skin => skin.Laid == id))
            .FirstOrDefault(skin => skin is not null)
            is { } skin
            ? $"{skin.Name}_{DishView.LevelOf(Kitchen.Own(skin.PriceOf))}"
            : null;

    /// <summary>The plate whose layers show what the slot has gathered so far, as its machine's menu names it; None for none.</summary>
    protected BowlItems GathersOn => Kitchen.Record.GathersOn.GetValueOrDefault(Setup.Id, BowlItems.None);

    MachineBaseManager? Manager => Setup.Rack as MachineBaseManager;

    protected virtual Sink Output =>
        IsBurnt ? description.Output with { IsIngredient = true } : description.Output;

    /// <summary>
    /// What a lesson's step may name for a hand-out, besides the slot, and follows from then on: what it hands out, where
    /// its lesson follows that; null where the step stays on the slot.
    /// </summary>
    protected virtual StuffItems? FocusOnHandOut =>
        description.Tutorial.FollowsHandOut ? GetStuffInfo()?.ID : null;

    public override void Tap(SceneObject hit)
    {
        if (!CanHandOut)
            base.Tap(hit);
        else if (MayHandOut())
            HandOutContents();
    }

    /// <summary>One of the machine's output places was pressed.</summary>
    public virtual void ClickTable() { }

    /// <summary>The fire under this place, dressed by the level of what it cooks; null where it has none.</summary>
    public ClipPlayer? Fire { get; private set; }

    /// <summary>Takes the fire under this place and dresses it by the level of what it cooks.</summary>
    public void setFireAnim(ClipPlayer? fire)
    {
        Fire = fire;
        fire?.SetSkin(Spell("{level}"));
    }

    protected override void OnCreate()
    {
        if (description.Tables is { Row: var row })
            Manager?.CreateMachineTable(row);
        base.OnCreate();
    }

    protected override void Update()
    {
        base.Update();
        if (loopSpeed > 0)
            m_Ani?.ClipSpeed = m_bCatch ? 0 : loopSpeed;
    }

    /// <summary>What went in may change the skin at once, though it starts nothing yet.</summary>
    protected override void OnGathered(StuffInfo stuff) => ApplySkin();

    protected override void OnCooking()
    {
        base.OnCooking();
        if (description.CollisionSkin is { } skin)
            collisionSkin = Spell(skin);
    }

    /// <summary>A clip that repeats for the make time keeps its pace when a tutorial shortens that time.</summary>
    protected override void OnPhase(Phase phase) =>
        loopSpeed =
            !Fits(phase) || phase.End != PhaseEnd.Clock ? 0
            : IsTutorial && phase.TutorialSpeed is { } hurried ? hurried
            : LengthOf(phase) / PaceSecondsOf(phase);

    /// <summary>Whether the clip of a phase that runs for the make time is fitted to it.</summary>
    bool Fits(Phase phase) => phase.FitsClip ?? description.StretchesLoops;

    protected override bool LaysOnItself => description.Tables is null;

    protected override IEnumerable<SceneObject> CreateGoods(StuffInfo product) =>
        IsBurnt || description.Tables is not { } tables
            ? [CreatePortion(product, Object)]
            : FreeTables(tables)
                .Take(tables.Most)
                .Select(table => table.Fill(CreatePortion(product, table.m_tableObj)));

    protected override void ForeseeFood(StuffInfo product)
    {
        if (description.Tables is null)
        {
            base.ForeseeFood(product);
            return;
        }
        foreach (var table in m_tableList)
            table
                .m_tableObj.Get<Tables>()
                ?.Expect(Kitchen.Foresee(() => Output.Create(this, product, table.m_tableObj)));
    }

    /// <summary>The first of its output places that is free, in place order; null when none is, or it has none.</summary>
    public InstantTableInfo? FreeTable =>
        description.Tables is { } tables ? FreeTables(tables).FirstOrDefault() : null;

    IEnumerable<InstantTableInfo> FreeTables(OutputPlaces tables) =>
        (tables.OnePerSlot ? m_tableList.Skip(Setup.Index).Take(1) : m_tableList).Where(table =>
            !table.m_filled
        );

    /// <summary>Makes a portion in the player's hand, and tells <paramref name="done"/> whether it was used.</summary>
    protected void PutInHand(StuffInfo product, Action<bool> done) =>
        Kitchen.PutInHand(CreatePortion(product, Object), done);

    SceneObject CreatePortion(StuffInfo product, SceneObject holder)
    {
        var made = Output.Create(this, product, holder);
        if (!Output.IsIngredient)
            made.Add<ShakeBowl>();
        return made;
    }

    /// <summary>
    /// In a lesson a hand-out counts only when the step names the slot or, unless its description says otherwise, what
    /// it hands out, so that it never takes the step from the object that the step is about. A step that goes on
    /// follows what was handed out, where the slot's lesson says so.
    /// </summary>
    bool MayHandOut()
    {
        if (!IsTutorial || description.Tutorial.Gate == TutorialGate.Refuses)
            return MayTap();
        var tutorial = TutorialManager.Instance;
        var followed = FocusOnHandOut?.Name();
        var step = tutorial.CurrentStep;
        var namedByStep = description.Tutorial.HandsOutOnStepAboutIt ? followed : null;
        if (!tutorial.IsButtonDown(Name) && (namedByStep is null || !tutorial.IsButtonDown(namedByStep)))
            return false;
        if (followed is not null && tutorial.CurrentStep == step)
            tutorial.ChangeFocusName(followed);
        return true;
    }

    /// <summary>What it shows while what it handed out is carried.</summary>
    Phase Carried => Showing(description.CatchClip, description.CatchLoops);

    /// <summary>What it shows while the waste that it handed out is carried, where that differs.</summary>
    Phase CarriedWaste => Showing(description.WasteCatchClip, description.WasteCatchLoops);

    static Phase Showing(string? clip, bool loops) =>
        loops && clip is not null ? Phase.Loop(clip) : Phase.Still(clip);

    /// <summary>
    /// The clocks wait while the contents are out, and go on if those come back, as does a lesson's step that followed
    /// them, where the slot says so.
    /// </summary>
    void HandOutContents()
    {
        if (GetStuffInfo() is not { } contents)
            return;
        var followed = IsTutorial && description.Tutorial.ComesBackWithFood ? FocusOnHandOut?.Name() : null;
        m_bCatch = true;
        PlayClip(IsBurnt && description.WasteCatchClip is not null ? CarriedWaste : Carried);
        PutInHand(
            contents,
            used =>
            {
                m_bCatch = false;
                if (used)
                    Reset();
                else
                    PlayClip(m_CurMotion);
                if (
                    !used
                    && followed is not null
                    && TutorialManager.Instance.CurrentStep is { } step
                    && step.Focus == followed
                )
                    TutorialManager.Instance.ChangeFocusName(Name);
            }
        );
    }
}
