using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The barbecue restaurant's stations.</summary>
sealed class BarbecueRules : IStationRules
{
    /// <summary>
    /// The miso pot pours for the make time onto every free place of its row, dressed by its level; beef grills for the
    /// whole make time around its turn, dressed by its price level; the egg steamer steams for the make time between
    /// its start and its end, and lays an egg a slot.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            // A place shows nothing until a portion is dropped on it, which is dressed by its level as it is laid.
            // Its clock stands while the meat goes on and while it is turned; the second side's clip plays once and
            // holds. In a lesson the first meat's first side waits for oil, so no lesson time is held here.
            new(AreaItems.A_0019, MachineItems.M_19001)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_19001),
                SkinnedAtSetUp = false,
                Adds = ["1_start", "3_action"],
                Loops = ["2_play_1nd", "5_danger", "7_fail"],
                Once = ["1_start", "3_action", "4_play_2nd", "6_fail_start"],
            },
            // Thin cuts grill in half the make time, thinner ones in a quarter; a lesson leaves them their time.
            new(AreaItems.A_0019, MachineItems.M_19001)
            {
                Making = StuffItems.S_19011,
                DoneAfter = 0.5f,
                Skin = SkinLevel.PriceOf(StuffItems.S_19010),
                SkinnedAtSetUp = false,
                Adds = ["1_start", "3_action"],
                Lesson = LessonTime.Unchanged,
            },
            new(AreaItems.A_0019, MachineItems.M_19001)
            {
                Making = StuffItems.S_19017,
                DoneAfter = 0.25f,
                Skin = SkinLevel.PriceOf(StuffItems.S_19016),
                SkinnedAtSetUp = false,
                Adds = ["1_start", "3_action"],
                Lesson = LessonTime.Unchanged,
            },
            new(AreaItems.A_0019, MachineItems.M_19002)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
            },
            new(AreaItems.A_0019, MachineItems.M_19003)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
            },
        ];
}
