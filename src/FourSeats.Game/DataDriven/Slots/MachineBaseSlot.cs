namespace FourSeats.Game.DataDriven;

/// <summary>One cooking place of a <see cref="MachineBaseManager"/>.</summary>
public abstract class MachineBaseSlot(SlotDescription description) : Producer(description)
{
    string? collisionSkin;
    float? fixedSeconds;
    float loopSpeed;

    /// <summary>The output places, which all slots of the machine share.</summary>
    public IReadOnlyList<InstantTableInfo> m_tableList => Manager?.m_tableList ?? [];

    /// <summary>Whether a press puts the product, or the waste, into the player's hand.</summary>
    public bool CanHandOut =>
        IsBurnt
            ? description.HandsOut.HasFlag(HandOut.Waste) && m_CurMotion.End == PhaseEnd.Never
            : description.HandsOut.HasFlag(HandOut.Product)
                && !IsIdle
                && m_CurMotion == description.Phases[^1];

    public override StuffInfo? OnOffer => CanHandOut ? GetStuffInfo() : null;

    /// <summary>What all kinds of slot start from.</summary>
    protected static SlotDescription Plain { get; } =
        new()
        {
            Template = "",
            Name = "{machine}_{index}",
            Phases = [],
            Output = SlotOutput.Ingredient(),
            Tutorial = new()
            {
                MakeTime = 2,
                Speed = 3,
                NeverBurns = true,
            },
        };

    protected override bool IsClockHeld => !Kitchen.IsInputLive;

    protected override string? SkinPattern => collisionSkin ?? base.SkinPattern;

    protected BowlItems GathersOn => description.GathersOn;

    MachineBaseManager? Manager => Setup.Rack as MachineBaseManager;

    float FixedSeconds =>
        fixedSeconds ??= description.Phases.Where(phase => phase.End == PhaseEnd.Clip).Sum(LengthOf);

    public override void Tap(SceneObject hit)
    {
        if (CanHandOut)
        {
            if (MayTap())
                HandOutContents();
        }
        else if (IsInDanger && MayTap())
            Advance();
        else if (description.Start == Trigger.Tap && IsIdle && MayTap())
            Begin();
    }

    /// <summary>One of the machine's output places was pressed.</summary>
    public virtual void ClickTable() { }

    /// <summary>Dresses the fire under this place by the level of what it cooks.</summary>
    public void setFireAnim(ClipPlayer? fire) => fire?.SetSkin(Spell("{level}"));

    protected override void DefineOwnHoles()
    {
        if (description.PriceOf != StuffItems.None)
            Define("price", DishView.LevelOf(description.PriceOf));
    }

    protected override void OnCreate()
    {
        if (description.Output is SlotOutput { Tables: { } row })
            Manager?.CreateMachineTable(row);
        base.OnCreate();
    }

    protected override void Update()
    {
        base.Update();
        if (loopSpeed > 0)
            m_Ani?.ClipSpeed = m_bCatch ? 0 : loopSpeed;
    }

    protected override void OnCooking()
    {
        base.OnCooking();
        Define("product", GetStuffInfo()?.ID.Name() ?? "");
        if (m_InputStuff is { } input && description.CollisionSkin(input.ID) is { } skin)
            collisionSkin = Spell(skin);
    }

    protected override void OnPhase(Phase phase) =>
        loopSpeed =
            description.StretchesLoops && phase.End == PhaseEnd.Clock
                ? LengthOf(phase) / GetMakeTime(phase)
                : 0;

    protected override float GetMakeTime(Phase phase)
    {
        var seconds = base.GetMakeTime(phase);
        return MathF.Max(
            ShortestPhase,
            description.FixedClipsTakeMakeTime ? seconds - phase.Share * FixedSeconds : seconds
        );
    }

    /// <summary>Makes a portion in the player's hand, and tells <paramref name="done"/> whether it was used.</summary>
    protected void PutInHand(StuffInfo product, Action<bool> done)
    {
        if (description.Output is not SlotOutput output)
            throw new InvalidOperationException($"{Name} has no output that can be carried.");
        Kitchen.PutInHand(output.Create(Kitchen, this, product, Object), done);
    }

    /// <summary>The clocks wait while the contents are out, and go on if those come back.</summary>
    void HandOutContents()
    {
        if (GetStuffInfo() is not { } contents)
            return;
        m_bCatch = true;
        PlayClip(Phase.Still(description.CatchClip));
        PutInHand(
            contents,
            used =>
            {
                m_bCatch = false;
                if (used)
                    Reset();
                else
                    PlayClip(m_CurMotion);
            }
        );
    }

    float LengthOf(Phase phase) => ClipOf(phase) is { } clip ? m_Ani?.LengthOf(clip) ?? 0 : 0;
}
