using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The Chinese restaurant's stations.</summary>
sealed class ChineseRules : IStationRules, IHallRules
{
    /// <summary>
    /// A plate stands on its place, all four at full size; a duck stands on its place, each smaller than the one
    /// before. A teapot pours its tea into the cup in front of it, a station's own place rather than a row's. The plates wobble as they are set down. The side dishes land with a
    /// sound of their own, every other ingredient with a plain one.
    /// </summary>
    public IEnumerable<HallRule> Hall =>
        [
            new(AreaItems.A_0006)
            {
                Rows =
                [
                    // Four plates stand abreast at full size by the rules, but the front of our wok range holds three: the
                    // fourth stands on the step behind them, smaller as a plate further back is.
                    new(TABLE_TYPE.FIRST) { PlateAt = Vector2.Zero, Sizes = [1, 1, 1, 0.9f] },
                    new(TABLE_TYPE.SECOND) { PlateAt = Vector2.Zero, Sizes = [0.9f, 0.8f, 0.7f] },
                ],
                Wobbles = true,
                AppetizerSizes = [1, 1, 1],
                Lands = HallRule.Heard(
                    HallRule.Ingredients(6001..6021),
                    SND.CHINESE_FOOD_IN_SND,
                    (StuffItems.S_6010, SND.CHINESE_SIDE_FOOD_SND),
                    (StuffItems.S_6011, SND.CHINESE_SIDE_FOOD_SND),
                    (StuffItems.S_6012, SND.CHINESE_SIDE_FOOD_SND)
                ),
            },
        ];

    /// <summary>
    /// The oven roasts in three thirds of the make time and lays a duck on each free place; a basket steams in two
    /// halves, and is dressed as its dumpling; a wok cooks in two halves, and is dressed as its main; a teapot brews
    /// for the make time, and is dressed as its tea.
    /// The evening's stations keep the same rules, and each of its teapots pours one cup onto its own place.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            new(AreaItems.A_0006, MachineItems.M_6003)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
            },
            // A basket is dressed as its dumpling, which is made only as it is dropped in.
            new(AreaItems.A_0006, MachineItems.M_6002)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_6013),
                SkinnedAtSetUp = false,
            },
            new(AreaItems.A_0006, MachineItems.M_6001)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_6001),
            },
            new(AreaItems.A_0006, MachineItems.M_6004)
            {
                DoneAfter = 1,
                // The rules stand the tea in a cup just below and left of its pot; our tray holds each cup straight
                // below its pot, in front of the brazier.
                PlateAt = new(0, -66),
                Skin = SkinLevel.PriceOf(StuffItems.S_6019),
            },
            new(AreaItems.A_0006_CW, MachineItems.M_6003_CW)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
            },
            // A basket is dressed as its dumpling, which is made only as it is dropped in.
            new(AreaItems.A_0006_CW, MachineItems.M_6002_CW)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_6013_CW),
                SkinnedAtSetUp = false,
            },
            new(AreaItems.A_0006_CW, MachineItems.M_6001_CW)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_6001_CW),
            },
            new(AreaItems.A_0006_CW, MachineItems.M_6004_CW)
            {
                Lays = Batch.One,
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_6019_CW),
            },
        ];
}
