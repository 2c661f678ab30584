using static FourSeats.Game.Data.GoodsItems;
using static FourSeats.Game.Data.MachineItems;

namespace FourSeats.Game.Restaurants.Chinese;

/// <summary>
/// The teahouse of the Cooking World, open into the night: the same kitchen laid out anew, with the woks beside the
/// steamer and the duck oven and teapots at the far end. Where everything stands is its own content folder's.
/// </summary>
public sealed class ChineseShopCW() : ChineseShop(Variant)
{
    static readonly RestaurantDescription Variant = Description
        .WithMachine(M_6005, () => new FireOilCW())
        .WithMachine(M_6001, () => new WokManagerCW())
        .WithMachine(M_6002, () => new DimsumSteamerCW())
        .WithMachine(M_6003, () => new DuckOvenCW())
        .WithMachine(M_6004, () => new ChineseTeaCW());
}

/// <summary>Five stoves of the Cooking World, and a wok of its own on each of the player's.</summary>
public sealed class WokManagerCW() : WokManager(Description with { Place = () => new WokCW() })
{
    protected override WokGasStove AddStove(SceneObject stove) => stove.Add<WokGasStoveCW>();
}

public sealed class WokGasStoveCW : WokGasStove;

/// <summary>
/// A wok whose clips carry no level. In a lesson each half takes half a second and it never burns; in the
/// lesson on kung pao chicken its second half waits until the lesson has said its first words.
/// </summary>
public sealed class WokCW()
    : Wok(
        Description with
        {
            Template = "Wok",
            Phases = [.. Description.Phases.Select(phase => phase with { HoldsInTutorial = false })],
            Tutorial = new() { MakeTime = 1, NeverBurns = true },
        }
    )
{
    // The lesson asks for the chicken, takes it, and talks while the wok waits: three steps before the plate.
    const int WordsBeforeTheToss = 3;

    protected override bool IsClockHeld =>
        base.IsClockHeld
        || (
            IsInSecondHalf
            && TutorialManager.Existing
                is { m_IsTutorial: true, m_Goods: G_6002_CW, m_Step: < WordsBeforeTheToss }
        );
}

public sealed class FireOilCW : FireOil;

public sealed class DimsumSteamerCW() : DimsumSteamer(Description with { Place = () => new DimsumSlotCW() });

/// <summary>
/// A basket of the Cooking World. It steams as long in a lesson as at any other time, and calls every dumpling but
/// har gow by the family name of mandoo.
/// </summary>
public sealed class DimsumSlotCW()
    : DimsumSlot(
        Description with
        {
            FoodAt = (0, -5, -1),
            Kind = dumpling => dumpling == StuffItems.S_6013 ? "dimsum_" : "mandoo_",
            Tutorial = new(),
        }
    );

public sealed class DuckOvenCW : DuckOven;

public sealed class ChineseTeaCW : ChineseTea;
