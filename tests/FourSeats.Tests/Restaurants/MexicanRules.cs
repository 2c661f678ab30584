using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The Mexican restaurant's stations.</summary>
sealed class MexicanRules : IStationRules, IHallRules, ISourceRules
{
    /// <summary>
    /// A taco plate stands on its place, all six at full size; a nacho plate and a portion of potatoes on their places,
    /// each smaller than the one before. The plates wobble as they are set down. The toppings, the nachos, their
    /// sides, the beer and the lime each land with a sound of their own; every other ingredient lands in silence.
    /// </summary>
    public IEnumerable<HallRule> Hall =>
        [
            new(AreaItems.A_0008)
            {
                // Two toppings stand under a cover until they open, ours a greyed dispenser; the rest wait out of sight.
                ShownClosed = [StuffItems.S_8012, StuffItems.S_8013],
                Rows =
                [
                    new(TABLE_TYPE.FIRST) { PlateAt = Vector2.Zero, Sizes = [1, 1, 1, 1, 1, 1] },
                    new(TABLE_TYPE.SECOND) { PlateAt = Vector2.Zero, Sizes = [1, 0.9f, 0.8f] },
                    new(TABLE_TYPE.THIRD) { PlateAt = Vector2.Zero, Sizes = [1, 0.9f, 0.8f] },
                ],
                Wobbles = true,
                AppetizerSizes = [1, 1, 1],
                Lands = HallRule.Heard(
                    HallRule.Ingredients(8001..8021),
                    null,
                    (StuffItems.S_8002, SND.TACO_TOPPING_1_SND),
                    (StuffItems.S_8005, SND.TACO_TOPPING_1_SND),
                    (StuffItems.S_8008, SND.TACO_TOPPING_1_SND),
                    (StuffItems.S_8009, SND.TACO_TOPPING_2_SND),
                    (StuffItems.S_8010, SND.TACO_TOPPING_2_SND),
                    (StuffItems.S_8011, SND.TACO_TOPPING_3_SND),
                    (StuffItems.S_8012, SND.TACO_TOPPING_3_SND),
                    (StuffItems.S_8013, SND.TACO_TOPPING_3_SND),
                    (StuffItems.S_8015, SND.TACO_NACHO_SND),
                    (StuffItems.S_8016, SND.TACO_NACHO_SIDE_SND),
                    (StuffItems.S_8017, SND.TACO_NACHO_SIDE_SND),
                    (StuffItems.S_8020, SND.TACO_BEER_OPEN_SND),
                    (StuffItems.S_8021, SND.TACO_LIME_SND)
                ),
                StackedAtTheirLevel = true,
            },
        ];

    /// <summary>
    /// A taco pan cooks in two halves of the make time, and is done after the second, dressed as its meat; a drink
    /// mixer mixes for the make time and sets one plate out, dressed by its operation level; the nacho box cooks for the make time and tops
    /// its basket up to a nacho a slot, dressed as its chips; the potato fryer fries in two halves and lays a portion a slot, dressed as its
    /// potatoes.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            // The burners beyond the slot count are covered, each by the cover numbered one past its index.
            new(AreaItems.A_0008, MachineItems.M_8001)
            {
                Covers = new(SlotLevel: 1, Places: [2, 3, 4, 5], Picture: "RangeSlot_{number}"),
            },
            // A pan's clock runs from the end of its start; it is dressed as its meat only once its recipe is complete.
            // A lesson holds it in its second half until the lesson is over.
            new(AreaItems.A_0008, MachineItems.M_8001)
            {
                Lesson = LessonTime.Held,
                DoneAfter = 1,
                Adds = ["2_start_lv{op}"],
                Loops = ["3_play_1nd_lv{op}", "3_play_2nd_lv{op}", "4_danger_lv{op}", "5_fail_lv{op}"],
                Once = ["1_ready_lv{op}", "2_start_lv{op}"],
                Skin = SkinLevel.PriceOf(StuffItems.S_8001),
                SkinnedAtSetUp = false,
                // A pan shows meat or shrimp as its recipe is completed with one or the other.
                Looks = new Dictionary<StuffItems, string>
                {
                    [StuffItems.S_8002] = "meat_",
                    [StuffItems.S_8005] = "shrimp_",
                },
            },
            // A mixer settles once before it mixes, so its wait both plays once and repeats, and is not held here.
            new(AreaItems.A_0008, MachineItems.M_8004)
            {
                DoneAfter = 1,
                Adds = ["0_wait"],
                Loops = ["1_play{price}"],
                Lesson = LessonTime.Unchanged,
                Skin = SkinLevel.Operation,
                PlateAt = new(-30, -48),
            },
            // The box's clock runs while it cooks; its basket is filled as its end has played once. That end is a
            // clip that repeats, though it is left as its first pass ends.
            new(AreaItems.A_0008, MachineItems.M_8003)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Adds = ["2_start_lv{op}", "4_end_lv{op}"],
                Loops = ["3_play_lv{op}", "4_end_lv{op}"],
                Once = ["1_ready_lv{op}", "2_start_lv{op}"],
                Lesson = LessonTime.Unchanged,
                Gate = TutorialGate.Asks,
                Skin = SkinLevel.PriceOf(StuffItems.S_8014),
                // A batch done while a nacho is held waits in its ready clip, once, until the hand is free.
                TakenFrom = "NachoBasket",
                CatchLoops = false,
            },
            new(AreaItems.A_0008, MachineItems.M_8002)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Adds = ["1_start_lv{op}"],
                Loops = ["2_play_1nd_lv{op}", "2_play_2nd_lv{op}"],
                Once = ["0_wait_lv{op}", "1_start_lv{op}"],
                Lesson = LessonTime.Unchanged,
                Gate = TutorialGate.Asks,
                Skin = SkinLevel.PriceOf(StuffItems.S_8007),
            },
            // A nacho box not yet bought rests once at the first level and fills nothing.
            new(AreaItems.A_0008, MachineItems.M_8003)
            {
                Locked = new("0_wait_lv1", Loops: false, HeldBack: true),
            },
        ];

    /// <summary>
    /// The beer refrigerator rests and stands open on repeat, dressed by the beer's level; a press asks the lesson
    /// nothing of its own, but the beer must be what the step names.
    /// </summary>
    public IEnumerable<SourceRule> Sources =>
        [
            new(AreaItems.A_0008, nameof(StuffItems.S_8020))
            {
                Loops = ["1_wait", "2_open"],
                Gate = TutorialGate.AsksForInput,
                Skin = SkinLevel.PriceOf(StuffItems.S_8020),
                Locked = new("0_lock", Loops: true),
            },
        ];
}
