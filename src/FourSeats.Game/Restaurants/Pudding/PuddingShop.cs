using static FourSeats.Game.Data.BowlItems;
using static FourSeats.Game.Data.MachineItems;
using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Game.Restaurants.Pudding;

/// <summary>
/// A velvet-booth coffee house of old Tokyo: custard and matcha are warmed at the bar, set into purin in glass cups,
/// baked into milk pudding in the steam oven, and melon soda fizzes from the fountain.
/// </summary>
public sealed class PuddingShop() : BaseShop(Description, Machines)
{
    /// <summary>A purin set in a cup is turned out onto the plate.</summary>
    static readonly LayerRule[] Looks = [new("{name}_A") { On = [B_511001], For = [S_511004, S_511008] }];

    static readonly OrderedDictionary<MachineItems, ShopMachineInfo> Machines = new()
    {
        [M_511001] = ShopMachineInfo.Of<MachinePuddingMilkSlot>(bodyStartsSlots: true),
        [M_511002] = ShopMachineInfo.Of<MachinePuddingMatchaSlot>(bodyStartsSlots: true),
        [M_511003] = ShopMachineInfo.Of<MachinePuddingCupSlot>(),
        [M_511004] = ShopMachineInfo.Of<MachinePuddingOvenSlot>(),
        [M_511005] = ShopMachineInfo.Of<MachinePuddingSparklingSlot>(bodyStartsSlots: true),
    };

    static readonly RestaurantDescription Description = new()
    {
        Hall = "PuddingHall",
        Interior = "PuddingInterior",
        FirstDecor = InteriorItems.I_511001,
        Music = SND.PUDDING_BGM_SND,
        Tables =
        [
            new(TABLE_TYPE.FIRST, Places.Laid("Doilies"))
            {
                Table = TableItems.T_511001,
                Pieces = ["{table}_{number}"],
                Plates = Places.Laid("OnDoilies"),
            },
        ],
        Sources = [() => new PuddingSkelUI()],
        Appetizers = Places.Laid("Appetizers"),
        Rules = new() { CashHeight = 60, LayerRules = Looks },
    };
}
