using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The pudding coffee house's stations.</summary>
sealed class PuddingRules : IStationRules, IHallRules
{
    /// <summary>
    /// The plates stand a little right of and above their places, those of the back places smaller. The ingredients named
    /// land with their sounds, and every other lands quietly.
    /// </summary>
    public IEnumerable<HallRule> Hall =>
        [
            new(AreaItems.A_5011)
            {
                // No dispenser stands greyed: what is not open yet waits out of sight.
                ShownClosed = [],
                Rows =
                [
                    new(TABLE_TYPE.FIRST)
                    {
                        PlateAt = new(4, 15),
                        Sizes = [1, 1, 0.85f, 0.85f],
                        DrawnOver = [(0, 2), (1, 3)],
                    },
                ],
                Lands = new Dictionary<StuffItems, SND>
                {
                    [StuffItems.S_511012] = SND.PUDDING_CREAM_SND,
                    [StuffItems.S_511015] = SND.PUDDING_CREAM_SND,
                    [StuffItems.S_511013] = SND.PUDDING_MOVE_SND,
                    [StuffItems.S_511014] = SND.PUDDING_MOVE_SND,
                },
                StackedAtTheirLevel = true,
            },
        ];

    /// <summary>
    /// The milk kettle and the matcha whisk share 0.99 of the make time after their start among their three clips, fill
    /// each free place and are dressed by the price of what they warm; the cups are dressed by the cup's price; the
    /// oven bakes for the make time after it closes, dressed by the cup's price once it bakes; the soda fountain takes
    /// the make time with its last clip, fills each free place and is dressed by its operation level.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            // The machine keeps the cover of each place beyond the slot count, named by the machine and the place.
            new(AreaItems.A_5011, MachineItems.M_511003)
            {
                Covers = new(SlotLevel: 1, Places: [1, 2], Picture: "{machine}_Cover_{index}"),
            },
            // The machine keeps the cover of each place beyond the slot count, named by the machine and the place.
            new(AreaItems.A_5011, MachineItems.M_511004)
            {
                Covers = new(SlotLevel: 1, Places: [1], Picture: "{machine}_Cover_{index}"),
            },
            // The milk warmer's start is taken off the make time before the rest is shared out in thirds of 0.33, so
            // that of the start only a hundredth is left over; its four clips follow one another. A lesson plays every
            // clip threefold, whatever the make time.
            new(AreaItems.A_5011, MachineItems.M_511001)
            {
                DoneAfter = 0.99f,
                Adds = ["1_start_{op}@100"],
                ChainedClips = 4,
                Lesson = new(
                    Speed: 3,
                    Clip: "1_start_{op}",
                    AndClips: ["2_play_{op}", "3_play_{op}", "4_end_{op}"],
                    HurriedClips: []
                ),
                Once = ["0_wait_{op}", "1_start_{op}", "2_play_{op}", "3_play_{op}", "4_end_{op}"],
                Gate = TutorialGate.Asks,
                Lays = Batch.PerSlot,
                Skin = SkinLevel.PriceOf(StuffItems.S_511003),
            },
            // The matcha warmer is its twin, but a lesson leaves the first third of its making at its share of the
            // make time.
            new(AreaItems.A_5011, MachineItems.M_511002)
            {
                DoneAfter = 0.99f,
                Adds = ["1_start_{op}@100"],
                ChainedClips = 4,
                Lesson = new(
                    Speed: 3,
                    Clip: "1_start_{op}",
                    AndClips: ["3_play_{op}", "4_end_{op}"],
                    HurriedClips: [],
                    KeptShare: 0.33f,
                    ShareLess: ["1_start_{op}"]
                ),
                Once = ["0_wait_{op}", "1_start_{op}", "2_play_{op}", "3_play_{op}", "4_end_{op}"],
                Gate = TutorialGate.Asks,
                Lays = Batch.PerSlot,
                Skin = SkinLevel.PriceOf(StuffItems.S_511007),
            },
            new(AreaItems.A_5011, MachineItems.M_511003) { Skin = SkinLevel.PriceOf(StuffItems.S_511001) },
            // The pot shows its first milk until something is poured in. It bakes for the make time once closed,
            // and in 2 s in a lesson.
            new(AreaItems.A_5011, MachineItems.M_511004)
            {
                DoneAfter = 1,
                Adds = ["2_closed_{op}"],
                Loops = ["3_play_{op}", "4_danger_{op}"],
                Once = ["0_wait_{op}", "2_closed_{op}", "6_fail_{op}", "7_fail_wait_{op}"],
                Lesson = new(MakeTime: 2),
                DoneGate = TutorialGate.Asks,
                FocusAfterHandOut = HandOutFocus.Stays,
                Skin = SkinLevel.PriceOf(StuffItems.S_511001),
                SkinnedAtSetUp = false,
                // The machine's body is dressed by its operation level.
                FrameSkin = SkinLevel.Operation,
                // A pot shows milk or matcha by what is poured in.
                Looks = new Dictionary<StuffItems, string>
                {
                    [StuffItems.S_511006] = "milk_",
                    [StuffItems.S_511010] = "matcha_",
                },
            },
            // The sparkling machine stands locked until tapped; its pour is stretched over what its end leaves of
            // the make time, and a lesson plays every clip threefold.
            new(AreaItems.A_5011, MachineItems.M_511005)
            {
                DoneAfter = 1,
                Adds = ["1_wait_{price}", "2_start_{price}"],
                Once = ["0_lock", "1_wait_{price}", "2_start_{price}", "3_play_{price}", "4_end_{price}"],
                Lesson = new(Speed: 3, Clip: "3_play_{price}", Hurries: 3, AndClips: ["4_end_{price}"]),
                Gate = TutorialGate.Asks,
                Lays = Batch.PerSlot,
                Skin = SkinLevel.Operation,
                Wobbles = true,
            },
        ];
}
