using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The Greek restaurant's stations.</summary>
sealed class GreekRules : IStationRules, IHallRules, ISourceRules
{
    /// <summary>The ingredients that land with a sound, and their sounds; every other lands in silence.</summary>
    static readonly IReadOnlyDictionary<StuffItems, SND> Heard = new Dictionary<StuffItems, SND>
    {
        [StuffItems.S_301002] = SND.GREECE_MOVE_2_SND,
        [StuffItems.S_301003] = SND.GREECE_MOVE_2_SND,
        [StuffItems.S_301010] = SND.GREECE_MOVE_2_SND,
        [StuffItems.S_301013] = SND.GREECE_MOVE_2_SND,
        [StuffItems.S_301014] = SND.GREECE_MOVE_2_SND,
        [StuffItems.S_301015] = SND.GREECE_MOVE_2_SND,
        [StuffItems.S_301020] = SND.GREECE_MOVE_2_SND,
        [StuffItems.S_301021] = SND.GREECE_MOVE_2_SND,
        [StuffItems.S_301005] = SND.GREECE_MAIN_SND,
        [StuffItems.S_301008] = SND.GREECE_MAIN_SND,
        [StuffItems.S_301012] = SND.GREECE_MOVE_1_SND,
    };

    /// <summary>
    /// The souvlaki plates stand a little left of their places, those of the back row smaller; the salads and the oven's dishes sit on their places, the dishes smaller along their row, and the vegetables smaller once the board has more than two. In the Cooking World copy the salads sit a little above their places, and the appetizers stand where they do in the restaurant.
    /// </summary>
    public IEnumerable<HallRule> Hall =>
        [
            new(AreaItems.A_3001)
            {
                // No dispenser stands greyed: what is not open yet waits out of sight.
                ShownClosed = [],
                Rows =
                [
                    new(TABLE_TYPE.FIRST) { PlateAt = new(-5, 0), Sizes = [1, 1, 0.9f, 0.9f] },
                    new(TABLE_TYPE.SECOND) { PlateAt = Vector2.Zero },
                    new(TABLE_TYPE.THIRD) { PlateAt = Vector2.Zero, Sizes = [1, 0.9f, 0.8f] },
                    new(TABLE_TYPE.FOURTH)
                    {
                        PlateAt = Vector2.Zero,
                        Sizes = [0.9f, 0.9f, 0.9f, 0.9f, 0.9f, 0.9f],
                    },
                ],
                Lands = Heard,
                StackedAtTheirLevel = true,
            },
            new(AreaItems.A_3001_CW)
            {
                Rows =
                [
                    new(TABLE_TYPE.FIRST)
                    {
                        PlateAt = new(-5, 0),
                        Sizes = [1, 1, 0.9f, 0.9f],
                        FromCopied = [.. Enumerable.Repeat(Vector2.Zero, 4)],
                    },
                    new(TABLE_TYPE.SECOND)
                    {
                        PlateAt = new(0, 15),
                        FromCopied = [.. Enumerable.Repeat(Vector2.Zero, 2)],
                    },
                    new(TABLE_TYPE.THIRD) { FromCopied = [.. Enumerable.Repeat(Vector2.Zero, 3)] },
                    new(TABLE_TYPE.FOURTH) { FromCopied = [.. Enumerable.Repeat(Vector2.Zero, 6)] },
                ],
                CopyOf = AreaItems.A_3001,
                AppetizersBy = [Vector2.Zero, Vector2.Zero, Vector2.Zero],
                // Every place and station stands where the restaurant's does but the grill, 15 further right.
                Moves =
                [
                    ("M_301001", new(15, 0)),
                    ("M_301002", Vector2.Zero),
                    ("M_301003", Vector2.Zero),
                    ("M_301004", Vector2.Zero),
                    ("UI_S_301020", Vector2.Zero),
                ],
                Renamed =
                [
                    ("M_301001", "M_301001_CW"),
                    ("M_301002", "M_301002_CW"),
                    ("M_301003", "M_301003_CW"),
                    ("M_301004", "M_301004_CW"),
                    ("UI_S_301020", "UI_S_301020_CW"),
                ],
                // The copy takes the twins of the ingredients with the same sounds.
                Lands = HallRule.InCopy(Heard),
            },
        ];

    /// <summary>
    /// A grill place cooks a skewer in one stretch of the make time, dressed by the skewer's price level. The moussaka
    /// oven bakes for the make time and lays a portion a slot; the frappé mixer whisks for the make time. Both are
    /// dressed by their level. The chopping board chops for the make time after its start and lays a salad a slot,
    /// dressed as its vegetables. The pilaf pot, once a pilaf is used, cooks for the make time and fills its counter
    /// to a pilaf a slot.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            // Each slot level bought takes off its cover, "Cover_" and the level; the higher ones stay.
            new(AreaItems.A_3001, MachineItems.M_301001)
            {
                Covers = new(SlotLevel: 1, Places: [1, 2], Picture: "Cover_{number}"),
            },
            // The copy's grill does the same.
            new(AreaItems.A_3001_CW, MachineItems.M_301001_CW)
            {
                Covers = new(SlotLevel: 1, Places: [1, 2], Picture: "Cover_{number}"),
            },
            // It starts as a pilaf is used; its clock runs once the lid is on, and its counter is filled once the pot has
            // settled, at once when no pilaf is in the hand. A lesson cooks for 3 s.
            new(AreaItems.A_3001, MachineItems.M_301003)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_301001).With(SkinLevel.Operation),
                Loops = ["2_play"],
                Once = ["1_start", "0_wait"],
                Adds = ["1_start", "0_wait"],
                Lesson = new(MakeTime: 3),
                // A batch done while a pilaf is held waits in its end, held, until the hand is free.
                TakenFrom = "UI_S_301002",
                CatchLoops = false,
            },
            // A place shows nothing until a portion is dropped on it, which is dressed by its level as it is laid.
            new(AreaItems.A_3001, MachineItems.M_301001)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_301004),
                Adds = ["1_start"],
                Loops = ["2_play", "3_danger", "5_fail"],
                // A burn goes straight to the burnt look, without the clip that would lead into it.
                Never = ["4_fail_start"],
                Once = ["1_start"],
                Lesson = new(MakeTime: 3),
                SkinnedAtSetUp = false,
                // The grill is dressed by its operation level.
                FrameSkin = SkinLevel.Operation,
            },
            // A place shows nothing until a portion is dropped on it, which is dressed by its level as it is laid.
            new(AreaItems.A_3001_CW, MachineItems.M_301001_CW)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_301004_CW),
                Adds = ["1_start"],
                Loops = ["2_play", "3_danger", "5_fail"],
                // A burn goes straight to the burnt look, without the clip that would lead into it.
                Never = ["4_fail_start"],
                Once = ["1_start"],
                Lesson = new(MakeTime: 3),
                SkinnedAtSetUp = false,
            },
            // Its dishes are laid as the clock runs out; a lesson bakes for 3 s.
            new(AreaItems.A_3001, MachineItems.M_301002)
            {
                Locked = new("0_lock", Loops: false),
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
                Adds = [],
                Loops = ["1_wait", "2_play"],
                Once = ["3_end"],
                Lesson = new(MakeTime: 3),
                Gate = TutorialGate.Asks,
                Wobbles = false,
            },
            // Its clock runs only while it blends; a lesson blends for half a second. Its frappé stands beside it, on its
            // right.
            new(AreaItems.A_3001, MachineItems.M_301005)
            {
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
                Adds = ["1_start {level}", "3_operation_end"],
                Loops = ["2_operation_play"],
                Once = ["1_start {level}", "3_operation_end", "4_end"],
                Lesson = new(MakeTime: 0.5f),
                Wobbles = false,
                // The mixer held here is the last, at 0.9 of the size.
                PlateAt = new Vector2(193, -25) * 0.9f,
            },
            // Its clock runs once the knife is up; a lesson chops for 3 s.
            new(AreaItems.A_3001, MachineItems.M_301004)
            {
                PlateSkin = SkinLevel.PriceOf(StuffItems.S_301011),
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_301011),
                Adds = ["1_start_{op}"],
                Loops = ["0_wait_{op}", "2_play_{op}"],
                Once = ["1_start_{op}"],
                Lesson = new(MakeTime: 3),
                Gate = TutorialGate.Asks,
            },
            // The evening's moussaka oven stands locked once as the day's does.
            new(AreaItems.A_3001_CW, MachineItems.M_301002_CW) { Locked = new("0_lock", Loops: false) },
            // The grill stands in every stage, playing on, its covers lifted by the slot level alone.
            new(AreaItems.A_3001, MachineItems.M_301001)
            {
                Locked = new("1_play", Loops: true, HeldBack: true),
            },
        ];

    /// <summary>
    /// The refrigerator rests and stands open on repeat, dressed by its ingredient's level; a press asks the lesson
    /// nothing of its own, but the ingredient must be what the step names. The evening's does the same.
    /// </summary>
    public IEnumerable<SourceRule> Sources =>
        [
            .. new[]
            {
                (AreaItems.A_3001, StuffItems.S_301020),
                (AreaItems.A_3001_CW, StuffItems.S_301020_CW),
            }.Select(fridge => new SourceRule(fridge.Item1, fridge.Item2.ToString())
            {
                Loops = ["1_wait", "2_open"],
                Gate = TutorialGate.AsksForInput,
                Skin = SkinLevel.PriceOf(fridge.Item2),
                Locked = new("0_lock", Loops: true),
            }),
        ];
}
