/*
 * Sets up the ice-cream truck purely as data: one static description goes to the Restaurant base
 * constructor, and the class overrides nothing. Machines are listed as factories, so initialising
 * the description builds none of them. Scoops, shakes and waffles get their behaviour from the
 * machine classes those factories create.
 */
using static FourSeats.Game.Data.MachineItems;
using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Game.Restaurants.IceCream;

/// <summary>An ice-cream truck on the beach: scoops from six tubs go into cups, sundae glasses and onto waffles, and into shakes.</summary>
public sealed class IcecreamShop() : Restaurant(Description)
{
    /// <summary>
    /// NeverGarbage uses the same constant that the counter gives the scoop in hand and that a tub
    /// checks before filling it, so the three must keep sharing it.
    /// </summary>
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
            new(M_11001, () => new WaffleManager()),
        ],
        Tables =
        [
            new(TABLE_TYPE.FIRST, Places.Laid("Cups"))
            {
                // The piece name here has an {index} hole, while the waffle row below uses one
                // fixed name.
                Table = TableItems.T_11001,
                Pieces = ["IcecreamTable_{index}"],
                Plates = Places.Laid("OnCups"),
            },
            new(TABLE_TYPE.SECOND, Places.Laid("Waffles"))
            {
                Table = TableItems.T_11002,
                Pieces = ["WaffleTable"],
                Plates = Places.Laid("OnWaffles"),
            },
        ],
        Appetizers = Places.Laid("Appetizers"),
        Rules = new()
        {
            CashHeight = 90,
            NearPick = NearPick.All,
            NeverGarbage = [IcecreamManager.EmptyScoop],
        },
    };
}
