using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The Turkish restaurant's stations.</summary>
sealed class TurkishRules : IStationRules, IHallRules
{
    /// <summary>
    /// A plate stands on its place, those of the back pair smaller whatever their places' size; an oven's plate stands
    /// on its place, and a blended drink 10 left of and 15 above its place. The plates wobble as they are set down. The
    /// mains, the sauces, the mayonnaise and the mint each land with a sound of their own; every other ingredient lands
    /// in silence.
    /// </summary>
    public IEnumerable<HallRule> Hall =>
        [
            new(AreaItems.A_0024)
            {
                Rows =
                [
                    new(TABLE_TYPE.FIRST) { PlateAt = Vector2.Zero, Sizes = [1, 1, 0.9f, 0.9f] },
                    new(TABLE_TYPE.SECOND) { PlateAt = Vector2.Zero },
                    new(TABLE_TYPE.THIRD) { PlateAt = new(-10, 15) },
                ],
                Wobbles = true,
                AppetizerSizes = [1, 1, 1],
                Lands = HallRule.Heard(
                    [
                        .. HallRule.Ingredients(24001..24005),
                        .. HallRule.Ingredients(24009..24026),
                        .. HallRule.Ingredients(24028..24031),
                    ],
                    null,
                    (StuffItems.S_24002, SND.TURKEY_MAIN_SND),
                    (StuffItems.S_24004, SND.TURKEY_MAIN_SND),
                    (StuffItems.S_24009, SND.TURKEY_SAUCE_SND),
                    (StuffItems.S_24010, SND.TURKEY_SAUCE_SND),
                    (StuffItems.S_24011, SND.TURKEY_SAUCE_SND),
                    (StuffItems.S_24012, SND.TURKEY_SAUCE_SND),
                    (StuffItems.S_24015, SND.TURKEY_SAUCE_SND),
                    (StuffItems.S_24017, SND.TURKEY_SAUCE_SND),
                    (StuffItems.S_24018, SND.TURKEY_SAUCE_SND),
                    (StuffItems.S_24021, SND.TURKEY_MAYO_SND),
                    (StuffItems.S_24031, SND.TURKEY_MINT_SND)
                ),
                StackedAtTheirLevel = true,
            },
        ];

    /// <summary>
    /// Köfte grills for the whole make time, dressed by its price level. A warmer heats a lahmacun for the make time
    /// once shut; the ayran churn churns for the make time and pours a glass for each of its slots, dressed by its
    /// level; the kumpir oven bakes for the make time and lays a potato a slot, dressed by its potatoes and its slots
    /// together. The kebab's meat is dressed as its lamb; it roasts by itself and refills its own counter, which the
    /// timing and count tests cannot watch.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            // A place shows nothing until a portion is dropped on it, which is dressed by its level as it is laid.
            new(AreaItems.A_0024, MachineItems.M_24002)
            {
                BurnsInLesson = false,
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_24003),
                SkinnedAtSetUp = false,
                Adds = ["1_start"],
                Loops = ["2_play", "4_danger", "6_fail"],
                Once = ["1_start"],
                Lesson = new(MakeTime: 2),
                // The grill is dressed by its operation level.
                FrameSkin = SkinLevel.Operation,
            },
            // The two thin cuts grill in a quarter of the make time.
            new(AreaItems.A_0024, MachineItems.M_24002)
            {
                Making = StuffItems.S_24012,
                DoneAfter = 0.25f,
                Skin = SkinLevel.PriceOf(StuffItems.S_24011),
                SkinnedAtSetUp = false,
                Adds = ["1_start"],
            },
            new(AreaItems.A_0024, MachineItems.M_24002)
            {
                Making = StuffItems.S_24015,
                DoneAfter = 0.25f,
                Skin = SkinLevel.PriceOf(StuffItems.S_24014),
                SkinnedAtSetUp = false,
                Adds = ["1_start"],
            },
            // Its clock runs once the door has closed, and the lahmacun is out once it has opened; it never burns.
            new(AreaItems.A_0024, MachineItems.M_24004)
            {
                Locked = new("9_lock_lv{op}", Loops: false),
                DoneAfter = 1,
                Adds = ["2_closed_lv{op}", "5_open_lv{op}"],
                Loops = ["0_wait_lv{op}", "3_play_lv{op}", "6_open_wait_lv{op}"],
                Once = ["2_closed_lv{op}", "5_open_lv{op}"],
                // Its lahmacun never burns, so it never shows burning.
                Never = ["4_danger_lv{op}", "7_fail_lv{op}", "8_fail_wait_lv{op}"],
                Lesson = LessonTime.Unchanged,
            },
            // Its clock runs once the fruit is in; its glasses stand still on their places. They would show the glass's
            // level, but the ayran glass has one level only.
            new(AreaItems.A_0024, MachineItems.M_24005)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
                Adds = ["2_start"],
                Loops = ["1_wait", "3_play"],
                Once = ["2_start"],
                Lesson = LessonTime.Unchanged,
                Wobbles = false,
            },
            // Its potatoes are laid once the door is open; a lesson never lets it be tapped.
            new(AreaItems.A_0024, MachineItems.M_24003)
            {
                Locked = new("0_closed_lv{op}", Loops: false),
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_24019).With(SkinLevel.Slots),
                Adds = ["5_end_lv{op}"],
                Loops = ["2_wait_lv{op}", "3_play_lv{op}"],
                Once = ["1_wait_start_lv{op}", "5_end_lv{op}"],
                Gate = TutorialGate.Refuses,
                Wobbles = false,
            },
            // It roasts by itself for the make time, its last turn on the clock; its board is filled once the lamb is
            // carved.
            new(AreaItems.A_0024, MachineItems.M_24001)
            {
                Skin = SkinLevel.PriceOf(StuffItems.S_24001),
                DoneAfter = 1,
                Loops = ["1_rare"],
                Once = ["2_roasted", "4_complete", "5_end"],
                Adds = ["4_complete@1.7", "5_end"],
                Lesson = LessonTime.Unchanged,
                // A roast done while a lamb is held waits in its complete clip, held, until the hand is free.
                TakenFrom = "UI_S_24002",
                CatchLoops = false,
            },
        ];
}
