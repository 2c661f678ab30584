/*
 * Sets up the beer hall from one static description handed to the Restaurant base, which lists the
 * machines with the factories that make them, the table and the appetizer places. The range and
 * the barrels carry their own rows on their machine entries. Once the hall is built, OnBuilt adds
 * the shuffled clips to the sign, and does nothing if the scene has no DrinkText.
 */
using static FourSeats.Game.Data.MachineItems;
using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Game.Restaurants.German;

/// <summary>A Bavarian beer hall: knuckles boiled and roasted, schnitzel and bratwurst fried, beer drawn from the barrel.</summary>
public sealed class GermanyShop() : Restaurant(Description)
{
    /// <summary>
    /// Each row here has its own TABLE_TYPE: FIRST under Tables, SECOND with the range, THIRD and
    /// FOURTH with the barrels.
    /// </summary>
    static readonly RestaurantDescription Description = new()
    {
        Hall = "GermanyHall",
        Interior = "GermanyInterior",
        FirstDecor = InteriorItems.I_22001,
        Music = SND.GERMANY_BGM_SND,
        Machines =
        [
            new(M_22001, () => new PorkFeetSoup()),
            new(M_22002, () => new PorkFeetOvenManager()) { ShowsLocked = true },
            new(M_22003, () => new GermanyPanManager())
            {
                ShowsLocked = true,
                Row = new(TABLE_TYPE.SECOND, Places.Laid("SchnitzelBoard"))
                {
                    Table = TableItems.T_22002,
                    Pieces = ["{table}_{number}"],
                },
            },
            Barrel(M_22004, S_22017, TABLE_TYPE.THIRD, "HellesShelf"),
            Barrel(M_22005, S_22019, TABLE_TYPE.FOURTH, "DunkelShelf"),
        ],
        Tables =
        [
            new(TABLE_TYPE.FIRST, Places.Laid("OakTable"))
            {
                Table = TableItems.T_22001,
                Pieces = ["{table}_{number}"],
            },
        ],
        Appetizers = Places.Laid("Appetizers"),
    };

    /// <summary>
    /// The one shelf value goes both to the machine, which pours onto a free place of that row, and
    /// to the Row laid for it, so the two cannot drift apart.
    /// </summary>
    static MachineEntry Barrel(MachineItems barrel, StuffItems beer, TABLE_TYPE shelf, string places) =>
        new(barrel, () => new GermanyBeer(beer, shelf))
        {
            ShowsLocked = true,
            Row = new(shelf, Places.Laid(places)),
        };

    /// <summary>The sign over the bar flickers through its loops at random for the whole stage, paused or not.</summary>
    protected override void OnBuilt() =>
        World.Scene.Find("DrinkText")?.Add(new ShuffledClips(("loop_1", 30), ("loop_2", 30), ("loop_3", 40)));
}
