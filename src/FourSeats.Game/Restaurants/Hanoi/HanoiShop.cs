using static FourSeats.Game.Data.MachineItems;

namespace FourSeats.Game.Restaurants;

/// <summary>
/// A shophouse kitchen in Hanoi's Old Quarter: rice rolls are cut on the board, turmeric fish and pork patties are
/// fried in pans that are tipped onto the plate whole, nem come crisp from the fryer and egg coffee from the whisks.
/// </summary>
public sealed class HanoiShop() : BaseShop(Description)
{
    static readonly RestaurantDescription Description = new()
    {
        Hall = "HanoiHall",
        Interior = "HanoiInterior",
        FirstDecor = InteriorItems.I_607001,
        Music = SND.HANOI_BGM_SND,
        Tables =
        [
            new(TABLE_TYPE.FIRST, Places.Laid("Trays"))
            {
                Table = TableItems.T_607001,
                Pieces = ["{table}_{number}"],
                Plates = Places.Laid("OnTrays"),
            },
        ],
        Machines =
        [
            MachineEntry.Slots<MachineHanoiGasSlot>(M_607001),
            MachineEntry.Slots<MachineHanoiBoardSlot>(M_607002),
            MachineEntry.Slots<MachineHanoiFriedSlot>(M_607003),
            MachineEntry.Slots<MachineHanoiMixerSlot>(M_607004),
        ],
        Appetizers = Places.Laid("Appetizers"),
        Rules = new() { CashHeight = 80 },
    };
}
