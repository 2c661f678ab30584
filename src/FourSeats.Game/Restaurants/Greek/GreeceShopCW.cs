using static FourSeats.Game.Data.MachineItems;

namespace FourSeats.Game.Restaurants;

/// <summary>The taverna of the Cooking World, where the grill and the salads stand a little apart.</summary>
public sealed class GreeceShopCW() : GreeceShop(Variant)
{
    static readonly RestaurantDescription Variant = Description with
    {
        Machines =
        [
            .. Description.Machines.Where(entry => entry.Id != M_301001),
            new(M_301001, () => new GreeceGrillManagerCW()) { ShowsLocked = true },
        ],
        Tables = [Description.Tables[0], Description.Tables[1] with { Plates = [(0, 15, 0)] }],
        Rules = Description.Rules with { NotUseMark = new(-19, -7.5f) },
    };
}

/// <summary>The Cooking World's grill.</summary>
public sealed class GreeceGrillManagerCW()
    : GreeceGrillManager(Description with { At = [(344.8, -203, -130)] });
