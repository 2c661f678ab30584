namespace FourSeats.Game.Restaurants.Fruit;

/// <summary>
/// The coconut opener. A coconut dropped on it is pierced and topped with a straw; a tap then sets the coconut water
/// on the shelf. Left too long the nut cracks, and the cracked shell lies on the opener until it is thrown away.
/// </summary>
public sealed class CoconutMachine() : Producer(Description)
{
    static readonly Phase Start = Phase
        .UntilClipEnds("2_start_{op}")
        .Counted()
        .Playing(SND.FRUIT_COCONUT_SND);

    static readonly Phase[] Ending =
    [
        Phase.UntilBurnt("4_danger_{op}"),
        // The water goes on the shelf as its end begins, a clip that repeats until its first pass is over.
        Phase.UntilClipEnds("5_end_{op}").Yielding() with
        {
            Loops = true,
        },
    ];

    static readonly ProducerDescription Description = new()
    {
        Template = "{machine}_Prefab",
        Name = "{machine}_{index}",
        At = Places.Laid("Openers"),
        Skin = "coconut_{price}",
        PriceOf = StuffItems.S_303001,
        Start = Trigger.Drop,
        Idle = Phase.Loop("1_wait_{op}"),
        Phases = [Start, Phase.Stretched("3_play_{op}", measuredBy: "3_play_1"), .. Ending],
        Burnt =
        [
            Phase.UntilClipEnds("6_fail_start_{op}").Playing(SND.FRUIT_CRASH_SND),
            Phase.UntilClipEnds("7_fail_{op}"),
            Phase.Still("8_fail_on_{op}").Yielding(),
        ],
        Output = Sink.Dish().OnFreePlace(TABLE_TYPE.SECOND),
        Tutorial = new() { NeverBurns = true },
    };

    /// <summary>During a lesson the straw goes straight in.</summary>
    static readonly Phase[] Quick = [Start, .. Ending];

    static readonly Sink Shell = Sink.Tagged().At(Places.Laid("ShellOnOpener"));

    protected override Phase[] CycleFor(StuffInfo? input) => IsTutorial ? Quick : base.CycleFor(input);

    /// <summary>The cracked nut stays on the opener, where the water would have gone to the shelf.</summary>
    protected override IEnumerable<SceneObject> CreateGoods(StuffInfo product) =>
        IsBurnt ? Shell.CreateGoods(this, product) : base.CreateGoods(product);
}
