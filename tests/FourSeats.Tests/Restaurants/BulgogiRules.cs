using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The bulgogi house's stations.</summary>
sealed class BulgogiRules : IStationRules, IHallRules
{
    /// <summary>Where the plates stand against their places and how they grow smaller along a row, and what lands with a sound.</summary>
    public IEnumerable<HallRule> Hall =>
        [
            new(AreaItems.A_4004)
            {
                // No dispenser stands greyed: what is not open yet waits out of sight.
                ShownClosed = [],
                Rows =
                [
                    new(TABLE_TYPE.FIRST) { PlateAt = new(-10, 0), Sizes = [1, 1, 1, 0.9f, 0.9f, 0.9f] },
                    new(TABLE_TYPE.SECOND) { PlateAt = new(-10, 0), Sizes = [1, 0.9f, 0.8f] },
                    new(TABLE_TYPE.THIRD) { PlateAt = new(0, 20), Sizes = [0.8f, 0.7f] },
                    new(TABLE_TYPE.FOURTH) { PlateAt = new(0, 25), Sizes = [1, 0.9f] },
                ],
                Lands = new Dictionary<StuffItems, SND>
                {
                    [StuffItems.S_404009] = SND.BULGOGI_MOVE_1_SND,
                    [StuffItems.S_404011] = SND.BULGOGI_MOVE_1_SND,
                    [StuffItems.S_404019] = SND.BULGOGI_MOVE_1_SND,
                    [StuffItems.S_404002] = SND.BULGOGI_MOVE_2_SND,
                    [StuffItems.S_404005] = SND.BULGOGI_MOVE_2_SND,
                    [StuffItems.S_404016] = SND.BULGOGI_MOVE_2_SND,
                },
                StackedAtTheirLevel = true,
            },
            // The copy stands and sounds as the restaurant does.
            new(AreaItems.A_4004_CW)
            {
                CopyOf = AreaItems.A_4004,
                AppetizersBy = [Vector2.Zero, Vector2.Zero, Vector2.Zero],
                Moves = [("M_404001", Vector2.Zero), ("M_404002", Vector2.Zero), ("M_404003", Vector2.Zero)],
                Renamed =
                [
                    ("M_404001", "M_404001_CW"),
                    ("M_404002", "M_404002_CW"),
                    ("M_404003", "M_404003_CW"),
                ],
                Rows =
                [
                    new(TABLE_TYPE.FIRST)
                    {
                        PlateAt = new(-10, 0),
                        Sizes = [1, 1, 1, 0.9f, 0.9f, 0.9f],
                        FromCopied = [.. Enumerable.Repeat(Vector2.Zero, 6)],
                    },
                    new(TABLE_TYPE.SECOND)
                    {
                        PlateAt = new(-10, 0),
                        Sizes = [1, 0.9f, 0.8f],
                        FromCopied = [.. Enumerable.Repeat(Vector2.Zero, 3)],
                    },
                    new(TABLE_TYPE.THIRD)
                    {
                        PlateAt = new(0, 20),
                        Sizes = [0.8f, 0.7f],
                        FromCopied = [.. Enumerable.Repeat(Vector2.Zero, 2)],
                    },
                    new(TABLE_TYPE.FOURTH)
                    {
                        PlateAt = new(0, 25),
                        Sizes = [1, 0.9f],
                        FromCopied = [.. Enumerable.Repeat(Vector2.Zero, 2)],
                    },
                ],
                Lands = new Dictionary<StuffItems, SND>
                {
                    [StuffItems.S_404009_CW] = SND.BULGOGI_MOVE_1_SND,
                    [StuffItems.S_404011_CW] = SND.BULGOGI_MOVE_1_SND,
                    [StuffItems.S_404019_CW] = SND.BULGOGI_MOVE_1_SND,
                    [StuffItems.S_404002_CW] = SND.BULGOGI_MOVE_2_SND,
                    [StuffItems.S_404005_CW] = SND.BULGOGI_MOVE_2_SND,
                    [StuffItems.S_404016_CW] = SND.BULGOGI_MOVE_2_SND,
                },
            },
        ];

    /// <summary>
    /// A pot cooks for the make time, dressed by its level; the pancake pan fries for it and lays a pancake for each
    /// slot, dressed by the batter's level.
    /// Each urn pours for the make time and sets a cup for each of its slots.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            // The covers of the places beyond the slot count stay on.
            new(AreaItems.A_4004, MachineItems.M_404002)
            {
                Covers = new(SlotLevel: 1, Places: [2, 3, 4, 5], Picture: "Cover_{index}"),
            },
            // The shared rice cooker: a batch done while a portion is held waits in its end, held, until the hand is
            // free.
            new(AreaItems.A_4004, MachineItems.M_404001) { TakenFrom = "UI_S_404009", CatchLoops = false },
            // The evening's copy keeps the same rule.
            new(AreaItems.A_4004_CW, MachineItems.M_404001_CW)
            {
                TakenFrom = "UI_S_404009_CW",
                CatchLoops = false,
            },
            // A pot cooks from the drop that completes it; a lesson cooks it in three seconds.
            new(AreaItems.A_4004, MachineItems.M_404002)
            {
                DoneAfter = 1,
                Adds = [],
                Loops = ["02_play_{product}{image}", "03_danger_{product}{image}", "05_fail"],
                Once = ["01_wait", "04_fail_start"],
                Lesson = new(MakeTime: 3),
                Skin = SkinLevel.Operation,
                // The stove is dressed by its operation level.
                FrameSkin = SkinLevel.Operation,
            },
            // The pancake pan's clock runs from the end of the clip that pours the batter, and a lesson fries in two
            // seconds. Its rules keep a pancake fried in a lesson in the pan, which would leave a lesson that used it
            // waiting for ever; ours lays it, as at any other time.
            new(AreaItems.A_4004, MachineItems.M_404003)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Adds = ["1_start_lv{op}"],
                Loops = ["2_play_lv{op}"],
                Once = ["0_wait_lv{op}", "1_start_lv{op}"],
                Lesson = new(MakeTime: 2),
                Skin = SkinLevel.PriceOf(StuffItems.S_404017),
            },
            new(AreaItems.A_4004, MachineItems.M_404004) { Lays = Batch.PerSlot, DoneAfter = 1 },
            new(AreaItems.A_4004, MachineItems.M_404005) { Lays = Batch.PerSlot, DoneAfter = 1 },
            // A pouring machine not yet open stands locked once and pours nothing.
            .. new[] { MachineItems.M_404004, MachineItems.M_404005 }.Select(machine => new StationRule(
                AreaItems.A_4004,
                machine
            )
            {
                Locked = new("0_lock", Loops: false),
            }),
            // The evening's pouring machines stand locked once as the day's do.
            .. new[] { MachineItems.M_404004_CW, MachineItems.M_404005_CW }.Select(machine => new StationRule(
                AreaItems.A_4004_CW,
                machine
            )
            {
                Locked = new("0_lock", Loops: false),
            }),
        ];
}
