namespace FourSeats.Game.Restaurants.Cupcake;

/// <summary>
/// A tea urn that brews into the cup that the player sets under it, and keeps the filled cup until it is taken. It
/// takes no taps: a press on a stack of cups starts the first urn that is free.
/// </summary>
public sealed class CupcakeTea() : Producer(Description)
{
    static readonly BowlItems[] Cups = [BowlItems.B_307003, BowlItems.B_307004];

    static readonly ProducerDescription Description = new()
    {
        Template = "{machine}_Prefab",
        Name = "{machine}_{index}",
        At = Places.Laid("TeaUrns"),
        Skin = "{op}",
        Input = StuffItems.S_307012,
        Idle = Phase.Loop("1_wait"),
        Phases =
        [
            Phase.UntilClipEnds("2_start_{cup}_{price}").Playing(SND.CUPCAKE_TEA_SND),
            Phase.Stretched("3_play_{cup}_{price}", measuredBy: "3_play_B_307003_1"),
            Phase.UntilClipEnds("4_end_{cup}_{price}"),
            Phase.Still("5_end_wait").Yielding(),
        ],
        Output = Sink.Plate(BowlItems.B_307003).At(Places.Laid("CupAtUrn")),
        Tutorial = new() { Speed = 2 },
    };

    static readonly Dictionary<BowlItems, Sink> CupSinks = Cups.ToDictionary(
        cup => cup,
        cup => Sink.Plate(cup).At(Places.Laid("CupAtUrn"))
    );

    BowlItems cup = BowlItems.B_307003;

    public override IReadOnlyList<BowlItems> FillsPlates => Cups;

    public override BowlItems Filling => IsIdle ? BowlItems.None : cup;

    /// <summary>Brews into a cup, if the urn is free.</summary>
    public bool Make(BowlItems offered)
    {
        if (!IsIdle || !Cups.Contains(offered))
            return false;
        cup = offered;
        Define("cup", Kitchen.Own(cup).Name());
        Define("price", DishView.LevelOf(cup));
        return Begin();
    }

    /// <summary>An urn is started by its cups alone.</summary>
    public override void Tap(SceneObject hit) { }

    protected override IEnumerable<SceneObject> CreateGoods(StuffInfo product) =>
        CupSinks[cup].CreateGoods(this, product);
}
