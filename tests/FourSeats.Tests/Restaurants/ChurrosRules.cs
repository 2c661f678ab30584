using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The churros stand's stations.</summary>
sealed class ChurrosRules : IStationRules, IHallRules, ISourceRules
{
    /// <summary>Where the plates stand against their places and how they grow smaller along a row, and what lands with a sound.</summary>
    public IEnumerable<HallRule> Hall =>
        [
            new(AreaItems.A_5008)
            {
                // No dispenser stands greyed: what is not open yet waits out of sight.
                ShownClosed = [],
                Rows =
                [
                    new(TABLE_TYPE.FIRST) { PlateAt = new(0, 20) },
                    new(TABLE_TYPE.SECOND) { PlateAt = Vector2.Zero },
                    // Our cones stand in low holders on the counter, their tips in the holder's cup, where the rules
                    // stand them in tall racks: raised that far, they would float over their holders.
                    new(TABLE_TYPE.THIRD) { PlateAt = Vector2.Zero },
                    new(TABLE_TYPE.FOURTH) { PlateAt = Vector2.Zero },
                    new(TABLE_TYPE.FIFTH) { PlateAt = Vector2.Zero },
                ],
                Lands = new Dictionary<StuffItems, SND>
                {
                    [StuffItems.S_508002] = SND.CHURROS_MOVE_SND,
                    [StuffItems.S_508017] = SND.CHURROS_MOVE_SND,
                    [StuffItems.S_508004] = SND.CHURROS_SAUCE_SND,
                    [StuffItems.S_508005] = SND.CHURROS_SAUCE_SND,
                    [StuffItems.S_508006] = SND.CHURROS_TOPPING_SND,
                    [StuffItems.S_508007] = SND.CHURROS_TOPPING_SND,
                    [StuffItems.S_508008] = SND.CHURROS_TOPPING_SND,
                    [StuffItems.S_508015] = SND.CHURROS_HONEY_SND,
                },
                StackedAtTheirLevel = true,
            },
        ];

    /// <summary>
    /// A fryer basket fries in two halves of the make time, in the look of the dough that goes in; a soft-serve
    /// machine swirls for the make time, wears its own level and sets a cone for each of its slots; the cake cabinet fills for the make time and sets a cake for each of its slots.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            // The fryer's covers follow the slot count, where the burger fryer's follow the slot level.
            new(AreaItems.A_5008, MachineItems.M_508001)
            {
                Covers = new(SlotLevel: 1, Places: [1, 2, 3], Picture: "FryerLid"),
            },
            // Each soft-serve machine swirls over the make time between its start and its end, threefold in a lesson.
            .. new[] { MachineItems.M_508002, MachineItems.M_508003, MachineItems.M_508004 }.Select(
                machine => new StationRule(AreaItems.A_5008, machine)
                {
                    DoneAfter = 1,
                    Adds = ["2_start_{level}", "4_end_{level}"],
                    Once = ["1_wait", "2_start_{level}", "3_play_{level}", "4_end_{level}"],
                    Lesson = new(Speed: 3, Clip: "3_play_{level}"),
                    Gate = TutorialGate.Asks,
                    Lays = Batch.PerSlot,
                    Skin = SkinLevel.Operation,
                    Locked = new("0_lock", Loops: false),
                }
            ),
            new(AreaItems.A_5008, MachineItems.M_508005) { Lays = Batch.PerSlot, DoneAfter = 1 },
            // A basket is dressed by its dough only as the dough goes in. It fries in two halves of the make time
            // once the dough is in, and in two halves of 1 s in a lesson.
            new(AreaItems.A_5008, MachineItems.M_508001)
            {
                CatchLoops = false,
                DoneAfter = 1,
                Adds = ["02_start"],
                Loops = ["03_play_1", "04_play_2", "05_danger"],
                Once = ["01_wait", "02_start", "06_fail_start", "07_fail"],
                Lesson = new(MakeTime: 2),
                Skin = SkinLevel.PriceOf(StuffItems.S_508001),
                SkinnedAtSetUp = false,
                // The fryer is dressed by its operation level.
                FrameSkin = SkinLevel.Operation,
                // A basket shows a churro or a churro dog by the dough that goes in.
                Looks = new Dictionary<StuffItems, string>
                {
                    [StuffItems.S_508002] = "churros_0",
                    [StuffItems.S_508017] = "chrrodog_0",
                },
            },
            // A churro dog is dressed by its own level.
            new(AreaItems.A_5008, MachineItems.M_508001)
            {
                Making = StuffItems.S_508017,
                Skin = SkinLevel.PriceOf(StuffItems.S_508016),
                SkinnedAtSetUp = false,
            },
            // The refrigerator not yet open stands locked once.
            new(AreaItems.A_5008, MachineItems.M_508006)
            {
                Locked = new("0_lock", Loops: false, HeldBack: true),
            },
            // A fryer not yet open stands idle on repeat, with no baskets, as the burger fryer does.
            new(AreaItems.A_5008, MachineItems.M_508001)
            {
                Locked = new("00_wait", Loops: true, HeldBack: true),
            },
            new(AreaItems.A_5008, MachineItems.M_508001) { FocusAfterHandOut = new("S_508002") },
        ];

    /// <summary>
    /// The refrigerator of ready plates rests and opens once each, dressed by the level of what its machine takes in,
    /// and stays open while its plate is carried.
    /// </summary>
    public IEnumerable<SourceRule> Sources =>
        [
            new(AreaItems.A_5008, nameof(StuffItems.S_508021))
            {
                Once = ["1_wait", "2_open"],
                Skin = SkinLevel.PriceOf(StuffItems.S_508021),
            },
        ];
}
