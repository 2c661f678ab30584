using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The island cafe's stations.</summary>
sealed class JejuCafeRules : IStationRules
{
    /// <summary>
    /// A pan cooks for the make time and shows the batter's price level; the ade fountain pours whole passes past
    /// the make time, wears its own level and sets a glass for each of its slots.
    /// Each soft-serve machine swirls for the make time and sets a cup for each of its slots.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            // A pan cooks for the make time once the batter has gone in, and in 2 s in a lesson.
            new(AreaItems.A_5002, MachineItems.M_502001)
            {
                DoneAfter = 1,
                Adds = ["1_start_lv{op}"],
                Loops = ["2_play_lv{op}", "3_danger_lv{op}"],
                Once = ["0_wait_lv{op}", "1_start_lv{op}", "4_fail_start_lv{op}", "5_fail_lv{op}"],
                Lesson = new(MakeTime: 2),
                Skin = SkinLevel.PriceOf(StuffItems.S_502001),
            },
            // The fountain pours in whole passes until the make time is over; its glasses stand still as they appear.
            new(AreaItems.A_5002, MachineItems.M_502004)
            {
                Loops = ["3_play"],
                Once = ["1_wait", "2_start", "4_end"],
                Gate = TutorialGate.Asks,
                Lays = Batch.PerSlot,
                Skin = SkinLevel.Operation,
                Wobbles = false,
            },
            new(AreaItems.A_5002, MachineItems.M_502002) { Lays = Batch.PerSlot, DoneAfter = 1 },
            new(AreaItems.A_5002, MachineItems.M_502003) { Lays = Batch.PerSlot, DoneAfter = 1 },
        ];
}
