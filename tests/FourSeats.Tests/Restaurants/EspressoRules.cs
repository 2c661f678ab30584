using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The espresso café's stations.</summary>
sealed class EspressoRules : IStationRules, IHallRules
{
    /// <summary>
    /// The plates stand well above their places, those of the back places smaller. The ingredients named
    /// land with their sounds, and every other lands quietly.
    /// </summary>
    public IEnumerable<HallRule> Hall =>
        [
            new(AreaItems.A_5010)
            {
                // No dispenser stands greyed: what is not open yet waits out of sight.
                ShownClosed = [],
                Rows =
                [
                    new(TABLE_TYPE.FIRST)
                    {
                        PlateAt = new(0, 30),
                        Sizes = [1, 1, 0.9f, 0.9f],
                        DrawnOver = [(0, 2), (1, 3)],
                    },
                ],
                Lands = new Dictionary<StuffItems, SND>
                {
                    [StuffItems.S_510002] = SND.ESPRESSO_MOVE_SND,
                    [StuffItems.S_510003] = SND.ESPRESSO_MOVE_SND,
                    [StuffItems.S_510004] = SND.ESPRESSO_MOVE_SND,
                    [StuffItems.S_510005] = SND.ESPRESSO_MOVE_SND,
                    [StuffItems.S_510006] = SND.ESPRESSO_MOVE_SND,
                    [StuffItems.S_510007] = SND.ESPRESSO_SPOON_SND,
                    [StuffItems.S_510010] = SND.ESPRESSO_MILK_SND,
                    [StuffItems.S_510012] = SND.ESPRESSO_MILK_SND,
                },
                StackedAtTheirLevel = true,
            },
        ];

    /// <summary>
    /// Each group head pulls one shot onto its own cup for the make time; the cold-brew tower, the shaker and the
    /// roaster take the make time besides their fixed clips and fill each free place; all four are dressed by their
    /// operation level. The oven bakes for the make time after it closes.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            // The machine keeps the cover of each place beyond the slot count, named by the machine and the place.
            new(AreaItems.A_5010, MachineItems.M_510001)
            {
                Covers = new(SlotLevel: 1, Places: [2, 3], Picture: "{machine}_Cover_{index}"),
            },
            // The machine keeps the cover of each place beyond the slot count, named by the machine and the place.
            new(AreaItems.A_5010, MachineItems.M_510005)
            {
                Covers = new(SlotLevel: 1, Places: [1, 2], Picture: "{machine}_Cover_{index}"),
            },
            // A group head stands locked until tapped, then warms up, starts and pulls, each clip once; a lesson
            // plays all three threefold, and counts a tap about the machine or any of its heads.
            new(AreaItems.A_5010, MachineItems.M_510001)
            {
                DoneAfter = 1,
                Adds = ["1_wait_lv{price}", "2_start_lv{price}"],
                Once = ["0_lock_lv{price}", "1_wait_lv{price}", "2_start_lv{price}", "3_play_lv{price}"],
                Lesson = new(Speed: 3, Clip: "3_play_lv{price}", Hurries: 3),
                Gate = TutorialGate.AsksForMachine,
                Lays = Batch.One,
                Skin = SkinLevel.Operation,
                // The machine's body is dressed by its operation level.
                FrameSkin = SkinLevel.Operation,
            },
            // The cold-brew tower's start and drip share the make time; a lesson plays both threefold.
            new(AreaItems.A_5010, MachineItems.M_510002)
            {
                DoneAfter = 1,
                Adds = [],
                Once = ["0_wait_lv{op}", "1_start_lv{op}", "2_play_lv{op}"],
                Lesson = new(Speed: 3, Clip: "1_start_lv{op}", AndClips: ["2_play_lv{op}"]),
                Gate = TutorialGate.Asks,
                Lays = Batch.PerSlot,
                Skin = SkinLevel.Operation,
                Wobbles = true,
            },
            // The shaker starts on the drop and shakes for the make time after; a lesson plays the shake threefold.
            new(AreaItems.A_5010, MachineItems.M_510003)
            {
                DoneAfter = 1,
                Adds = ["1_start_lv{op}"],
                Once = ["0_wait_lv{op}", "1_start_lv{op}", "2_play_lv{op}"],
                Lesson = new(Speed: 3, Clip: "2_play_lv{op}"),
                Lays = Batch.PerSlot,
                Skin = SkinLevel.Operation,
                Wobbles = true,
            },
            // The roaster's start and cooling are taken off the make time, and its roast and finish share the rest.
            // Its lesson hurries the start and the roast threefold; its cooling and finish keep their pace.
            new(AreaItems.A_5010, MachineItems.M_510004)
            {
                DoneAfter = 1,
                Adds = [],
                Once = ["0_wait", "1_start", "2_play", "3_end_start", "4_end"],
                Lesson = new(
                    Speed: 3,
                    Clip: "1_start",
                    AndClips: ["2_play"],
                    Kept: ["3_end_start"],
                    KeptShare: 0.5f,
                    ShareLess: ["1_start", "3_end_start"]
                ),
                Gate = TutorialGate.Asks,
                Lays = Batch.PerSlot,
                Skin = SkinLevel.Operation,
                Wobbles = true,
            },
            // The oven bakes for the make time once its door has closed, and a lesson bakes in 2 s.
            new(AreaItems.A_5010, MachineItems.M_510005)
            {
                DoneAfter = 1,
                Adds = ["2_closed"],
                Loops = ["3_play", "4_danger"],
                Once = ["0_wait", "2_closed", "8_fail", "7_catch"],
                Lesson = new(MakeTime: 2),
                // The machine's body is dressed by its operation level.
                FrameSkin = SkinLevel.Operation,
            },
        ];
}
