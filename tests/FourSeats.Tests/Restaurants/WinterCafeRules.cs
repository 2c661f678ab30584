using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The winter cafe's stations.</summary>
sealed class WinterCafeRules : IStationRules, IHallRules
{
    /// <summary>Where the plates stand against their places and how they grow smaller along a row, and what lands with a sound.</summary>
    public IEnumerable<HallRule> Hall =>
        [
            new(AreaItems.A_5006)
            {
                // No dispenser stands greyed: what is not open yet waits out of sight.
                ShownClosed = [],
                Rows = [new(TABLE_TYPE.FIRST) { PlateAt = Vector2.Zero, Sizes = [1, 1, 0.9f, 0.9f] }],
                Lands = new Dictionary<StuffItems, SND> { [StuffItems.S_506004] = SND.WINTER_CAFE_MOVE2_SND },
                StackedAtTheirLevel = true,
            },
        ];

    /// <summary>
    /// Each cooks for the make time once what goes in has settled; the fish moulds and the roaster wear their own
    /// level, a griddle place and a simmering place the price level of what went in.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            // The moulds from the slot level on keep their covers.
            new(AreaItems.A_5006, MachineItems.M_506002)
            {
                Covers = new(SlotLevel: 1, Places: [1, 2, 3], Picture: "Cover_{number}"),
            },
            // A place at the slot level or above shows its cover.
            new(AreaItems.A_5006, MachineItems.M_506004)
            {
                Covers = new(SlotLevel: 1, Places: [1, 2, 3], Picture: "Cover_{number}"),
            },
            // The griddle's covers from the slot level on stay.
            new(AreaItems.A_5006, MachineItems.M_506001)
            {
                Covers = new(SlotLevel: 1, Places: [1, 2], Picture: "Cover_{number}"),
            },
            // The roaster's covers from the slot level on stay.
            new(AreaItems.A_5006, MachineItems.M_506003)
            {
                Covers = new(SlotLevel: 1, Places: [1, 2], Picture: "Cover_{number}"),
            },
            // A pancake, and with it its skin, is there only once its dough is dropped in. It cooks for the make time
            // once its start is over, and in 1 s in a lesson; burnt, it smokes on.
            new(AreaItems.A_5006, MachineItems.M_506001)
            {
                DoneAfter = 1,
                Adds = ["1_start"],
                Loops = ["2_play", "3_danger", "7_fail"],
                Once = ["1_start"],
                Lesson = new(MakeTime: 1),
                Skin = SkinLevel.PriceOf(StuffItems.S_506001),
                SkinnedAtSetUp = false,
                // The machine is dressed by its operation level.
                FrameSkin = SkinLevel.Operation,
            },
            // A mould bakes for the make time once the filling is in, and in 1 s in a lesson.
            new(AreaItems.A_5006, MachineItems.M_506002)
            {
                CatchLoops = true,
                WasteCatchLoops = true,
                DoneAfter = 1,
                Adds = ["2_start_2_lv{op}"],
                Loops = ["0_wait_lv{op}", "3_play_lv{op}", "5_danger_lv{op}"],
                Once = ["2_start_2_lv{op}", "6_fail_lv{op}", "7_fail_wait_lv{op}"],
                Lesson = new(MakeTime: 1),
                Skin = SkinLevel.Operation,
                // The machine is dressed by its operation level.
                FrameSkin = SkinLevel.Operation,
            },
            // The roaster roasts for the make time between its start and its opening, and in 3 s in a lesson.
            new(AreaItems.A_5006, MachineItems.M_506003)
            {
                CatchLoops = true,
                DoneAfter = 1,
                Adds = ["1_start_lv{op}", "3_open_lv{op}"],
                Loops = ["0_wait_lv{op}", "2_play_lv{op}", "4_end_wait_lv{op}"],
                Once = ["1_start_lv{op}", "3_open_lv{op}"],
                Lesson = new(MakeTime: 3),
                Skin = SkinLevel.Operation,
                // The machine is dressed by its operation level.
                FrameSkin = SkinLevel.Operation,
            },
            // A simmering place simmers for the make time between its start and its end, lesson or not; in a lesson a
            // tap takes out what is done only where the lesson asks for it. The other skewer
            // is dressed by its own level as well, but its skin begins with a 2 that tells the skewers apart, which no
            // level of the skin can be told from here.
            new(AreaItems.A_5006, MachineItems.M_506004)
            {
                CatchLoops = true,
                DoneAfter = 1,
                Adds = ["1_start", "3_end_start"],
                Loops = ["2_play"],
                Once = ["1_start", "3_end_start", "4_end_wait"],
                Lesson = LessonTime.Unchanged,
                DoneGate = TutorialGate.Asks,
                FocusAfterHandOut = HandOutFocus.Stays,
                Skin = SkinLevel.PriceOf(StuffItems.S_506011),
                // The machine is dressed by its operation level.
                FrameSkin = SkinLevel.Operation,
            },
            new(AreaItems.A_5006, MachineItems.M_506002) { FocusAfterHandOut = new("S_506006") },
            // The roaster's lesson follows the sweet potato that it hands out, not the fish bread of the moulds.
            new(AreaItems.A_5006, MachineItems.M_506003) { FocusAfterHandOut = new("S_506010") },
        ];
}
