using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The fruit stand's stations.</summary>
sealed class FruitRules : IStationRules, IHallRules, ISourceRules
{
    /// <summary>
    /// The coconut opener: the straw goes in and the water fills over the make time; a lesson leaves out the filling,
    /// and the nut never cracks in one. A tap sets the water on the shelf as the opener plays its end, a clip that
    /// repeats though it is left after one pass; in a lesson, only a tap that the lesson asks for.
    /// </summary>
    static readonly StationRule CoconutOpener = new(AreaItems.A_3003, MachineItems.M_303002)
    {
        Lays = Batch.One,
        DoneAfter = 1,
        Adds = [],
        Loops = ["1_wait_{op}", "4_danger_{op}", "5_end_{op}"],
        Once = ["2_start_{op}", "3_play_{op}", "6_fail_start_{op}", "7_fail_{op}", "8_fail_on_{op}"],
        Lesson = new(Speed: 1, Clip: "2_start_{op}"),
        BurnsInLesson = false,
        DoneGate = TutorialGate.Asks,
        Skin = SkinLevel.PriceOf(StuffItems.S_303001),
    };

    /// <summary>The ingredients that land with a sound, and their sounds; every other lands in silence.</summary>
    static readonly IReadOnlyDictionary<StuffItems, SND> Heard = new Dictionary<StuffItems, SND>
    {
        [StuffItems.S_303006] = SND.FRUIT_MAIN_SND,
        [StuffItems.S_303007] = SND.FRUIT_MAIN_SND,
        [StuffItems.S_303008] = SND.FRUIT_MAIN_SND,
        [StuffItems.S_303010] = SND.FRUIT_MAIN_SND,
        [StuffItems.S_303011] = SND.FRUIT_MAIN_SND,
        [StuffItems.S_303012] = SND.FRUIT_MAIN_SND,
        [StuffItems.S_303013] = SND.FRUIT_SUB_SND,
        [StuffItems.S_303014] = SND.FRUIT_SUB_SND,
        [StuffItems.S_303015] = SND.FRUIT_SUB_SND,
        [StuffItems.S_303020] = SND.FRUIT_SUB_SND,
        [StuffItems.S_303023] = SND.FRUIT_SUB_SND,
    };

    /// <summary>
    /// The plates and the coconut drinks sit on their places, each row smaller towards the back. In the Cooking World copy the drinks stand above their places, less high along the row.
    /// </summary>
    public IEnumerable<HallRule> Hall =>
        [
            new(AreaItems.A_3003)
            {
                // No dispenser stands greyed: what is not open yet waits out of sight.
                ShownClosed = [],
                Rows =
                [
                    new(TABLE_TYPE.FIRST) { PlateAt = Vector2.Zero, Sizes = [1, 1, 0.9f, 0.9f] },
                    // Kept: the drinks stand 46 above their places, where they would sit on them: our places are
                    // crates, whose foot is their place, and the drinks stand on their lids.
                    new(TABLE_TYPE.SECOND) { PlateAt = new(0, 46), Sizes = [1, 0.9f, 0.8f] },
                ],
                Lands = Heard,
                StackedAtTheirLevel = true,
            },
            new(AreaItems.A_3003_CW)
            {
                CopyOf = AreaItems.A_3003,
                AppetizersBy = [Vector2.Zero, Vector2.Zero, Vector2.Zero],
                Rows =
                [
                    // The platters stand a little lower than the restaurant's.
                    new(TABLE_TYPE.FIRST)
                    {
                        PlateAt = Vector2.Zero,
                        Sizes = [1, 1, 0.9f, 0.9f],
                        FromCopied = [.. Enumerable.Repeat(new Vector2(0.15451f, -9.3993f), 4)],
                    },
                    // The copy lifts its drinks 50, 45 and 40 above where the restaurant stands them, on its crates' lids,
                    // and stands the crates lower, the front one most.
                    new(TABLE_TYPE.SECOND)
                    {
                        PlatesAt = [new(0, 96), new(0, 91), new(0, 86)],
                        FromCopied =
                        [
                            new(4.8075f, -67.8142f),
                            new(3.9421f, -42.8471f),
                            new(-7.15963f, -21.29018f),
                        ],
                    },
                ],
                // The palm stands lower and the sorbet churns higher; the cutters stay.
                Moves =
                [
                    ("M_303001", new(0, -94)),
                    ("Cart", new(1.8f, 33.4f)),
                    ("M_303003", Vector2.Zero),
                    ("M_303004", Vector2.Zero),
                ],
                Renamed =
                [
                    ("M_303001", "M_303001_CW"),
                    ("M_303003", "M_303003_CW"),
                    ("M_303004", "M_303004_CW"),
                ],
                // The copy takes the twins of the ingredients with the same sounds.
                Lands = HallRule.InCopy(Heard),
            },
        ];

    /// <summary>
    /// A sorbet churn churns for the make time, dressed by the sorbet cup's price level. A coconut opener pierces and
    /// fills a nut in the make time, start included, dressed as its coconuts; a tap sets one drink on the shelf; a
    /// batido blender whirls in two halves of the make time. The coconut tree grows a coconut a make time until its
    /// counter is full; the two cutters fill theirs in one make time; all three are dressed by their level.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            // A churn's clip is stretched over the make time; its start and its end add to it. Its cup shows the cup's
            // level, and the sorbet in it that of the priced mix that it is churned from, and is set down still. Its
            // kitchen sets the cup well below the churn; our churn is a drum on a cart whose tap fills the cup on top
            // of the drum, and a cup 130 below it would stand on the floor under the cart, so ours stands 56 above.
            new(AreaItems.A_3003, MachineItems.M_303006)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(BowlItems.B_303003),
                Adds = ["2_start_{op}", "4_end_{op}"],
                Loops = ["1_wait_{op}", "3_play_{op}"],
                Once = ["2_start_{op}", "4_end_{op}"],
                Lesson = LessonTime.Unchanged,
                Wobbles = false,
                PlateSkin = SkinLevel
                    .PriceOf(BowlItems.B_303003)
                    .With(SkinLevel.PriceOf(StuffItems.S_303021)),
                PlateAt = new(0, 56),
                // The machine is dressed by its operation level.
                FrameSkin = SkinLevel.Operation,
            },
            // A churn's clip is stretched over the make time; its start and its end add to it. Its cup shows the cup's
            // level, and the sorbet in it that of the priced mix that it is churned from, and is set down still. Its
            // kitchen sets the cup well below the churn; our churn is a drum on a cart whose tap fills the cup on top
            // of the drum, and a cup 130 below it would stand on the floor under the cart, so ours stands 56 above.
            new(AreaItems.A_3003_CW, MachineItems.M_303006_CW)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(BowlItems.B_303003_CW),
                Adds = ["2_start_{op}", "4_end_{op}"],
                Loops = ["1_wait_{op}", "3_play_{op}"],
                Once = ["2_start_{op}", "4_end_{op}"],
                Lesson = LessonTime.Unchanged,
                Wobbles = false,
                PlateSkin = SkinLevel
                    .PriceOf(BowlItems.B_303003_CW)
                    .With(SkinLevel.PriceOf(StuffItems.S_303021_CW)),
                PlateAt = new(0, 56),
            },
            CoconutOpener,
            // The copy's opener does the same, dressed as the copy's coconuts.
            CoconutOpener with
            {
                Area = AreaItems.A_3003_CW,
                Machine = MachineItems.M_303002_CW,
                Skin = SkinLevel.PriceOf(StuffItems.S_303001_CW),
            },
            // Its clock runs once the fruit is in, in two halves; the glass stands still on its own table, in pictures of
            // the glass's level, its shake in those of the fruit's and the milk's.
            new(AreaItems.A_3003, MachineItems.M_303005)
            {
                DoneAfter = 1,
                Adds = ["2_start_{op}"],
                Loops = ["1_wait_{op}", "3_play_{op}", "4_play2_{op}"],
                Once = ["2_start_{op}"],
                Lesson = LessonTime.Unchanged,
                Wobbles = false,
                PlateSkin = SkinLevel
                    .PriceOf(BowlItems.B_303002)
                    .With(
                        SkinLevel.PriceOf(StuffItems.S_303007).With(SkinLevel.PriceOf(StuffItems.S_303016))
                    ),
            },
            // It grows one coconut at a time for the make time, each on the counter once it has dropped.
            new(AreaItems.A_3003, MachineItems.M_303001)
            {
                Locked = new("0_closed", Loops: false),
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
                Adds = ["3_end"],
                Loops = ["1_wait", "2_play"],
                Once = ["3_end"],
                Lesson = LessonTime.Unchanged,
                // A coconut done while one is held does not wait for the hand: the tree grows on, or waits, repeating.
                TakenFrom = "UI_S_303002",
                CatchLoops = true,
            },
            // It cuts its fruit in two halves stretched over the make time, with its start and its turn between them on the
            // clock; its counter is filled once it is done.
            new(AreaItems.A_3003, MachineItems.M_303003)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
                Adds = ["6_end"],
                Loops = ["1_wait"],
                Once = ["2_start", "3_play", "4_move", "5_play2", "6_end"],
                Lesson = LessonTime.Unchanged,
                // A fruit cut while a piece is held does not wait for the hand: the cutter goes back to waiting, repeating.
                TakenFrom = "UI_S_303006",
                CatchLoops = true,
            },
            // It cuts its fruit in two halves stretched over the make time, with its start and its turn between them on the
            // clock; its counter is filled once it is done.
            new(AreaItems.A_3003, MachineItems.M_303004)
            {
                Locked = new("0_closed", Loops: false),
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
                Adds = ["6_end"],
                Loops = ["1_wait"],
                Once = ["2_start", "3_play", "4_move", "5_play2", "6_end"],
                Lesson = LessonTime.Unchanged,
                // A fruit cut while a piece is held does not wait for the hand: the cutter goes back to waiting, repeating.
                TakenFrom = "UI_S_303010",
                CatchLoops = true,
            },
            // The watermelon cutter not yet open stands closed once.
            new(AreaItems.A_3003, MachineItems.M_303003)
            {
                Locked = new("0_closed", Loops: false, HeldBack: true),
            },
            // The sorbet machine stands in every stage. Before it opens every churn is locked, and once it opens those
            // beyond the churns bought: each repeats its closed look at the first level.
            new(AreaItems.A_3003, MachineItems.M_303006) { Locked = new("5_closed_1", Loops: true) },
            new(AreaItems.A_3003, MachineItems.M_303006)
            {
                Locked = new("5_closed_1", Loops: true, Stage: 13),
            },
            new(AreaItems.A_3003, MachineItems.M_303006)
            {
                Covers = new(SlotLevel: 1, Places: [1, 2], Picture: "{machine}_Slot"),
            },
            // The evening's coconut tree and cutters stand closed once as the day's do.
            .. new[] { MachineItems.M_303001_CW, MachineItems.M_303003_CW, MachineItems.M_303004_CW }.Select(
                machine => new StationRule(AreaItems.A_3003_CW, machine)
                {
                    Locked = new("0_closed", Loops: false, HeldBack: machine == MachineItems.M_303003_CW),
                }
            ),
        ];

    /// <summary>
    /// Each machine's counter shows the portions left on repeat, dressed by the level of what the machine takes in; in a
    /// lesson a press counts only when the step names the fruit that it hands out. The evening's counters do the same.
    /// </summary>
    public IEnumerable<SourceRule> Sources =>
        [
            .. new[]
            {
                (AreaItems.A_3003, StuffItems.S_303002, StuffItems.S_303001),
                (AreaItems.A_3003, StuffItems.S_303010, StuffItems.S_303009),
                (AreaItems.A_3003, StuffItems.S_303006, StuffItems.S_303005),
                (AreaItems.A_3003_CW, StuffItems.S_303002_CW, StuffItems.S_303001_CW),
                (AreaItems.A_3003_CW, StuffItems.S_303010_CW, StuffItems.S_303009_CW),
                (AreaItems.A_3003_CW, StuffItems.S_303006_CW, StuffItems.S_303005_CW),
            }.Select(counter => new SourceRule(counter.Item1, counter.Item2.ToString())
            {
                Loops = ["slot{count}"],
                Gate = TutorialGate.AsksForInput,
                Skin = SkinLevel.PriceOf(counter.Item3),
            }),
        ];
}
