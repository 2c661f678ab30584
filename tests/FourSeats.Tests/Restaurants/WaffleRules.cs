using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The waffle stand's stations.</summary>
sealed class WaffleRules : IStationRules, IHallRules
{
    /// <summary>Where the plates stand against their places and how they grow smaller along a row, and what lands with a sound.</summary>
    public IEnumerable<HallRule> Hall =>
        [
            new(AreaItems.A_4006)
            {
                // No dispenser stands greyed: what is not open yet waits out of sight.
                ShownClosed = [],
                Rows =
                [
                    new(TABLE_TYPE.FIRST) { PlateAt = Vector2.Zero },
                    new(TABLE_TYPE.SECOND) { PlateAt = new(7, 30) },
                    new(TABLE_TYPE.THIRD) { PlateAt = new(5, 50), Sizes = [0.8f, 0.7f] },
                    new(TABLE_TYPE.FOURTH) { PlateAt = new(5, 60), Sizes = [1, 0.9f] },
                ],
                Lands = new Dictionary<StuffItems, SND>
                {
                    [StuffItems.S_406007] = SND.WAFFLE_MOVE_2_SND,
                    [StuffItems.S_406008] = SND.WAFFLE_MOVE_1_SND,
                    [StuffItems.S_406009] = SND.WAFFLE_MOVE_2_SND,
                    [StuffItems.S_406010] = SND.WAFFLE_MOVE_2_SND,
                    [StuffItems.S_406011] = SND.BULGOGI_MOVE_2_SND,
                    [StuffItems.S_406016] = SND.BULGOGI_MOVE_2_SND,
                    [StuffItems.S_406017] = SND.BULGOGI_MOVE_2_SND,
                    [StuffItems.S_406020] = SND.BULGOGI_MOVE_2_SND,
                },
                StackedAtTheirLevel = true,
            },
        ];

    /// <summary>
    /// A waffle iron bakes for the make time after its lid closes, dressed by the batter's level.
    /// Each pourer pours for the make time and sets a cup for each of its slots.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            // Its clock runs from the end of the clip that shuts the lid; a lesson bakes in a second and a half.
            new(AreaItems.A_4006, MachineItems.M_406001)
            {
                DoneAfter = 1,
                Adds = ["1_start_lv{op}"],
                Loops = ["2_play_lv{op}", "3_danger_lv{op}", "4_fail_wait_lv{op}"],
                Once = ["0_wait_lv{op}", "1_start_lv{op}", "4_fail_start_lv{op}"],
                Lesson = new(MakeTime: 1.5f),
                // In a lesson a tap takes the waffle only where the lesson asks for the pan; the waffle itself counts
                // only under the lesson of the one dish whose step names it.
                DoneGate = TutorialGate.Asks,
                FocusAfterHandOut = new("S_406002") { Teaching = GoodsItems.G_406001 },
                Skin = SkinLevel.PriceOf(StuffItems.S_406001),
            },
            new(AreaItems.A_4006, MachineItems.M_406002) { Lays = Batch.PerSlot, DoneAfter = 1 },
            new(AreaItems.A_4006, MachineItems.M_406003) { Lays = Batch.PerSlot, DoneAfter = 1 },
            new(AreaItems.A_4006, MachineItems.M_406004) { Lays = Batch.PerSlot, DoneAfter = 1 },
            // A pouring machine not yet open stands locked once and pours nothing.
            .. new[] { MachineItems.M_406002, MachineItems.M_406003, MachineItems.M_406004 }.Select(
                machine => new StationRule(AreaItems.A_4006, machine) { Locked = new("0_lock", Loops: false) }
            ),
        ];
}
