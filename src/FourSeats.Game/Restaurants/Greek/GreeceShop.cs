/*
 * Sets up the taverna from static rows, layer rules and one description that gathers them for the
 * Restaurant base. The chopping board and the oven declare their own rows, which their machine
 * entries pick up here. GreeceShopCW derives from this class and adds nothing to it.
 */
using static FourSeats.Game.Data.BowlItems;
using static FourSeats.Game.Data.MachineItems;
using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Game.Restaurants.Greek;

/// <summary>A taverna: skewers from the grill, salads from the board, moussaka from the oven and iced coffee.</summary>
public class GreeceShop() : Restaurant(Description)
{
    const string TablePiece = "{table}_{number}";

    static readonly Row SouvlakiTable = new(TABLE_TYPE.FIRST, Places.Laid("Souvlaki"))
    {
        Table = TableItems.T_301001,
        Pieces = [TablePiece],
        Plates = Places.Laid("OnSouvlaki"),
    };

    static readonly Row SaladTable = new(TABLE_TYPE.SECOND, Places.Laid("Salads"))
    {
        Table = TableItems.T_301002,
        Pieces = [TablePiece],
        Plates = Places.Laid("OnSalads"),
    };

    /// <summary>
    /// Picks a picture by what the food lies on or with. S_301012 takes the _A picture on B_301001
    /// and the _B one on B_301002; S_301019 takes _B together with S_301020 and _A otherwise, at
    /// the level of B_301003.
    /// </summary>
    static readonly LayerRule[] LayerRules =
    [
        new("{name}_A") { On = [B_301001], For = [S_301012] },
        new("{name}_B") { On = [B_301002], For = [S_301012] },
        new("{id}_{lv}_B")
        {
            For = [S_301019],
            LevelOf = B_301003,
            With = [S_301020],
            Else = "{id}_{lv}_A",
        },
    ];

    /// <summary>
    /// Must stay below the rows and LayerRules: static fields are initialised in textual order, so
    /// it would read them as null from above.
    /// </summary>
    static readonly RestaurantDescription Description = new()
    {
        Hall = "GreeceHall",
        Interior = "GreeceInterior",
        FirstDecor = InteriorItems.I_301001,
        Music = SND.GREECE_BGM_SND,
        Sources = [() => new RefrigeratorWithStuff(S_301020, name: "UI_{input}")],
        Machines =
        [
            new(M_301003, () => new PilafMachine()),
            new(M_301004, () => new ChoppingBoard()) { Row = ChoppingBoard.VegetableTable },
            new(M_301005, () => new GreeceMixer()) { OnePerSlot = true },
            new(M_301002, () => new Moussaka()) { Row = Moussaka.MoussakaTable, ShowsLocked = true },
            new(M_301001, () => new GreeceGrillManager()) { ShowsLocked = true },
        ],
        Tables = [SouvlakiTable, SaladTable],
        Appetizers = Places.Laid("Appetizers"),
        Rules = new() { CashHeight = 110, LayerRules = LayerRules },
    };
}
