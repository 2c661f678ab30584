using static FourSeats.Game.Data.BowlItems;
using static FourSeats.Game.Data.MachineItems;
using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Game.Restaurants.Dimsum;

/// <summary>
/// A Hong Kong tea house of the sixties, where the regulars hang their birdcages: dumplings steamed in bamboo
/// baskets that are carried to the plate whole, congee from the pot and pu-erh from the copper kettle.
/// </summary>
public sealed class DimsumShop() : BaseShop(Description, Machines)
{
    static readonly LayerRule[] Looks =
    [
        // A steamed dumpling shows at the level of the raw one that went into the basket.
        new("{id}_{prevLv}") { For = [S_603002, S_603005, S_603008] },
        // Tea poured into a cup shows as tea, not as its pot.
        new("{name}_cup") { On = [B_603002] },
    ];

    static readonly OrderedDictionary<MachineItems, ShopMachineInfo> Machines = new()
    {
        [M_603001] = ShopMachineInfo.Of<MachineDimsumSteamerSlot>(),
        [M_603002] = ShopMachineInfo.Of<MachineDimsumPotSlot>(),
        [M_603003] = ShopMachineInfo.Of<MachineDimsumKettleSlot>(),
    };

    static readonly RestaurantDescription Description = new()
    {
        Hall = "DimsumHall",
        Interior = "DimsumInterior",
        FirstDecor = InteriorItems.I_603001,
        Music = SND.DIMSUM_BGM_SND,
        Tables =
        [
            new(TABLE_TYPE.FIRST, Places.Laid("Tables"))
            {
                Table = TableItems.T_603001,
                Pieces = ["{table}_{number}"],
                Plates = Places.Laid("OnTables"),
            },
            new(TABLE_TYPE.SECOND, Places.Laid("TeaTray"))
            {
                Table = TableItems.T_603002,
                Pieces = ["{table}"],
                Plates = Places.Laid("OnTeaTray"),
            },
        ],
        Appetizers = Places.Laid("Appetizers"),
        Rules = new() { CashHeight = 80, LayerRules = Looks },
    };
}
