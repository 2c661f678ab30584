using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The Christmas market's stations.</summary>
sealed class XmasRules : IStationRules, IHallRules, ISourceRules
{
    /// <summary>
    /// The plates sit on their places and grow smaller by a tenth every two places; the cookies stand a little above and left of theirs, the meringues higher and right of theirs.
    /// </summary>
    public IEnumerable<HallRule> Hall =>
        [
            new(AreaItems.A_3006)
            {
                // No dispenser stands greyed: what is not open yet waits out of sight.
                ShownClosed = [],
                Rows =
                [
                    new(TABLE_TYPE.FIRST) { PlateAt = Vector2.Zero, Sizes = [1, 1, 0.9f, 0.9f] },
                    new(TABLE_TYPE.SECOND) { PlateAt = new(-5, 5), Sizes = [1, 0.9f, 0.8f] },
                    new(TABLE_TYPE.THIRD) { PlateAt = new(7, 15), Sizes = [1, 0.9f, 0.8f] },
                ],
                Lands = new Dictionary<StuffItems, SND>
                {
                    [StuffItems.S_306007] = SND.XMAS_MOVE_1_SND,
                    [StuffItems.S_306008] = SND.XMAS_MOVE_1_SND,
                    [StuffItems.S_306002] = SND.XMAS_MOVE_2_SND,
                    [StuffItems.S_306005] = SND.XMAS_MOVE_2_SND,
                    [StuffItems.S_306009] = SND.XMAS_MOVE_3_SND,
                    [StuffItems.S_306010] = SND.XMAS_MOVE_3_SND,
                    [StuffItems.S_306018] = SND.XMAS_MOVE_3_SND,
                    [StuffItems.S_306017] = SND.XMAS_CREAM_SND,
                },
                StackedAtTheirLevel = true,
            },
        ];

    /// <summary>
    /// The grill's lobster and the oven's turkey cook in one stretch of the make time, each dressed by its price level.
    /// The cookie oven bakes for the make time and lays a tray a slot, dressed as its dough; the meringue oven the
    /// same, dressed by its level; a mulled-drink kettle pours over the make time, dressed as its mugs.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            // The covers from the slot level on keep their look.
            new(AreaItems.A_3006, MachineItems.M_306001)
            {
                Covers = new(SlotLevel: 1, Places: [1, 2], Picture: "Cover_{number}"),
            },
            // A place shows nothing until a portion is dropped on it, which is dressed by its level as it is laid.
            new(AreaItems.A_3006, MachineItems.M_306001)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_306001),
                Adds = ["01_start"],
                Loops = ["02_play", "03_danger", "05_fail"],
                // A burn goes straight to the burnt look, without the clip that would lead into it.
                Never = ["04_fail_start"],
                Once = ["01_start"],
                Lesson = new(MakeTime: 2),
                SkinnedAtSetUp = false,
                // The grill is dressed by its operation level.
                FrameSkin = SkinLevel.Operation,
            },
            // A place shows nothing until a portion is dropped on it, which is dressed by its level as it is laid.
            new(AreaItems.A_3006, MachineItems.M_306002)
            {
                // A stage that has not bought it shows the oven's lock once, held. Our first dish roasts in it, so
                // every stage has it, and the row watches a kitchen that buys it a stage later.
                Locked = new("00_lock", Loops: false, Unbought: true),
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_306004),
                SkinnedAtSetUp = false,
                Adds = ["01_start"],
                Loops = ["02_play", "03_danger", "05_fail"],
                Once = ["01_start"],
                Lesson = new(MakeTime: 2),
                // The oven is dressed by its operation level.
                FrameSkin = SkinLevel.Operation,
            },
            // Its plates are laid as the clock runs out, in pictures of the plate's level and the cookies in those of the
            // dough's; a lesson bakes for 2 s. Its rules would refuse any tap while a lesson runs, but our gingerbread
            // lesson asks for a tap on the oven, which could then never be made: a lesson takes it when it asks for it.
            new(AreaItems.A_3006, MachineItems.M_306003)
            {
                Locked = new("00_lock_lv{op}", Loops: true),
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_306011),
                Adds = [],
                Loops = ["02_play_lv{op}"],
                Once = ["01_wait_lv{op}", "03_end_lv{op}"],
                Lesson = new(MakeTime: 2),
                Gate = TutorialGate.Asks,
                Wobbles = false,
                PlateSkin = SkinLevel
                    .PriceOf(BowlItems.B_306003)
                    .With(SkinLevel.PriceOf(StuffItems.S_306011)),
            },
            // Its plates are laid as the clock runs out; a lesson whips for 2 s.
            new(AreaItems.A_3006, MachineItems.M_306004)
            {
                Locked = new("00_lock", Loops: true),
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
                Adds = [],
                Loops = ["02_play"],
                Once = ["01_wait", "03_end"],
                Lesson = new(MakeTime: 2),
                Gate = TutorialGate.Asks,
                Wobbles = false,
            },
            // Its pour is stretched over the make time and every clip plays once; the mug stands still just above the kettle,
            // in pictures of the mug's level and the drink in those of what went in.
            new(AreaItems.A_3006, MachineItems.M_306005)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(BowlItems.B_306002),
                Adds = [],
                Once = ["01_wait", "02_play_{input}_lv{level}", "03_end"],
                Lesson = LessonTime.Unchanged,
                Wobbles = false,
                PlateAt = new(0, 9),
                PlateSkin = SkinLevel
                    .PriceOf(BowlItems.B_306002)
                    .With(SkinLevel.PriceOf(StuffItems.S_306019)),
            },
            // The grill stands in every stage, playing on, its covers lifted by the slot level alone.
            new(AreaItems.A_3006, MachineItems.M_306001) { Locked = new("02_play", Loops: true) },
        ];

    /// <summary>
    /// The cider and cocoa jugs rock on their hooks and swing while a pour is out, dressed by their drink's level; in a
    /// lesson a press counts only when the step names the jug itself.
    /// </summary>
    public IEnumerable<SourceRule> Sources =>
        [
            .. new[] { StuffItems.S_306019, StuffItems.S_306021 }.Select(drink => new SourceRule(
                AreaItems.A_3006,
                drink.ToString()
            )
            {
                Loops = ["01_wait", "02_play"],
                Gate = TutorialGate.Asks,
                Skin = SkinLevel.PriceOf(drink),
            }),
        ];
}
