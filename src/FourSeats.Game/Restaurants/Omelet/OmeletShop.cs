/*
 * Defines the omelette diner purely as data: one static description, passed to the Restaurant
 * base, which has no overrides here. Machines and the source are given as lambdas, so building the
 * description creates none of them.
 */
using static FourSeats.Game.Data.MachineItems;
using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Game.Restaurants.Omelet;

/// <summary>A roadside diner at dusk: omelettes fried to order in the pans, hash browns from the kneader, and shakes from the blenders.</summary>
public sealed class OmeletShop() : Restaurant(Description)
{
    /// <summary>
    /// The kneader's row must stay TABLE_TYPE.SECOND, because OmeletPotatoKneading sends its plates
    /// to that row type by OnRow; changing one side alone parts the hash browns from their places.
    /// </summary>
    static readonly RestaurantDescription Description = new()
    {
        Hall = "OmeletHall",
        Interior = "OmeletInterior",
        FirstDecor = InteriorItems.I_305001,
        Music = SND.OMELET_BGM_SND,
        Sources = [() => new OmeletSkelUI(S_305015)],
        Machines =
        [
            new(M_305001, () => new OmeletEggWater()),
            new(M_305002, () => new OmeletPanManager()) { ShowsLocked = true },
            new(M_305003, () => new OmeletPotatoKneading())
            {
                Row = new(TABLE_TYPE.SECOND, Places.Laid("HashBrowns")),
            },
            new(M_305004, () => new OmeletBlender()) { OnePerSlot = true },
        ],
        Tables =
        [
            new(TABLE_TYPE.FIRST, Places.Laid("MainTable"))
            {
                // This row is FIRST, so hash browns, sent to SECOND, are not aimed at it.
                Table = TableItems.T_305001,
                Pieces = ["{table}_{number}"],
                Plates = Places.Laid("OnMainTable"),
            },
        ],
        Appetizers = Places.Laid("Appetizers"),
        Rules = new() { CashHeight = 110 },
    };
}
