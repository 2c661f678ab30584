using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The Hawaiian wagon's stations.</summary>
sealed class HawaiiRules : IStationRules, IHallRules
{
    /// <summary>
    /// Every plate, bowl and ice ball sits on its place; the plates grow smaller by a tenth every two places.
    /// </summary>
    public IEnumerable<HallRule> Hall =>
        [
            new(AreaItems.A_3004)
            {
                // No dispenser stands greyed: what is not open yet waits out of sight.
                ShownClosed = [],
                Rows =
                [
                    new(TABLE_TYPE.FIRST) { PlateAt = Vector2.Zero, Sizes = [1, 1, 0.9f, 0.9f, 0.8f, 0.8f] },
                    new(TABLE_TYPE.SECOND) { PlateAt = Vector2.Zero, Sizes = [1, 0.9f, 0.8f, 0.7f] },
                    new(TABLE_TYPE.THIRD) { PlateAt = Vector2.Zero, Sizes = [1, 0.9f, 0.8f] },
                ],
                Lands = new Dictionary<StuffItems, SND>
                {
                    [StuffItems.S_304016] = SND.HAWAII_MOVE_1_SND,
                    [StuffItems.S_304017] = SND.HAWAII_MOVE_1_SND,
                    [StuffItems.S_304004] = SND.HAWAII_MOVE_2_SND,
                    [StuffItems.S_304007] = SND.HAWAII_MOVE_2_SND,
                    [StuffItems.S_304002] = SND.HAWAII_MOVE_3_SND,
                    // The table gives it to the raw shrimp, not to the garlic shrimp, which lands in silence.
                    [StuffItems.S_304009] = SND.HAWAII_MOVE_3_SND,
                    [StuffItems.S_304013] = SND.HAWAII_MOVE_3_SND,
                    [StuffItems.S_304015] = SND.HAWAII_MOVE_3_SND,
                    [StuffItems.S_304020] = SND.HAWAII_MOVE_3_SND,
                    [StuffItems.S_304021] = SND.HAWAII_MOVE_3_SND,
                    [StuffItems.S_304022] = SND.HAWAII_MOVE_3_SND,
                    [StuffItems.S_304025] = SND.HAWAII_SYRUP_SND,
                    [StuffItems.S_304026] = SND.HAWAII_SYRUP_SND,
                    [StuffItems.S_304027] = SND.HAWAII_SYRUP_SND,
                },
                StackedAtTheirLevel = true,
            },
        ];

    /// <summary>
    /// A grill place cooks chicken in one stretch of the make time, dressed by its price level. The açaí blender and
    /// the ice shaver each run for the make time after their start and lay a bowl a slot; the rice cooker cooks for
    /// the make time and fills its counter to a portion a slot. All three are dressed by their level.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            // The covers from the slot level on keep their look.
            new(AreaItems.A_3004, MachineItems.M_304001)
            {
                Covers = new(SlotLevel: 1, Places: [1, 2], Picture: "Cover_{number}"),
            },
            // A place shows nothing until a portion is dropped on it, which is dressed by its level as it is laid.
            new(AreaItems.A_3004, MachineItems.M_304001)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_304003),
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
            // Its clock runs once the lid is on; its bowls are laid as it runs out, in pictures of the bowl's level and
            // the açaí in those of its berries, and a lesson blends for 3 s. Its rules then rest it in a clip of its
            // own, which our blender lacks: it holds the last pose of its pour.
            new(AreaItems.A_3004, MachineItems.M_304002)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
                Adds = ["1_start1"],
                Loops = ["2_operation_play"],
                Once = ["1_start1", "3_operation_end"],
                Lesson = new(MakeTime: 3),
                Wobbles = false,
                PlateSkin = SkinLevel
                    .PriceOf(BowlItems.B_304002)
                    .With(SkinLevel.PriceOf(StuffItems.S_304018)),
            },
            // Its clock runs once the block is set; its bowls are laid as it runs out, in pictures of the bowl's level
            // and the ice in those of its block, and a lesson shaves for 3 s. Its wait clip plays once as they are laid
            // and then repeats, so it is in neither list.
            new(AreaItems.A_3004, MachineItems.M_304003)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
                Adds = ["1_start"],
                Loops = ["2_play"],
                Once = ["1_start"],
                Lesson = new(MakeTime: 3),
                Wobbles = false,
                PlateSkin = SkinLevel
                    .PriceOf(BowlItems.B_304003)
                    .With(SkinLevel.PriceOf(StuffItems.S_304023)),
            },
            // Its clock runs between the lid going down and coming up; its counter is filled as it is up.
            new(AreaItems.A_3004, MachineItems.M_304004)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
                Adds = ["2_start", "4_end"],
                Loops = ["3_play"],
                Once = ["1_wait", "2_start", "4_end"],
                Lesson = LessonTime.Unchanged,
                Gate = TutorialGate.Asks,
                // A batch done while a portion is held waits in its end, held, until the hand is free.
                TakenFrom = "UI_S_304002",
                CatchLoops = false,
            },
        ];
}
