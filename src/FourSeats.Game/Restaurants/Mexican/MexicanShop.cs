using static FourSeats.Game.Data.MachineItems;
using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Game.Restaurants.Mexican;

/// <summary>A market cantina: tacos from the pans, nachos from the box, papas from the fryer, horchata and beer.</summary>
public sealed class MexicanShop() : Restaurant(Description)
{
    /// <summary>Six boards always lie on the counter; those the player has not bought yet take no plates.</summary>
    static readonly Row TacoTable = new(TABLE_TYPE.FIRST, Places.Laid("Tacos")) { Table = TableItems.T_8001 };

    static readonly Row NachoTable = new(TABLE_TYPE.SECOND, Places.Laid("Nachos"))
    {
        Table = TableItems.T_8002,
        Pieces = ["{table}"],
    };

    static readonly RestaurantDescription Description = new()
    {
        Hall = "MexicanShopHall",
        Interior = "MexicanShopInterior",
        FirstDecor = InteriorItems.I_8001,
        Music = SND.TACO_BGM_SND,
        ShownClosed = [S_8012, S_8013],
        Sources = [() => new RefrigeratorWithStuff(S_8020, name: "UI_{input}")],
        Machines =
        [
            new(M_8001, () => new TacoPanManager()),
            new(M_8003, () => new NachoBox()) { ShowsLocked = true },
            new(M_8002, () => new PotatoFry()) { Row = PotatoFry.PotatoTable },
            new(M_8004, () => new MexicanMixer()) { OnePerSlot = true },
        ],
        Tables = [TacoTable, NachoTable],
        Appetizers = Places.Laid("Appetizers"),
        Rules = new() { NearPick = NearPick.All, ExactTutorialTarget = false },
    };
}
