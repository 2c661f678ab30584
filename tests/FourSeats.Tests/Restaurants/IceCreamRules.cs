using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The ice-cream truck's stations.</summary>
sealed class IceCreamRules : IStationRules
{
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
            // Its clock runs from the end of the clip that pours the batter.
            new(AreaItems.A_0011, MachineItems.M_11001)
            {
                DoneAfter = 1,
                Adds = ["1_start"],
                Loops = ["2_play", "3_danger", "5_end_wait"],
                Once = ["0_wait", "1_start", "5_end_start"],
                Lesson = LessonTime.Unchanged,
                Gate = TutorialGate.Asks,
                Skin = SkinLevel.Operation,
            },
        ];
}
