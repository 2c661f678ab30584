using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The tasca's stations.</summary>
sealed class PortugalRules : IStationRules, IHallRules
{
    /// <summary>Where the plates stand against their places and how they grow smaller along a row, and what lands with a sound.</summary>
    public IEnumerable<HallRule> Hall =>
        [
            new(AreaItems.A_4008)
            {
                // No dispenser stands greyed: what is not open yet waits out of sight.
                ShownClosed = [],
                Rows =
                [
                    new(TABLE_TYPE.FIRST) { PlateAt = new(0, 15), Sizes = [1, 1, 0.9f, 0.9f] },
                    new(TABLE_TYPE.SECOND) { PlateAt = Vector2.Zero, Sizes = [1, 0.9f] },
                    new(TABLE_TYPE.THIRD) { PlateAt = Vector2.Zero },
                    // Our cups stand in saucers flat on the counter: lifted by the rules' 50, they would float over them.
                    new(TABLE_TYPE.FOURTH) { PlateAt = new(0, 20) },
                ],
                Lands = new Dictionary<StuffItems, SND>
                {
                    [StuffItems.S_408002] = SND.TRAY_SEAFOOD_ON_SND,
                    [StuffItems.S_408005] = SND.TRAY_SEAFOOD_ON_SND,
                    [StuffItems.S_408008] = SND.TRAY_TOPPING_ON_1_SND,
                    [StuffItems.S_408010] = SND.TRAY_TOPPING_ON_2_SND,
                    [StuffItems.S_408011] = SND.TRAY_TOPPING_ON_3_SND,
                    [StuffItems.S_408014] = SND.REMON_INPUT_SND,
                    [StuffItems.S_408017] = SND.PIRIPIRI_INPUT_SND,
                    [StuffItems.S_408018] = SND.POTATO_ON_SND,
                },
                StackedAtTheirLevel = true,
            },
        ];

    /// <summary>
    /// The bread oven bakes for the make time and lays a roll for each slot; a cataplana cooks for it, dressed by its
    /// level.
    /// The espresso machine pours for the make time and the grill sets a platter, each one for each of its slots.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            // The stove uncovers as many burners as the slot count.
            new(AreaItems.A_4008, MachineItems.M_408001)
            {
                Covers = new(SlotLevel: 1, Places: [2, 3], Picture: "Cover_{index}"),
            },
            // The oven lays its rolls as the clip that opens it begins, and a lesson bakes them in the make time.
            new(AreaItems.A_4008, MachineItems.M_408002)
            {
                Locked = new("0_lock", Loops: true),
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Adds = [],
                Loops = ["1_wait", "2_play"],
                Once = ["3_end"],
                Lesson = LessonTime.Unchanged,
                Gate = TutorialGate.Asks,
                Skin = SkinLevel.Operation.With(SkinLevel.PriceOf(StuffItems.S_408009)),
            },
            // A pot cooks from the drop that completes it; a lesson cooks it in three seconds.
            new(AreaItems.A_4008, MachineItems.M_408001)
            {
                DoneAfter = 1,
                Adds = [],
                Loops = ["02_play_{product}{image}", "03_danger_{product}{image}", "05_fail_{product}"],
                Once = ["01_wait", "04_fail_start_{product}"],
                Lesson = new(MakeTime: 3),
                Skin = SkinLevel.Operation,
                // The stove is dressed by its operation level.
                FrameSkin = SkinLevel.Operation,
            },
            new(AreaItems.A_4008, MachineItems.M_408004) { Lays = Batch.PerSlot, DoneAfter = 1 },
            new(AreaItems.A_4008, MachineItems.M_408003) { Lays = Batch.PerSlot },
            // A pouring machine not yet open stands locked once and pours nothing.
            .. new[] { MachineItems.M_408004 }.Select(machine => new StationRule(AreaItems.A_4008, machine)
            {
                Locked = new("0_lock", Loops: false),
            }),
        ];
}
