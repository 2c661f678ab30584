using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The Osaka teppan stall's stations.</summary>
sealed class OsakaRules : IStationRules, IHallRules
{
    /// <summary>
    /// The plates stand a little above their places, those of the left places to the right as well, and those of the back places smaller. The ingredients named
    /// land with their sounds, and every other lands quietly.
    /// </summary>
    public IEnumerable<HallRule> Hall =>
        [
            new(AreaItems.A_6002)
            {
                // No dispenser stands greyed: what is not open yet waits out of sight.
                ShownClosed = [],
                Rows =
                [
                    new(TABLE_TYPE.FIRST)
                    {
                        PlatesAt = [new(15, 5), new(0, 5), new(9, 3), new(0, 3)],
                        Sizes = [1, 1, 0.9f, 0.9f],
                        DrawnOver = [(0, 2), (1, 3)],
                    },
                ],
                Lands = new Dictionary<StuffItems, SND>
                {
                    [StuffItems.S_602002] = SND.OSAKA_SAUSE1_SND,
                    [StuffItems.S_602005] = SND.OSAKA_SAUSE1_SND,
                    [StuffItems.S_602008] = SND.OSAKA_SAUSE1_SND,
                    [StuffItems.S_602011] = SND.OSAKA_SAUSE1_SND,
                    [StuffItems.S_602014] = SND.OSAKA_SAUSE1_SND,
                    [StuffItems.S_602017] = SND.OSAKA_SAUSE1_SND,
                    [StuffItems.S_602019] = SND.OSAKA_SAUSE2_SND,
                    [StuffItems.S_602020] = SND.OSAKA_SAUSE2_SND,
                    [StuffItems.S_602021] = SND.OSAKA_MOVE_SND,
                },
                StackedAtTheirLevel = true,
            },
        ];

    /// <summary>
    /// Both griddles cook for the make time; the kushikatsu fryer fries for what its start leaves of the make time,
    /// stands a skewer on each free place and is dressed by its skewers' price; the juice refrigerator is dressed by
    /// its fruit's price.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            // The machine keeps the cover of each place beyond the slot count, named by the machine and the place.
            new(AreaItems.A_6002, MachineItems.M_602001)
            {
                Covers = new(SlotLevel: 1, Places: [2, 3], Picture: "{machine}_Cover_{index}"),
            },
            // The machine keeps the cover of each place beyond the slot count, named by the machine and the place.
            new(AreaItems.A_6002, MachineItems.M_602002)
            {
                Covers = new(SlotLevel: 1, Places: [2, 3], Picture: "{machine}_Cover_{index}"),
            },
            // Each griddle cooks for the make time from the drop, and in 2 s in a lesson.
            new(AreaItems.A_6002, MachineItems.M_602001)
            {
                DoneAfter = 1,
                Adds = [],
                Loops = ["3_play_{op}", "4_danger_{op}"],
                Once = ["1_wait_{op}", "6_fail_{op}"],
                // Its start only paces the rest; it is never played.
                Never = ["2_start_{op}"],
                Lesson = new(MakeTime: 2),
                DoneGate = TutorialGate.Asks,
                FocusAfterHandOut = new("S_602002", Back: true),
                // The machine's body is dressed by its operation level.
                FrameSkin = SkinLevel.Operation,
            },
            new(AreaItems.A_6002, MachineItems.M_602002)
            {
                DoneAfter = 1,
                Adds = [],
                Loops = ["3_play_{op}", "4_danger_{op}"],
                Once = ["1_wait_{op}", "6_fail_{op}"],
                // Its start only paces the rest; it is never played.
                Never = ["2_start_{op}"],
                Lesson = new(MakeTime: 2),
                DoneGate = TutorialGate.Asks,
                FocusAfterHandOut = new("S_602011", Back: true),
                // The machine's body is dressed by its operation level.
                FrameSkin = SkinLevel.Operation,
            },
            // The fryer's start is taken off the make time and its frying, which repeats, fills the rest with its
            // first pass; a lesson plays both threefold. Its skewers wobble as they appear, showing the skewers' level.
            new(AreaItems.A_6002, MachineItems.M_602003)
            {
                DoneAfter = 1,
                Adds = [],
                Loops = ["3_play_{op}"],
                Once = ["1_wait_{op}", "2_start_{op}"],
                Lesson = new(Speed: 3, Clip: "2_start_{op}", AndClips: ["3_play_{op}"]),
                Gate = TutorialGate.Asks,
                Lays = Batch.PerSlot,
                Skin = SkinLevel.PriceOf(StuffItems.S_602022),
                Wobbles = true,
                PlateSkin = SkinLevel.PriceOf(StuffItems.S_602022),
            },
            // The refrigerator opens on a tap and puts a plate in the hand.
            new(AreaItems.A_6002, MachineItems.M_602004)
            {
                Once = ["1_wait", "2_open"],
                Gate = TutorialGate.Asks,
                Skin = SkinLevel.PriceOf(StuffItems.S_602024),
            },
        ];
}
