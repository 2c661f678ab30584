using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The omelet restaurant's stations.</summary>
sealed class OmeletRules : IStationRules, IHallRules, ISourceRules
{
    /// <summary>
    /// Every plate sits on its place; the plates grow smaller by a tenth every two places.
    /// </summary>
    public IEnumerable<HallRule> Hall =>
        [
            new(AreaItems.A_3005)
            {
                // No dispenser stands greyed: what is not open yet waits out of sight.
                ShownClosed = [],
                Rows =
                [
                    new(TABLE_TYPE.FIRST) { PlateAt = Vector2.Zero, Sizes = [1, 1, 0.9f, 0.9f, 0.8f, 0.8f] },
                    new(TABLE_TYPE.SECOND) { PlateAt = Vector2.Zero, Sizes = [1, 0.9f, 0.8f, 0.7f] },
                ],
                Lands = new Dictionary<StuffItems, SND>
                {
                    [StuffItems.S_305004] = SND.OMELET_MAIN_SND,
                    [StuffItems.S_305007] = SND.OMELET_MAIN_SND,
                    [StuffItems.S_305010] = SND.OMELET_MAIN_SND,
                    [StuffItems.S_305012] = SND.OMELET_SUB_SND,
                    [StuffItems.S_305013] = SND.OMELET_SUB_SND,
                    [StuffItems.S_305018] = SND.OMELET_SUB_SND,
                    [StuffItems.S_305019] = SND.OMELET_SUB_SND,
                    [StuffItems.S_305014] = SND.OMELET_SAUCE_SND,
                    [StuffItems.S_305015] = SND.OMELET_SAUCE_SND,
                },
                StackedAtTheirLevel = true,
            },
        ];

    /// <summary>
    /// An omelette fries for the make time, then folds over, in a pan dressed by its operation level. A milkshake
    /// blender whirls for the make time, dressed by its level; the potato kneader kneads for the make time and lays a
    /// plate a slot; the egg-water bowl, dressed by its level, is topped up a make time after a
    /// use, to a bowl a slot.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            // The covers of the places from the slot count on stay.
            new(AreaItems.A_3005, MachineItems.M_305002)
            {
                Covers = new(SlotLevel: 1, Places: [2, 3, 4, 5], Picture: "Cover_{index}"),
            },
            // An omelette is taken only once it has folded over, after the make time.
            new(AreaItems.A_3005, MachineItems.M_305002)
            {
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
                Adds = ["3_complete_{product}"],
                Loops = ["2_play_{product}", "4_danger_{product}", "6_fail"],
                Once = ["1_wait", "3_complete_{product}", "5_failstart"],
                Lesson = new(MakeTime: 1),
                FrameSkin = SkinLevel.Operation,
            },
            // Its clock runs once the fruit is in; the glass stands still below it, a little to the right. Our jug stands
            // taller over its base, so at the rules' 105 below the blender the glass would stand in the base: it stands in
            // front of the base, 195 below.
            new(AreaItems.A_3005, MachineItems.M_305004)
            {
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
                Adds = ["1_start_{input}"],
                Loops = ["0_wait", "2_play_{input}"],
                Once = ["1_start_{input}", "3_end"],
                Lesson = LessonTime.Unchanged,
                Wobbles = false,
                PlateAt = new(21, -195),
            },
            // Its plates are laid as the clock runs out; a lesson kneads for 3 s.
            new(AreaItems.A_3005, MachineItems.M_305003)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Adds = [],
                Loops = ["1_wait_lv_{op}", "2_play_lv_{op}"],
                Once = ["3_end_lv_{op}"],
                Lesson = new(MakeTime: 3),
                Gate = TutorialGate.Asks,
                Wobbles = false,
            },
            // Every clip of the bowl repeats; it whisks for the make time once the eggs are cracked.
            new(AreaItems.A_3005, MachineItems.M_305001)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
                Loops = ["1_wait", "2_start", "3_play"],
                Adds = ["2_start"],
                Lesson = LessonTime.Unchanged,
                // A refill done while egg is held waits for the hand, repeating. The rules carry the bowl itself, named
                // S_305002; ours stays where it stands, a counter named for the egg that it hands out.
                TakenFrom = "UI_S_305002",
                CatchLoops = true,
            },
        ];

    /// <summary>
    /// The hot-sauce caddy dances on, and holds its bottle up while a dash is out, both by the sauce's level; in a lesson
    /// a press counts only when the step names the caddy itself.
    /// </summary>
    public IEnumerable<SourceRule> Sources =>
        [
            new(AreaItems.A_3005, nameof(StuffItems.S_305015))
            {
                Loops = ["03_play_lv{level}", "04_catch_lv{level}"],
                Gate = TutorialGate.Asks,
            },
        ];
}
