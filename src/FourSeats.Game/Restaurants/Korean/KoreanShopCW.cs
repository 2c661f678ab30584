using static FourSeats.Game.Data.MachineItems;
using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Game.Restaurants.Korean;

/// <summary>
/// The Korean courtyard of the Cooking World, by lantern light. Its stations have templates of their own, and its
/// lessons do not wait on the pans or the braziers.
/// </summary>
public sealed class KoreanShopCW() : KoreanShop(Variant)
{
    static readonly RestaurantDescription Variant = Description
        .WithMachine(M_10001, () => new CauldronCW())
        .WithMachine(M_10002, () => new KoreanPanManagerCW())
        .WithMachine(M_10003, () => new BrazierManagerCW())
        .WithMachine(M_10004, () => new KoreanJuiceCW()) with
    {
        Sources =
        [
            () => new KoreanSkelUICW(S_10009),
            () => new KoreanSkelUICW(S_10024),
            () => new KoreanSkelUICW(S_10026),
        ],
    };

    /// <summary>A lesson's make time for the stations that the player carries food from.</summary>
    internal static readonly TutorialPolicy Lesson = new() { MakeTime = 1, NeverBurns = true };
}

/// <summary>
/// The rice cauldron, whose rice waits in a basket of its own; its stone bowls wobble as they are set on the table, as
/// the evening's other plates do.
/// </summary>
public sealed class CauldronCW()
    : Cauldron(
        Description with
        {
            Template = "{machine}_Prefab",
            Counter = Description.Counter with
            {
                Template = "CW_KoreanRice",
                Name = "CW_KoreanRice",
                Output = Description.Counter.Output?.Wobbling(),
            },
        }
    );

/// <summary>The range, which has no knob panel.</summary>
public sealed class KoreanPanManagerCW()
    : KoreanPanManager(
        Description with
        {
            Name = nameof(KoreanPanManagerCW),
            Place = () => new KoreanPanCW(),
            AtOpenPlaces = Description.AtOpenPlaces! with { Template = "CW_KoreanRangeFire" },
        }
    )
{
    protected override bool HasKnobs => false;
}

/// <summary>A pan that fries in a second during a lesson, and never burns there.</summary>
public sealed class KoreanPanCW()
    : KoreanPan(Description with { Template = "{machine}_Prefab", Tutorial = KoreanShopCW.Lesson });

/// <summary>The braziers, counted from 0.</summary>
public sealed class BrazierManagerCW()
    : BrazierManager(Description with { Name = nameof(BrazierManagerCW), Place = () => new BrazierCW() });

/// <summary>A brazier whose meat is smaller on the braziers further back, with its smoke rising higher above it.</summary>
public sealed class BrazierCW()
    : Brazier(
        Description with
        {
            Template = "{machine}_Prefab",
            Name = "{machine}_{index}",
            Food = "{machine}_Stuff",
            Phases = Risen(Description.Phases),
            Burnt = Risen(Description.Burnt),
            Tutorial = KoreanShopCW.Lesson,
        }
    )
{
    const float SmokeHeight = 20;
    const float Shrink = 0.05f;

    static Phase[] Risen(Phase[] phases) =>
        [.. phases.Select(phase => phase with { Effect = phase.Effect! with { Y = SmokeHeight } })];

    protected override void OnCooking()
    {
        base.OnCooking();
        var scale = 1 - Shrink * Setup.Index;
        m_Stuff?.Object.LocalScale = new(scale, scale, 1);
    }
}

/// <summary>The drink urn.</summary>
public sealed class KoreanJuiceCW() : KoreanJuice(Description with { Template = "{machine}_Prefab" });

/// <summary>
/// The Cooking World's crocks. The gochujang is scooped from the crock by hand, so its lid neither opens for it nor
/// closes after it. A lesson takes a press on a crock only when it names the crock.
/// </summary>
public sealed class KoreanSkelUICW(StuffItems stuff)
    : KoreanSkelUI(
        (stuff == S_10009 ? Crock(stuff) with { Out = null, Closing = null } : Crock(stuff)) with
        {
            Gate = TutorialGate.Asks,
        }
    );
