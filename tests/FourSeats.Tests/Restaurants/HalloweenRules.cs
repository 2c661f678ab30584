using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The Halloween restaurant's stations.</summary>
sealed class HalloweenRules : IStationRules, IHallRules
{
    /// <summary>
    /// The plates stand a little left of their places, those of the back places higher and smaller. The ingredients named
    /// land with their sounds, and every other lands quietly.
    /// </summary>
    public IEnumerable<HallRule> Hall =>
        [
            new(AreaItems.A_5012)
            {
                // No dispenser stands greyed: what is not open yet waits out of sight.
                ShownClosed = [],
                Rows =
                [
                    new(TABLE_TYPE.FIRST)
                    {
                        PlatesAt = [new(-5, 0), new(-14, 4), new(-5, 21), new(-5, 21)],
                        Sizes = [1, 1, 0.9f, 0.9f],
                    },
                ],
                Lands = new Dictionary<StuffItems, SND>
                {
                    [StuffItems.S_512002] = SND.HALLOWEEN_TART_SND,
                    [StuffItems.S_512004] = SND.HALLOWEEN_MOVE_SND,
                    [StuffItems.S_512005] = SND.HALLOWEEN_MOVE_SND,
                    [StuffItems.S_512006] = SND.HALLOWEEN_MOVE_SND,
                    [StuffItems.S_512007] = SND.HALLOWEEN_MOVE_SND,
                    [StuffItems.S_512014] = SND.HALLOWEEN_CANDY_SND,
                },
                StackedAtTheirLevel = true,
            },
        ];

    /// <summary>
    /// The oven bakes for the make time after it closes, dressed by its pie's price; the carving bench carves for the
    /// make time and fills each free place, dressed by its pumpkin's price; the cauldron candies for the make time and
    /// stands one fruit on a stick, dressed by the fruit's price; the punch drip drips for the make time and fills each
    /// free place, dressed by its oranges' price.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            // The machine keeps the cover of each place beyond the slot count, named by the machine and the place.
            new(AreaItems.A_5012, MachineItems.M_512001)
            {
                Covers = new(SlotLevel: 1, Places: [1, 2], Picture: "{machine}_Cover_{index}"),
            },
            // The oven bakes for the make time once its door has closed, and in 2 s in a lesson.
            new(AreaItems.A_5012, MachineItems.M_512001)
            {
                DoneAfter = 1,
                Adds = ["2_closed_{op}"],
                Loops = ["3_play_{op}", "4_danger_{op}"],
                Once = ["0_wait_{op}", "2_closed_{op}", "6_fail_{op}", "5_open_wait_{op}"],
                Lesson = new(MakeTime: 2),
                DoneGate = TutorialGate.Asks,
                FocusAfterHandOut = new("S_512002", Back: true),
                Skin = SkinLevel.PriceOf(StuffItems.S_512001),
                // The machine's body is dressed by its operation level.
                FrameSkin = SkinLevel.Operation,
            },
            // The carving is stretched over the make time from the tap; a lesson carves threefold.
            new(AreaItems.A_5012, MachineItems.M_512002)
            {
                DoneAfter = 1,
                Adds = [],
                Once = ["1_ready_{op}", "3_play_{op}"],
                Lesson = new(Speed: 3, Clip: "3_play_{op}"),
                Gate = TutorialGate.Asks,
                Lays = Batch.PerSlot,
                Skin = SkinLevel.PriceOf(StuffItems.S_512008),
                Wobbles = true,
            },
            // The pot shows its first apple until something is put in it. Its cooking is stretched over
            // the make time, which a lesson leaves, and its end follows, hurried threefold in a lesson.
            new(AreaItems.A_5012, MachineItems.M_512003)
            {
                DoneAfter = 1,
                Adds = ["4_end_{op}"],
                Once = ["1_wait_{op}", "3_play_{op}", "4_end_{op}"],
                Lesson = LessonTime.Unchanged with { Hurries = 3 },
                Lays = Batch.One,
                Skin = SkinLevel.PriceOf(StuffItems.S_512012),
                SkinnedAtSetUp = false,
                Wobbles = true,
            },
            // The drip's start and end come beside the make time; a lesson plays all three threefold.
            new(AreaItems.A_5012, MachineItems.M_512004)
            {
                DoneAfter = 1,
                Adds = ["2_start_lv{op}", "4_end_lv{op}"],
                Once = ["1_wait_lv{op}", "2_start_lv{op}", "3_play_lv{op}", "4_end_lv{op}"],
                Lesson = new(Speed: 3, Clip: "3_play_lv{op}", Hurries: 3),
                Gate = TutorialGate.Asks,
                Lays = Batch.PerSlot,
                Skin = SkinLevel.PriceOf(StuffItems.S_512015),
                Wobbles = true,
            },
        ];
}
