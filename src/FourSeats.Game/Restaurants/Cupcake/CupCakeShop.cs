/*
 * Sets up the tea room as data handed to the base restaurant, and adds one behaviour of its own:
 * what a press on a stack of cups does. Muffins land on the oven's own row, which is attached to
 * its machine entry, not listed among the tables. Cups go through CreateBowl to CupcakeTea.Make,
 * since an urn ignores taps.
 */
using static FourSeats.Game.Data.BowlItems;
using static FourSeats.Game.Data.MachineItems;
using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Game.Restaurants.Cupcake;

/// <summary>A Victorian tea room: cupcakes piped to order, boxes of bonbons from the moulds, and tea from the urns.</summary>
public sealed class CupCakeShop() : Restaurant(Description)
{
    static readonly Row MainTable = new(TABLE_TYPE.FIRST, Places.Laid("CakeStands"))
    {
        Table = TableItems.T_307001,
        Pieces = ["{table}"],
        Plates = Places.Laid("OnCakeStands"),
    };

    static readonly Row ChocolateTable = new(TABLE_TYPE.SECOND, Places.Laid("ChocolateTable"))
    {
        Table = TableItems.T_307002,
        Pieces = ["{table}"],
        Plates = Places.Laid("OnChocolateTable"),
    };

    /// <summary>
    /// Stays below the two rows it lists: static fields are set in textual order, so above them it
    /// would take in nulls.
    /// </summary>
    static readonly RestaurantDescription Description = new()
    {
        Hall = "CupCakeHall",
        Interior = "CupCakeInterior",
        FirstDecor = InteriorItems.I_307001,
        Music = SND.CUPCAKE_BGM_SND,
        Sources =
        [
            () => new CupcakeSkelUI(S_307003),
            () => new CupcakeSkelUI(S_307004),
            () => new CupcakeSkelUI(S_307005),
            () => new CupcakeSkelUI(S_307009),
        ],
        Machines =
        [
            new(M_307001, () => new CupcakeMuffinOven()) { Row = CupcakeMuffinOven.MuffinTable },
            new(M_307002, () => new ChocolateFrame()) { OnePerSlot = true },
            new(M_307003, () => new CupcakeTea()) { OnePerSlot = true },
        ],
        Tables = [MainTable, ChocolateTable],
        Appetizers = Places.Laid("Appetizers"),
        Rules = new()
        {
            CashHeight = 100,
            LayerRules = [new("{id}_{lv}_B") { On = [B_307004], For = [S_307013] }],
        },
    };

    /// <summary>A cup from its stack goes under the first urn that is free; with none free, nothing happens.</summary>
    protected override void CreateBowl(PlateSource source)
    {
        // The same two cups are listed in CupcakeTea.Cups; Make refuses a cup missing there.
        if (source.Plate is not (B_307003 or B_307004))
        {
            base.CreateBowl(source);
            return;
        }
        // Any stops at the first Make that returns true, so one press fills one cup. With the
        // first urn brewing and the second idle, the first returns false, the second starts, and a
        // third is never asked.
        if (!World.Scene.All<CupcakeTea>().OrderBy(urn => urn.Setup.Index).Any(urn => urn.Make(source.Plate)))
            return;
        // Reached only once an urn has begun, so a refused press stays silent.
        Answered();
        if (source.Sound is { } sound)
            Sound.Play(sound);
    }
}
