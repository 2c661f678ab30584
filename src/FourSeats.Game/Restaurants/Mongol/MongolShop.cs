using static FourSeats.Game.Data.MachineItems;

namespace FourSeats.Game.Restaurants;

/// <summary>
/// A felt ger on the steppe: mutton stews in the pot and tsuivan in the wok, both carried to the plate whole, khuushuur
/// from the fryer and salty milk tea from the kettle on the stove.
/// </summary>
public sealed class MongolShop() : BaseShop(Description)
{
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
        Machines =
        [
            MachineEntry.Slots<MachineMongolPodSlot>(M_606001),
            MachineEntry.Slots<MachineMongolGasSlot>(M_606002),
            MachineEntry.Slots<MachineMongolFriedSlot>(M_606003),
            MachineEntry.Slots<MachineMongolKettleSlot>(M_606004),
        ],
        Appetizers = Places.Laid("Appetizers"),
        Rules = new() { CashHeight = 80 },
    };
}
