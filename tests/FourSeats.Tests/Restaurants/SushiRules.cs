using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The sushi restaurant's stations.</summary>
sealed class SushiRules : IStationRules, IHallRules
{
    /// <summary>
    /// The board, the shrimp, the egg and the tea each stand on their one place, at full size; the board is laid
    /// straight, without a wobble. The rice, the wasabi, the laver and the roe each land with a sound of their own, and
    /// every other ingredient as fish.
    /// </summary>
    public IEnumerable<HallRule> Hall =>
        [
            new(AreaItems.A_0004)
            {
                Rows =
                [
                    new(TABLE_TYPE.FIRST) { PlateAt = Vector2.Zero, Sizes = [1] },
                    new(TABLE_TYPE.SECOND) { PlateAt = Vector2.Zero, Sizes = [1] },
                    new(TABLE_TYPE.THIRD) { PlateAt = Vector2.Zero, Sizes = [1] },
                    new(TABLE_TYPE.FOURTH) { PlateAt = Vector2.Zero, Sizes = [1] },
                ],
                Wobbles = false,
                AppetizerSizes = [1, 1, 1],
                Lands = HallRule.Heard(
                    [.. HallRule.Ingredients(4001..4016), .. HallRule.Ingredients(4025..4026)],
                    SND.FISH_SND,
                    (StuffItems.S_4002, SND.RICE_SND),
                    (StuffItems.S_4003, SND.WASABI_SND),
                    (StuffItems.S_4004, SND.LAVER_SND),
                    (StuffItems.S_4010, SND.FISH_EGG_SND),
                    (StuffItems.S_4011, SND.FISH_EGG_SND)
                ),
            },
            // In the copy rice, wasabi, laver and roe each land with a sound of their own, and the rest as fish; its
            // appetizers stand a little up from the day's. Its conveyor stands a little lower, and the conveyor's start
            // further left.
            new(AreaItems.A_0004_CW)
            {
                CopyOf = AreaItems.A_0004,
                AppetizersBy = [new(-17, 8.4586f), new(-10.4601f, 19.5597f), new(3.7199f, 25.9316f)],
                Moves = [("M_4003", new(0, -4)), ("M_4003_S", new(-12, 0))],
                Renamed = [("M_4003", "M_4003_CW"), ("M_4003_S", "M_4003_CW_S")],
                Rows =
                [
                    // The board stands a little lower, the prawns and the tea further right, the egg higher.
                    new(TABLE_TYPE.FIRST)
                    {
                        PlateAt = Vector2.Zero,
                        Sizes = [1],
                        FromCopied = [new(0, -10)],
                    },
                    new(TABLE_TYPE.SECOND)
                    {
                        PlateAt = Vector2.Zero,
                        Sizes = [1],
                        FromCopied = [new(70, 0)],
                    },
                    new(TABLE_TYPE.THIRD)
                    {
                        PlateAt = Vector2.Zero,
                        Sizes = [1],
                        FromCopied = [new(3, 29)],
                    },
                    new(TABLE_TYPE.FOURTH)
                    {
                        PlateAt = Vector2.Zero,
                        Sizes = [1],
                        FromCopied = [new(93, 12)],
                    },
                ],
                Wobbles = false,
                AppetizerSizes = [1, 1, 1],
                Lands = new Dictionary<StuffItems, SND>
                {
                    [StuffItems.S_4001_CW] = SND.FISH_SND,
                    [StuffItems.S_4002_CW] = SND.RICE_SND,
                    [StuffItems.S_4003_CW] = SND.WASABI_SND,
                    [StuffItems.S_4004_CW] = SND.LAVER_SND,
                    [StuffItems.S_4005_CW] = SND.FISH_SND,
                    [StuffItems.S_4006_CW] = SND.FISH_SND,
                    [StuffItems.S_4007_CW] = SND.FISH_SND,
                    [StuffItems.S_4008_CW] = SND.FISH_SND,
                    [StuffItems.S_4009_CW] = SND.FISH_SND,
                    [StuffItems.S_4010_CW] = SND.FISH_EGG_SND,
                    [StuffItems.S_4011_CW] = SND.FISH_EGG_SND,
                    [StuffItems.S_4012_CW] = SND.FISH_SND,
                    [StuffItems.S_4013_CW] = SND.FISH_SND,
                    [StuffItems.S_4014_CW] = SND.FISH_SND,
                    [StuffItems.S_4015_CW] = SND.FISH_SND,
                    [StuffItems.S_4016_CW] = SND.FISH_SND,
                    [StuffItems.S_4025_CW] = SND.FISH_SND,
                    [StuffItems.S_4026_CW] = SND.FISH_SND,
                },
            },
        ];

    /// <summary>
    /// The cooker cooks for the make time and fills its basket, a bowl a slot, dressed by its operation level; the egg steamer's steaming lasts the
    /// make time and lays a cup a slot; the fryer fries for the make time and lays a plate a slot; the brewer waits
    /// the make time before it pours its one cup. Each of the last three is dressed by the level of its ingredient.
    /// No lesson changes their times, every tap asks the lesson for the station's own name, and the sushi bar's plates
    /// are set down still. The evening's stations keep the same rules.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            .. Stations(
                AreaItems.A_0004,
                MachineItems.M_4001,
                MachineItems.M_4004,
                MachineItems.M_4005,
                MachineItems.M_4006,
                StuffItems.S_4012,
                StuffItems.S_4014,
                StuffItems.S_4025
            ),
            .. Stations(
                AreaItems.A_0004_CW,
                MachineItems.M_4001_CW,
                MachineItems.M_4004_CW,
                MachineItems.M_4005_CW,
                MachineItems.M_4006_CW,
                StuffItems.S_4012_CW,
                StuffItems.S_4014_CW,
                StuffItems.S_4025_CW
            ),
        ];

    static IEnumerable<StationRule> Stations(
        AreaItems area,
        MachineItems cooker,
        MachineItems steamer,
        MachineItems fryer,
        MachineItems brewer,
        StuffItems egg,
        StuffItems shrimp,
        StuffItems tea
    ) =>
        [
            // The cooker's clock runs only while the rice cooks, between its lid's closing and its opening.
            new(area, cooker)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Adds = ["2_start", "4_end"],
                Loops = ["3_play"],
                Once = ["1_wait", "2_start", "4_end"],
                Lesson = LessonTime.Unchanged,
                Gate = TutorialGate.Asks,
                Skin = SkinLevel.Operation,
                // A batch done while a bowl is held waits in its end, held, until the hand is free.
                TakenFrom = "RiceBasket",
                CatchLoops = false,
            },
            // The steaming clip is stretched over the make time; none of the steamer's clips repeats.
            new(area, steamer)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Adds = ["4_end_lv{op}"],
                Once = ["1_wait_lv{op}", "3_play_lv{op}", "4_end_lv{op}"],
                Lesson = LessonTime.Unchanged,
                Gate = TutorialGate.Asks,
                Skin = SkinLevel.PriceOf(egg),
                Wobbles = false,
            },
            new(area, fryer)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Adds = [],
                Loops = ["2_play_lv{op}", "3_danger_lv{op}"],
                Once = ["1_wait_lv{op}"],
                Lesson = LessonTime.Unchanged,
                Gate = TutorialGate.Asks,
                Skin = SkinLevel.PriceOf(shrimp),
            },
            // The brewer's clock runs only while it waits; the cup is set down once the pour's clips have played.
            new(area, brewer)
            {
                DoneAfter = 1,
                Adds = ["2_start_lv{op}", "3_play_lv{op}", "4_end_lv{op}"],
                Loops = ["1_wait_lv{op}"],
                Once = ["2_start_lv{op}", "3_play_lv{op}", "4_end_lv{op}", "5_endwait_lv{op}"],
                Lesson = LessonTime.Unchanged,
                Skin = SkinLevel.PriceOf(tea),
                Wobbles = false,
            },
        ];
}
