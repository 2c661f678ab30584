using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The island cafe's stations.</summary>
sealed class JejuCafeRules : IStationRules, IHallRules
{
    /// <summary>Where the plates stand against their places and how they grow smaller along a row, and what lands with a sound.</summary>
    public IEnumerable<HallRule> Hall =>
        [
            new(AreaItems.A_5002)
            {
                // No dispenser stands greyed: what is not open yet waits out of sight.
                ShownClosed = [],
                Rows =
                [
                    new(TABLE_TYPE.FIRST) { PlateAt = Vector2.Zero, Sizes = [1, 1, 0.9f, 0.9f] },
                    new(TABLE_TYPE.SECOND) { PlateAt = Vector2.Zero, Sizes = [0.9f, 1] },
                    new(TABLE_TYPE.THIRD) { PlateAt = Vector2.Zero, Sizes = [0.9f, 1] },
                    new(TABLE_TYPE.FOURTH) { PlateAt = Vector2.Zero, Sizes = [1, 1, 1] },
                ],
                Lands = new Dictionary<StuffItems, SND>
                {
                    [StuffItems.S_502002] = SND.JEJU_CAFE_SAUSE_1_SND,
                    [StuffItems.S_502004] = SND.JEJU_CAFE_SAUSE_2_SND,
                    [StuffItems.S_502005] = SND.JEJU_CAFE_SAUSE_4_SND,
                    [StuffItems.S_502006] = SND.JEJU_CAFE_SAUSE_3_SND,
                    [StuffItems.S_502007] = SND.JEJU_CAFE_SAUSE_3_SND,
                    [StuffItems.S_502008] = SND.JEJU_CAFE_SAUSE_3_SND,
                    [StuffItems.S_502013] = SND.JEJU_CAFE_MOVE_2_SND,
                    [StuffItems.S_502016] = SND.JEJU_CAFE_MOVE_1_SND,
                    [StuffItems.S_502017] = SND.JEJU_CAFE_MOVE_1_SND,
                },
                StackedAtTheirLevel = true,
            },
        ];

    /// <summary>
    /// A pan cooks for the make time and shows the batter's price level; the ade fountain pours whole passes past
    /// the make time, wears its own level and sets a glass for each of its slots.
    /// Each soft-serve machine swirls for the make time and sets a cup for each of its slots.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            // The covers of the places beyond the slot count stay visible.
            new(AreaItems.A_5002, MachineItems.M_502001)
            {
                Covers = new(SlotLevel: 1, Places: [2, 3, 4, 5], Picture: "Cover_{index}"),
            },
            // A pan cooks for the make time once the batter has gone in, and in 2 s in a lesson.
            new(AreaItems.A_5002, MachineItems.M_502001)
            {
                DoneAfter = 1,
                Adds = ["1_start_lv{op}"],
                Loops = ["2_play_lv{op}", "3_danger_lv{op}"],
                Once = ["0_wait_lv{op}", "1_start_lv{op}", "4_fail_start_lv{op}", "5_fail_lv{op}"],
                Lesson = new(MakeTime: 2),
                Skin = SkinLevel.PriceOf(StuffItems.S_502001),
                // The stove is dressed by its operation level.
                FrameSkin = SkinLevel.Operation,
            },
            // The fountain pours in whole passes until the make time is over, or 1.5 s in a lesson, between its start
            // and its end; its glasses stand still as they appear.
            new(AreaItems.A_5002, MachineItems.M_502004)
            {
                Locked = new("0_lock", Loops: false),
                Passes = "3_play",
                Adds = ["2_start", "4_end"],
                Lesson = new(MakeTime: 1.5f),
                Loops = ["3_play"],
                Once = ["1_wait", "2_start", "4_end"],
                Gate = TutorialGate.Asks,
                Lays = Batch.PerSlot,
                Skin = SkinLevel.Operation,
                Wobbles = false,
            },
            new(AreaItems.A_5002, MachineItems.M_502002) { Lays = Batch.PerSlot, DoneAfter = 1 },
            new(AreaItems.A_5002, MachineItems.M_502003) { Lays = Batch.PerSlot, DoneAfter = 1 },
            // A pouring machine not yet open stands locked once and pours nothing.
            .. new[] { MachineItems.M_502002, MachineItems.M_502003 }.Select(machine => new StationRule(
                AreaItems.A_5002,
                machine
            )
            {
                Locked = new("0_lock", Loops: false),
            }),
        ];
}
