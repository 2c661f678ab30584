using static FourSeats.Game.Data.BowlItems;
using static FourSeats.Game.Data.MachineItems;
using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Game.Restaurants.Halloween;

/// <summary>
/// A witch's cottage in the pumpkin patch: lanterns of soup are carved on the bench, fruit is candied in the cauldron,
/// pies bake in the stone oven and punch drips from the stand.
/// </summary>
public sealed class HalloweenShop() : BaseShop(Description, Machines)
{
    static readonly OrderedDictionary<MachineItems, ShopMachineInfo> Machines = new()
    {
        [M_512001] = ShopMachineInfo.Of<MachineHalloweenOvenSlot>(),
        [M_512002] = ShopMachineInfo.Of<MachineHalloweenCarvingSlot>(),
        [M_512003] = ShopMachineInfo.Of<MachineHalloweenPotSlot>(),
        [M_512004] = ShopMachineInfo.Of<MachineHalloweenIVSlot>(),
    };

    static readonly RestaurantDescription Description = new()
    {
        Hall = "HalloweenHall",
        Interior = "HalloweenInterior",
        FirstDecor = InteriorItems.I_512001,
        Music = SND.HALLOWEEN_BGM_SND,
        Tables =
        [
            new(TABLE_TYPE.FIRST, Places.Laid("Boards"))
            {
                Table = TableItems.T_512001,
                Pieces = ["{table}_{number}"],
                Plates = Places.Laid("OnBoards"),
            },
        ],
        Sources = [() => new HalloweenSkelUI()],
        Appetizers = Places.Laid("Appetizers"),
        Rules = new() { CashHeight = 60 },
    };
}
