namespace FourSeats.Game.Stations;

/// <summary>
/// A press puts a portion into the player's hand. One that is not used vanishes, and returns to the count if the source
/// keeps any.
/// </summary>
public abstract class Source(SourceDescription description) : Machine(description), ITappable, IStock
{
    Phase? m_CurMotion;
    bool isOpened;
    bool awaitsClose;

    public int m_StuffCount { get; private set; }

    /// <summary>The main game's id of what it is pressed for, or of what that is made from.</summary>
    public StuffItems Input => description.Input;

    /// <summary>Whether one of its portions is in the player's hand.</summary>
    public bool IsOut => Carried is not null;

    /// <summary>What it hands out; null while it is locked.</summary>
    protected StuffInfo? curInfo { get; private set; }

    /// <summary>How many portions it starts with and can hold; null when it never runs out.</summary>
    protected virtual int? Capacity => null;

    SceneObject? Carried
    {
        get => field.OrNone();
        set;
    }

    /// <summary>What goes into the hand, which is its machine's product for a counter or a refrigerator of dishes.</summary>
    protected override string HandedOut => Spell("{portion}");

    /// <summary>Builds a source that belongs to no machine: it is open when its ingredient is.</summary>
    public void BuildForIngredient()
    {
        var open = Kitchen.IsOpen(Kitchen.Own(description.Input));
        if (open || description.Locked is not null)
            Build(new(MachineItems.None, null, open));
    }

    public void Tap(SceneObject hit)
    {
        if (
            curInfo is not { } info
            || !isOpened
            || awaitsClose
            || m_StuffCount == 0
            || Kitchen.m_SelectObj is not null
        )
            return;
        if (!MayTap(description.Gate))
            return;
        if (description.Output is { } sink)
        {
            Lay(sink, info);
            return;
        }
        Carried = CreatePortion(info);
        Kitchen.PutInHand(Carried, Return);
        m_CurMotion = description.Out ?? description.Resting;
        SetCount(m_StuffCount - 1);
        if (description.Out?.Sound is { } sound)
            Sound.Play(sound);
    }

    /// <summary>Changes what is left, within what it can hold.</summary>
    public void SetCount(int count)
    {
        m_StuffCount = Capacity is { } most ? Math.Clamp(count, 0, most) : int.MaxValue;
        Define("count", m_StuffCount);
        Define("max", Capacity ?? 0);
        Show(m_CurMotion);
    }

    /// <summary>Fills it up, but for room for a portion that is in the hand to come back to where asked.</summary>
    public void Fill(bool keepingRoomForHeld) =>
        SetCount((Capacity ?? int.MaxValue) - (keepingRoomForHeld && IsOut ? 1 : 0));

    /// <summary>Makes the object that goes into the hand.</summary>
    protected virtual SceneObject CreatePortion(StuffInfo info)
    {
        if (description.HandsOut != Portion.Dish)
            return Kitchen.CreateSauce(info);
        var dish = Kitchen.Make(info.ID.Name());
        dish.Add<Bowl>().InitBowl(info, TABLE_TYPE.NONE, 0, dish.Position, Vector3.One, "");
        return dish;
    }

    void Lay(Sink sink, StuffInfo info)
    {
        var laid = sink.CreateGoods(this, info).Count();
        if (laid == 0)
            return;
        m_CurMotion = description.Closing ?? description.Resting;
        SetCount(m_StuffCount - laid);
        if (description.Out?.Sound is { } sound)
            Sound.Play(sound);
        OnUsed();
    }

    /// <summary>Runs when a portion was used.</summary>
    protected virtual void OnUsed() { }

    /// <summary>Ends the wait of one that stays out after its portion was used, as the closing look.</summary>
    public void Close()
    {
        if (!awaitsClose)
            return;
        awaitsClose = false;
        Closed();
        Show(m_CurMotion);
    }

    protected override void DefineOwnHoles()
    {
        var input = Kitchen.Own(description.Input);
        m_InputStuff = Setup.Open ? GameExtern.Instance.InputSutff(input) : null;
        curInfo = description.HandsOut == Portion.Input ? m_InputStuff : Product();
        Define("input", input.Name());
        Define("portion", (curInfo?.ID ?? input).Name());
    }

    protected override void OnCreate()
    {
        ApplySkin();
        m_Ani?.Completed += EndMotion;
        var opensLater = description is { Shut: not null } or { OpensAfter: > 0 } or { Opening: not null };
        isOpened = !opensLater;
        m_CurMotion =
            curInfo is null ? description.Locked
            : opensLater ? description.Shut
            : description.Resting;
        SetCount(int.MaxValue);
        if (curInfo is not null && opensLater)
            After(description.OpensAfter, Open);
    }

    void Open()
    {
        if (description.Opening is { } opening && m_Ani is not null)
            Show(m_CurMotion = opening);
        else
            Opened();
    }

    void Opened()
    {
        isOpened = true;
        Show(m_CurMotion = description.Resting);
    }

    StuffInfo? Product()
    {
        if (Setup.Data is not { } data || m_InputStuff is not { } input)
            return null;
        var machine = new MachineInfo(data);
        return machine.AddStuff(input) && machine.Making(out _) ? machine.Output[0] : null;
    }

    void Return(bool used)
    {
        Carried = null;
        awaitsClose = used && description.OutUntilClosed;
        if (!used && description.ClosesOnlyWhenUsed)
            m_CurMotion = description.Resting;
        else if (!awaitsClose)
            Closed();
        SetCount(used || Capacity is null ? m_StuffCount : m_StuffCount + 1);
        if (used)
            OnUsed();
    }

    void Closed()
    {
        m_CurMotion = description.Closing ?? description.Resting;
        if (description.Closing?.Sound is { } sound)
            Sound.Play(sound);
    }

    void EndMotion()
    {
        if (ReferenceEquals(m_CurMotion, description.Opening))
            Opened();
        else if (ReferenceEquals(m_CurMotion, description.Closing))
            Show(m_CurMotion = description.Resting);
    }

    void Show(Phase? look)
    {
        if (m_StuffCount == 0 && ReferenceEquals(look, description.Resting))
            look = description.Empty ?? look;
        if (look?.Clip is not { } name)
            return;
        if (m_Ani is { } figure)
            figure.Play(Spell(name), look.Loops);
        else
            Object.GetInTree<Sprite>()?.SetSprite(Spell(name));
    }
}
