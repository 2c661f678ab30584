using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The curry house's stations.</summary>
sealed class CurryRules : IStationRules, IHallRules
{
    /// <summary>
    /// A plate stands on its place, each pair further back smaller; a plate of the second table on its place, each
    /// smaller than the one before, and a samosa on its place, each smaller again. The plates wobble as they are set
    /// down. The mains land with a sound of their own, every other ingredient with a side's.
    /// </summary>
    public IEnumerable<HallRule> Hall =>
        [
            new(AreaItems.A_0007)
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
                    new(TABLE_TYPE.SECOND) { PlateAt = Vector2.Zero, Sizes = [1, 0.92f, 0.84f] },
                    // The rules set the samosas one behind the other, each smaller; our samosa tray runs across the counter,
                    // so they stand side by side at one depth and one size.
                    new(TABLE_TYPE.THIRD) { PlateAt = Vector2.Zero, Sizes = [1, 1, 1] },
                ],
                Wobbles = true,
                AppetizerSizes = [1, 1, 1],
                Lands = HallRule.Heard(
                    HallRule.Ingredients(7001..7018),
                    SND.CURRY_SIDE_MOVE_SND,
                    (StuffItems.S_7002, SND.CURRY_MAIN_MOVE_SND),
                    (StuffItems.S_7005, SND.CURRY_MAIN_MOVE_SND),
                    (StuffItems.S_7008, SND.CURRY_MAIN_MOVE_SND)
                ),
                StackedAtTheirLevel = true,
            },
        ];

    /// <summary>
    /// A tandoor mouth bakes for the make time, dressed as its food; the rice cooker cooks for the make time and tops its basket up to a portion a slot, dressed by its level; the samosa fryer
    /// fries in two halves and lays a plate a slot; a lassi churn churns for it and sets one glass out. The last three
    /// are dressed by their operation level.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            // A mouth is dressed as its naan or chicken, which is made only as it is dropped in. Its bake is stretched
            // over the make time after the clip that lowers the food in.
            new(AreaItems.A_0007, MachineItems.M_7001)
            {
                // A mouth beyond those bought repeats its lock; the tandoor first stands in the fourth stage, with
                // mouths still sealed.
                Locked = new("0_lock", Loops: true, Stage: 4),
                DoneAfter = 1,
                Adds = ["1_start"],
                // The food glows once it has settled.
                Loops = ["3_danger_start", "3_danger", "5_fail"],
                Once = ["1_start", "2_play", "4_fail_start"],
                Lesson = LessonTime.Unchanged,
                Skin = SkinLevel.PriceOf(StuffItems.S_7001),
                SkinnedAtSetUp = false,
            },
            // The cooker's clock runs while it cooks, after the lid's closing; the basket is filled as it opens.
            new(AreaItems.A_0007, MachineItems.M_7002)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Adds = ["2_start", "4_end"],
                Loops = ["3_play"],
                Once = ["1_wait", "2_start", "4_end"],
                Lesson = LessonTime.Unchanged,
                Gate = TutorialGate.Asks,
                Skin = SkinLevel.Operation,
                // A batch done while a portion is held waits in its end, held, until the hand is free.
                TakenFrom = "RiceBasket",
                CatchLoops = false,
            },
            // The fryer's clock starts once the basket is in the oil.
            new(AreaItems.A_0007, MachineItems.M_7003)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Adds = ["1_start"],
                Loops = ["0_wait", "2_play_1nd", "2_play_2nd"],
                Once = ["1_start"],
                Lesson = LessonTime.Unchanged,
                Gate = TutorialGate.Asks,
                Skin = SkinLevel.Operation,
            },
            // A churn settles once before it churns, so its wait both plays once and repeats, and is not held here.
            new(AreaItems.A_0007, MachineItems.M_7004)
            {
                DoneAfter = 1,
                Adds = ["0_wait"],
                Loops = ["1_play{price}"],
                Lesson = LessonTime.Unchanged,
                Skin = SkinLevel.Operation,
                // Our churns stand from the window's left edge, two on a runner and one on a rest before them, so
                // each glass stands right of its churn rather than left of it, where the first glass would be cut off.
                PlateAt = new(60, -32),
            },
        ];
}
