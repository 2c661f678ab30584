using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The gimbap stall's stations.</summary>
sealed class KimbobRules : IStationRules, IHallRules
{
    /// <summary>
    /// The mats hold their plates a little right of the places, the side table's well above theirs, and the back places' plates smaller. The ingredients named
    /// land with their sounds, and every other lands quietly.
    /// </summary>
    public IEnumerable<HallRule> Hall =>
        [
            new(AreaItems.A_6004)
            {
                // No dispenser stands greyed: what is not open yet waits out of sight.
                ShownClosed = [],
                Rows =
                [
                    new(TABLE_TYPE.FIRST)
                    {
                        PlatesAt = [new(6, -1.8f), new(6, -1.8f), new(9, 3), new(9, 3)],
                        Sizes = [1, 1, 0.9f, 0.9f],
                        DrawnOver = [(0, 2), (1, 3)],
                    },
                    new(TABLE_TYPE.SECOND) { PlateAt = new(6, 36) },
                ],
                Lands = new Dictionary<StuffItems, SND>
                {
                    [StuffItems.S_604001] = SND.KIMBOB_MOVE1_SND,
                    [StuffItems.S_604002] = SND.KIMBOB_MOVE1_SND,
                    [StuffItems.S_604003] = SND.KIMBOB_MOVE1_SND,
                    [StuffItems.S_604004] = SND.KIMBOB_MOVE1_SND,
                    [StuffItems.S_604006] = SND.KIMBOB_MOVE1_SND,
                    [StuffItems.S_604009] = SND.KIMBOB_MOVE1_SND,
                    [StuffItems.S_604012] = SND.KIMBOB_MOVE2_SND,
                    [StuffItems.S_604015] = SND.KIMBOB_MOVE2_SND,
                    // Our own gimbap rolls and our cheese and crab layers, which the table does not name, land in
                    // silence.
                },
                StackedAtTheirLevel = true,
            },
        ];

    /// <summary>
    /// The pan fries for the make time after its start, and the mat rolls for what its start and end leave of it; the
    /// mat is dressed by the tuna laid on it, by the bulgogi as fine as the raw beef that it was fried from, or by the
    /// rice sheet as fine as the sesame rice that it was toasted from. The mandu steamer and the two slush machines
    /// work for what their start and end leave of the make time, fill each free place and are dressed by the price of
    /// what they make it from.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            // The machine keeps the cover of each place beyond the slot count, named by the machine and the place.
            new(AreaItems.A_6004, MachineItems.M_604001)
            {
                Covers = new(SlotLevel: 1, Places: [1], Picture: "{machine}_Cover_{index}"),
            },
            // The machine keeps the cover of each place beyond the slot count, named by the machine and the place.
            new(AreaItems.A_6004, MachineItems.M_604002)
            {
                Covers = new(SlotLevel: 1, Places: [1], Picture: "{machine}_Cover_{index}"),
            },
            // The pan fries for the make time once its start is over, and in 2 s in a lesson.
            new(AreaItems.A_6004, MachineItems.M_604001)
            {
                DoneAfter = 1,
                LiftGate = TutorialGate.Asks,
                Adds = ["2_start{op}"],
                Loops = ["3_play{op}", "4_danger{op}"],
                Once = ["1_wait{op}", "2_start{op}", "5_fail{op}"],
                Lesson = new(MakeTime: 2),
                // The stove's body is dressed by its operation level.
                FrameSkin = SkinLevel.Operation,
            },
            // The board's start is taken off the make time and its rolling is paced as if an end that it never plays
            // were too, so it is done that end's length early; a lesson leaves that so.
            new(AreaItems.A_6004, MachineItems.M_604002)
            {
                DoneAfter = 1,
                Adds = ["-4_end_{op}"],
                Lesson = LessonTime.Unchanged,
                Once = ["1_wait_{op}", "2_start_{op}", "3_play_{op}", "5_end_wait_{op}"],
                Never = ["4_end_{op}"],
            },
            // The board is dressed by what is laid on it, only then.
            new(AreaItems.A_6004, MachineItems.M_604002)
            {
                Making = StuffItems.S_604024,
                Skin = SkinLevel.PriceOf(StuffItems.S_604004),
                SkinnedAtSetUp = false,
            },
            // The board is dressed by what is laid on it, only then.
            new(AreaItems.A_6004, MachineItems.M_604002)
            {
                Making = StuffItems.S_604026,
                Skin = SkinLevel.PriceOf(StuffItems.S_604005),
                SkinnedAtSetUp = false,
            },
            // The board is dressed by what is laid on it, only then.
            new(AreaItems.A_6004, MachineItems.M_604002)
            {
                Making = StuffItems.S_604027,
                Skin = SkinLevel.PriceOf(StuffItems.S_604008),
                SkinnedAtSetUp = false,
            },
            // The steamer's start and end are taken off the make time and its steaming fills the rest; a lesson plays
            // all three threefold. The slush machines pour so too, and their cups wobble as they appear.
            new(AreaItems.A_6004, MachineItems.M_604003)
            {
                DoneAfter = 1,
                Adds = [],
                Once = ["1_wait{op}", "2_start{op}", "3_play{op}", "4_end{op}"],
                Lesson = new(Speed: 3, Clip: "2_start{op}", AndClips: ["3_play{op}", "4_end{op}"]),
                Gate = TutorialGate.Asks,
                Lays = Batch.PerSlot,
                Skin = SkinLevel.PriceOf(StuffItems.S_604014),
            },
            new(AreaItems.A_6004, MachineItems.M_604004)
            {
                DoneAfter = 1,
                Adds = [],
                Once = ["1_wait{op}", "2_start{op}", "3_play{op}", "4_end{op}"],
                Lesson = new(Speed: 3, Clip: "2_start{op}", AndClips: ["3_play{op}", "4_end{op}"]),
                Gate = TutorialGate.Asks,
                Wobbles = true,
                Lays = Batch.PerSlot,
                Skin = SkinLevel.PriceOf(StuffItems.S_604016),
            },
            new(AreaItems.A_6004, MachineItems.M_604005)
            {
                DoneAfter = 1,
                Adds = [],
                Once = ["1_wait{op}", "2_start{op}", "3_play{op}", "4_end{op}"],
                Lesson = new(Speed: 3, Clip: "2_start{op}", AndClips: ["3_play{op}", "4_end{op}"]),
                Gate = TutorialGate.Asks,
                Wobbles = true,
                Lays = Batch.PerSlot,
                Skin = SkinLevel.PriceOf(StuffItems.S_604018),
            },
        ];
}
