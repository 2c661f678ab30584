using static FourSeats.Game.Data.MachineItems;

namespace FourSeats.Game.Restaurants;

/// <summary>
/// A teppan stall on the canal at night: batter is cooked on two griddles and dressed on iron plates, kushikatsu
/// come from the fryer and mixed juice from the refrigerator.
/// </summary>
public sealed class OsakaShop() : BaseShop(Description)
{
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
        Machines =
        [
            MachineEntry.Slots<MachineOsakaStoveSlot>(M_602001),
            MachineEntry.Slots<MachineOsakaStoveSlot>(M_602002),
            MachineEntry.Slots<MachineOsakaFriedSlot>(M_602003),
            MachineEntry.Slots<MachineOsakaRefrigerator>(M_602004),
        ],
        Appetizers = Places.Laid("Appetizers"),
        Rules = new() { CashHeight = 70 },
    };
}
