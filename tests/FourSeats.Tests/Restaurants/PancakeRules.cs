using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The pancake restaurant's stations.</summary>
sealed class PancakeRules : IStationRules
{
    /// <summary>
    /// A pancake cooks two halves of the make time around its flip, in a pan dressed by its operation level. A cookie
    /// oven bakes for the make time, then rises once before it is done; an espresso machine pours over the make time,
    /// its start and end apart. The espresso machine is dressed by its level and its coffee's together.
    /// The evening's cookie oven is done as its clock runs out.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            new(AreaItems.A_0018, MachineItems.M_18001) { DoneAfter = 1, Skin = SkinLevel.Operation },
            // The copy's pan: its clock runs through both halves, from the end of its start, the flip added; a lesson
            // cooks each half in a second.
            new(AreaItems.A_0018_CW, MachineItems.M_18001_CW)
            {
                DoneAfter = 1,
                Adds = ["2_start_{input}", "4_rotate_{input}"],
                Loops = ["3_play_{input}", "5_play2_{input}", "6_danger_{input}", "8_fail_{input}"],
                Once = ["1_wait", "2_start_{input}", "4_rotate_{input}", "7_failstart_{input}"],
                Lesson = new(MakeTime: 2),
                Skin = SkinLevel.Operation,
            },
            new(AreaItems.A_0018, MachineItems.M_18002) { DoneAfter = 1 },
            // Its pull is stretched over the make time between its start and its end; a lesson never lets it be tapped.
            new(AreaItems.A_0018, MachineItems.M_18003)
            {
                DoneAfter = 1,
                Skin = SkinLevel.Operation.With(SkinLevel.PriceOf(StuffItems.S_18021)),
                Adds = ["2_start", "4_end"],
                Once = ["1_wait", "2_start", "3_play", "4_end", "5_on"],
                Gate = TutorialGate.Refuses,
            },
            // The copy's oven is done as its clock runs out. A lesson bakes it in half a second and then lets it rise,
            // which it does not otherwise, so the clips that a lesson adds differ and its lesson is not held here.
            new(AreaItems.A_0018_CW, MachineItems.M_18002_CW)
            {
                DoneAfter = 1,
                Adds = [],
                Loops = ["03_play_lv{op}", "05_danger_lv{op}"],
                Once = ["01_wait_lv{op}"],
            },
            // The copy's espresso machine asks a lesson for its tap, and a lesson pours four times as fast.
            new(AreaItems.A_0018_CW, MachineItems.M_18003_CW)
            {
                Lays = Batch.One,
                DoneAfter = 1,
                Adds = ["2_start", "4_end"],
                Once = ["1_wait", "2_start", "3_play", "4_end", "5_on"],
                Lesson = new(Speed: 4, Clip: "3_play"),
                Gate = TutorialGate.Asks,
                Skin = SkinLevel.Operation.With(SkinLevel.PriceOf(StuffItems.S_18021_CW)),
            },
        ];
}
