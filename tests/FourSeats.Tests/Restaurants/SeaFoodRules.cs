using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The seafood restaurant's stations.</summary>
sealed class SeaFoodRules : IStationRules, IHallRules, ISourceRules
{
    /// <summary>
    /// A plate stands on its place, each pair further back smaller whatever its place's size; a stew on its place and
    /// a steamed dish on its place, each smaller than the one before. The plates wobble as they are set down. The
    /// mains and the sides each land with a sound of their own, every other ingredient with a softer side's.
    /// </summary>
    public IEnumerable<HallRule> Hall =>
        [
            new(AreaItems.A_0014)
            {
                // No dispenser stands greyed: what is not open yet waits out of sight.
                ShownClosed = [],
                Rows =
                [
                    new(TABLE_TYPE.FIRST)
                    {
                        PlateAt = Vector2.Zero,
                        Sizes = [0.98f, 0.98f, 0.87f, 0.87f, 0.76f, 0.76f],
                    },
                    new(TABLE_TYPE.SECOND) { PlateAt = Vector2.Zero, Sizes = [1, 0.9f, 0.8f, 0.7f] },
                    new(TABLE_TYPE.THIRD) { PlateAt = Vector2.Zero, Sizes = [0.98f, 0.88f, 0.78f, 0.68f] },
                ],
                Wobbles = true,
                AppetizerSizes = [1, 1, 1],
                Lands = HallRule.Heard(
                    HallRule.Ingredients(14001..14028),
                    SND.SEAFOOD_SIDE_MOVE_2_SND,
                    (StuffItems.S_14002, SND.SEAFOOD_MAIN_MOVE_SND),
                    (StuffItems.S_14005, SND.SEAFOOD_MAIN_MOVE_SND),
                    (StuffItems.S_14013, SND.SEAFOOD_MAIN_MOVE_SND),
                    (StuffItems.S_14006, SND.SEAFOOD_SIDE_MOVE_1_SND),
                    (StuffItems.S_14010, SND.SEAFOOD_SIDE_MOVE_1_SND),
                    (StuffItems.S_14016, SND.SEAFOOD_SIDE_MOVE_1_SND)
                ),
                StackedAtTheirLevel = true,
            },
        ];

    /// <summary>
    /// The shucker opens each of a plate's six oysters in a sixth of the make time, dressed by the oysters' level; a
    /// grill place grills for two halves of the make time, dressed by the fish's level; a pot boils for the make time;
    /// the chowder pot simmers for it and ladles a bowl for each slot, dressed by its own level; a wine glass pours
    /// for as long as its pour lasts, whatever the make time, and fills one glass dressed by the wine's level.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            // A plate of six: the lid goes up, and each oyster is taken, opened for a sixth of the make time and laid.
            new(AreaItems.A_0014, MachineItems.M_14003)
            {
                DoneAfter = 1,
                Adds =
                [
                    "2_start_lv{op}",
                    .. Enumerable.Repeat("3_take_lv{op}", 6),
                    .. Enumerable.Repeat("5_finish_lv{op}", 6),
                ],
                Loops = ["1_wait_lv{op}", "4_play_lv{op}"],
                Once = ["2_start_lv{op}", "3_take_lv{op}", "5_finish_lv{op}"],
                Lesson = LessonTime.Unchanged,
                Skin = SkinLevel.PriceOf(StuffItems.S_14015),
                // A closed box shows its lock at the first level, whatever its own.
                Locked = new("0_lock_lv1", Loops: true, HeldBack: true),
            },
            // The seafood is laid, in the skin of its level, only as it is dropped on its place. Its clock stands
            // while it lands and while it is turned; it grills, and burns, in a lesson as at any other time.
            new(AreaItems.A_0014, MachineItems.M_14001)
            {
                SkinnedAtSetUp = false,
                DoneAfter = 1,
                Adds = ["1_start", "3_turn"],
                Loops = ["2_play_1", "4_play_2", "5_danger", "6_fail"],
                Once = ["1_start", "3_turn"],
                Lesson = LessonTime.Unchanged,
                Skin = SkinLevel.PriceOf(StuffItems.S_14001),
                // The grill is dressed by its operation level.
                FrameSkin = SkinLevel.Operation,
            },
            // A pot's clock runs from the end of the clip that brings it to the boil.
            new(AreaItems.A_0014, MachineItems.M_14002)
            {
                DoneAfter = 1,
                Adds = ["2_start"],
                Loops = ["1_wait", "3_play", "4_danger", "6_fail"],
                Once = ["2_start", "5_fail_start"],
                Lesson = LessonTime.Unchanged,
                // The induction plate under each pot glows by the stove's operation level.
                FrameSkin = SkinLevel.Operation,
                // A pot shows octopus or lobster as one of them completes it; anything else leaves it as it was.
                Looks = new Dictionary<StuffItems, string>
                {
                    [StuffItems.S_14011] = "octopus_",
                    [StuffItems.S_14020] = "lobster_",
                },
            },
            // The stew's clock runs from the end of the clip that sets it on the flame.
            new(AreaItems.A_0014, MachineItems.M_14004)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Adds = ["2_start_lv{slotlv}"],
                Loops = ["1_wait_lv{slotlv}", "3_play_lv{slotlv}"],
                Once = ["2_start_lv{slotlv}"],
                Lesson = LessonTime.Unchanged,
                Gate = TutorialGate.Asks,
                Skin = SkinLevel.Operation,
            },
            // The pour lasts its clip.
            new(AreaItems.A_0014, MachineItems.M_14005)
            {
                Lays = Batch.One,
                DoneAfter = 0,
                Adds = ["2_play"],
                Once = ["1_wait", "2_play", "3_end"],
                Lesson = LessonTime.Unchanged,
                Skin = SkinLevel.PriceOf(StuffItems.S_14025),
                // A glass pours white wine or blue by the bottle.
                Looks = new Dictionary<StuffItems, string>
                {
                    [StuffItems.S_14026] = "white",
                    [StuffItems.S_14028] = "blue",
                },
            },
        ];

    /// <summary>
    /// The wine bottles rest and are held up on repeat, and are stood back once, dressed by their wine's level; a press
    /// asks the lesson nothing of its own, but the wine must be what the step names.
    /// </summary>
    public IEnumerable<SourceRule> Sources =>
        [
            .. new[] { StuffItems.S_14025, StuffItems.S_14027 }.Select(wine => new SourceRule(
                AreaItems.A_0014,
                wine.ToString()
            )
            {
                Loops = ["1_wait", "2_catch"],
                Once = ["3_end"],
                Gate = TutorialGate.AsksForInput,
                Skin = SkinLevel.PriceOf(wine),
                Locked = new("0_lock", Loops: true),
            }),
        ];
}
