using static FourSeats.Game.Data.MachineItems;

namespace FourSeats.Game.Restaurants.Spanish;

/// <summary>
/// The bodega of the Cooking World, open late: the same kitchen under lanterns. It hangs no wall picture and no
/// table lights, and sets out a sangria glass for each level of its glasses; where its stations stand is its own
/// content folder's.
/// </summary>
public sealed class SpanishShopCW() : SpanishShop(Variant)
{
    static readonly RestaurantDescription Variant = Description
        .WithMachine(M_13001, () => new PaellaManagerCW(Paella with { Lights = [] }))
        .WithMachine(M_13002, () => new HarmonCW())
        .WithMachine(M_13003, () => new GambasCW())
        .WithMachine(
            M_13004,
            glasses => glasses with { Create = () => new SangriaCupCW(), OnePerSlotLevel = true }
        ) with
    {
        Sources = [() => new SangriaCW()],
    };

    protected override void OnBuilt() { }
}

/// <summary>The stove of the evening bodega, whose burners glow without flames and whose pots cook fast in a lesson.</summary>
public sealed class PaellaManagerCW(PaellaDescription description) : PaellaManager(description)
{
    protected override PaellaFire AddFire(SceneObject made) => made.Add<PaellaFireCW>();

    protected override PaellaBowl AddPan(SceneObject made) => made.Add<PaellaBowlCW>();

    protected override PaellaPot AddPot(SceneObject made) => made.Add<PaellaPotCW>();
}

/// <summary>A burner ring that is shown while lit and hidden while out.</summary>
public sealed class PaellaFireCW : PaellaFire
{
    public override void SetPaellaFireMotion(PAELLA_FIRE_MOTION motion)
    {
        base.SetPaellaFireMotion(motion);
        foreach (var sprite in Object.AllInTree<Sprite>())
            sprite.Enabled = motion == PAELLA_FIRE_MOTION.ON;
    }
}

public sealed class PaellaBowlCW : PaellaBowl;

/// <summary>A pot whose every phase lasts a second while a lesson runs.</summary>
public sealed class PaellaPotCW : PaellaPot
{
    protected override float HalfSeconds =>
        TutorialManager.Existing is { m_IsTutorial: true } ? 1 : base.HalfSeconds;
}

public sealed class GambasCW : Gambas;

/// <summary>A ham stand that carves at double speed while a lesson runs.</summary>
public sealed class HarmonCW()
    : Harmon(
        Description with
        {
            Phases = [.. Description.Phases.Select(phase => phase with { TutorialSpeed = 2 })],
        }
    );

/// <summary>
/// The evening pitcher is poured from by hand, like any jar on the counter: it stands still while its sangria is out
/// and after it comes back.
/// </summary>
public sealed class SangriaCW() : Sangria(Description with { Out = null, Closing = null });

public sealed class SangriaCupCW : SangriaCup;
