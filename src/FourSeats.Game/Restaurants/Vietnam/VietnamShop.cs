using static FourSeats.Game.Data.MachineItems;

namespace FourSeats.Game.Restaurants.Vietnam;

/// <summary>A riverside eatery by a waterfall: bún and phở from the noodle pot and the charcoal grill, bánh mì, chả giò and nước mía.</summary>
public class VietnamShop() : Restaurant(Description)
{
    static readonly RestaurantDescription Description = new()
    {
        Hall = "VietnamShopHall",
        Interior = "VietnamShopInterior",
        FirstDecor = InteriorItems.I_15001,
        Music = SND.VIET_BGM_SND,
        ShownClosed = [BowlItems.B_15003],
        Sources = [() => new VietnamSkelUI()],
        Machines =
        [
            new(M_15001, () => new VietnamNoodle()),
            new(M_15002, () => new VietnamGrillManager()) { ShowsLocked = true },
            new(M_15003, () => new ChagioMachine())
            {
                ShowsLocked = true,
                Row = new(TABLE_TYPE.THIRD, Places.Laid("Rolls")),
            },
            new(M_15004, () => new Nuocmia())
            {
                ShowsLocked = true,
                Row = new(TABLE_TYPE.FOURTH, Places.Laid("Juices")),
            },
        ],
        Tables =
        [
            new(TABLE_TYPE.FIRST, Places.Laid("Bowls"))
            {
                Table = TableItems.T_15001,
                Pieces = ["{table}_{number}"],
                Plates = Places.Laid("OnBowls"),
            },
            new(TABLE_TYPE.SECOND, Places.Laid("Baguettes"))
            {
                Table = TableItems.T_15002,
                Pieces = ["{table}"],
                Plates = Places.Laid("OnBaguettes"),
            },
        ],
        Appetizers = Places.Laid("Appetizers"),
        Rules = new()
        {
            CashHeight = 110,
            // A plate of spring rolls shows the level of their filling.
            LayerRules =
            [
                new("{plate}_{lv}")
                {
                    On = [BowlItems.B_15004],
                    Sprite = LayerRule.PlateSprite,
                    LevelOf = StuffItems.S_15018,
                },
            ],
        },
    };

    /// <summary>The waterfall behind the guests, and its spray in front of the rocks.</summary>
    protected override void OnBuilt()
    {
        Make("WaterFall");
        Make("WaterFall_Front");
    }
}
