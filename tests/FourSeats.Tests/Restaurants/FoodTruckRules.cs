using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The food truck's stations.</summary>
sealed class FoodTruckRules : IStationRules, IHallRules, ISourceRules
{
    /// <summary>
    /// A counter plate stands 10 above its place, those of the back pair smaller; a fried portion stands 2 above its
    /// rack. Okonomiyaki lands with a thud, the grilled and fried bites with a softer one, and the sauce and the
    /// toppings with a patter; nothing else is heard.
    /// </summary>
    public IEnumerable<HallRule> Hall =>
        [
            new(AreaItems.A_0021)
            {
                // No dispenser stands greyed: what is not open yet waits out of sight.
                ShownClosed = [],
                Rows =
                [
                    new(TABLE_TYPE.FIRST) { PlateAt = new(0, 10), Sizes = [1, 1, 0.9f, 0.9f] },
                    new(TABLE_TYPE.SECOND) { PlateAt = new(0, 2) },
                ],
                Lands = new Dictionary<StuffItems, SND>
                {
                    [StuffItems.S_21002] = SND.JAPAN_STREET_MOVE_1_SND,
                    [StuffItems.S_21005] = SND.JAPAN_STREET_MOVE_2_SND,
                    [StuffItems.S_21008] = SND.JAPAN_STREET_MOVE_2_SND,
                    [StuffItems.S_21011] = SND.JAPAN_STREET_MOVE_2_SND,
                    [StuffItems.S_21014] = SND.JAPAN_STREET_MOVE_2_SND,
                    [StuffItems.S_21017] = SND.JAPAN_STREET_MOVE_2_SND,
                    [StuffItems.S_21019] = SND.JAPAN_STREET_MOVE_3_SND,
                    [StuffItems.S_21020] = SND.JAPAN_STREET_MOVE_3_SND,
                    [StuffItems.S_21021] = SND.JAPAN_STREET_MOVE_3_SND,
                },
                StackedAtTheirLevel = true,
            },
        ];

    /// <summary>
    /// Both griddles cook two halves of the make time around a turn (the takoyaki's batter going on is part of it), the
    /// brazier and the oden pot one stretch of it; each dresses its food by the ingredient's price level. The fryer
    /// fries in two halves of the make time after its start and lays a portion a slot, dressed by its level; the sake
    /// warmer heats for the make time, dressed as its sake.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            // Each slot level bought takes off one cover of the fish-cake boiler; the rest stay.
            new(AreaItems.A_0021, MachineItems.M_21005)
            {
                Covers = new(SlotLevel: 1, Places: [1, 2, 3], Picture: "Cover_{number}"),
            },
            // A boiler not open yet keeps every cover.
            new(AreaItems.A_0021, MachineItems.M_21005)
            {
                Covers = new(SlotLevel: 1, Places: [0, 1, 2, 3], Picture: "Cover_{number}")
                {
                    ClosedInStage = 1,
                },
            },
            // A griddle place not bought shows its closed look.
            new(AreaItems.A_0021, MachineItems.M_21002)
            {
                Covers = new(SlotLevel: 1, Places: [1], Picture: "Cover_{number}"),
            },
            // A place shows nothing until a portion is dropped on it, which is dressed by its level as it is laid.
            new(AreaItems.A_0021, MachineItems.M_21001)
            {
                BurnsInLesson = true,
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_21001),
                SkinnedAtSetUp = false,
                // Its clock runs only while a side cooks: the batter going on and the turn both add to it.
                Adds = ["1_start", "3_action"],
                Loops = ["2_play_1nd", "4_play_2nd", "5_danger", "7_fail"],
                Once = ["1_start", "3_action"],
                Lesson = LessonTime.Unchanged,
                // The machine is dressed by its operation level.
                FrameSkin = SkinLevel.Operation,
            },
            // A place shows nothing until a portion is dropped on it, which is dressed by its level as it is laid.
            new(AreaItems.A_0021, MachineItems.M_21002)
            {
                BurnsInLesson = true,
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_21004),
                SkinnedAtSetUp = false,
                // The batter going on is part of the make time; only the turn adds to it.
                Adds = ["3_action"],
                Loops = ["2_play_1nd", "4_play_2nd", "5_danger", "7_fail"],
                Once = ["1_start", "3_action"],
                Lesson = LessonTime.Unchanged,
                // The machine is dressed by its operation level.
                FrameSkin = SkinLevel.Operation,
            },
            // A place shows nothing until a portion is dropped on it, which is dressed by its level as it is laid.
            new(AreaItems.A_0021, MachineItems.M_21003)
            {
                BurnsInLesson = false,
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_21007),
                SkinnedAtSetUp = false,
                Adds = ["1_start"],
                Loops = ["2_play", "3_danger", "5_fail"],
                Once = ["1_start"],
                Lesson = new(MakeTime: 2),
                // The machine is dressed by its operation level.
                FrameSkin = SkinLevel.Operation,
            },
            // A well shows nothing until something is dropped in, which is dressed by its level as it goes in. Its clock
            // runs only while it simmers; it never spoils, and waits still once done. While what it hands out is carried, it
            // shows a clip that repeats.
            new(AreaItems.A_0021, MachineItems.M_21005)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_21023),
                SkinnedAtSetUp = false,
                Adds = ["1_start", "3_end_start"],
                Loops = ["2_play", "5_catch"],
                InHand = ["5_catch"],
                Once = ["1_start", "3_end_start", "4_end_wait"],
                Lesson = LessonTime.Unchanged,
                // The machine is dressed by its operation level.
                FrameSkin = SkinLevel.Operation,
            },
            // Its clock runs once the basket is down, in two halves; a lesson never lets it be tapped.
            new(AreaItems.A_0021, MachineItems.M_21006)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
                Adds = ["2_start_lv{level}"],
                Loops = ["1_wait_lv{level}", "3_play_1nd_{level}", "3_play_2nd_{level}"],
                Once = ["2_start_lv{level}"],
                Gate = TutorialGate.Refuses,
                Wobbles = false,
            },
            // Its clock runs only while it warms. The rules stand the bottle on a little table below the warmer, to the
            // left; ours is a pot of hot water with no such table, so the bottle stands in the water, a little up.
            new(AreaItems.A_0021, MachineItems.M_21007)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_21028),
                Adds = ["1_wait_lv{op}", "2_start_lv{op}", "4_endwait_lv{op}"],
                Loops = ["3_play_lv{op}"],
                Once = ["1_wait_lv{op}", "2_start_lv{op}", "4_endwait_lv{op}"],
                Lesson = LessonTime.Unchanged,
                Wobbles = false,
                PlateAt = new(0, 28.5f),
            },
            // A takoyaki griddle not yet open plays on as an open one, its places shut; a brazier and the skewer
            // shelf not yet open show their lock on repeat.
            new(AreaItems.A_0021, MachineItems.M_21002)
            {
                Locked = new("1_play", Loops: true, HeldBack: true),
            },
            new(AreaItems.A_0021, MachineItems.M_21003) { Locked = new("lock", Loops: true, HeldBack: true) },
            new(AreaItems.A_0021, MachineItems.M_21004) { Locked = new("lock", Loops: true, HeldBack: true) },
            // The oden pot not yet open stands still, playing nothing, with every lid on.
            new(AreaItems.A_0021, MachineItems.M_21005) { Locked = new("", Loops: false, HeldBack: true) },
        ];

    /// <summary>
    /// The batter jugs are pictures of their batter's level and take no press while a lesson runs. The ramune tub is
    /// dressed by the bottle's level, repeats its wait and its catch, takes no press in a lesson, and clinks as a bottle
    /// is taken. Both strings of lanterns flicker on once and then sway, dressed by the level of the stall's lights.
    /// </summary>
    public IEnumerable<SourceRule> Sources =>
        [
            .. new[] { StuffItems.S_21001, StuffItems.S_21004 }.Select(batter => new SourceRule(
                AreaItems.A_0021,
                batter.ToString()
            )
            {
                Gate = TutorialGate.Refuses,
                Skin = SkinLevel.PriceOf(batter),
            }),
            new(AreaItems.A_0021, nameof(StuffItems.S_21030))
            {
                Loops = ["1_wait", "3_catch"],
                Gate = TutorialGate.Refuses,
                Skin = SkinLevel.PriceOf(StuffItems.S_21030),
                Sound = SND.JAPAN_STREET_BOTTLE_SND,
                Locked = new("lock", Loops: true),
            },
            .. new[] { "FoodTruckLight", "HallLight" }.Select(lights => new SourceRule(
                AreaItems.A_0021,
                lights
            )
            {
                Loops = ["2_wait"],
                Once = ["1_start"],
                Skin = new(UpgradeAttribute.Bonus, nameof(InteriorItems.I_21006)),
            }),
        ];
}
