using static FourSeats.Game.Data.MachineItems;
using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Game.Restaurants;

/// <summary>The Korean courtyard of the Cooking World, by lantern light.</summary>
public sealed class KoreanShopCW() : KoreanShop(Variant)
{
    static readonly RestaurantDescription Variant = Description.WithMachine(
        M_10002,
        () => new KoreanPanManagerCW()
    ) with
    {
        Sources =
        [
            () => new KoreanSkelUICW(S_10009),
            () => new KoreanSkelUICW(S_10024),
            () => new KoreanSkelUICW(S_10026),
        ],
    };
}

/// <summary>The Cooking World's crocks. The gochujang crock stays still while its spoon is out.</summary>
public sealed class KoreanSkelUICW(StuffItems stuff)
    : KoreanSkelUI(stuff == S_10009 ? Crock(stuff) with { Out = null } : Crock(stuff));

/// <summary>The Cooking World's range, which has no knob panel.</summary>
public sealed class KoreanPanManagerCW() : KoreanPanManager(knobs: false);
