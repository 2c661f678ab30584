using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The bagel deli's stations.</summary>
sealed class BagelRules : IStationRules, IHallRules
{
    /// <summary>
    /// The plates stand a little above their boards, those of the front boards a little to the right as well, and
    /// those of the back boards smaller. Fresh bagels, twists and pretzels land with a thud, the lemonade with a
    /// pour and the spreads with a smear; what the oven and the board make lands quietly.
    /// </summary>
    public IEnumerable<HallRule> Hall =>
        [
            new(AreaItems.A_5009)
            {
                // No dispenser stands greyed: what is not open yet waits out of sight.
                ShownClosed = [],
                Rows =
                [
                    new(TABLE_TYPE.FIRST)
                    {
                        PlatesAt = [new(15, 15), new(0, 15), new(15, 15), new(0, 15)],
                        Sizes = [1, 1, 0.8f, 0.8f],
                        DrawnOver = [(0, 2), (1, 3)],
                    },
                ],
                Lands = new Dictionary<StuffItems, SND>
                {
                    [StuffItems.S_509001] = SND.BAGEL_MOVE_SND,
                    [StuffItems.S_509004] = SND.BAGEL_MOVE_SND,
                    [StuffItems.S_509007] = SND.BAGEL_MOVE_SND,
                    [StuffItems.S_509025] = SND.BAGEL_ADE_SND,
                    [StuffItems.S_509008] = SND.BAGEL_CREAM_SAUSE_SND,
                    [StuffItems.S_509009] = SND.BAGEL_CREAM_SAUSE_SND,
                    [StuffItems.S_509010] = SND.BAGEL_CREAM_SAUSE_SND,
                    [StuffItems.S_509011] = SND.BAGEL_CREAM_SAUSE_SND,
                    [StuffItems.S_509012] = SND.BAGEL_CREAM_SAUSE_SND,
                },
                StackedAtTheirLevel = true,
            },
        ];

    /// <summary>
    /// The oven bakes for the make time after it closes; the board spreads a filled bagel for the make time; the soup pot makes soup for the make time after its start,
    /// fills a bowl on each of its places and is dressed by the price of its vegetables.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            // The machine keeps the cover of each place beyond the slot count, named by the machine and the place.
            new(AreaItems.A_5009, MachineItems.M_509001)
            {
                Covers = new(SlotLevel: 1, Places: [1, 2], Picture: "{machine}_Cover_{index}"),
            },
            // The machine keeps the cover of each place beyond the slot count, named by the machine and the place.
            new(AreaItems.A_5009, MachineItems.M_509002)
            {
                Covers = new(SlotLevel: 1, Places: [1, 2], Picture: "{machine}_Cover_{index}"),
            },
            // Its clock runs only while it bakes, after its door closes; a lesson bakes in 2 s and never burns.
            new(AreaItems.A_5009, MachineItems.M_509001)
            {
                BurnsInLesson = false,
                DoneAfter = 1,
                Adds = ["2_closed"],
                Loops = ["3_play", "4_danger"],
                Once = ["2_closed", "7_fail", "8_fail_wait"],
                Lesson = new(MakeTime: 2),
                // The machine's body is dressed by its operation level.
                FrameSkin = SkinLevel.Operation,
            },
            // The spread is stretched over the make time and a lesson leaves it so; the finish follows it.
            new(AreaItems.A_5009, MachineItems.M_509002)
            {
                DoneAfter = 1,
                Adds = ["4_finish {op}"],
                Once = ["3_play {op}", "4_finish {op}"],
                Lesson = LessonTime.Unchanged,
            },
            // The making is stretched over the make time after the start, which a lesson hurries threefold.
            new(AreaItems.A_5009, MachineItems.M_509003)
            {
                DoneAfter = 1,
                Adds = ["2_start{op}"],
                Once = ["1_wait{op}", "2_start{op}", "3_play{op}"],
                Lesson = LessonTime.Unchanged with { Hurries = 3 },
                Gate = TutorialGate.Asks,
                Lays = Batch.PerSlot,
                Skin = SkinLevel.PriceOf(StuffItems.S_509023),
                Wobbles = true,
            },
        ];
}
