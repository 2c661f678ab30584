using static FourSeats.Game.Data.BowlItems;
using static FourSeats.Game.Data.MachineItems;
using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Game.Restaurants.Fruit;

/// <summary>
/// A fruit bar on the Havana harbour: wedges and spears from the cutters, coconuts from the palm, batidos from the
/// blenders and coconut sorbet from the churns.
/// </summary>
public class FruitShop() : Restaurant(Description)
{
    static readonly Row MainTable = new(TABLE_TYPE.FIRST, Places.Laid("Platters"))
    {
        Table = TableItems.T_303002,
        Pieces = ["{table}_{index}"],
        Plates = Places.Laid("OnPlatters"),
    };

    /// <summary>Where the opened coconuts wait, however many openers stand.</summary>
    static readonly Row CoconutTable = new(TABLE_TYPE.SECOND, Places.Laid("Coconuts"))
    {
        Table = TableItems.T_303001,
        Pieces = ["{table}"],
        Plates = Places.Laid("OnCoconuts"),
    };

    static readonly RestaurantDescription Description = new()
    {
        Hall = "FruitHall",
        Interior = "FruitInterior",
        FirstDecor = InteriorItems.I_303001,
        Music = SND.FRUIT_BGM_SND,
        Machines =
        [
            new(M_303001, () => new CoconutTree()) { ShowsLocked = true },
            new(M_303002, () => new CoconutMachine()) { OnePerSlot = true },
            new(M_303003, () => new WaterMelon()) { ShowsLocked = true },
            new(M_303004, () => new PineApple()) { ShowsLocked = true },
            new(M_303005, () => new FruitBlender()) { OnePerSlot = true },
            new(M_303006, () => new FruitIcecreamManager()) { ShowsLocked = true },
        ],
        Tables = [MainTable, CoconutTable],
        Appetizers = Places.Laid("Appetizers"),
        Rules = new() { CashHeight = 110 },
    };

    /// <summary>The stack of sorbet cups hands an empty cup, which only a churn takes.</summary>
    protected override void OnBuilt() => LoadSauceUI(Own(B_303003), _ => CreateIcecreamBowl());

    /// <summary>An empty cup in the hand. It takes no place, and one that no churn takes is gone.</summary>
    void CreateIcecreamBowl()
    {
        var id = Own(B_303003);
        var cup = Make(id.Name()).Add<Bowl>();
        cup.InitBowl(id, TABLE_TYPE.NONE, 0, World.Input.Position.WithZ(0), Vector3.One, GoodsType.Combine);
        cup.ShowLevel();
        PutInHand(cup.Object, _ => { });
        Answered();
    }
}
