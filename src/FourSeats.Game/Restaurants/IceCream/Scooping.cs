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

    /// <summary>The tubs' flavours, in the order of the tubs.</summary>
    public static readonly StuffItems[] Flavours =
    [
        StuffItems.S_11001,
        StuffItems.S_11002,
        StuffItems.S_11003,
        StuffItems.S_11004,
        StuffItems.S_11005,
        StuffItems.S_11006,
    ];

    static readonly StuffItems[] Scoops =
    [
        StuffItems.S_11011,
        StuffItems.S_11012,
        StuffItems.S_11013,
        StuffItems.S_11014,
        StuffItems.S_11015,
        StuffItems.S_11016,
    ];

    static readonly string[] Words = ["strawberry", "mango", "blueberry", "chocolate", "greentea", "yogurt"];

    /// <summary>The word for a flavour or its scoop, which names skins and clips.</summary>
    public static string FlavourOf(StuffItems item) =>
        Words[Math.Max(0, Math.Max(Array.IndexOf(Flavours, item), Array.IndexOf(Scoops, item)))];

    sealed record ScoopDescription : StationDescription;
}
