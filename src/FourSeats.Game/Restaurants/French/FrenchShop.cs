/*
 * Supplies the French restaurant as data: the class adds no behaviour of its own and hands one
 * description to Restaurant, whose InitShop creates the rows in Tables first and then loads the
 * machines in the order listed.
 */
using static FourSeats.Game.Data.MachineItems;

namespace FourSeats.Game.Restaurants.French;

/// <summary>
/// A corner bistro in Paris: gratins from the ovens, baguettes from the board, lobster bisque, ratatouille and a kir
/// poured at the bar.
/// </summary>
public sealed class FrenchShop() : Restaurant(Description)
{
    /// <summary>
    /// A machine's row type must match the one its own output names: FrenchMixer pours onto SECOND,
    /// so its entry lays SECOND. The ovens have no row, as a gratin is lifted out in the hand.
    /// </summary>
    static readonly RestaurantDescription Description = new()
    {
        Hall = "FrenchShopHall",
        Interior = "FrenchShopInterior",
        FirstDecor = InteriorItems.I_401001,
        Music = SND.FRENCH_BGM_SND,
        Machines =
        [
            new(M_401001, () => new FrenchGratinOvens()) { ShowsLocked = true },
            new(M_401002, () => new FrenchBaguette())
            {
                Row = new(TABLE_TYPE.THIRD, Places.Laid("Baguettes")),
            },
            new(M_401003, () => new FrenchBisque()) { Row = new(TABLE_TYPE.FIFTH, Places.Laid("Bisques")) },
            new(M_401004, () => new FrenchRatatouille())
            {
                ShowsLocked = true,
                Row = new(TABLE_TYPE.FOURTH, Places.Laid("Ratatouilles")),
            },
            new(M_401005, () => new FrenchMixer())
            {
                Row = new(TABLE_TYPE.SECOND, Places.Laid("Glasses"))
                {
                    Pieces = ["T_401002"],
                    Plates = Places.Laid("OnGlasses"),
                },
            },
        ],
        Tables =
        [
            new(TABLE_TYPE.FIRST, Places.Laid("Counter"))
            {
                // Naming a worktable makes InitShop count places by its slot level instead of
                // taking Places.Most.
                Table = TableItems.T_401001,
                Pieces = ["{table}_{index}"],
                Plates = Places.Laid("OnCounter"),
            },
        ],
        Appetizers = Places.Laid("Appetizers"),
    };
}
