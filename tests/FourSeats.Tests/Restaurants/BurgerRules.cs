using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The burger truck's stations.</summary>
sealed class BurgerRules : IStationRules
{
    /// <summary>
    /// A pan fries for the make time, dressed by the egg's level; a patty grills for two halves of it, dressed by its
    /// level; a fountain pours one cup in the make time; the fries take two whole halves and fill a basket for each
    /// slot, dressed by the potatoes' level. No lesson changes their times.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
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
