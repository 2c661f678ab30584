using static FourSeats.Game.Data.MachineItems;
using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Game.Restaurants.Bakery;

/// <summary>
/// The pâtisserie of the Cooking World, open into the Paris evening. Its drapes stay open all night, its meringue is
/// squeezed from a plain bag, and its croissants wait in a basket of their own.
/// </summary>
public sealed class BakeryShopCW() : BakeryShop(Variant)
{
    static readonly RestaurantDescription Variant = Description
        .WithMachine(M_16001, _ => MachineEntry.Slots<CakeOvenCW>(M_16001))
        .WithMachine(M_16002, () => new TartOvenCW())
        .WithMachine(M_16003, () => new CroissantOvenCW())
        .WithMachine(M_16004, () => new BakeryTeaCW()) with
    {
        Sources = [.. Creams.Select(cream => (Func<Source>)(() => new BakerySpriteUICW(cream)))],
    };

    protected override void InitCurtain(int level) => BakeryCurtainCW.Instance.InitBakeryCurtain(level);

    /// <summary>The evening drapes are never drawn.</summary>
    protected internal override void OnLowTime() { }
}

/// <summary>
/// A cake oven whose sponge is golden in half a second during a lesson, which follows the sponge out of the oven and
/// back to it should it come back.
/// </summary>
public sealed class CakeOvenCW()
    : CakeOven(
        Description with
        {
            Tutorial = Description.Tutorial with
            {
                MakeTime = 0.5f,
                FollowsHandOut = true,
                ComesBackWithFood = true,
            },
        }
    );

/// <summary>The evening teapots, which brew and pour as the day's do.</summary>
public sealed class BakeryTeaCW() : BakeryTea();

/// <summary>
/// The evening tart oven, which bakes as the day's does; a lesson takes a tap on it only when it asks for it. Shut, it
/// repeats its lock.
/// </summary>
public sealed class TartOvenCW()
    : TartOven(
        Description with
        {
            Locked = Phase.Loop("0_lock"),
            Tutorial = new() { Gate = TutorialGate.Asks },
        }
    );

/// <summary>The croissant oven, whose basket of its own shows a folded cloth when it is empty.</summary>
public sealed class CroissantOvenCW()
    : CroissantOven(
        Description with
        {
            Locked = Phase.Loop("0_lock"),
            Idle = Phase.Loop("1_wait"),
            // The basket is filled as the oven opens, not once it has shut again.
            Phases = [Description.Phases[0], Description.Phases[1].Yielding()],
            // A lesson takes a tap on it only when it asks for it.
            Tutorial = new() { Gate = TutorialGate.Asks },
            Counter = Description.Counter with
            {
                Template = "CW_Croissant",
                Name = "CW_Croissant",
                Empty = Phase.Still("basket_default"),
            },
        }
    );

/// <summary>
/// The evening's piping bags: the meringue is a plain bag that stays unlit. A lesson takes a press on a bag only when it
/// names the bag.
/// </summary>
public sealed class BakerySpriteUICW(StuffItems cream)
    : BakerySpriteUI(
        (cream == S_16008 ? Bag(cream) with { Out = null } : Bag(cream)) with
        {
            Gate = TutorialGate.Asks,
        }
    );

/// <summary>The evening drapes, of their own velvet.</summary>
public sealed class BakeryCurtainCW : BakeryCurtainOf<BakeryCurtainCW>
{
    protected override string Template => "CW_Hall_Curtain";
}
