using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The convenience store's stations.</summary>
sealed class QuilloRules : IStationRules, IHallRules, ISourceRules
{
    /// <summary>Where the plates stand against their places and how they grow smaller along a row, and what lands with a sound.</summary>
    public IEnumerable<HallRule> Hall =>
        [
            new(AreaItems.A_5004)
            {
                // No dispenser stands greyed: what is not open yet waits out of sight.
                ShownClosed = [],
                Rows =
                [
                    new(TABLE_TYPE.FIRST) { PlateAt = Vector2.Zero, Sizes = [1, 1, 0.9f, 0.9f] },
                    // The kimbap mats are the make-bowl's own places rather than a row of the hall: its own rule holds
                    // where its plate stands.
                    // Our coffee cups stand on the machine's flat drip tray, where the rules raise them into a tall rack:
                    // lifted by 52, they would float over it.
                    new(TABLE_TYPE.THIRD) { PlateAt = Vector2.Zero },
                    new(TABLE_TYPE.FOURTH) { PlateAt = Vector2.Zero },
                ],
                Lands = new Dictionary<StuffItems, SND>
                {
                    [StuffItems.S_504001] = SND.QUILLO_MOVE_1_SND,
                    [StuffItems.S_504002] = SND.QUILLO_MOVE_1_SND,
                    [StuffItems.S_504004] = SND.QUILLO_MOVE_1_SND,
                    [StuffItems.S_504005] = SND.QUILLO_MOVE_1_SND,
                    [StuffItems.S_504006] = SND.QUILLO_MOVE_1_SND,
                    [StuffItems.S_504009] = SND.QUILLO_MOVE_1_SND,
                    [StuffItems.S_504010] = SND.QUILLO_MOVE_1_SND,
                    [StuffItems.S_504011] = SND.QUILLO_MOVE_1_SND,
                    [StuffItems.S_504022] = SND.QUILLO_MOVE_2_SND,
                    [StuffItems.S_504023] = SND.QUILLO_MOVE_2_SND,
                },
                StackedAtTheirLevel = true,
            },
        ];

    /// <summary>
    /// Each cooks for the make time; the sushi maker wears its own level, the pan its oil's and the mixing bowl the
    /// kimchi's.
    /// The coffee machine pours for the make time, and it and the microwave set one for each of their slots.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            // A sushi maker rolls for the make time between its start and its end, and in 2 s in a lesson.
            new(AreaItems.A_5004, MachineItems.M_504001)
            {
                // Its chobap shows the tofu pocket's level, and in our pictures the rice's as well.
                PlateSkin = SkinLevel
                    .PriceOf(StuffItems.S_504002)
                    .With(SkinLevel.PriceOf(StuffItems.S_504001)),
                DoneAfter = 1,
                Adds = ["2_start", "4_end"],
                Loops = ["3_play"],
                Once = ["1_wait", "2_start", "4_end"],
                Lesson = new(MakeTime: 2),
                Skin = SkinLevel.Operation,
            },
            // The pan fries for the make time once its start is over, and in 1 s in a lesson; burnt, it smokes on.
            new(AreaItems.A_5004, MachineItems.M_504002)
            {
                CatchLoops = true,
                WasteCatchLoops = true,
                DoneAfter = 1,
                Adds = ["1_start"],
                Loops = ["2_play", "3_danger", "5_fail"],
                Once = ["0_wait", "1_start", "4_fail_start"],
                Lesson = new(MakeTime: 1),
                Skin = SkinLevel.PriceOf(StuffItems.S_504006),
            },
            // The mixing bowl mixes for the make time once its start is over, and in 2 s in a lesson; the finished mix
            // goes on stirring until it is taken.
            new(AreaItems.A_5004, MachineItems.M_504003)
            {
                CatchLoops = true,
                DoneAfter = 1,
                Adds = ["1_start"],
                Loops = ["2_play", "3_finish"],
                Once = ["0_wait", "1_start"],
                Lesson = new(MakeTime: 2),
                Skin = SkinLevel.PriceOf(StuffItems.S_504011),
            },
            new(AreaItems.A_5004, MachineItems.M_504006) { Lays = Batch.PerSlot, DoneAfter = 1 },
            new(AreaItems.A_5004, MachineItems.M_504005) { Lays = Batch.PerSlot },
            // The kimbap plate that a wrapper becomes stands 25 above the wrapper's place on the mat.
            new(AreaItems.A_5004, MachineItems.M_504004) { PlateAt = new(0, 25) },
            // The refrigerator not yet open stands locked once.
            new(AreaItems.A_5004, MachineItems.M_504007)
            {
                Locked = new("0_lock", Loops: false, HeldBack: true),
            },
            // A pouring machine not yet open stands locked once and pours nothing.
            .. new[] { MachineItems.M_504006 }.Select(machine => new StationRule(AreaItems.A_5004, machine)
            {
                Locked = new("0_lock", Loops: false),
            }),
            new(AreaItems.A_5004, MachineItems.M_504002) { FocusAfterHandOut = new("S_504007") },
            new(AreaItems.A_5004, MachineItems.M_504003) { FocusAfterHandOut = new("S_504012") },
        ];

    /// <summary>
    /// The refrigerator of ready plates rests and opens once each, dressed by the level of what its machine takes in,
    /// and stays open while its plate is carried.
    /// </summary>
    public IEnumerable<SourceRule> Sources =>
        [
            new(AreaItems.A_5004, nameof(StuffItems.S_504016))
            {
                Once = ["1_wait", "2_open"],
                Skin = SkinLevel.PriceOf(StuffItems.S_504016),
            },
        ];
}
