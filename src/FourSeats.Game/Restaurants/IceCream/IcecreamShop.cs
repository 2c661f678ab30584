using static FourSeats.Game.Data.MachineItems;
using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Game.Restaurants;

/// <summary>An ice-cream truck on the beach: scoops from six tubs go into cups and sundae glasses, and into shakes.</summary>
public sealed class IcecreamShop() : Restaurant(Description)
{
    static readonly RestaurantDescription Description = new()
    {
        Hall = "IceCreamShopHall",
        Interior = "IceCreamShopInterior",
        FirstDecor = InteriorItems.I_11001,
        Music = SND.ICECREAM_BGM_SND,
        ShownClosed = [S_11009, S_11010],
        Machines =
        [
            new(M_11003, () => new IcecreamManager()) { ShowsLocked = true },
            new(M_11002, () => new MilkShake()) { OnePerSlot = true },
        ],
        Tables =
        [
            new(TABLE_TYPE.FIRST, Places.Laid("Cups"))
            {
                Table = TableItems.T_11001,
                Pieces = ["IcecreamTable_{index}"],
                Plates = Places.Laid("OnCups"),
            },
        ],
        Appetizers = Places.Laid("Appetizers"),
        Rules = new() { CashHeight = 90, NeverGarbage = [IcecreamManager.EmptyScoop] },
    };
}
