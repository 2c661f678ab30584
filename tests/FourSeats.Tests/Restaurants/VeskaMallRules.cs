using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The mall food court's stations.</summary>
sealed class VeskaMallRules : IStationRules, IHallRules
{
    /// <summary>Where the plates stand against their places and how they grow smaller along a row, and what lands with a sound.</summary>
    public IEnumerable<HallRule> Hall =>
        [
            new(AreaItems.A_5001)
            {
                // No dispenser stands greyed: what is not open yet waits out of sight.
                ShownClosed = [],
                Rows =
                [
                    new(TABLE_TYPE.FIRST) { PlateAt = Vector2.Zero, Sizes = [1, 0.9f, 0.9f, 0.9f] },
                    new(TABLE_TYPE.SECOND) { PlateAt = Vector2.Zero },
                    new(TABLE_TYPE.THIRD) { PlateAt = Vector2.Zero },
                    new(TABLE_TYPE.FOURTH) { PlateAt = Vector2.Zero },
                ],
                Lands = new Dictionary<StuffItems, SND>
                {
                    [StuffItems.S_501002] = SND.VESKAMALL_MOVE_2_SND,
                    [StuffItems.S_501018] = SND.VESKAMALL_MOVE_2_SND,
                    [StuffItems.S_501004] = SND.VESKAMALL_SAUSE_1_SND,
                    [StuffItems.S_501006] = SND.VESKAMALL_MOVE_3_SND,
                    [StuffItems.S_501007] = SND.VESKAMALL_MOVE_3_SND,
                    [StuffItems.S_501008] = SND.VESKAMALL_MOVE_3_SND,
                    [StuffItems.S_501009] = SND.VESKAMALL_MOVE_3_SND,
                    [StuffItems.S_501012] = SND.VESKAMALL_MOVE_1_SND,
                    [StuffItems.S_501015] = SND.VESKAMALL_SAUSE_2_SND,
                },
                StackedAtTheirLevel = true,
            },
        ];

    /// <summary>
    /// A pan cooks for the make time and wears the range's level; a hot-dog oven bakes for the make time and wears
    /// the sausage's level; the air fryer fries for the make time and sets a
    /// boat on a free place for each of its slots.
    /// The water heater pours for the make time, and it and the mandu steamer set a plate for each of their slots.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            // The covers of the places beyond the slot count stay visible.
            new(AreaItems.A_5001, MachineItems.M_501002)
            {
                Covers = new(SlotLevel: 1, Places: [1, 2], Picture: "Cover_{index}"),
            },
            // The machine keeps the cover of each place beyond the slot count.
            new(AreaItems.A_5001, MachineItems.M_501001)
            {
                Covers = new(SlotLevel: 1, Places: [1], Picture: "{machine}_Cover_{index}"),
            },
            // A pan cooks for the make time from the drop, and in 3 s in a lesson.
            new(AreaItems.A_5001, MachineItems.M_501002)
            {
                DoneAfter = 1,
                Adds = [],
                Loops = ["2_play_{level}", "3_danger_{level}"],
                Once = ["1_wait", "4_fail_{level}"],
                Lesson = new(MakeTime: 3),
                Skin = SkinLevel.Operation,
                // The range is dressed by its operation level.
                FrameSkin = SkinLevel.Operation,
            },
            // The hot-dog oven bakes for the make time between its start and its end, and in 1.5 s in a lesson.
            new(AreaItems.A_5001, MachineItems.M_501001)
            {
                CatchLoops = false,
                DoneAfter = 1,
                Adds = ["03_start_lv{op}", "04_end_lv{op}"],
                Loops = ["03_play_lv{op}"],
                Once = ["01_wait_lv{op}", "03_start_lv{op}", "04_end_lv{op}", "05_complete_lv{op}"],
                Lesson = new(MakeTime: 1.5f),
                Skin = SkinLevel.PriceOf(StuffItems.S_501001),
            },
            // The air fryer fries for the make time between its start and its end, which repeats, and for 2 s in a
            // lesson; its boats stand still as they appear, showing their own level and the nuggets'.
            new(AreaItems.A_5001, MachineItems.M_501005)
            {
                // It starts again after a use only when a lesson that runs names it.
                StartGate = TutorialGate.Asks,
                DoneAfter = 1,
                Adds = ["02_start_lv{price}", "04_end_lv{price}"],
                Loops = ["03_play", "04_end_lv{price}"],
                Once = ["01_wait", "02_start_lv{price}"],
                Lesson = new(MakeTime: 2),
                Lays = Batch.PerSlot,
                Skin = SkinLevel.Operation,
                Wobbles = false,
                PlateSkin = SkinLevel
                    .PriceOf(BowlItems.B_501004)
                    .With(SkinLevel.PriceOf(StuffItems.S_501013)),
            },
            new(AreaItems.A_5001, MachineItems.M_501003) { Lays = Batch.PerSlot, DoneAfter = 1 },
            new(AreaItems.A_5001, MachineItems.M_501004) { Lays = Batch.PerSlot },
            new(AreaItems.A_5001, MachineItems.M_501001) { FocusAfterHandOut = new("S_501002") },
        ];
}
