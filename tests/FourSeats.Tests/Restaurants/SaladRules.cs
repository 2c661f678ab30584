using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The salad bar's stations.</summary>
sealed class SaladRules : IStationRules
{
    /// <summary>
    /// A blender pours one drink as the make time runs out, dressed by its operation level; a wok sears for the make
    /// time. The oven, the soup pot and the spin dryer each run for the make time, their start apart, and fill every
    /// free place of their row; the pot and the dryer are dressed by their level, the oven by its level and its
    /// potatoes' together.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            new(AreaItems.A_3011, MachineItems.M_311006)
            {
                Lays = Batch.One,
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
            },
            new(AreaItems.A_3011, MachineItems.M_311002) { DoneAfter = 1 },
            // It starts as a portion is used and fills its places as its clock runs out.
            new(AreaItems.A_3011, MachineItems.M_311003)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.Operation.With(SkinLevel.PriceOf(StuffItems.S_311012)),
                Adds = [],
                Loops = ["2_play"],
                Once = ["1_wait"],
                Lesson = LessonTime.Unchanged,
            },
            // It starts as a bowl is used; its clock runs once the pot is on. Only the lesson on tomato soup cooks it in 2 s, so
            // the lesson here, on nothing, leaves its time.
            new(AreaItems.A_3011, MachineItems.M_311005)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
                Adds = ["2_start"],
                Loops = ["1_wait", "3_play"],
                Once = ["2_start"],
                Lesson = LessonTime.Unchanged,
            },
            // Its clock runs once the lid is on, and it fills its places as it stops; a lesson spins for half a second.
            new(AreaItems.A_3011, MachineItems.M_311001)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
                Adds = ["1_start"],
                Loops = ["2_play"],
                Once = ["1_start", "3_end"],
                Lesson = new(MakeTime: 0.5f),
                Gate = TutorialGate.Asks,
            },
        ];
}
