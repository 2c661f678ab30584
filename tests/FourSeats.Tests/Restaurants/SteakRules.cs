using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The steak house's stations.</summary>
sealed class SteakRules : IStationRules, IHallRules
{
    /// <summary>
    /// A plate stands on its place, each pair further back smaller, and a portion of onions on its place, each smaller
    /// than the one before; the plates wobble as they are set down. The sauces land with a squirt, the sides with a
    /// pat, and every other ingredient with a sizzle.
    /// </summary>
    public IEnumerable<HallRule> Hall =>
        [
            new(AreaItems.A_0003)
            {
                // No dispenser stands greyed: what is not open yet waits out of sight.
                ShownClosed = [],
                Rows =
                [
                    new(TABLE_TYPE.FIRST)
                    {
                        PlateAt = Vector2.Zero,
                        Sizes = [1, 1, 0.88f, 0.88f, 0.78f, 0.78f],
                    },
                    new(TABLE_TYPE.SECOND) { PlateAt = Vector2.Zero, Sizes = [1, 0.9f, 0.8f] },
                ],
                Wobbles = true,
                AppetizerSizes = [1, 1, 1],
                Lands = HallRule.Heard(
                    HallRule.Ingredients(3001..3014),
                    SND.STEAK_MOVE_SND,
                    (StuffItems.S_3006, SND.SOUCE_OUT_SND),
                    (StuffItems.S_3007, SND.SOUCE_OUT_SND),
                    (StuffItems.S_3008, SND.GRILL_DISH_PLUS_SND),
                    (StuffItems.S_3009, SND.GRILL_DISH_PLUS_SND),
                    (StuffItems.S_3010, SND.GRILL_DISH_PLUS_SND)
                ),
                StackedAtTheirLevel = true,
            },
            // The copy's plates stand on their places, smaller towards the back; the onions stand on theirs. Its
            // plates stand a little right of and above the day's, its onions higher, and its appetizers up and left.
            new(AreaItems.A_0003_CW)
            {
                CopyOf = AreaItems.A_0003,
                AppetizersBy = [new(-10, 37), new(-34, 20), new(-18.9045f, 47.8409f)],
                Rows =
                [
                    new(TABLE_TYPE.FIRST)
                    {
                        PlateAt = Vector2.Zero,
                        Sizes = [1, 1, 0.88f, 0.88f, 0.78f, 0.78f],
                        FromCopied = [.. Enumerable.Repeat(new Vector2(12.6477f, 5.0591f), 6)],
                    },
                    new(TABLE_TYPE.SECOND)
                    {
                        PlateAt = Vector2.Zero,
                        Sizes = [1, 0.9f, 0.8f],
                        FromCopied = [.. Enumerable.Repeat(new Vector2(0, 53.3352f), 3)],
                    },
                ],
                Wobbles = true,
                StackedAtTheirLevel = true,
                AppetizerSizes = [1, 1, 1],
                Lands = new Dictionary<StuffItems, SND>
                {
                    [StuffItems.S_3001_CW] = SND.STEAK_MOVE_SND,
                    [StuffItems.S_3002_CW] = SND.STEAK_MOVE_SND,
                    [StuffItems.S_3003_CW] = SND.STEAK_MOVE_SND,
                    [StuffItems.S_3004_CW] = SND.STEAK_MOVE_SND,
                    [StuffItems.S_3005_CW] = SND.STEAK_MOVE_SND,
                    [StuffItems.S_3006_CW] = SND.SOUCE_OUT_SND,
                    [StuffItems.S_3007_CW] = SND.SOUCE_OUT_SND,
                    [StuffItems.S_3008_CW] = SND.GRILL_DISH_PLUS_SND,
                    [StuffItems.S_3009_CW] = SND.GRILL_DISH_PLUS_SND,
                    [StuffItems.S_3010_CW] = SND.GRILL_DISH_PLUS_SND,
                    [StuffItems.S_3011_CW] = SND.STEAK_MOVE_SND,
                    [StuffItems.S_3012_CW] = SND.STEAK_MOVE_SND,
                    [StuffItems.S_3013_CW] = SND.STEAK_MOVE_SND,
                    [StuffItems.S_3014_CW] = SND.STEAK_MOVE_SND,
                },
            },
        ];

    /// <summary>
    /// A steak is rare one make time after it goes on, dressed as its raw steak; a wine machine's pour lasts the make
    /// time and stands one glass on it; the onion fryer fries in two halves and lays a portion a slot. The wine
    /// machine and the fryer are dressed by their operation level.
    /// The evening's stations keep the same rules, but for the steak's lesson time and the wine's clips, which carry no level.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            .. Stations(
                AreaItems.A_0003,
                MachineItems.M_3001,
                MachineItems.M_3002,
                MachineItems.M_3003,
                StuffItems.S_3001,
                "_lv{level}",
                steakLesson: 0
            ),
            .. Stations(
                AreaItems.A_0003_CW,
                MachineItems.M_3001_CW,
                MachineItems.M_3002_CW,
                MachineItems.M_3003_CW,
                StuffItems.S_3001_CW,
                "",
                steakLesson: 1
            ),
        ];

    /// <param name="steakLesson">
    /// The seconds of each doneness in the first lesson: on the last place of the day's grill steaks race through
    /// them, to show how one burns; in the evening every place takes a second.
    /// </param>
    static IEnumerable<StationRule> Stations(
        AreaItems area,
        MachineItems grill,
        MachineItems wine,
        MachineItems fryer,
        StuffItems steak,
        string wineClips,
        float steakLesson
    ) =>
        [
            // The steak is dressed only once it lies on the grill, as it is made as it is dropped there. Its clock
            // stands while it is turned.
            new(area, grill)
            {
                DoneAfter = 1,
                Adds = ["2_blue_rotate"],
                Loops =
                [
                    "1_blue_wait",
                    "3_rare_wait",
                    "5_medium_wait",
                    "7_welldone_wait",
                    "8_welldone_danger",
                    "9_fail",
                ],
                Once = ["2_blue_rotate", "4_rare_rotate", "6_medium_rotate"],
                Lesson = new(MakeTime: steakLesson),
                Skin = SkinLevel.PriceOf(steak),
                SkinnedAtSetUp = false,
                // The grill around the places looks the same at every level.
                FrameSkin = SkinLevel.None,
            },
            // The pour is stretched over the make time; the glass is set down still on the machine's own stand.
            new(area, wine)
            {
                DoneAfter = 1,
                Adds = [$"1_start{wineClips}", $"3_end{wineClips}"],
                Loops = [$"4_complete{wineClips}"],
                Once = [$"1_start{wineClips}", $"2_play{wineClips}", $"3_end{wineClips}"],
                Lesson = LessonTime.Unchanged,
                Skin = SkinLevel.Operation,
                Wobbles = false,
                PlateAt = new(-14.5f, 82.06f),
            },
            new(area, fryer)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Adds = [],
                Loops = ["2_play_lv{level}", "3_play_lv{level}"],
                Once = ["1_wait_lv{level}"],
                Lesson = LessonTime.Unchanged,
                Gate = TutorialGate.Asks,
                Skin = SkinLevel.Operation,
                Wobbles = false,
            },
        ];
}
