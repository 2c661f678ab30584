using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The burger truck's stations.</summary>
sealed class BurgerRules : IStationRules, IHallRules
{
    /// <summary>
    /// A burger plate stands on its place, those of the back pair a little smaller whatever their places' size; a
    /// portion of fries on its place, each smaller than the one before. The plates wobble as they are set down. The
    /// sides and the sauces each land with a sound of their own; every other ingredient lands in silence.
    /// </summary>
    public IEnumerable<HallRule> Hall =>
        [
            new(AreaItems.A_0012)
            {
                // No dispenser stands greyed: what is not open yet waits out of sight.
                ShownClosed = [],
                Rows =
                [
                    new(TABLE_TYPE.FIRST) { PlateAt = Vector2.Zero, Sizes = [1, 1, 0.95f, 0.95f] },
                    new(TABLE_TYPE.SECOND) { PlateAt = Vector2.Zero, Sizes = [0.9f, 0.8f, 0.7f, 0.6f] },
                ],
                Wobbles = true,
                AppetizerSizes = [0.8f, 0.8f, 0.8f],
                Lands = HallRule.Heard(
                    HallRule.Ingredients(12001..12020),
                    null,
                    (StuffItems.S_12002, SND.BURGER_SIDE_1_SND),
                    (StuffItems.S_12009, SND.BURGER_SIDE_1_SND),
                    (StuffItems.S_12012, SND.BURGER_SIDE_1_SND),
                    (StuffItems.S_12004, SND.BURGER_SIDE_2_SND),
                    (StuffItems.S_12005, SND.BURGER_SIDE_2_SND),
                    (StuffItems.S_12006, SND.BURGER_SIDE_2_SND),
                    (StuffItems.S_12007, SND.BURGER_SIDE_2_SND),
                    (StuffItems.S_12016, SND.BURGER_SOUCE_SND),
                    (StuffItems.S_12017, SND.BURGER_SOUCE_SND)
                ),
                StackedAtTheirLevel = true,
            },
        ];

    /// <summary>
    /// A pan fries for the make time, dressed by the egg's level; a patty grills for two halves of it, dressed by its
    /// level; a fountain pours one cup in the make time; the fries take two whole halves and fill a basket for each
    /// slot, dressed by the potatoes' level. No lesson changes their times.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            // The places beyond the slot count stay covered. Kept: our griddle has one cover over each row of two places, numbered
            // by the slot level that lifts it, where the rules cover each place; every level opens a whole row, so the same places show.
            new(AreaItems.A_0012, MachineItems.M_12001)
            {
                Covers = new(SlotLevel: 1, Places: [1, 2], Picture: "Cover_{number}"),
            },
            // Its clock runs from the end of the clip that sets the pan sizzling. A pan is dressed by what fries in it
            // only once its last ingredient goes in.
            new(AreaItems.A_0012, MachineItems.M_12002)
            {
                DoneAfter = 1,
                Adds = ["1_start_lv{op}"],
                Loops = ["2_play_lv{op}", "3_danger_lv{op}", "5_fail_lv{op}"],
                Once = ["0_wait_lv{op}", "1_start_lv{op}", "4_fail_start_lv{op}"],
                Lesson = LessonTime.Unchanged,
                SkinnedAtSetUp = false,
                Skin = SkinLevel.PriceOf(StuffItems.S_12008),
                // A pan shows egg once an egg completes it; bacon leaves it as it was.
                Looks = new Dictionary<StuffItems, string> { [StuffItems.S_12009] = "egg_" },
            },
            // A patty is laid, in the skin of its level, only as it is dropped on its place. Its clock stands while it
            // lands and while it is turned.
            new(AreaItems.A_0012, MachineItems.M_12001)
            {
                SkinnedAtSetUp = false,
                DoneAfter = 1,
                Adds = ["1_start", "2_play_1nd_turn"],
                Loops = ["2_play_1nd", "2_play_2nd", "3_danger", "5_fail"],
                Once = ["1_start", "2_play_1nd_turn"],
                Lesson = LessonTime.Unchanged,
                Skin = SkinLevel.PriceOf(StuffItems.S_12001),
                // The grill is dressed by its operation level.
                FrameSkin = SkinLevel.Operation,
            },
            // The pour is stretched over the make time, between the cup's setting down and its lifting.
            new(AreaItems.A_0012, MachineItems.M_12004)
            {
                Lays = Batch.One,
                DoneAfter = 1,
                Adds = ["1_start_lv{op}", "3_end_lv{op}"],
                Loops = ["4_wait_lv{op}"],
                Once = ["1_start_lv{op}", "2_play_lv{op}", "3_end_lv{op}"],
                Lesson = LessonTime.Unchanged,
            },
            new(AreaItems.A_0012, MachineItems.M_12003)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Adds = [],
                Loops = ["1_wait_lv{op}", "2_play_1nd_lv{op}", "3_play_2nd_lv{op}"],
                Lesson = LessonTime.Unchanged,
                Gate = TutorialGate.Asks,
                Skin = SkinLevel.PriceOf(StuffItems.S_12014),
            },
        ];
}
