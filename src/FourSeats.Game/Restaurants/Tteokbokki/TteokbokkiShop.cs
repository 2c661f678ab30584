using static FourSeats.Game.Data.BowlItems;
using static FourSeats.Game.Data.MachineItems;
using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Game.Restaurants.Tteokbokki;

/// <summary>
/// A street tent bar in Sindang-dong: tteokbokki and ramyeon in pans set on the stove as they are wanted, fried
/// sausages and gun-mandu beside them, and fish-cake soup and cup tteokbokki ladled at the back.
/// </summary>
public sealed class TteokbokkiShop() : Restaurant(Description)
{
    static readonly RestaurantDescription Description = new()
    {
        Hall = "TteokbokkiShopHall",
        Interior = "TteokbokkiShopInterior",
        FirstDecor = InteriorItems.I_309001,
        Music = SND.TTEOKBOKKI_BGM_SND,
        Sources = [() => new TteokbokkiSkelUI(S_309019), () => new TteokbokkiSkelUI(S_309021)],
        Machines =
        [
            // The stove's places are its slot level, however many its pans could stand on.
            new(M_309001, () => new TteokbokkiStoveManager())
            {
                Row = new(TABLE_TYPE.SIXTH, Places.Laid("Stove")) { Plates = Places.Laid("OnStove") },
                RowBySlotLevel = true,
            },
            new(M_309002, () => new SausagePot())
            {
                Row = new(TABLE_TYPE.FIRST, Places.Laid("Sausages"))
                {
                    Pieces = ["T_309003"],
                    Plates = Places.Laid("OnSausages"),
                },
            },
            new(M_309003, () => new Dumpling())
            {
                ShowsLocked = true,
                Row = new(TABLE_TYPE.FOURTH, Places.Laid("Mandu")) { Pieces = ["T_309004"] },
            },
            new(M_309004, () => new Eomug("SoupPots", B_309003)) { OnePerSlotLevel = true },
            new(M_309005, () => new Eomug("CupPans", B_309004)) { OnePerSlotLevel = true },
        ],
        Tables =
        [
            new(TABLE_TYPE.FIFTH, Places.Laid("FryTable"))
            {
                Table = TableItems.T_309001,
                Pieces = ["{table}"],
                Plates = Places.Laid("OnFryTable"),
            },
        ],
        Appetizers = Places.Laid("Appetizers"),
        Rules = new()
        {
            CashHeight = 100,
            // On a plate a sauce is a drizzle, not its bottle.
            LayerRules = [new("{id}_{lv}_drizzle") { For = [S_309010, S_309011] }],
        },
    };

    TteokbokkiStoveManager? Stove => World.Scene.All<TteokbokkiStoveManager>().FirstOrDefault();

    /// <summary>The stacks of pans: a press sets a pan on the first free place of the stove.</summary>
    protected override void OnBuilt()
    {
        LoadSauceUI(B_309001, _ => Stove?.SetPan(ramyeon: false));
        LoadSauceUI(B_309002, _ => Stove?.SetPan(ramyeon: true));
    }
}
