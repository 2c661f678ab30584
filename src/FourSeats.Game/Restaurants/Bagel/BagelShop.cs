/*
 * Holds only data: the constructor hands the base shop a description of the hall and a table of
 * three machines. Looks travels inside the description's rules. Only the FIRST row of tables is
 * laid out here, since MachineBagelSoupSlot brings the SECOND row in its own description.
 */
using static FourSeats.Game.Data.BowlItems;
using static FourSeats.Game.Data.MachineItems;
using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Game.Restaurants.Bagel;

/// <summary>Bagels are toasted, filled on a board, and served on a plate or packed to go.</summary>
public sealed class BagelShop() : BaseShop(Description, Machines)
{
    /// <summary>
    /// Static fields are set in the order written. Looks spreads this array and Spreads, and
    /// Description takes Looks, so an array moved below Looks would still be null there and the
    /// type would fail to initialise.
    /// </summary>
    static readonly StuffItems[] Breads = [S_509001, S_509004, S_509007];
    static readonly StuffItems[] Spreads = [S_509008, S_509009, S_509010, S_509011, S_509012];

    /// <summary>What comes straight from a dispenser looks different on a plate and in a box.</summary>
    static readonly LayerRule[] Looks =
    [
        new("{name}_A") { On = [B_509001], For = [.. Breads, .. Spreads] },
        new("{name}_B") { On = [B_509002], For = [.. Breads, .. Spreads] },
        new("S_509024_{lv}")
        {
            On = [B_509003],
            Sprite = LayerRule.PlateSprite,
            LevelOf = S_509023,
        },
    ];

    static readonly OrderedDictionary<MachineItems, ShopMachineInfo> Machines = new()
    {
        [M_509001] = ShopMachineInfo.Of<MachineBagelOvenSlot>(),
        [M_509002] = ShopMachineInfo.Of<MachineBagelBoardSlot>(),
        [M_509003] = ShopMachineInfo.Of<MachineBagelSoupSlot>(),
    };

    static readonly RestaurantDescription Description = new()
    {
        Hall = "BagelHouseHall",
        Interior = "BagelHouseInterior",
        FirstDecor = InteriorItems.I_509001,
        Music = SND.BAGEL_BGM_SND,
        Tables =
        [
            new(TABLE_TYPE.FIRST, Places.Laid("Boards"))
            {
                Table = TableItems.T_509001,
                Pieces = ["{table}_{number}"],
                Plates = Places.Laid("OnBoards"),
            },
        ],
        Appetizers = Places.Laid("Appetizers"),
        Rules = new() { CashHeight = 50, LayerRules = Looks },
    };
}
