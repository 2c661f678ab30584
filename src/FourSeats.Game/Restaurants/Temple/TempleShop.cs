/*
 * Sets up the temple restaurant as static data and hands it to BaseShop, which receives the
 * machines apart from the description. Plates are drawn by the layer rules, which reach the base
 * through the description's Rules.
 */
using static FourSeats.Game.Data.BowlItems;
using static FourSeats.Game.Data.MachineItems;
using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Game.Restaurants.Temple;

/// <summary>Rice from the pot is topped with side dishes, vegetables are pan-fried, and mushrooms deep-fried.</summary>
public sealed class TempleShop() : BaseShop(Description, Machines)
{
    /// <summary>
    /// Read by Looks, which Description reads in turn, so the three must keep this order or a later
    /// one captures null.
    /// </summary>
    static readonly StuffItems[] Fried = [S_601008, S_601011, S_601014];

    /// <summary>
    /// The second rule takes its level from S_601016, the fryer's input, so at level 2 it spells
    /// S_601017_2.
    /// </summary>
    static readonly LayerRule[] Looks =
    [
        new("{id}_{prevLv}") { On = [B_601002], For = Fried },
        new("S_601017_{lv}")
        {
            On = [B_601003],
            Sprite = LayerRule.PlateSprite,
            LevelOf = S_601016,
        },
    ];

    /// <summary>
    /// Entries go in through the indexer, so a repeated key would silently replace the earlier
    /// machine.
    /// </summary>
    static readonly OrderedDictionary<MachineItems, ShopMachineInfo> Machines = new()
    {
        [M_601001] = ShopMachineInfo.Of<MachineTemplePotSlot>(),
        [M_601002] = ShopMachineInfo.Of<MachineTempleGasSlot>(),
        [M_601003] = ShopMachineInfo.Of<MachineTempleFriedSlot>(),
    };

    static readonly RestaurantDescription Description = new()
    {
        Hall = "TempleHall",
        Interior = "TempleInterior",
        FirstDecor = InteriorItems.I_601001,
        Music = SND.TEMPLE_BGM_SND,
        Tables =
        [
            new(TABLE_TYPE.FIRST, Places.Laid("Trays"))
            {
                Table = TableItems.T_601001,
                Pieces = ["{table}_{number}"],
                Plates = Places.Laid("OnTrays"),
            },
        ],
        Appetizers = Places.Laid("Appetizers"),
        Rules = new() { CashHeight = 85, LayerRules = Looks },
    };
}
