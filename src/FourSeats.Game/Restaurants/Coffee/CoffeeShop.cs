using static FourSeats.Game.Data.BowlItems;
using static FourSeats.Game.Data.MachineItems;
using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Game.Restaurants.Coffee;

/// <summary>Drinks are poured together in three kinds of cup, while the ovens and the blender work on the side.</summary>
public class CoffeeShop(RestaurantDescription? variant = null) : Restaurant(variant ?? Description)
{
    protected static readonly RestaurantDescription Description = new()
    {
        Hall = "CoffeeShopHall",
        Interior = "CoffeeShopInterior",
        FirstDecor = InteriorItems.I_1001,
        Music = SND.COFFEE_BGM_SND,
        // The toast oven goes on through the effects switch.
        Switches = new() { WithEffects = [M_1001, M_1002, M_1004] },
        PlateKind = GoodsType.Completion,
        Machines =
        [
            new(M_1001, () => new Espresso()),
            new(M_1002, () => new Steam()) { OnePerSlot = true },
            new(M_1003, () => new ToastOven()) { OnePerSlot = true },
            new(M_1004, () => new Mixer()) { Row = new(TABLE_TYPE.SECOND, Places.Laid("Blended")) },
        ],
        Tables =
        [
            new(TABLE_TYPE.FIRST, Places.Laid("Coasters"))
            {
                Table = TableItems.T_1001,
                Pieces = ["{table}"],
            },
        ],
        Appetizers = Places.Laid("Appetizers"),
        Rules = new()
        {
            NearPick = NearPick.All,
            ExactTutorialTarget = false,
            ShowOnePicturePlate = CoffeeShopCompletion,
            OrderRules = [new("{name}_off") { For = [S_1010, S_1013, S_1018] }, new("{dish}")],
        },
    };

    /// <summary>A cup shows the drink it has become so far, and steams when that is hot.</summary>
    static void CoffeeShopCompletion(Bowl cup)
    {
        if (cup.m_MakeRecipe is not { } recipe)
            return;
        cup.SetSpr(recipe.BowlImage);
        cup.ShowEffect(recipe.Effect != FX_Effect.None);
    }
}
