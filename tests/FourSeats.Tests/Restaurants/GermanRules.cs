using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The beer hall's stations.</summary>
sealed class GermanRules : IStationRules
{
    /// <summary>
    /// A barrel draws one stein a tap, dressed as its beer; the oven roasts a knuckle for the make time, dressed by the
    /// boiled knuckle's price level whatever goes in; a pan fries for the make time after its start. The pork-knuckle
    /// pot boils for the make time and tops its basket up to a knuckle a slot; its skin joins a price level and a slot
    /// count, so it has no skin row.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            new(AreaItems.A_0022, MachineItems.M_22001) { Lays = Batch.PerSlot, DoneAfter = 1 },
            // A place shows nothing until a portion is dropped on it, which is dressed by its level as it is laid.
            new(AreaItems.A_0022, MachineItems.M_22002)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_22001),
                SkinnedAtSetUp = false,
            },
            new(AreaItems.A_0022, MachineItems.M_22003) { DoneAfter = 1 },
            // Its draw is stretched over the make time between its start and its end, in a lesson too; a tap asks the lesson nothing.
            new(AreaItems.A_0022, MachineItems.M_22004)
            {
                Lays = Batch.One,
                Skin = SkinLevel.PriceOf(StuffItems.S_22017),
                DoneAfter = 1,
                Adds = ["2_start_{op}", "4_end_{op}"],
                Once = ["1_wait_{op}", "2_start_{op}", "3_play_{op}", "4_end_{op}"],
                Lesson = LessonTime.Unchanged,
                Gate = TutorialGate.Allows,
            },
            new(AreaItems.A_0022, MachineItems.M_22005)
            {
                Lays = Batch.One,
                Skin = SkinLevel.PriceOf(StuffItems.S_22019),
                DoneAfter = 1,
                Adds = ["2_start_{op}", "4_end_{op}"],
                Once = ["1_wait_{op}", "2_start_{op}", "3_play_{op}", "4_end_{op}"],
                Lesson = LessonTime.Unchanged,
                Gate = TutorialGate.Allows,
            },
        ];
}
