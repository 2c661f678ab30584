using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The toast shop's stations.</summary>
sealed class ToastRules : IStationRules, IHallRules, ISourceRules
{
    /// <summary>Where the plates stand against their places and how they grow smaller along a row, and what lands with a sound.</summary>
    public IEnumerable<HallRule> Hall =>
        [
            new(AreaItems.A_4002)
            {
                Rows =
                [
                    new(TABLE_TYPE.FIRST) { PlateAt = Vector2.Zero, Sizes = [0.9f, 0.9f, 0.8f, 0.8f] },
                    new(TABLE_TYPE.SECOND) { PlateAt = Vector2.Zero, Sizes = [1, 0.9f, 0.8f] },
                    new(TABLE_TYPE.THIRD) { PlateAt = Vector2.Zero },
                ],
                Lands = new Dictionary<StuffItems, SND>
                {
                    [StuffItems.S_402002] = SND.TOAST_BREAD_SND,
                    [StuffItems.S_402009] = SND.TOAST_MOVE_1_SND,
                    [StuffItems.S_402010] = SND.TOAST_MOVE_1_SND,
                    [StuffItems.S_402004] = SND.TOAST_MOVE_2_SND,
                    [StuffItems.S_402007] = SND.TOAST_MOVE_2_SND,
                    [StuffItems.S_402011] = SND.TOAST_MOVE_2_SND,
                    [StuffItems.S_402012] = SND.TOAST_MOVE_2_SND,
                    [StuffItems.S_402013] = SND.TOAST_MOVE_2_SND,
                    [StuffItems.S_402014] = SND.TOAST_MOVE_3_SND,
                    [StuffItems.S_402015] = SND.TOAST_MOVE_3_SND,
                    [StuffItems.S_402016] = SND.TOAST_MOVE_3_SND,
                    [StuffItems.S_402023] = SND.TOAST_MOVE_3_SND,
                },
                StackedAtTheirLevel = true,
            },
            // The copy stands and sounds as the restaurant does, but for its milk chiller, which stands a little right
            // and lower.
            new(AreaItems.A_4002_CW)
            {
                CopyOf = AreaItems.A_4002,
                AppetizersBy = [Vector2.Zero, Vector2.Zero, Vector2.Zero],
                Moves =
                [
                    ("M_402001", Vector2.Zero),
                    ("M_402003", Vector2.Zero),
                    ("M_402005", new(11.8f, -14.5f)),
                ],
                Renamed =
                [
                    ("M_402001", "M_402001_CW"),
                    ("M_402003", "M_402003_CW"),
                    ("M_402005", "M_402005_CW"),
                ],
                Rows =
                [
                    new(TABLE_TYPE.FIRST)
                    {
                        PlateAt = Vector2.Zero,
                        Sizes = [0.9f, 0.9f, 0.8f, 0.8f],
                        FromCopied = [Vector2.Zero, Vector2.Zero, Vector2.Zero, Vector2.Zero],
                    },
                    new(TABLE_TYPE.SECOND)
                    {
                        PlateAt = Vector2.Zero,
                        Sizes = [1, 0.9f, 0.8f],
                        FromCopied = [Vector2.Zero, Vector2.Zero, Vector2.Zero],
                    },
                    new(TABLE_TYPE.THIRD)
                    {
                        PlateAt = Vector2.Zero,
                        FromCopied = [Vector2.Zero, Vector2.Zero, Vector2.Zero],
                    },
                ],
                Lands = new Dictionary<StuffItems, SND>
                {
                    [StuffItems.S_402002_CW] = SND.TOAST_BREAD_SND,
                    [StuffItems.S_402009_CW] = SND.TOAST_MOVE_1_SND,
                    [StuffItems.S_402010_CW] = SND.TOAST_MOVE_1_SND,
                    [StuffItems.S_402004_CW] = SND.TOAST_MOVE_2_SND,
                    [StuffItems.S_402007_CW] = SND.TOAST_MOVE_2_SND,
                    [StuffItems.S_402011_CW] = SND.TOAST_MOVE_2_SND,
                    [StuffItems.S_402012_CW] = SND.TOAST_MOVE_2_SND,
                    [StuffItems.S_402013_CW] = SND.TOAST_MOVE_2_SND,
                    [StuffItems.S_402014_CW] = SND.TOAST_MOVE_3_SND,
                    [StuffItems.S_402015_CW] = SND.TOAST_MOVE_3_SND,
                    [StuffItems.S_402016_CW] = SND.TOAST_MOVE_3_SND,
                    [StuffItems.S_402023_CW] = SND.TOAST_MOVE_3_SND,
                },
            },
        ];

    /// <summary>
    /// The toaster toasts for the make time, dressed by the bread's level; a frypan fries for the make time, dressed by
    /// the egg's level; the cookie oven, dressed by its own level and its dough's, and the milk chiller work for the
    /// make time and lay a portion for each slot. A lesson gives the pans, the oven and the chiller two seconds, and
    /// leaves the toaster as it is.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            // Its clock runs between the clip that lowers the bread and the one that pops it up. The lowering clip
            // repeats, though it moves on at the end of its first round.
            new(AreaItems.A_4002, MachineItems.M_402001)
            {
                DoneAfter = 1,
                Adds = ["02_start_lv{op}", "04_end_lv{op}"],
                Loops = ["02_start_lv{op}", "03_play_lv{op}"],
                Once = ["01_wait_lv{op}", "04_end_lv{op}"],
                Lesson = LessonTime.Unchanged,
                Gate = TutorialGate.Asks,
                Skin = SkinLevel.PriceOf(StuffItems.S_402001),
                // A batch done while a toast is held waits in its end, held, until the hand is free.
                TakenFrom = "UI_S_402002",
                CatchLoops = false,
            },
            // Its clock runs from the end of the clip that sets it sizzling. A pan is dressed by what fries in it only
            // once its last ingredient goes in.
            new(AreaItems.A_4002, MachineItems.M_402002)
            {
                DoneAfter = 1,
                Adds = ["1_start_lv{op}"],
                Loops = ["2_play_lv{op}", "3_danger_lv{op}", "5_fail_lv{op}"],
                Once = ["0_wait_lv{op}", "1_start_lv{op}", "4_fail_start_lv{op}"],
                Lesson = new(MakeTime: 2),
                SkinnedAtSetUp = false,
                Skin = SkinLevel.PriceOf(StuffItems.S_402006),
                // The stove is dressed by its operation level.
                FrameSkin = SkinLevel.Operation,
                // A pan shows meat or egg by what completes it.
                Looks = new Dictionary<StuffItems, string>
                {
                    [StuffItems.S_402004] = "Meat_0",
                    [StuffItems.S_402007] = "egg_0",
                },
            },
            // Its cookies are laid as the clip that opens it begins.
            new(AreaItems.A_4002, MachineItems.M_402003)
            {
                Locked = new("0_lock", Loops: false),
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Adds = [],
                Loops = ["2_play"],
                Once = ["1_wait", "3_end"],
                Lesson = new(MakeTime: 2),
                Gate = TutorialGate.Asks,
                Skin = SkinLevel.Operation.With(SkinLevel.PriceOf(StuffItems.S_402017)),
            },
            new(AreaItems.A_4002, MachineItems.M_402005)
            {
                Locked = new("03_lock", Loops: false),
                // It starts again after a use only when a lesson that runs names it.
                StartGate = TutorialGate.Asks,
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Adds = [],
                Loops = ["02_play_lv{op}"],
                Once = ["01_wait_lv{op}"],
                Lesson = new(MakeTime: 2),
            },
        ];

    /// <summary>
    /// The refrigerator of ready plates rests and opens once each, dressed by the level of what its machine takes in,
    /// and stays open while its plate is carried; the evening's does the same.
    /// </summary>
    public IEnumerable<SourceRule> Sources =>
        [
            .. new[]
            {
                (AreaItems.A_4002, StuffItems.S_402019),
                (AreaItems.A_4002_CW, StuffItems.S_402019_CW),
            }.Select(fridge => new SourceRule(fridge.Item1, fridge.Item2.ToString())
            {
                Once = ["1_wait", "2_open"],
                Skin = SkinLevel.PriceOf(fridge.Item2),
            }),
        ];
}
