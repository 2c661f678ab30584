using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The pretzel restaurant's stations.</summary>
sealed class PretzelRules : IStationRules, IHallRules, ISourceRules
{
    /// <summary>Where the plates stand against their places and how they grow smaller along a row, and what lands with a sound.</summary>
    public IEnumerable<HallRule> Hall =>
        [
            new(AreaItems.A_4011)
            {
                // No dispenser stands greyed: what is not open yet waits out of sight.
                ShownClosed = [],
                Rows =
                [
                    new(TABLE_TYPE.FIRST) { PlateAt = Vector2.Zero, Sizes = [1, 0.9f, 0.8f] },
                    // Our floss sticks and cones stand in low holders on the counter, where the rules stand them up in
                    // tall racks, right of and above their places: raised that far, they would hang over the counter.
                    new(TABLE_TYPE.SECOND) { PlateAt = new(0, 4) },
                    new(TABLE_TYPE.THIRD) { PlateAt = new(0, 4) },
                ],
                Lands = new Dictionary<StuffItems, SND>
                {
                    [StuffItems.S_411002] = SND.PRETZEL_PRETZEL_SND,
                    [StuffItems.S_411005] = SND.PRETZEL_CORNDOG_SND,
                    [StuffItems.S_411008] = SND.PRETZEL_CORNDOG_SND,
                    [StuffItems.S_411010] = SND.PRETZEL_DIP_SND,
                    [StuffItems.S_411011] = SND.PRETZEL_DIP_SND,
                    [StuffItems.S_411012] = SND.PRETZEL_SAUCE_SND,
                    [StuffItems.S_411013] = SND.PRETZEL_SAUCE_SND,
                    [StuffItems.S_411016] = SND.PRETZEL_COTTONTOPPING_SND,
                    [StuffItems.S_411019] = SND.PRETZEL_ICECREAMTOPPING1_SND,
                    [StuffItems.S_411020] = SND.PRETZEL_ICECREAMTOPPING2_SND,
                    [StuffItems.S_411021] = SND.PRETZEL_ICECREAMTOPPING2_SND,
                },
                StackedAtTheirLevel = true,
            },
        ];

    /// <summary>
    /// A fryer basket fries for two halves of the make time and is dressed as what was dropped in it, at that
    /// ingredient's price level; a pretzel oven bakes for the make time; the candy-floss machine spins one cone in the
    /// make time, dressed by its own level, and the soft-serve machine one cup, dressed by the ice cream's level.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            // The covers follow the slot level, not the slot count.
            new(AreaItems.A_4011, MachineItems.M_411002)
            {
                Covers = new(SlotLevel: 1, Places: [1, 2], Picture: "Cover_{number}"),
            },
            // The oven keeps the cover of each place beyond the slot count.
            new(AreaItems.A_4011, MachineItems.M_411001)
            {
                Covers = new(SlotLevel: 1, Places: [1], Picture: "{machine}_Cover_{index}"),
            },
            // A basket takes the skin of what fries in it only as that is dropped in. In a lesson a tap on the done
            // basket counts only on a step about the basket or about what it hands out.
            new(AreaItems.A_4011, MachineItems.M_411002)
            {
                SkinnedAtSetUp = false,
                DoneAfter = 1,
                Adds = ["02_start"],
                Loops = ["03_play_1", "04_play_2", "05_danger"],
                Once = ["01_wait", "02_start"],
                Lesson = new(MakeTime: 4),
                DoneGate = TutorialGate.Asks,
                FocusAfterHandOut = new("S_411005"),
                DoneGateTakesProduct = true,
                Skin = SkinLevel.PriceOf(StuffItems.S_411004),
                // The fryer's body is dressed by its operation level.
                FrameSkin = SkinLevel.Operation,
                // A basket shows a corn dog or nuggets by what goes in.
                Looks = new Dictionary<StuffItems, string>
                {
                    [StuffItems.S_411005] = "condog_0",
                    [StuffItems.S_411008] = "nurget_0",
                },
            },
            // Its clock runs from the end of the clip that closes its door. In a lesson a tap on the done oven counts
            // only on a step about the oven or about what it lays.
            new(AreaItems.A_4011, MachineItems.M_411001)
            {
                DoneAfter = 1,
                Adds = ["2_closed"],
                Loops = ["3_play", "4_danger"],
                Once = ["2_closed"],
                Lesson = new(MakeTime: 1.5f),
                DoneGate = TutorialGate.Asks,
                // The first lesson's drag of the pretzel out of the oven follows the tap that opens it, so one that falls back
                // points the lesson at the oven again.
                FocusAfterHandOut = new("S_411002", Back: true),
                DoneGateTakesProduct = true,
            },
            // Every clip plays once; the spin is stretched over the make time, in a lesson too.
            new(AreaItems.A_4011, MachineItems.M_411003)
            {
                Lays = Batch.One,
                DoneAfter = 1,
                Adds = ["2_start"],
                Once = ["1_wait", "2_start", "3_play"],
                Lesson = LessonTime.Unchanged,
                Gate = TutorialGate.Asks,
                Skin = SkinLevel.Operation,
            },
            // Its spin at a higher level is fitted by the first level's, so only its clips and its gate are held.
            new(AreaItems.A_4011, MachineItems.M_411004)
            {
                Lays = Batch.One,
                DoneAfter = 1,
                Once = ["1_wait_{op}", "2_start_{op}", "3_play_{op}"],
                Gate = TutorialGate.Asks,
                Skin = SkinLevel.PriceOf(StuffItems.S_411017),
            },
            // A machine or the drinks refrigerator not yet open stands locked once and takes no tap.
            .. new[] { MachineItems.M_411003, MachineItems.M_411004, MachineItems.M_411005 }.Select(
                machine => new StationRule(AreaItems.A_4011, machine)
                {
                    // The refrigerator opens with the first stage; it is watched held back a stage.
                    Locked = new("0_lock", Loops: false, HeldBack: machine == MachineItems.M_411005),
                }
            ),
        ];

    /// <summary>
    /// The refrigerator of ready plates rests and opens once each, dressed by the level of what its machine takes in,
    /// and stays open while its plate is carried.
    /// </summary>
    public IEnumerable<SourceRule> Sources =>
        [
            new(AreaItems.A_4011, nameof(StuffItems.S_411022))
            {
                Once = ["1_wait", "2_open"],
                Skin = SkinLevel.PriceOf(StuffItems.S_411022),
                Sound = SND.PRETZEL_SOFTDRINK_SND,
            },
        ];
}
