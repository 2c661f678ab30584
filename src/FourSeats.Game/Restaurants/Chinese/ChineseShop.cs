using static FourSeats.Game.Data.MachineItems;

namespace FourSeats.Game.Restaurants.Chinese;

/// <summary>
/// A dim-sum teahouse. Dumplings steam in bamboo baskets, mains are tossed in woks over gas and flared with fire
/// oil, ducks roast in the oven and jasmine tea brews by itself on its braziers.
/// </summary>
public class ChineseShop(RestaurantDescription description) : Restaurant(description)
{
    public ChineseShop()
        : this(Description) { }

    protected static readonly RestaurantDescription Description = new()
    {
        Hall = "ChineseHall",
        Interior = "ChineseInterior",
        FirstDecor = InteriorItems.I_6001,
        Music = SND.CHINESE_BGM_SND,
        // Only the teapots go quiet with the effects switch.
        Switches = new() { WithEffects = [M_6004] },
        Machines =
        [
            new(M_6005, () => new FireOil()),
            new(M_6001, () => new WokManager()),
            new(M_6002, () => new DimsumSteamer()) { ShowsLocked = true },
            new(M_6003, () => new DuckOven()) { Row = DuckOven.Ducks },
            new(M_6004, () => new ChineseTea()) { OnePerSlot = true },
        ],
        Tables =
        [
            new(TABLE_TYPE.FIRST, Places.Laid("Plates"))
            {
                Table = TableItems.T_6001,
                Pieces = ["{table}_mat"],
            },
        ],
        Appetizers = Places.Laid("Appetizers"),
        Rules = new() { NearPick = NearPick.All, ExactTutorialTarget = false },
    };
}
