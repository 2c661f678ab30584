using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The Thai restaurant's stations.</summary>
sealed class ThaiRules : IStationRules, IHallRules, ISourceRules
{
    /// <summary>
    /// A plate stands 10 above its place, those on the left of a pair 12 to the right and those on the right 5 to the
    /// left, and those of the back pair smaller whatever their places' size; a soup stands 4 right of and 35 above its
    /// place, each smaller than the one before. The plates wobble as they are set down. Four kinds of ingredient each
    /// land with a sound of their own; every other lands in silence.
    /// </summary>
    public IEnumerable<HallRule> Hall =>
        [
            new(AreaItems.A_0023)
            {
                // No dispenser stands greyed: what is not open yet waits out of sight.
                ShownClosed = [],
                Rows =
                [
                    new(TABLE_TYPE.FIRST)
                    {
                        PlatesAt = [new(12, 10), new(-5, 10), new(12, 10), new(-5, 10)],
                        Sizes = [1, 1, 0.9f, 0.9f],
                    },
                    // The rules stand a soup 4 right of and 35 above its place; our soup mats are drawn under the
                    // middle of the bowl, so the bowl stands on its place, where it sits on its mat.
                    new(TABLE_TYPE.SECOND) { PlateAt = Vector2.Zero, Sizes = [1, 0.9f, 0.8f] },
                ],
                Wobbles = true,
                AppetizerSizes = [1, 1, 1],
                Lands = HallRule.Heard(
                    [
                        .. HallRule.Ingredients(23001..23011),
                        .. HallRule.Ingredients(23013..23014),
                        .. HallRule.Ingredients(23016..23016),
                        .. HallRule.Ingredients(23018..23024),
                    ],
                    null,
                    (StuffItems.S_23002, SND.THAI_MOVE_1_SND),
                    (StuffItems.S_23004, SND.THAI_MOVE_1_SND),
                    (StuffItems.S_23008, SND.THAI_MOVE_1_SND),
                    (StuffItems.S_23009, SND.THAI_MOVE_1_SND),
                    (StuffItems.S_23011, SND.THAI_MOVE_1_SND),
                    (StuffItems.S_23013, SND.THAI_MOVE_1_SND),
                    (StuffItems.S_23014, SND.THAI_MOVE_1_SND),
                    (StuffItems.S_23016, SND.THAI_MOVE_1_SND),
                    (StuffItems.S_23024, SND.THAI_MOVE_2_SND),
                    (StuffItems.S_23005, SND.THAI_MOVE_3_SND),
                    (StuffItems.S_23006, SND.THAI_MOVE_3_SND),
                    (StuffItems.S_23007, SND.THAI_MOVE_3_SND),
                    (StuffItems.S_23018, SND.THAI_MOVE_4_SND),
                    (StuffItems.S_23019, SND.THAI_MOVE_4_SND)
                ),
                StackedAtTheirLevel = true,
            },
        ];

    /// <summary>
    /// A wok stir-fries for the make time from the drop that completes it, dressed by its operation level. A drink
    /// mixer whirls for the make time; the soup pot boils for the make time and lays a bowl a slot. All four, the
    /// noodle and rice machines too, are dressed by their level; those two start full, run for the make time and top
    /// their baskets up to a portion a slot.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            // The covers of the places from the slot count on stay.
            new(AreaItems.A_0023, MachineItems.M_23003)
            {
                Covers = new(SlotLevel: 1, Places: [2, 3], Picture: "Cover_{index}"),
            },
            // A wok cooks from the drop that completes its dish, with no clip before its clock.
            new(AreaItems.A_0023, MachineItems.M_23003)
            {
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
                Adds = [],
                Loops = ["02_play_{product}{image}", "03_danger_{product}{image}", "05_fail"],
                Once = ["01_wait", "04_fail_start"],
                Lesson = LessonTime.Unchanged,
                // The range under the woks, its covers and burners look the same at every level.
                FrameSkin = SkinLevel.None,
            },
            // Its clock runs once the fruit is in; the glass stands still in front of it, below and to the left.
            new(AreaItems.A_0023, MachineItems.M_23005)
            {
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
                Adds = ["1_start"],
                Loops = ["2_play"],
                Once = ["0_wait", "1_start"],
                Lesson = LessonTime.Unchanged,
                Wobbles = false,
                PlateAt = new(-37, -60),
            },
            // Its bowls are laid once the lid is off; a lesson never lets it be tapped.
            new(AreaItems.A_0023, MachineItems.M_23004)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
                Adds = ["2_end"],
                Loops = ["0_wait", "1_play"],
                Once = ["2_end"],
                Gate = TutorialGate.Refuses,
                Wobbles = false,
            },
            // Its clock runs between the noodles going in and coming out; its basket is filled as they are out.
            new(AreaItems.A_0023, MachineItems.M_23002)
            {
                Locked = new("3_lock", Loops: true),
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
                Adds = ["1_start", "4_end"],
                Loops = ["0_wait", "2_play"],
                Once = ["1_start", "4_end"],
                Lesson = LessonTime.Unchanged,
                Gate = TutorialGate.Asks,
                // A batch done while a portion is held waits in its end, held, until the hand is free.
                TakenFrom = "NoodleBasket",
                CatchLoops = false,
            },
            // Its clock runs while the rice cooks; it settles once before its basket is filled, in the wait clip that it
            // repeats while it stands idle, so that clip is in neither list.
            new(AreaItems.A_0023, MachineItems.M_23001)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
                Adds = ["0_wait"],
                Loops = ["1_play"],
                Lesson = LessonTime.Unchanged,
                Gate = TutorialGate.Asks,
                // Its end plays its wait once, where its wait repeats; a batch done while a portion is held waits in that end,
                // held, until the hand is free.
                TakenFrom = "RiceBasket",
                CatchLoops = false,
            },
        ];

    /// <summary>
    /// The curry pots simmer on, dressed by their curry's level, and are heard as a ladle is taken; a press asks the
    /// lesson nothing of its own, but the curry must be what the step names.
    /// </summary>
    public IEnumerable<SourceRule> Sources =>
        [
            .. new[] { StuffItems.S_23005, StuffItems.S_23006, StuffItems.S_23007 }.Select(
                curry => new SourceRule(AreaItems.A_0023, curry.ToString())
                {
                    Loops = ["01_play"],
                    Gate = TutorialGate.AsksForInput,
                    Skin = SkinLevel.PriceOf(curry),
                    Sound = SND.VIET_STCOK_2_SND,
                }
            ),
        ];
}
