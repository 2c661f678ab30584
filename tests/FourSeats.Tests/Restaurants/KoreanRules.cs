using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The Korean house's stations.</summary>
sealed class KoreanRules : IStationRules, IHallRules
{
    /// <summary>
    /// A bibimbap bowl stands on its place, those of the back pair smaller; a tteokgalbi plate on its place, each
    /// smaller than the one before. The plates wobble as they are set down, the cauldron's bowls too. The side dishes,
    /// the pepper paste, the mains and the tteokgalbi's sides each land with a sound of their own; every other
    /// ingredient lands in silence.
    /// </summary>
    public IEnumerable<HallRule> Hall =>
        [
            new(AreaItems.A_0010)
            {
                Rows =
                [
                    new(TABLE_TYPE.FIRST) { PlateAt = Vector2.Zero, Sizes = [1, 1, 0.9f, 0.9f] },
                    new(TABLE_TYPE.SECOND) { PlateAt = Vector2.Zero, Sizes = [1, 0.9f, 0.8f, 0.7f] },
                ],
                Wobbles = true,
                AppetizerSizes = [1, 1, 1],
                Lands = HallRule.Heard(
                    HallRule.Ingredients(10001..10027),
                    null,
                    (StuffItems.S_10003, SND.KOREAN_SIDE_1_SND),
                    (StuffItems.S_10004, SND.KOREAN_SIDE_1_SND),
                    (StuffItems.S_10005, SND.KOREAN_SIDE_1_SND),
                    (StuffItems.S_10006, SND.KOREAN_SIDE_1_SND),
                    (StuffItems.S_10007, SND.KOREAN_SIDE_1_SND),
                    (StuffItems.S_10008, SND.KOREAN_SIDE_1_SND),
                    (StuffItems.S_10009, SND.KOREAN_PEPPPER_SND),
                    (StuffItems.S_10011, SND.KOREAN_MAIN_SND),
                    (StuffItems.S_10014, SND.KOREAN_MAIN_SND),
                    (StuffItems.S_10017, SND.KOREAN_MAIN_SND),
                    (StuffItems.S_10020, SND.KOREAN_MAIN_SND),
                    (StuffItems.S_10022, SND.KOREAN_SIDE_2_SND),
                    (StuffItems.S_10023, SND.KOREAN_SIDE_2_SND)
                ),
            },
        ];

    /// <summary>
    /// A brazier grills for the make time, dressed as its meat; the cauldron is dressed by its operation level; a drink urn pours for as long as its pour lasts and sets one cup out, dressed as its base; a pan fries
    /// for the make time, dressed as what it fries.
    /// The evening's stations keep the same rules.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            // A brazier is dressed as its meat, which is made only as it is dropped on.
            new(AreaItems.A_0010, MachineItems.M_10003)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_10019),
                SkinnedAtSetUp = false,
            },
            new(AreaItems.A_0010, MachineItems.M_10001) { Skin = SkinLevel.Operation },
            new(AreaItems.A_0010, MachineItems.M_10004)
            {
                Lays = Batch.One,
                DoneAfter = 0,
                Skin = SkinLevel.PriceOf(StuffItems.S_10024),
            },
            new(AreaItems.A_0010, MachineItems.M_10002)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_10010),
            },
            // A brazier is dressed as its meat, which is made only as it is dropped on.
            new(AreaItems.A_0010_CW, MachineItems.M_10003_CW)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_10019_CW),
                SkinnedAtSetUp = false,
            },
            new(AreaItems.A_0010_CW, MachineItems.M_10001_CW) { Skin = SkinLevel.Operation },
            new(AreaItems.A_0010_CW, MachineItems.M_10004_CW)
            {
                Lays = Batch.One,
                DoneAfter = 0,
                Skin = SkinLevel.PriceOf(StuffItems.S_10024_CW),
            },
            new(AreaItems.A_0010_CW, MachineItems.M_10002_CW)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_10010_CW),
            },
        ];
}
