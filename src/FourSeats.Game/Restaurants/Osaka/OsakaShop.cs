using static FourSeats.Game.Data.MachineItems;

namespace FourSeats.Game.Restaurants.Osaka;

/// <summary>
/// A teppan stall on the canal at night: batter is cooked on two griddles and dressed on iron plates, kushikatsu
/// come from the fryer and mixed juice from the refrigerator.
/// </summary>
public sealed class OsakaShop() : BaseShop(Description, Machines)
{
    static readonly OrderedDictionary<MachineItems, ShopMachineInfo> Machines = new()
    {
        [M_602001] = ShopMachineInfo.Of<MachineOsakaStoveSlot>(),
        [M_602002] = ShopMachineInfo.Of<MachineOsakaStoveSlot>(),
        [M_602003] = ShopMachineInfo.Of<MachineOsakaFriedSlot>(),
        [M_602004] = ShopMachineInfo.Of<MachineOsakaRefrigerator>(),
    };

    static readonly RestaurantDescription Description = new()
    {
        Hall = "OsakaHall",
        Interior = "OsakaInterior",
        FirstDecor = InteriorItems.I_602001,
        Music = SND.OSAKA_BGM_SND,
        Tables =
        [
            new(TABLE_TYPE.FIRST, Places.Laid("Plates"))
            {
                Table = TableItems.T_602001,
                Pieces = ["{table}_{number}"],
                Plates = Places.Laid("OnPlates"),
            },
        ],
        Appetizers = Places.Laid("Appetizers"),
        Rules = new() { CashHeight = 70 },
    };
}
