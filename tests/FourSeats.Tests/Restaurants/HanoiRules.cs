using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The Hanoi street kitchen's stations.</summary>
sealed class HanoiRules : IStationRules, IHallRules
{
    /// <summary>
    /// The plates of the front places stand below them and those of the back places above them, smaller. The ingredients named
    /// land with their sounds, and every other lands quietly.
    /// </summary>
    public IEnumerable<HallRule> Hall =>
        [
            new(AreaItems.A_6007)
            {
                // No dispenser stands greyed: what is not open yet waits out of sight.
                ShownClosed = [],
                Rows =
                [
                    new(TABLE_TYPE.FIRST)
                    {
                        PlatesAt = [new(0, -10), new(0, -10), new(0, 10), new(0, 10)],
                        Sizes = [1, 1, 0.85f, 0.85f],
                        DrawnOver = [(0, 2), (1, 3)],
                    },
                ],
                Lands = new Dictionary<StuffItems, SND>
                {
                    [StuffItems.S_607002] = SND.HANOI_MOVE_SND,
                    [StuffItems.S_607005] = SND.HANOI_MOVE_SND,
                    [StuffItems.S_607008] = SND.HANOI_MOVE_SND,
                    [StuffItems.S_607009] = SND.HANOI_MOVE_SND,
                    [StuffItems.S_607011] = SND.HANOI_MOVE_SND,
                    [StuffItems.S_607012] = SND.HANOI_MOVE_SND,
                    [StuffItems.S_607013] = SND.HANOI_MOVE_SND,
                    [StuffItems.S_607010] = SND.HANOI_SAUSE_SND,
                },
                StackedAtTheirLevel = true,
            },
        ];

    /// <summary>
    /// The pan fries for the make time after its start, dressed by its food's price; the rice-roll board rolls for the
    /// make time and lays a roll on each free place; the nem fryer fries for what its start leaves of the make time;
    /// each whisk whips for the make time and stands one cup on its saucer; board, fryer and whisks are dressed by the
    /// price of what they make it from.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            // The machine keeps the cover of each place beyond the slot count, named by the machine and the place.
            new(AreaItems.A_6007, MachineItems.M_607001)
            {
                Covers = new(SlotLevel: 1, Places: [1], Picture: "{machine}_Cover_{index}"),
            },
            // The machine keeps the cover of each place beyond the slot count, named by the machine and the place.
            new(AreaItems.A_6007, MachineItems.M_607004)
            {
                Covers = new(SlotLevel: 1, Places: [1], Picture: "{machine}_Cover_{index}"),
            },
            // The pan keeps its own look until something is dropped in. It fries for the make time once its start is
            // over, its frying played once, and in 2 s in a lesson.
            new(AreaItems.A_6007, MachineItems.M_607001)
            {
                DoneAfter = 1,
                LiftGate = TutorialGate.Asks,
                Adds = ["2_start{op}"],
                Loops = ["4_danger{op}_Loop"],
                Once = ["1_wait{op}", "2_start{op}", "3_play{op}", "6_fail{op}"],
                Lesson = new(MakeTime: 2),
                Skin = SkinLevel.PriceOf(StuffItems.S_607004),
                SkinnedAtSetUp = false,
                // The machine's body is dressed by its operation level.
                FrameSkin = SkinLevel.Operation,
                // A pan shows what went in, at its level: pork patties or turmeric fish. Its kitchen names those looks
                // by the ingredients' ids; ours are named by what they show.
                Looks = new Dictionary<StuffItems, string>
                {
                    [StuffItems.S_607005] = "pork_",
                    [StuffItems.S_607002] = "fish_",
                },
            },
            // The board cuts over the make time after its start; a lesson plays both threefold.
            new(AreaItems.A_6007, MachineItems.M_607002)
            {
                DoneAfter = 1,
                Adds = ["2_start{op}"],
                Once = ["1_wait{op}", "2_start{op}", "3_play{op}"],
                Lesson = new(Speed: 3, Clip: "3_play{op}", Hurries: 3),
                Gate = TutorialGate.Asks,
                Lays = Batch.PerSlot,
                Skin = SkinLevel.PriceOf(StuffItems.S_607007),
            },
            // The fryer's clock runs from the end of its start, and a lesson fries in 2 s after a start played
            // threefold. Its frying does not count on from what the last batch waited once done, as that would make
            // a batch done sooner the longer the last was left: an obvious fault. In a lesson a tap starts it, and
            // ends its wait once done, only where the lesson asks for it.
            new(AreaItems.A_6007, MachineItems.M_607003)
            {
                DoneAfter = 1,
                Adds = ["2_start{op}"],
                Loops = ["3_play{op}", "4_danger{op}", "7_fail{op}_Loop"],
                Once = ["1_wait{op}", "2_start{op}", "6_failstart{op}"],
                Lesson = new(MakeTime: 2, Hurries: 3),
                Gate = TutorialGate.Asks,
                DoneGate = TutorialGate.Asks,
                Skin = SkinLevel.PriceOf(StuffItems.S_607014),
            },
            // The mixer mixes for the make time once its start is over; a lesson mixes in 2 s after a start played
            // threefold. Its glasses wobble as they appear.
            new(AreaItems.A_6007, MachineItems.M_607004)
            {
                DoneAfter = 1,
                Adds = ["2_start{op}"],
                Loops = ["3_play{op}_Loop"],
                Once = ["1_wait{op}", "2_start{op}"],
                Lesson = new(MakeTime: 2, Hurries: 3),
                Gate = TutorialGate.Asks,
                Lays = Batch.One,
                Skin = SkinLevel.PriceOf(StuffItems.S_607017),
                Wobbles = true,
                // The machine's body is dressed by its operation level.
                FrameSkin = SkinLevel.Operation,
            },
        ];
}
