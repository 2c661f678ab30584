using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The kimchi yard's stations.</summary>
sealed class KimchiRules : IStationRules, IHallRules
{
    /// <summary>Where the plates stand against their places and how they grow smaller along a row, and what lands with a sound.</summary>
    public IEnumerable<HallRule> Hall =>
        [
            new(AreaItems.A_4010)
            {
                // No dispenser stands greyed: what is not open yet waits out of sight.
                ShownClosed = [],
                Rows =
                [
                    new(TABLE_TYPE.FIRST) { PlateAt = Vector2.Zero, Sizes = [1, 1, 0.9f, 0.9f] },
                    new(TABLE_TYPE.SECOND) { PlateAt = new(2, 20), Sizes = [1, 0.9f] },
                    new(TABLE_TYPE.THIRD) { PlateAt = Vector2.Zero },
                ],
                Lands = new Dictionary<StuffItems, SND>
                {
                    [StuffItems.S_410003] = SND.KIMCHI_MOVE_4_SND,
                    [StuffItems.S_410004] = SND.KIMCHI_MOVE_3_SND,
                    [StuffItems.S_410007] = SND.KIMCHI_MOVE_3_SND,
                    [StuffItems.S_410009] = SND.KIMCHI_MOVE_5_SND,
                    [StuffItems.S_410010] = SND.KIMCHI_MOVE_5_SND,
                    [StuffItems.S_410011] = SND.KIMCHI_MOVE_5_SND,
                    [StuffItems.S_410012] = SND.KIMCHI_MOVE_4_SND,
                    [StuffItems.S_410013] = SND.KIMCHI_MOVE_5_SND,
                },
                StackedAtTheirLevel = true,
            },
        ];

    /// <summary>
    /// A pan of either stove fries for the make time from the drop that completes it, dressed by its stove's level; a
    /// lesson fries it in a second.
    /// The sikhye jar pours for the make time, and it and the stew stove set a bowl for each of their slots.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            // Each stove uncovers as many places as the slot count.
            new(AreaItems.A_4010, MachineItems.M_410001)
            {
                Covers = new(SlotLevel: 1, Places: [1, 2], Picture: "Cover_{index}"),
            },
            // Each stove uncovers as many places as the slot count.
            new(AreaItems.A_4010, MachineItems.M_410002)
            {
                Covers = new(SlotLevel: 1, Places: [1, 2], Picture: "Cover_{index}"),
            },
            // The shared rice cooker: a batch done while a portion is held waits in its end, held, until the hand is
            // free.
            new(AreaItems.A_4010, MachineItems.M_410000) { TakenFrom = "UI_S_410003", CatchLoops = false },
            new(AreaItems.A_4010, MachineItems.M_410001)
            {
                DoneAfter = 1,
                Adds = [],
                Loops = ["02_play_{product}{image}", "03_danger_{product}{image}", "05_fail_{product}"],
                Once = ["01_wait", "04_fail_start_{product}"],
                Lesson = new(MakeTime: 1),
                Skin = SkinLevel.Operation,
            },
            new(AreaItems.A_4010, MachineItems.M_410002)
            {
                DoneAfter = 1,
                Adds = [],
                Loops = ["02_play_{product}{image}", "03_danger_{product}{image}", "05_fail_{product}"],
                Once = ["01_wait", "04_fail_start_{product}"],
                Lesson = new(MakeTime: 1),
                Skin = SkinLevel.Operation,
            },
            new(AreaItems.A_4010, MachineItems.M_410004) { Lays = Batch.PerSlot, DoneAfter = 1 },
            new(AreaItems.A_4010, MachineItems.M_410005) { Lays = Batch.PerSlot },
            // A pouring machine not yet open stands locked once and pours nothing.
            .. new[] { MachineItems.M_410004 }.Select(machine => new StationRule(AreaItems.A_4010, machine)
            {
                Locked = new("0_lock", Loops: false),
            }),
        ];
}
