namespace FourSeats.Game.Restaurants.IceCream;

/// <summary>
/// One scoop that a tub fills: the scoop dips into the cream for the make time, comes up, and the filled scoop lies in
/// front of the tub until it is used. Until then this scoop counts among the tub's three.
/// </summary>
public sealed class Scooping(IcecreamSlot tub, StuffItems flavour) : Station(Description)
{
    static readonly ScoopDescription Description = new()
    {
        Template = "Scooping",
        Name = "Scooping",
        Skin = "{kind}",
        Kind = FlavourOf,
        Start = Trigger.Drop,
        Idle = Phase.Still("0_none"),
        Phases =
        [
            Phase.Stretched("1_play_lv{op}").Playing(SND.ICECREAM_SCOOP_SND),
            Phase.UntilClipEnds("2_end_lv{op}"),
            Phase.Still("0_none").Yielding(),
        ],
        Tutorial = new() { Gate = TutorialGate.Allows },
    };

    SceneObject? m_Scoop;

    /// <summary>The tub takes the drop, so the scoop itself wants nothing.</summary>
    public override bool Wants(SceneObject held) => false;

    /// <summary>The filled scoop that it made, while that lies at the tub.</summary>
    public override SceneObject? Product => m_Scoop;

    /// <summary>Its ice cream was used.</summary>
    public void Emptied()
    {
        m_Scoop = null;
        Reset();
    }

    protected override void DefineOwnHoles()
    {
        m_InputStuff = Setup.Open ? GameExtern.Instance.InputSutff(Kitchen.Own(flavour)) : null;
        ApplySkin();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ApplySkin();
    }

    /// <summary>An idle scoop already knows its tub's flavour, so that it is plain what it will make.</summary>
    protected override void OnPhase(Phase phase)
    {
        if (
            IsIdle
            && m_MachineInfo is { } machine
            && machine.GetInputCount() == 0
            && m_InputStuff is { } input
        )
            machine.AddStuff(input);
    }

    protected override void Yield(StuffInfo product)
    {
        var scoop = Kitchen.MakeStuff(product, tub.Object);
        scoop.InitStuffWithMachineLv(product, Vector3.Zero, Setup.Data?.OperationLv ?? 1, "on", "on");
        m_Scoop = scoop.Object;
        tub.Lay(scoop.Object, this);
    }

    /// <summary>The counter, whose recipes pair each tub's flavour with its scoop, in the order of the tubs.</summary>
    const MachineItems Counter = MachineItems.M_11003;

    /// <summary>By tub, the word that names its flavour's skins and clips.</summary>
    static readonly string[] Words = ["strawberry", "mango", "blueberry", "chocolate", "greentea", "yogurt"];

    /// <summary>The flavour of a tub, counted from 0.</summary>
    public static StuffItems FlavourAt(int tub) => JsonParse.Instance.GetMachineFunc(Counter)[tub].Input1[0];

    /// <summary>The word for a flavour or its scoop, which names skins and clips.</summary>
    public static string FlavourOf(StuffItems item)
    {
        var recipes = JsonParse.Instance.GetMachineFunc(Counter);
        for (var tub = 0; tub < recipes.Count && tub < Words.Length; tub++)
        {
            if (recipes[tub].Input1.Contains(item) || recipes[tub].Output.Contains(item))
                return Words[tub];
        }
        return Words[0];
    }

    sealed record ScoopDescription : StationDescription;
}
