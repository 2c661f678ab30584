using static FourSeats.Game.Data.BowlItems;
using static FourSeats.Game.Data.MachineItems;
using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Game.Restaurants;

/// <summary>A kiosk on a railway platform: rice and fried food are packed into boxes and bowls.</summary>
public sealed class LunchBoxShop() : Restaurant(Description)
{
    static readonly Spot AbovePlace = (0, 30, 0);

    /// <summary>What is cut to fit a compartment of the box, and spread over a bowl.</summary>
    static readonly StuffItems[] Shaped = [S_403002, S_403004, S_403007, S_403009, S_403010];

    static readonly FillerDescription GasStove = new(
        S_403015,
        (-700, 58, -120),
        TABLE_TYPE.SECOND,
        SND.LUNCHBOX_BOIL_SND
    )
    {
        Plate = B_403003,
        Skin = "pot_0{op}",
    };

    static readonly RestaurantDescription Description = new()
    {
        Hall = "LunchBoxHall",
        Interior = "LunchBoxInterior",
        FirstDecor = InteriorItems.I_403001,
        Music = SND.LUNCHBOX_BGM_SND,
        Plates = [new(B_403001, Sound: SND.LUNCHBOX_DISH_SND), new(B_403002, Sound: SND.LUNCHBOX_DISH_SND)],
        Machines =
        [
            new(M_403001, () => new LunchBoxFryerManager()),
            new(
                M_403002,
                () =>
                    new MakeStuffWithCooker(
                        S_403001,
                        (-638, -470, -150),
                        SND.LUNCHBOX_MACHINE_SND,
                        stock: "rice_{count}"
                    )
            ),
            new(M_403003, () => new MakeGoodsWithClick(GasStove))
            {
                Row = new(
                    TABLE_TYPE.SECOND,
                    [(-761.2494, -121.1643, -125, 0.9), (-842.5298, -209.8339, -130)]
                )
                {
                    Pieces = ["T_403003"],
                    Plates = [AbovePlace],
                },
            },
            new(M_403004, () => new RefrigeratorWithGoods(S_403018, (743, -469, -100)))
            {
                ShowsLocked = true,
            },
        ],
        Tables =
        [
            new(
                TABLE_TYPE.FIRST,
                [
                    (-304.2458, -224, -130),
                    (-49.80042, -224, -130),
                    (205.3615, -224, -130),
                    (-265.8074, -95, -125),
                    (-44.38165, -95, -125),
                    (176.1825, -95, -125),
                ]
            )
            {
                Table = TableItems.T_403001,
                Pieces = ["{table}_{index}"],
                Plates = [AbovePlace, AbovePlace, AbovePlace, AbovePlace with { Size = 0.9f }],
            },
        ],
        Appetizers =
        [
            (763.9149, -58.8026, -130),
            (698.4697, 17.98062, -120, 0.9),
            (730.6869, -19.71562, -125, 0.95),
        ],
        Rules = new()
        {
            CashHeight = 110,
            NotUseMark = new(14, 6),
            LayerRules =
            [
                new("{name}_A") { On = [B_403001], For = Shaped },
                new("{name}_B") { On = [B_403002], For = Shaped },
            ],
        },
    };
}
