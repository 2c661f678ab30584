using static FourSeats.Game.Data.MachineItems;

namespace FourSeats.Game.Restaurants.Hanoi;

/// <summary>
/// A shophouse kitchen in Hanoi's Old Quarter: rice rolls are cut on the board, turmeric fish and pork patties are
/// fried in pans that are tipped onto the plate whole, nem come crisp from the fryer and egg coffee from the whisks.
/// </summary>
public sealed class HanoiShop() : BaseShop(Description, Machines)
{
    static readonly OrderedDictionary<MachineItems, ShopMachineInfo> Machines = new()
    {
        [M_607001] = ShopMachineInfo.Of<MachineHanoiGasSlot>(),
        [M_607002] = ShopMachineInfo.Of<MachineHanoiBoardSlot>(),
        [M_607003] = ShopMachineInfo.Of<MachineHanoiFriedSlot>(),
        [M_607004] = ShopMachineInfo.Of<MachineHanoiMixerSlot>(),
    };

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
        Appetizers = Places.Laid("Appetizers"),
        Rules = new() { CashHeight = 80 },
    };
}
