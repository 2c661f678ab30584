using static FourSeats.Game.Data.MachineItems;

namespace FourSeats.Game.Restaurants.Cutlet;

/// <summary>
/// An old-style Western diner in Myeongdong: pork cutlets fried golden and smothered in demi-glace, hambak steaks from
/// the pans on the gas rings carried whole to a sizzling plate, rolls from the bread oven and saida from the fridge.
/// </summary>
public sealed class KyungyangShop() : BaseShop(Description, Machines)
{
    static readonly OrderedDictionary<MachineItems, ShopMachineInfo> Machines = new()
    {
        [M_605001] = ShopMachineInfo.Of<MachineKyungyangGasSlot>(),
        [M_605002] = ShopMachineInfo.Of<MachineKyungyangFriedSlot>(),
        [M_605003] = ShopMachineInfo.Of<MachineKyungyangOvenSlot>(),
        [M_605004] = ShopMachineInfo.Of<MachineKyungyangRefrigerator>(),
    };

    static readonly RestaurantDescription Description = new()
    {
        Hall = "KyungyangHall",
        Interior = "KyungyangInterior",
        FirstDecor = InteriorItems.I_605001,
        Music = SND.GYEONGYANG_BGM_SND,
        Tables =
        [
            new(TABLE_TYPE.FIRST, Places.Laid("Pass"))
            {
                Table = TableItems.T_605001,
                Pieces = ["{table}_{number}"],
                Plates = Places.Laid("OnPass"),
            },
        ],
        Appetizers = Places.Laid("Appetizers"),
        Rules = new() { CashHeight = 80 },
    };
}
