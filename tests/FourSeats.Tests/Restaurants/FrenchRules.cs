using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The bistro's stations.</summary>
sealed class FrenchRules : IStationRules, IHallRules
{
    /// <summary>
    /// A plate on an odd place of the counter stands a little to the left, those of the back pair smaller; the kir
    /// glasses stand on their coasters, which step back and grow smaller, as the ratatouille's places do; the
    /// baguettes lie a little smaller once there are three places or more. Gratins, baguettes and bisque land with a
    /// clatter, butter, ham and brie with a pat.
    /// </summary>
    public IEnumerable<HallRule> Hall =>
        [
            new(AreaItems.A_4001)
            {
                // No dispenser stands greyed: what is not open yet waits out of sight.
                ShownClosed = [],
                Rows =
                [
                    new(TABLE_TYPE.FIRST)
                    {
                        PlatesAt = [Vector2.Zero, new(-15, 0), Vector2.Zero, new(-15, 0)],
                        Sizes = [0.9f, 0.9f, 0.8f, 0.8f],
                    },
                    // A glass raised by 35, as a taller coaster would take it, stands in the air over our flat
                    // doily: it stands on the doily's middle.
                    new(TABLE_TYPE.SECOND) { PlateAt = new(-3, 12), Sizes = [1, 0.9f, 0.8f] },
                    new(TABLE_TYPE.THIRD) { PlateAt = Vector2.Zero, Sizes = [0.9f, 0.9f, 0.9f, 0.9f, 0.9f] },
                    new(TABLE_TYPE.FOURTH) { PlateAt = Vector2.Zero, Sizes = [1, 0.9f, 0.8f] },
                    new(TABLE_TYPE.FIFTH) { PlateAt = Vector2.Zero, Sizes = [1, 1, 0.9f, 0.9f] },
                ],
                // Our macaroni gratin is a gratin of its own, and lands as the other gratin does.
                Lands = new Dictionary<StuffItems, SND>
                {
                    [StuffItems.S_401002] = SND.FRENCH_DISH_2_SND,
                    [StuffItems.S_401005] = SND.FRENCH_DISH_2_SND,
                    [StuffItems.S_401006] = SND.FRENCH_DISH_2_SND,
                    [StuffItems.S_401007] = SND.FRENCH_DISH_2_SND,
                    [StuffItems.S_401010] = SND.FRENCH_DISH_2_SND,
                    // The table's gratin is whatever the gratin oven bakes, so our macaroni gratin lands as it does.
                    [StuffItems.S_401017] = SND.FRENCH_DISH_2_SND,
                    [StuffItems.S_401008] = SND.FRENCH_MOVE_2_SND,
                    [StuffItems.S_401015] = SND.FRENCH_MOVE_2_SND,
                    [StuffItems.S_401016] = SND.FRENCH_MOVE_2_SND,
                },
                StackedAtTheirLevel = true,
            },
        ];

    /// <summary>
    /// A gratin oven bakes for the make time; the baguette board, the bisque pot, the kir mixer and the ratatouille pot
    /// each work for the make time and lay a portion for each slot; the board is dressed by the dough's level, the pot
    /// and the mixer by their own. In a lesson the oven bakes for a second and a half, the pots and the mixer work for
    /// two, and the board bakes three times as fast.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            // Its clock runs from the closed door's clip on. In a lesson a tap lays the gratin only on a step about
            // the oven or about the gratin.
            new(AreaItems.A_4001, MachineItems.M_401001)
            {
                DoneAfter = 1,
                Adds = ["2_closed"],
                Loops = ["3_play", "4_danger"],
                Once = ["2_closed"],
                Lesson = new(MakeTime: 1.5f),
                DoneGate = TutorialGate.Asks,
                FocusAfterHandOut = new("S_401002"),
                DoneGateTakesProduct = true,
            },
            // It starts as a baguette is used; its bake is stretched over the make time after its start, and a lesson
            // bakes three times as fast.
            new(AreaItems.A_4001, MachineItems.M_401002)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Adds = ["1_start_{op}"],
                Lesson = new(Speed: 3, Clip: "2_play_{op}"),
                Loops = ["0_wait_{op}"],
                Once = ["1_start_{op}", "2_play_{op}"],
                Skin = SkinLevel.PriceOf(StuffItems.S_401004),
            },
            new(AreaItems.A_4001, MachineItems.M_401003)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Adds = ["2_start"],
                Loops = ["3_play"],
                Once = ["1_wait", "2_start"],
                Lesson = new(MakeTime: 2),
                Gate = TutorialGate.Asks,
                Skin = SkinLevel.Operation,
            },
            // It waits on the last pose of its end clip, and lays its plates only when that is over.
            new(AreaItems.A_4001, MachineItems.M_401005)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Adds = ["1_start", "3_operation_end"],
                Loops = ["2_operation_play"],
                Once = ["4_end", "1_start", "3_operation_end"],
                Lesson = new(MakeTime: 2),
                Gate = TutorialGate.Asks,
                Skin = SkinLevel.Operation,
            },
            // It lays its plates as its clock runs out, before its end clip.
            new(AreaItems.A_4001, MachineItems.M_401004)
            {
                Locked = new("0_lock", Loops: true),
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Adds = [],
                Loops = ["2_play"],
                Once = ["1_wait", "3_end"],
                Lesson = new(MakeTime: 2),
                Gate = TutorialGate.Asks,
            },
        ];
}
