/*
 * Holds the whole restaurant in one static description and adds no behaviour of its own. Each
 * machine entry pairs an ID with a factory, and the bread, chicken and coffee entries add a row to
 * lay their output on. That row's TABLE_TYPE has to match the one the machine itself names or is
 * given, so change both together.
 */
using static FourSeats.Game.Data.MachineItems;
using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Game.Restaurants.Portugal;

/// <summary>
/// A tiled tasca in an Alfama lane: cataplanas simmered in copper pots, papo-seco rolls from the bread oven,
/// piri-piri chicken from the charcoal grill and a bica from the espresso machine.
/// </summary>
public sealed class PortugalShop() : Restaurant(Description)
{
    /// <summary>
    /// The layer name of S_408014 depends on what it lies on: it ends in "_plate" on B_408001 and
    /// in "_platter" on B_408002.
    /// </summary>
    static readonly RestaurantDescription Description = new()
    {
        Hall = "PortugalShopHall",
        Interior = "PortugalShopInterior",
        FirstDecor = InteriorItems.I_408001,
        Music = SND.PORTUGAL_BGM_SND,
        Machines =
        [
            new(M_408001, () => new PortugalPotManager()),
            new(M_408002, () => new PortugalBread())
            {
                ShowsLocked = true,
                Row = new(TABLE_TYPE.THIRD, Places.Laid("Breads")),
            },
            new(
                M_408003,
                () =>
                    new MakeGoodsWithClick(
                        new(S_408015, TABLE_TYPE.SECOND, SND.CHICKEN_GRILL_START_SND)
                        {
                            Plate = BowlItems.B_408002,
                        }
                    )
            )
            {
                // Chicken comes out on plate B_408002, so its row also says where plates lie; the
                // bread row does not, as rolls come out as a loose ingredient.
                Row = new(TABLE_TYPE.SECOND, Places.Laid("Chicken")) { Plates = Places.Laid("OnChicken") },
            },
            new(
                M_408004,
                () =>
                    new FillUpTheJuice(
                        new(S_408012, TABLE_TYPE.FOURTH, SND.ESPRESSO_START_SND)
                        {
                            Plate = BowlItems.B_408003,
                        }
                    )
            )
            {
                ShowsLocked = true,
                Row = new(TABLE_TYPE.FOURTH, Places.Laid("Cups"))
                {
                    Pieces = ["T_408002_{index}"],
                    Plates = Places.Laid("OnCups"),
                },
            },
        ],
        Tables =
        [
            new(TABLE_TYPE.FIRST, Places.Laid("MainTable"))
            {
                // Pieces builds its names from this ID through {table}, so another table needs
                // pieces named after it.
                Table = TableItems.T_408001,
                Pieces = ["{table}_{index}"],
                Plates = Places.Laid("OnMainTable"),
            },
        ],
        Appetizers = Places.Laid("Appetizers"),
        Rules = new()
        {
            CashHeight = 110,
            LayerRules =
            [
                new("{name}_plate") { On = [BowlItems.B_408001], For = [S_408008, S_408011, S_408014] },
                new("{name}_platter") { On = [BowlItems.B_408002], For = [S_408014, S_408017, S_408018] },
            ],
        },
    };
}
