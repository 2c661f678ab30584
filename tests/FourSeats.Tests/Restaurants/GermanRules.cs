using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The beer hall's stations.</summary>
sealed class GermanRules : IStationRules, IHallRules
{
    /// <summary>
    /// A haxe plate stands on its place, those of the back pair smaller; a schnitzel plate on its place, each pair
    /// further back smaller, whatever their places' size; a barrel's steins stand on their places beside it at full
    /// size. The plates wobble as they are set down. The mains land with a sound of their own and the sides with
    /// another; every other ingredient lands in silence.
    /// </summary>
    public IEnumerable<HallRule> Hall =>
        [
            new(AreaItems.A_0022)
            {
                // No dispenser stands greyed: what is not open yet waits out of sight.
                ShownClosed = [],
                Rows =
                [
                    new(TABLE_TYPE.FIRST) { PlateAt = Vector2.Zero, Sizes = [1, 1, 0.9f, 0.9f] },
                    new(TABLE_TYPE.SECOND) { PlateAt = Vector2.Zero, Sizes = [1, 1, 0.9f, 0.9f, 0.8f, 0.8f] },
                    new(TABLE_TYPE.THIRD)
                    {
                        PlateAt = Vector2.Zero,
                        Sizes = [1, 1],
                        FromFirst = [Vector2.Zero, new(87.4517f, 10.81784f)],
                    },
                    new(TABLE_TYPE.FOURTH)
                    {
                        PlateAt = Vector2.Zero,
                        Sizes = [1, 1],
                        FromFirst = [Vector2.Zero, new(82.2713f, 10.30239f)],
                    },
                ],
                Wobbles = true,
                AppetizerSizes = [1, 1, 1],
                Lands = HallRule.Heard(
                    HallRule.Ingredients(22001..22020),
                    null,
                    (StuffItems.S_22002, SND.GERMANY_MOVE_1_SND),
                    (StuffItems.S_22003, SND.GERMANY_MOVE_1_SND),
                    (StuffItems.S_22010, SND.GERMANY_MOVE_1_SND),
                    (StuffItems.S_22013, SND.GERMANY_MOVE_1_SND),
                    (StuffItems.S_22005, SND.GERMANY_MOVE_2_SND),
                    (StuffItems.S_22006, SND.GERMANY_MOVE_2_SND),
                    (StuffItems.S_22007, SND.GERMANY_MOVE_2_SND),
                    (StuffItems.S_22008, SND.GERMANY_MOVE_2_SND),
                    (StuffItems.S_22015, SND.GERMANY_MOVE_2_SND),
                    (StuffItems.S_22016, SND.GERMANY_MOVE_2_SND)
                ),
                StackedAtTheirLevel = true,
            },
        ];

    /// <summary>
    /// A barrel draws one stein a tap, dressed as its beer; the oven roasts a knuckle for the make time, dressed by the
    /// boiled knuckle's price level whatever goes in; a pan fries for the make time after its start. The pork-knuckle
    /// pot boils for the make time and tops its basket up to a knuckle a slot; its skin joins a price level and a slot
    /// count, so it has no skin row.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            // Each place beyond the slot count stands under the cover named by the place.
            new(AreaItems.A_0022, MachineItems.M_22003)
            {
                Covers = new(SlotLevel: 1, Places: [2, 3, 4, 5], Picture: "Cover_{index}"),
            },
            // Its clock runs between the lid going on and coming off; its basket is filled as it is off. Its skin shows the
            // knuckle's price level and how many places it has, but the knuckle has a single price and the places are not
            // counted by the slot level, so no level of its skin can be told apart here.
            new(AreaItems.A_0022, MachineItems.M_22001)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Adds = ["2_start_lv{op}", "4_end_lv{op}"],
                Loops = ["1_wait_lv{op}", "3_play_lv{op}"],
                Once = ["2_start_lv{op}", "4_end_lv{op}"],
                Lesson = LessonTime.Unchanged,
                Gate = TutorialGate.Asks,
                // A batch done while a knuckle is held waits in its end, held, until the hand is free.
                TakenFrom = "PorkFeetBasket",
                CatchLoops = false,
            },
            // A place shows nothing until a portion is dropped on it, which is dressed by its level as it is laid.
            new(AreaItems.A_0022, MachineItems.M_22002)
            {
                // Its kitchen lets a roast burn in a lesson as at any other time; ours waits on it, since a burnt roast
                // would leave the lesson's step that drags it onto the plate with nothing to drag.
                BurnsInLesson = false,
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_22001),
                SkinnedAtSetUp = false,
                Adds = ["1_start"],
                Loops = ["2_play", "3_danger", "5_fail"],
                Once = ["1_start", "4_fail_start"],
                Lesson = LessonTime.Unchanged,
                // The oven's parts are dressed by its operation level.
                FrameSkin = SkinLevel.Operation,
            },
            // A pan's clock runs from the end of the clip that lays the schnitzel in. The food in it shows its level,
            // which our pan carries in its skin rather than in its clips' names; our pan itself has one look only, where
            // its kitchen dresses the pan by its operation level: art that we lack.
            new(AreaItems.A_0022, MachineItems.M_22003)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_22009),
                SkinnedAtSetUp = false,
                Adds = ["2_start_{input}_{level}"],
                Loops = ["3_play_{input}_{level}", "4_danger_{input}_{level}", "6_fail_{input}_{level}"],
                Once = ["1_wait", "2_start_{input}_{level}", "5_fail_start_{input}_{level}"],
                Lesson = LessonTime.Unchanged,
            },
            // Its draw is stretched over the make time between its start and its end, in a lesson too; a tap asks the lesson nothing.
            new(AreaItems.A_0022, MachineItems.M_22004)
            {
                Lays = Batch.One,
                // Its steins stand on the shelf up and to the right of it.
                PlateAt = new(227.0251f, 56.20108f),
                Skin = SkinLevel.PriceOf(StuffItems.S_22017),
                DoneAfter = 1,
                Adds = ["2_start_{op}", "4_end_{op}"],
                Once = ["1_wait_{op}", "2_start_{op}", "3_play_{op}", "4_end_{op}"],
                Lesson = LessonTime.Unchanged,
                Gate = TutorialGate.Allows,
            },
            new(AreaItems.A_0022, MachineItems.M_22005)
            {
                Lays = Batch.One,
                // Its steins stand on the shelf up and to the right of it.
                PlateAt = new(219.3213f, 21.74177f),
                Skin = SkinLevel.PriceOf(StuffItems.S_22019),
                DoneAfter = 1,
                Adds = ["2_start_{op}", "4_end_{op}"],
                Once = ["1_wait_{op}", "2_start_{op}", "3_play_{op}", "4_end_{op}"],
                Lesson = LessonTime.Unchanged,
                Gate = TutorialGate.Allows,
            },
            // The knuckle oven not yet open stands closed on repeat; a barrel not yet open stands closed once.
            new(AreaItems.A_0022, MachineItems.M_22002)
            {
                Locked = new("closed", Loops: true, HeldBack: true),
            },
            .. new[] { MachineItems.M_22004, MachineItems.M_22005 }.Select(barrel => new StationRule(
                AreaItems.A_0022,
                barrel
            )
            {
                Locked = new("0_closed", Loops: false),
            }),
        ];
}
