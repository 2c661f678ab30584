using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The donut stand's stations.</summary>
sealed class DonutRules : IStationRules
{
    /// <summary>
    /// A coffee machine's brewing lasts the make time and sets one cup out; a donut is done after three thirds of it;
    /// the muffin oven bakes for it and lays a muffin a slot. The coffee machine and the oven are dressed by their
    /// operation level.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            // Its clock is its stretched brew: the clips before and after it are added.
            new(AreaItems.A_0005, MachineItems.M_5002)
            {
                DoneAfter = 1,
                Adds = ["{level}_1_start", "{level}_3_end"],
                Loops = ["0_wait"],
                Once = ["{level}_1_start", "{level}_2_play", "{level}_3_end"],
                Lesson = LessonTime.Unchanged,
                Skin = SkinLevel.Operation,
                PlateAt = new(-16.87164f, 63.32883f),
            },
            new(AreaItems.A_0005, MachineItems.M_5001)
            {
                DoneAfter = 1,
                Adds = [],
                Loops = ["0_donut", "1_donut", "2_donut", "3_donut", "4_donut_danger", "5_donut_fail"],
                Lesson = LessonTime.Unchanged,
            },
            new(AreaItems.A_0005, MachineItems.M_5003)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Adds = [],
                Loops = ["0_wait", "1_operation"],
                Once = ["2_end"],
                Lesson = LessonTime.Unchanged,
                Gate = TutorialGate.Asks,
                Skin = SkinLevel.Operation,
            },
        ];
}
