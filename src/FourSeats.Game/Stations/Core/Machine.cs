namespace FourSeats.Game.Stations;

/// <summary>Which machine is built, and which of its places.</summary>
/// <param name="Id">The area's own id.</param>
/// <param name="Data">At the player's levels; null when the tables have none, which leaves it locked.</param>
/// <param name="Open">Whether it works in this stage.</param>
public sealed record MachineSetup(MachineItems Id, MachineStruct? Data, bool Open)
{
    public int Index { get; init; }

    /// <summary>How many of its kind stand side by side.</summary>
    public int Count { get; init; } = 1;

    public Rack? Rack { get; init; }

    /// <summary>The part of its rack's template that it is; null when it makes an object of its own.</summary>
    public SceneObject? Object { get; init; }
}

/// <summary>Something that a restaurant builds for a machine id.</summary>
public interface IMachine
{
    /// <summary>The most slots that it has room for, when it is built once for each.</summary>
    int MostPlaces => int.MaxValue;

    void Build(MachineSetup setup);
}

/// <summary>The object of a station or a rack: it is made from its template, named, placed and dressed by its levels.</summary>
public abstract class Machine(MachineDescription description) : Component, IMachine
{
    readonly Dictionary<string, string> holes = [];
    readonly List<SceneObject> shut = [];

    /// <summary>
    /// What stands for its places not bought yet, as a cover or a closed fitting: a press on it, or a drop, is refused
    /// as one on a machine that is not open.
    /// </summary>
    public IEnumerable<SceneObject> ShutParts =>
        shut.Where(part => part.OrNone() is { IsActiveInScene: true });

    /// <summary>Counts a part of it as standing for a place not bought yet.</summary>
    protected void Shut(SceneObject part) => shut.Add(part);

    public MachineSetup Setup { get; private set; } = new(MachineItems.None, null, Open: false);

    public int MostPlaces => description.At.Most > 0 ? description.At.Most : int.MaxValue;

    /// <summary>Tells the places that it sets its products out on where those lie, once the hall is built.</summary>
    public virtual void ForeseeFood() { }

    /// <summary>How many of its slots' products it has places for; null when it sets no bound.</summary>
    public virtual int? Room => null;

    public bool IsOpen => Setup is { Open: true, Data: not null };

    protected internal static Restaurant Kitchen => (Restaurant)GameManager.Instance;

    protected static bool IsTutorial => TutorialManager.Existing is { m_IsTutorial: true };

    /// <summary>The figure that plays its clips now, if it has one.</summary>
    public ClipPlayer? Figure => m_Ani;

    protected ClipPlayer? m_Ani
    {
        get => field.OrNone();
        set;
    }

    /// <summary>What it cooks: its fixed input, or the ingredient dropped last.</summary>
    protected StuffInfo? m_InputStuff
    {
        get;
        set
        {
            field = value;
            DefineInput(holes, value);
        }
    }

    protected virtual string? SkinPattern => description.Skin;

    /// <summary>Each skin that an ingredient given would dress it in, as its skin pattern spells it.</summary>
    public IEnumerable<string> SkinsFor(IEnumerable<StuffInfo> inputs)
    {
        if (SkinPattern is not { } pattern)
            yield break;
        var spelt = new Dictionary<string, string>(holes);
        foreach (var input in inputs)
        {
            DefineInput(spelt, input);
            yield return NamePattern.Fill(pattern, spelt);
        }
    }

    /// <summary>
    /// The holes that what it cooks fills: the {input}, its price {level} and its {kind}. Before anything is given to
    /// it, the level is the player's of the first ingredient that its first recipe takes, so that it is dressed as it
    /// will cook from the moment it is set up.
    /// </summary>
    void DefineInput(Dictionary<string, string> values, StuffInfo? input)
    {
        values["input"] = input?.ID.Name() ?? "";
        values["level"] = FormattableString.Invariant($"{input?.Lv ?? LevelBeforeAnyInput()}");
        if (description.Kind is { } kind)
            values["kind"] = kind(Restaurant.Plain(input?.ID ?? StuffItems.None));
    }

    int LevelBeforeAnyInput() =>
        Setup.Id != MachineItems.None
        && JsonParse.Instance.GetMachineFunc(Setup.Id) is [{ Input1: [var first, ..] }, ..]
            ? Math.Max(1, ModelManager.Instance.m_ItemData.GetPriceLv(first.Name()))
            : 1;

    public void Build(MachineSetup setup)
    {
        Setup = setup;
        Define("machine", setup.Id.Name());
        Define("op", setup.Data?.OperationLv ?? 1);
        Define("slots", setup.Data?.SlotCount ?? 1);
        Define("index", setup.Index);
        Define("number", setup.Index + 1);
        if (description.PriceOf is { } priced and not BowlItems.None)
            Define("price", DishView.LevelOf(priced));
        m_InputStuff =
            description.Input == StuffItems.None || setup.Data is null
                ? null
                : GameExtern.Instance.InputSutff(Kitchen.Own(description.Input));
        DefineOwnHoles();

        var parent = setup.Rack?.Object;
        var made =
            setup.Object
            ?? (
                description.Template == ""
                    ? new SceneObject("", parent)
                    : Kitchen.Make(Spell(description.Template), parent)
            );
        made.Name = Spell(description.Name);
        if (description.At.For(setup.Count) is [_, ..] spots)
            spots[setup.Index].Lay(made);
        m_Ani = made.GetInTree<ClipPlayer>();
        made.Add(this);
    }

    /// <summary>
    /// Fills the holes of a name pattern: {machine}, its operation level {op}, its slot count {slots}, the place
    /// as {index} from 0 or {number} from 1, the {input} with its price {level} and its {kind}, the {image} of the
    /// contents and, once a recipe is complete, its {product}, and the {price} level of the item that the description
    /// names.
    /// </summary>
    public string Spell(string pattern) => NamePattern.Fill(pattern, holes);

    /// <summary>Gives a hole of this machine's name patterns its value.</summary>
    protected void Define(string hole, object value) => holes[hole] = FormattableString.Invariant($"{value}");

    /// <summary>The place to <see cref="Define"/> further holes. It runs before the object exists.</summary>
    protected virtual void DefineOwnHoles() { }

    /// <summary>The id of the ingredient that it hands out, which a lesson names for a tap on it.</summary>
    protected virtual string HandedOut => Spell("{input}");

    /// <summary>Asks the tutorial whether a tap on this machine counts. An accepted tap moves the tutorial on.</summary>
    protected bool MayTap(TutorialGate gate) =>
        gate switch
        {
            TutorialGate.Asks => TutorialManager.Instance.IsButtonDown(Name),
            TutorialGate.AsksForInput => TutorialManager.Instance.IsButtonDown(HandedOut),
            TutorialGate.AsksForMachine => TutorialManager.Instance.IsButtonDown(Name)
                || TutorialManager.Instance.IsButtonDownOnMachine(Spell("{machine}")),
            TutorialGate.Refuses => !IsTutorial,
            _ => true,
        };

    protected void ApplySkin()
    {
        if (
            SkinPattern is not null
            && m_Ani is not null
            && Spell(SkinPattern) is var skin
            && skin != m_Ani.Skin
        )
            m_Ani.SetSkin(skin);
    }
}
