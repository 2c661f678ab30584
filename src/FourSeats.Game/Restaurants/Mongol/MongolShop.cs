using static FourSeats.Game.Data.MachineItems;

namespace FourSeats.Game.Restaurants.Mongol;

/// <summary>
/// A felt ger on the steppe: mutton stews in the pot and tsuivan in the wok, both carried to the plate whole, khuushuur
/// from the fryer and salty milk tea from the kettle on the stove.
/// </summary>
public sealed class MongolShop() : BaseShop(Description, Machines)
{
    static readonly OrderedDictionary<MachineItems, ShopMachineInfo> Machines = new()
    {
        [M_606001] = ShopMachineInfo.Of<MachineMongolPodSlot>(),
        [M_606002] = ShopMachineInfo.Of<MachineMongolGasSlot>(),
        [M_606003] = ShopMachineInfo.Of<MachineMongolFriedSlot>(),
        [M_606004] = ShopMachineInfo.Of<MachineMongolKettleSlot>(),
    };

    static readonly RestaurantDescription Description = new()
    {
        Hall = "MongolHall",
        Interior = "MongolInterior",
        FirstDecor = InteriorItems.I_606001,
        Music = SND.MONGOL_BGM_SND,
        Tables =
        [
            new(TABLE_TYPE.FIRST, Places.Laid("Tables"))
            {
                Table = TableItems.T_606001,
                Pieces = ["{table}_{number}"],
                Plates = Places.Laid("OnTables"),
            },
        ],
        Appetizers = Places.Laid("Appetizers"),
        Rules = new() { CashHeight = 80 },
    };
}
