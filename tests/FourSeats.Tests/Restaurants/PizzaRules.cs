using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The pizza restaurant's stations.</summary>
sealed class PizzaRules : IStationRules
{
    /// <summary>
    /// The shrimp fryer fries in two halves of the make time and lays a plate a slot, dressed by its level; a
    /// fountain pours one glass over the make time, its start and end apart, dressed as its syrup.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            // It fries in two halves of the make time and lays its plates as the second ends.
            new(AreaItems.A_0017, MachineItems.M_17002)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
                Adds = [],
                Loops = ["01_wait_lv{level}", "02_play_lv{level}", "03_play_lv{level}"],
                Lesson = LessonTime.Unchanged,
                Gate = TutorialGate.Asks,
                Wobbles = false,
            },
            new(AreaItems.A_0017, MachineItems.M_17003)
            {
                Lays = Batch.One,
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_17012),
            },
        ];
}
