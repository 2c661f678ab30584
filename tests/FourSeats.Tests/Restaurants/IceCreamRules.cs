using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The ice-cream truck's stations.</summary>
sealed class IceCreamRules : IStationRules, IHallRules
{
    /// <summary>
    /// A cup stands on its place, all four at full size; a waffle plate on its place, at three quarters of full size
    /// and each smaller than the one before, whatever its place's size. The plates wobble as they are set down. The
    /// toppings, the scoops, the nuts and the caramel and the cream each land with a sound of their own; every other
    /// ingredient lands in silence.
    /// </summary>
    public IEnumerable<HallRule> Hall =>
        [
            new(AreaItems.A_0011)
            {
                // Two toppings stand greyed until they open; the rest wait out of sight.
                ShownClosed = [StuffItems.S_11009, StuffItems.S_11010],
                Rows =
                [
                    new(TABLE_TYPE.FIRST) { PlateAt = Vector2.Zero, Sizes = [1, 1, 1, 1] },
                    new(TABLE_TYPE.SECOND) { PlateAt = Vector2.Zero, Sizes = [0.75f, 0.68f, 0.62f] },
                ],
                Wobbles = true,
                AppetizerSizes = [1, 1, 1],
                Lands = HallRule.Heard(
                    [
                        .. HallRule.Ingredients(11001..11020),
                        .. HallRule.Ingredients(11022..11023),
                        .. HallRule.Ingredients(11025..11030),
                    ],
                    null,
                    (StuffItems.S_11007, SND.ICECREAM_SIDE_1_SND),
                    (StuffItems.S_11008, SND.ICECREAM_SIDE_1_SND),
                    (StuffItems.S_11009, SND.ICECREAM_SIDE_1_SND),
                    (StuffItems.S_11010, SND.ICECREAM_SIDE_1_SND),
                    (StuffItems.S_11011, SND.ICECREAM_MAIN_SND),
                    (StuffItems.S_11012, SND.ICECREAM_MAIN_SND),
                    (StuffItems.S_11013, SND.ICECREAM_MAIN_SND),
                    (StuffItems.S_11014, SND.ICECREAM_MAIN_SND),
                    (StuffItems.S_11015, SND.ICECREAM_MAIN_SND),
                    (StuffItems.S_11016, SND.ICECREAM_MAIN_SND),
                    (StuffItems.S_11017, SND.ICECREAM_SIDE_1_SND),
                    (StuffItems.S_11026, SND.ICECREAM_SIDE_1_SND),
                    (StuffItems.S_11028, SND.ICECREAM_SIDE_2_SND),
                    (StuffItems.S_11029, SND.ICECREAM_SIDE_2_SND),
                    (StuffItems.S_11030, SND.ICECREAM_WHIPPING_SND)
                ),
                StackedAtTheirLevel = true,
            },
        ];

    /// <summary>
    /// A scoop fills for the make time; a blender whirs for the make time and leaves one shake, dressed by its level; the
    /// waffle iron bakes for the make time after its batter goes in, dressed by its level. No lesson changes their
    /// times.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            // The scoop's dip is stretched over the make time; the scoop lies at its tub once it is lifted out. A lesson
            // fills only the first tub, and the rows are held on the last, so no lesson time is held here.
            new(AreaItems.A_0011, MachineItems.M_11003)
            {
                DoneAfter = 1,
                Adds = ["2_end_lv{op}"],
                Once = ["1_play_lv{op}", "2_end_lv{op}"],
            },
            new(AreaItems.A_0011, MachineItems.M_11002)
            {
                Lays = Batch.One,
                DoneAfter = 1,
                Adds = [],
                Loops = ["3_{flavour}_play"],
                Once = ["0_wait"],
                Lesson = LessonTime.Unchanged,
                Skin = SkinLevel.Operation,
            },
            // Its clock runs from the end of the clip that pours the batter. In a lesson a tap starts it, and ends its
            // wait once done, only where the lesson asks for it.
            new(AreaItems.A_0011, MachineItems.M_11001)
            {
                DoneAfter = 1,
                Adds = ["1_start"],
                Loops = ["2_play", "3_danger", "5_end_wait"],
                Once = ["0_wait", "1_start", "5_end_start"],
                Lesson = LessonTime.Unchanged,
                Gate = TutorialGate.Asks,
                DoneGate = TutorialGate.Asks,
                Skin = SkinLevel.Operation,
            },
        ];
}
