using static FourSeats.Game.Data.BowlItems;
using static FourSeats.Game.Data.MachineItems;
using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Game.Restaurants.Kimbob;

/// <summary>
/// A gimbap stall on the Han River in cherry-blossom time: rolls laid up layer by layer on a bamboo mat, fillings
/// fried in a pan that is carried to the mat, mandu from the steamer and slushes of sikhye and omija.
/// </summary>
public sealed class KimbobShop() : BaseShop(Description, Machines)
{
    static readonly LayerRule[] Looks =
    [
        // A fried filling shows at the level of what went into the pan.
        new("{id}_{prevLv}") { For = [S_604006, S_604009, S_604012] },
    ];

    static readonly OrderedDictionary<MachineItems, ShopMachineInfo> Machines = new()
    {
        [M_604001] = ShopMachineInfo.Of<MachineKimbobGasSlot>(),
        [M_604002] = ShopMachineInfo.Of<MachineKimbobBoardSlot>(),
        [M_604003] = ShopMachineInfo.Of<MachineKimbobStreamerSlot>(),
        [M_604004] = MachineKimbobSlushSlot.Pouring(MachineKimbobSlushSlot.Sikhye),
        [M_604005] = MachineKimbobSlushSlot.Pouring(MachineKimbobSlushSlot.Omija),
    };

    static readonly RestaurantDescription Description = new()
    {
        Hall = "KimbobHall",
        Interior = "KimbobInterior",
        FirstDecor = InteriorItems.I_604001,
        Music = SND.KIMBOB_BGM_SND,
        Tables =
        [
            new(TABLE_TYPE.FIRST, Places.Laid("Boards"))
            {
                Table = TableItems.T_604001,
                Pieces = ["{table}_{number}"],
                Plates = Places.Laid("OnBoards"),
            },
            new(TABLE_TYPE.SECOND, Places.Laid("EggTray"))
            {
                Table = TableItems.T_604003,
                Pieces = ["{table}"],
                Plates = Places.Laid("OnEggTray"),
            },
        ],
        Appetizers = Places.Laid("Appetizers"),
        Rules = new() { CashHeight = 80, LayerRules = Looks },
    };
}
