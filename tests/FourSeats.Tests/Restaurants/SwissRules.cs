using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The Swiss chalet's stations.</summary>
sealed class SwissRules : IStationRules, IHallRules
{
    /// <summary>Where the plates stand against their places and how they grow smaller along a row, and what lands with a sound.</summary>
    public IEnumerable<HallRule> Hall =>
        [
            new(AreaItems.A_4005)
            {
                // No dispenser stands greyed: what is not open yet waits out of sight.
                ShownClosed = [],
                Rows =
                [
                    new(TABLE_TYPE.FIRST) { PlateAt = Vector2.Zero, Sizes = [1, 1, 0.9f, 0.9f] },
                    new(TABLE_TYPE.SECOND) { PlateAt = Vector2.Zero, Sizes = [0.9f, 1, 1.1f] },
                    new(TABLE_TYPE.THIRD) { PlateAt = Vector2.Zero, Sizes = [0.9f, 0.9f, 1, 1] },
                ],
                Lands = new Dictionary<StuffItems, SND>
                {
                    [StuffItems.S_405002] = SND.SWISS_MOVE_SND_1,
                    [StuffItems.S_405005] = SND.SWISS_MOVE_SND_1,
                    [StuffItems.S_405014] = SND.SWISS_MOVE_SND_1,
                    [StuffItems.S_405008] = SND.SWISS_MOVE_SND_2,
                    [StuffItems.S_405011] = SND.SWISS_MOVE_SND_2,
                    [StuffItems.S_405013] = SND.SWISS_MOVE_SND_2,
                    [StuffItems.S_405015] = SND.SWISS_MOVE_SND_2,
                    [StuffItems.S_405016] = SND.SWISS_MOVE_SND_2,
                    [StuffItems.S_405021] = SND.SWISS_MOVE_SND_3,
                },
                StackedAtTheirLevel = true,
            },
        ];

    /// <summary>
    /// A bain-marie melts for three tenths and then seven tenths of the make time, dressed by what melts in it; a stone
    /// oven bakes for the make time; the yogurt churn stirs for it and lays a bowl for each slot, dressed by the
    /// yogurt's level.
    /// The cider press sets a tankard for each of its slots.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            // A bath melts from the drop, in lumps for 0.3 of the make time and smooth for the rest; a lesson melts in
            // a second and a half.
            new(AreaItems.A_4005, MachineItems.M_405001)
            {
                DoneAfter = 1,
                Adds = [],
                Loops = ["3_play_lv{op}", "4_play_lv{op}", "5_danger_lv{op}", "7_fail_lv{op}"],
                Once = ["1_wait_lv{op}", "6_fail start_lv{op}"],
                Lesson = new(MakeTime: 1.5f),
                // In a lesson a tap takes the melted food only where the lesson asks for the bath; the food itself
                // counts only under the lesson of the one dish whose step names it.
                DoneGate = TutorialGate.Asks,
                FocusAfterHandOut = new("S_405002") { Teaching = GoodsItems.G_405005 },
                Skin = SkinLevel.PriceOf(StuffItems.S_405001),
            },
            // An oven's clock runs from the end of the clip that shuts its door; a lesson bakes in a second and a half.
            new(AreaItems.A_4005, MachineItems.M_405002)
            {
                DoneAfter = 1,
                Adds = ["2_closed"],
                Loops = ["3_play", "4_danger"],
                Once = ["0_wait", "2_closed", "7_fail"],
                Lesson = new(MakeTime: 1.5f),
                // In a lesson a tap opens it on its bread only where the lesson asks for the oven or the bread.
                DoneGate = TutorialGate.Asks,
                FocusAfterHandOut = new("S_405008"),
                DoneGateTakesProduct = true,
            },
            // The churn's clock runs between the clips that ready it and the one that spoons the bowls out; a lesson
            // churns for two seconds.
            new(AreaItems.A_4005, MachineItems.M_405004)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Adds = ["2_ready_lv{op}", "3_start_lv{op}", "5_end_lv{op}"],
                Loops = ["4_play_lv{op}"],
                Once = ["1_wait_lv{op}", "2_ready_lv{op}", "3_start_lv{op}", "5_end_lv{op}"],
                Lesson = new(MakeTime: 2),
                Gate = TutorialGate.Asks,
                Skin = SkinLevel.PriceOf(StuffItems.S_405019),
            },
            new(AreaItems.A_4005, MachineItems.M_405003) { Lays = Batch.PerSlot },
        ];
}
