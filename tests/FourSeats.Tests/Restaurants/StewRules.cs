using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The stew restaurant's stations.</summary>
sealed class StewRules : IStationRules, IHallRules, ISourceRules
{
    /// <summary>
    /// The main plates stand a little above their places; the wing plates sit on theirs.
    /// </summary>
    public IEnumerable<HallRule> Hall =>
        [
            new(AreaItems.A_3008)
            {
                // No dispenser stands greyed: what is not open yet waits out of sight.
                ShownClosed = [],
                Rows =
                [
                    new(TABLE_TYPE.FIRST) { PlateAt = new(0, 8) },
                    new(TABLE_TYPE.SECOND) { PlateAt = Vector2.Zero, Sizes = [1, 0.9f, 0.8f] },
                ],
                Lands = new Dictionary<StuffItems, SND>
                {
                    [StuffItems.S_308005] = SND.STEW_MOVE_2_SND,
                    [StuffItems.S_308007] = SND.STEW_MOVE_2_SND,
                    [StuffItems.S_308009] = SND.STEW_MOVE_2_SND,
                    [StuffItems.S_308013] = SND.STEW_MOVE_3_SND,
                    [StuffItems.S_308021] = SND.STEW_MOVE_3_SND,
                    [StuffItems.S_308014] = SND.STEW_MOVE_4_SND,
                    // The table gives it to the dough and the cut potatoes, not to the bread and the chips made of
                    // them, which land in silence. It also names a fourth stew, which our menu does not have.
                    [StuffItems.S_308015] = SND.STEW_MOVE_4_SND,
                    [StuffItems.S_308017] = SND.STEW_MOVE_4_SND,
                },
                StackedAtTheirLevel = true,
            },
        ];

    /// <summary>
    /// A stew pot bubbles for the make time from the drop that completes it. The wing oven starts, bakes for the make
    /// time and browns once, and lays a plate a slot, dressed by its level. The bread oven and the potato fryer are
    /// dressed as their bread and potatoes; they refill their own counters, which the timing and count tests cannot
    /// watch. A drink tap pours over the make time.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            // The stove hides the covers of the open places; the others stay.
            new(AreaItems.A_3008, MachineItems.M_308001)
            {
                Covers = new(SlotLevel: 1, Places: [2, 3, 4, 5], Picture: "Cover_{index}"),
            },
            // A pot stews from the drop that completes its dish, with no clip before its clock; three seconds in a lesson.
            new(AreaItems.A_3008, MachineItems.M_308001)
            {
                DoneAfter = 1,
                Adds = [],
                Loops = ["2_play_{product}{image}", "3_danger_{product}{image}", "5_fail_{product}{image}"],
                Once = ["1_wait", "4_fail_start_{product}{image}"],
                Lesson = new(MakeTime: 3),
                FrameSkin = SkinLevel.Operation,
            },
            // Its clock runs between the door closing and the last rise; its plates are in pictures of the plate's level,
            // the wings in those of theirs, and a lesson roasts for 2 s.
            new(AreaItems.A_3008, MachineItems.M_308004)
            {
                Locked = new("0_closed", Loops: true),
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
                Adds = ["2_start", "4_play2", "5_end"],
                Loops = ["3_play"],
                Once = ["1_wait", "2_start", "4_play2", "5_end"],
                Lesson = new(MakeTime: 2),
                Gate = TutorialGate.Asks,
                Wobbles = false,
                PlateSkin = SkinLevel
                    .PriceOf(BowlItems.B_308002)
                    .With(SkinLevel.PriceOf(StuffItems.S_308019)),
            },
            // Its clock runs between the door closing and opening; its counter is filled once it is open, and a lesson bakes
            // for 3 s.
            new(AreaItems.A_3008, MachineItems.M_308003)
            {
                Skin = SkinLevel.PriceOf(StuffItems.S_308015),
                DoneAfter = 1,
                Adds = ["2_start_{op}", "4_end_{op}"],
                Loops = ["1_wait_{op}", "3_play_{op}"],
                Once = ["2_start_{op}", "4_end_{op}"],
                Lesson = new(MakeTime: 3),
                Gate = TutorialGate.Asks,
                // A batch done while a loaf is held does not wait for the hand: the oven goes back to waiting, repeating.
                TakenFrom = "UI_S_308016",
                CatchLoops = true,
            },
            // It starts as a potato is used and fries in two halves of the make time, 3 s each in a lesson; its counter is
            // filled once the basket is up.
            new(AreaItems.A_3008, MachineItems.M_308002)
            {
                Locked = new("0_closed_{op}", Loops: false),
                Skin = SkinLevel.PriceOf(StuffItems.S_308017),
                DoneAfter = 1,
                Adds = ["2_start_{op}", "5_end_{op}"],
                Loops = ["1_wait_{op}", "3_play_{op}", "4_play2_{op}"],
                Once = ["2_start_{op}", "5_end_{op}"],
                Lesson = new(MakeTime: 6),
                // A batch done while a potato is held does not wait for the hand: the fryer goes back to waiting, repeating.
                TakenFrom = "UI_S_308018",
                CatchLoops = true,
            },
            // Its pour is stretched over the make time and every clip plays once; the glass wobbles as it appears.
            // The rules stand the glass on the tap itself; ours pours from a spout that leans out to the right, so the glass
            // stands under the spout on the drip plate. This tap is the third, at 0.8 of the size.
            new(AreaItems.A_3008, MachineItems.M_308005)
            {
                DoneAfter = 1,
                Adds = [],
                Once = ["1_wait_{price}", "2_play_{price}", "3_end_{price}"],
                Lesson = LessonTime.Unchanged,
                Wobbles = true,
                PlateAt = new Vector2(14, 18) * 0.8f,
            },
            // The bread oven not yet open stands closed once at its level.
            new(AreaItems.A_3008, MachineItems.M_308003) { Locked = new("0_closed_{op}", Loops: false) },
        ];

    /// <summary>
    /// The apple and lemon crates repeat their one clip, dressed by their fruit's level; in a lesson a press counts only
    /// when the step names the crate itself.
    /// </summary>
    public IEnumerable<SourceRule> Sources =>
        [
            .. new[] { StuffItems.S_308022, StuffItems.S_308024 }.Select(fruit => new SourceRule(
                AreaItems.A_3008,
                fruit.ToString()
            )
            {
                Loops = ["loop"],
                Gate = TutorialGate.Asks,
                Skin = SkinLevel.PriceOf(fruit),
            }),
            // The bread and chip baskets show the portions left on repeat, dressed by the level of what their machine
            // takes in; in a lesson a press counts only when the step names what the basket hands out.
            .. new[]
            {
                (StuffItems.S_308016, StuffItems.S_308015),
                (StuffItems.S_308018, StuffItems.S_308017),
            }.Select(basket => new SourceRule(AreaItems.A_3008, basket.Item1.ToString())
            {
                Loops = ["slot_{count}"],
                Gate = TutorialGate.AsksForInput,
                Skin = SkinLevel.PriceOf(basket.Item2),
            }),
        ];
}
