using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The coffee shop's stations.</summary>
sealed class CoffeeRules : IStationRules, IHallRules
{
    /// <summary>
    /// A cup stands on its coaster, those of the back pair smaller, and a blended drink on its place; both wobble as
    /// they are set down. Ice lands with a clink, whipped cream with a whip, chocolate in silence, and every other
    /// ingredient with a pour.
    /// </summary>
    public IEnumerable<HallRule> Hall =>
        [
            new(AreaItems.A_0001)
            {
                // No dispenser stands greyed: what is not open yet waits out of sight.
                ShownClosed = [],
                Rows =
                [
                    new(TABLE_TYPE.FIRST) { PlateAt = Vector2.Zero, Sizes = [1, 1, 0.9f, 0.9f] },
                    new(TABLE_TYPE.SECOND) { PlateAt = Vector2.Zero, Sizes = [1, 1, 1] },
                ],
                Wobbles = true,
                AppetizerSizes = [1, 1, 1],
                Lands = HallRule.Heard(
                    [.. HallRule.Ingredients(1001..1014), .. HallRule.Ingredients(1017..1018)],
                    SND.LIQUID_DROP_SND,
                    (StuffItems.S_1006, SND.ICE_DROP_SND),
                    (StuffItems.S_1007, SND.WHIPPING_SND),
                    (StuffItems.S_1008, null)
                ),
                // Its cups are set down in one look, whatever their level.
                StackedAtTheirLevel = false,
            },
            // The copy's cups stand on their places, the back two smaller; the mixer's glasses stand on theirs. Its
            // appetizers stand right of and below the day's.
            new(AreaItems.A_0001_CW)
            {
                CopyOf = AreaItems.A_0001,
                AppetizersBy = [new(36, -81), new(116, -54), new(94.5289f, -40.5544f)],
                // The espresso machine stands left of and a little below the day's, the steamers left and lower, the
                // ovens right and well up, the mixer right and up. Both steamers and both ovens are called after their
                // machine.
                Moves =
                [
                    ("M_1001", new(-89, -11)),
                    ("M_1002#0", new(-107, -46)),
                    ("M_1002#1", new(-83, -46)),
                    ("M_1003#0", new(94, 116)),
                    ("M_1003#1", new(81, 128)),
                    ("M_1004", new(63, 81)),
                ],
                Renamed =
                [
                    ("M_1001", "M_1001_CW"),
                    ("M_1002#0", "M_1002_CW#0"),
                    ("M_1002#1", "M_1002_CW#1"),
                    ("M_1003#0", "M_1003_CW#0"),
                    ("M_1003#1", "M_1003_CW#1"),
                    ("M_1004", "M_1004_CW"),
                ],
                Rows =
                [
                    // The cups stand lower at the front and wider apart.
                    new(TABLE_TYPE.FIRST)
                    {
                        PlateAt = Vector2.Zero,
                        Sizes = [1, 1, 0.9f, 0.9f],
                        FromCopied = [new(-11, -18), new(20, -18), new(-17, 2), new(22, 2)],
                    },
                    // The mixer's glasses stand right of and above the day's, its third below the other two.
                    new(TABLE_TYPE.SECOND)
                    {
                        PlateAt = Vector2.Zero,
                        Sizes = [0.85f, 0.85f, 0.85f],
                        FromCopied = [new(60, 94), new(74, 94), new(73, 6)],
                    },
                ],
                Wobbles = true,
                // Its cups are set down in one look, whatever their level, as the day's are.
                StackedAtTheirLevel = false,
                AppetizerSizes = [1, 1, 1],
                Lands = new Dictionary<StuffItems, SND>
                {
                    [StuffItems.S_1001_CW] = SND.LIQUID_DROP_SND,
                    [StuffItems.S_1002_CW] = SND.LIQUID_DROP_SND,
                    [StuffItems.S_1003_CW] = SND.LIQUID_DROP_SND,
                    [StuffItems.S_1004_CW] = SND.LIQUID_DROP_SND,
                    [StuffItems.S_1005_CW] = SND.LIQUID_DROP_SND,
                    [StuffItems.S_1006_CW] = SND.ICE_DROP_SND,
                    [StuffItems.S_1007_CW] = SND.WHIPPING_SND,
                    [StuffItems.S_1009_CW] = SND.LIQUID_DROP_SND,
                    [StuffItems.S_1010_CW] = SND.LIQUID_DROP_SND,
                    [StuffItems.S_1011_CW] = SND.LIQUID_DROP_SND,
                    [StuffItems.S_1012_CW] = SND.LIQUID_DROP_SND,
                    [StuffItems.S_1013_CW] = SND.LIQUID_DROP_SND,
                    [StuffItems.S_1014_CW] = SND.LIQUID_DROP_SND,
                    [StuffItems.S_1017_CW] = SND.LIQUID_DROP_SND,
                    [StuffItems.S_1018_CW] = SND.LIQUID_DROP_SND,
                },
            },
        ];

    /// <summary>
    /// A spout brews for the make time, a steamer steams for it and an oven bakes for it, each keeping one product on
    /// itself; the blender blends for at least the make time and lays a portion a slot.
    /// The evening's blender blends for exactly the make time and is dressed by its level, and its oven is dressed as
    /// the dough it bakes; its spouts brew three times as fast in a lesson, and its steamers steam for a second.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            // A spout's brew is stretched over the make time; it starts and ends at twice its clips' speed. The right
            // spout opens first, and each level adds the next to its left.
            new(AreaItems.A_0001, MachineItems.M_1001)
            {
                PlacesFromFirst = [Vector2.Zero, new(-92, 0), new(-184, 0)],
                Lays = Batch.One,
                DoneAfter = 1,
                Adds = ["1_operation_start@2", "3_operation_end@2"],
                Once = ["0_wait", "1_operation_start", "2_operation_play", "3_operation_end", "4_end"],
                Lesson = LessonTime.Unchanged,
                Gate = TutorialGate.Asks,
            },
            new(AreaItems.A_0001, MachineItems.M_1002)
            {
                Lays = Batch.One,
                DoneAfter = 1,
                Adds = ["3_operation_start"],
                Loops = ["4_operation_play"],
                Once = ["1_wait", "3_operation_start", "5_operation_end", "6_end"],
                Lesson = LessonTime.Unchanged,
            },
            // The oven is done as its alarm rings; the piece is laid in it still once it is opened.
            new(AreaItems.A_0001, MachineItems.M_1003)
            {
                Lays = Batch.One,
                DoneAfter = 1,
                Adds = ["lv{level}_1_{kind}_closed"],
                Loops = ["lv{level}_2_{kind}_play"],
                Once = ["wait", "lv{level}_1_{kind}_closed", "lv{level}_3_{kind}_complete"],
                Lesson = LessonTime.Unchanged,
            },
            new(AreaItems.A_0001, MachineItems.M_1004)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Once = ["wait", "1_lv{level}_operation_start", "3_operation_end"],
                Gate = TutorialGate.Asks,
                Wobbles = false,
            },
            // The evening's machine opens its left spout first, and each level adds the next to its right.
            new(AreaItems.A_0001_CW, MachineItems.M_1001_CW)
            {
                PlacesFromFirst = [Vector2.Zero, new(92, 0), new(184, 0)],
                Lays = Batch.One,
                DoneAfter = 1,
                Adds = ["02_start@2", "04_end@2"],
                Once = ["01_wait_first", "02_start", "03_play", "04_end", "05_wait"],
                Lesson = new(Speed: 3, Clip: "03_play"),
                Gate = TutorialGate.Asks,
            },
            new(AreaItems.A_0001_CW, MachineItems.M_1002_CW)
            {
                Lays = Batch.One,
                DoneAfter = 1,
                Adds = ["03_operation_start"],
                Loops = ["04_operation_play"],
                Once = ["01_wait", "03_operation_start", "05_operation_end", "06_end"],
                Lesson = new(MakeTime: 1),
            },
            new(AreaItems.A_0001_CW, MachineItems.M_1003_CW)
            {
                Lays = Batch.One,
                DoneAfter = 1,
                Adds = ["03_start_lv{op}"],
                Loops = ["04_play_lv{op}"],
                Once = ["01_wait_lv{op}", "03_start_lv{op}", "05_complete_lv{op}"],
                Lesson = LessonTime.Unchanged,
                Skin = SkinLevel.PriceOf(StuffItems.S_1009_CW),
                // It shows a cookie or a bagel by the dough dropped in.
                Looks = new Dictionary<StuffItems, string>
                {
                    [StuffItems.S_1010_CW] = "cookie_",
                    [StuffItems.S_1013_CW] = "bagel_",
                },
            },
            new(AreaItems.A_0001_CW, MachineItems.M_1004_CW)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Adds = ["01_start_lv{level}"],
                Loops = ["02_play"],
                Once = ["00_wait", "01_start_lv{level}"],
                Lesson = LessonTime.Unchanged,
                Gate = TutorialGate.Asks,
                Skin = SkinLevel.Operation,
                Wobbles = false,
            },
        ];
}
