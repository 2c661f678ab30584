/*
 * Describes the rooftop kitchen as a static table for the Restaurant base: machines with the rows
 * they fill, the main table and a few rules. Only the stove has a class written for this
 * restaurant; the other three machines are general ones, told apart by their constructor
 * arguments. Their lambdas run later than the table is built.
 */
using static FourSeats.Game.Data.BowlItems;
using static FourSeats.Game.Data.MachineItems;
using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Game.Restaurants.Veska;

/// <summary>
/// A rooftop kitchen above Seoul at dusk: ramyeon and budae-jjigae boiled in yellow pots on a gas stove, rice from
/// the cooker, gyeran-jjim from the microwave and sweet potatoes from the air fryer.
/// </summary>
public sealed class VeskaShop() : Restaurant(Description)
{
    /// <summary>
    /// The stove and the rice cooker have no Row, while both click machines need one.
    /// </summary>
    static readonly RestaurantDescription Description = new()
    {
        Hall = "VeskaShopHall",
        Interior = "VeskaShopInterior",
        FirstDecor = InteriorItems.I_409001,
        Music = SND.VESKO_BGM_SND,
        Machines =
        [
            new(M_409001, () => new VeskaPotManager()),
            new(
                M_409002,
                () => new MakeStuffWithCooker(S_409007, SND.VESKO_RICE_SND, stock: "rice_pot_{count}")
            ),
            new(
                M_409003,
                () =>
                    new MakeGoodsWithClick(
                        new(S_409013, TABLE_TYPE.THIRD, SND.VESKO_MACHINE_2_SND) { Plate = B_409003 }
                    )
            )
            {
                // Repeats the THIRD given to the microwave's constructor above; change both
                // together, or its plates are sent to a row this entry does not lay out.
                Row = new(TABLE_TYPE.THIRD, Places.Laid("Microwaved"))
                {
                    Plates = Places.Laid("OnMicrowaved"),
                },
            },
            new(
                M_409004,
                () => new MakeGoodsWithClick(new(S_409017, TABLE_TYPE.SECOND, SND.VESKO_MACHINE_3_SND))
            )
            {
                // SECOND follows the air fryer's own argument, not its position in the list, where
                // it comes after the THIRD row.
                Row = new(TABLE_TYPE.SECOND, Places.Laid("AirFried")) { Plates = Places.Laid("OnAirFried") },
            },
        ],
        Tables =
        [
            new(TABLE_TYPE.FIRST, Places.Laid("MainTable"))
            {
                // Names the table whose id the {table} in Pieces refers to.
                Table = TableItems.T_409001,
                Pieces = ["{table}_{index}"],
                Plates = Places.Laid("OnMainTable"),
            },
        ],
        Appetizers = Places.Laid("Appetizers"),
        Rules = new() { CashHeight = 110 },
    };
}
