using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The lunch-box shop's stations.</summary>
sealed class LunchBoxRules : IStationRules, IHallRules, ISourceRules
{
    /// <summary>Where the plates stand against their places and how they grow smaller along a row, and what lands with a sound.</summary>
    public IEnumerable<HallRule> Hall =>
        [
            new(AreaItems.A_4003)
            {
                // No dispenser stands greyed: what is not open yet waits out of sight.
                ShownClosed = [],
                Rows =
                [
                    new(TABLE_TYPE.FIRST) { PlateAt = new(0, 30), Sizes = [1, 1, 1, 0.9f, 0.9f, 0.9f] },
                    new(TABLE_TYPE.SECOND) { PlateAt = new(0, 30), Sizes = [0.9f, 1] },
                ],
                Lands = new Dictionary<StuffItems, SND>
                {
                    [StuffItems.S_403002] = SND.LUNCHBOX_MOVE_1_SND,
                    [StuffItems.S_403004] = SND.LUNCHBOX_MOVE_1_SND,
                    [StuffItems.S_403009] = SND.LUNCHBOX_MOVE_1_SND,
                    [StuffItems.S_403010] = SND.LUNCHBOX_MOVE_1_SND,
                    [StuffItems.S_403011] = SND.LUNCHBOX_MOVE_1_SND,
                    [StuffItems.S_403012] = SND.LUNCHBOX_MOVE_1_SND,
                    [StuffItems.S_403013] = SND.LUNCHBOX_MOVE_1_SND,
                    [StuffItems.S_403014] = SND.LUNCHBOX_MOVE_2_SND,
                },
                StackedAtTheirLevel = true,
            },
        ];

    /// <summary>
    /// A fryer basket fries for two halves of the make time, dressed by what was dropped in it.
    /// The noodle pot sets a bowl for each of its slots.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            // The covers follow the slot level: those from the slot level on stay over the baskets not bought.
            new(AreaItems.A_4003, MachineItems.M_403001)
            {
                Covers = new(SlotLevel: 1, Places: [1, 2, 3], Picture: "Cover_{number}"),
            },
            // The shared rice cooker: a batch done while a portion is held waits in its end, held, until the hand is
            // free.
            new(AreaItems.A_4003, MachineItems.M_403002) { TakenFrom = "UI_S_403002", CatchLoops = false },
            // A basket takes the skin of what fries in it only as that is dropped in. Its clock runs from the end of
            // the clip that lowers it into the oil; a lesson fries in two seconds a side, and takes a tap on the done
            // basket only on a step about the basket or about what it hands out.
            new(AreaItems.A_4003, MachineItems.M_403001)
            {
                SkinnedAtSetUp = false,
                DoneAfter = 1,
                Adds = ["02_start"],
                Loops = ["03_play_1", "04_play_2", "05_danger"],
                Once = ["01_wait", "02_start", "06_fail_start", "07_fail"],
                Lesson = new(MakeTime: 4),
                DoneGate = TutorialGate.Asks,
                FocusAfterHandOut = new("S_403004"),
                DoneGateTakesProduct = true,
                Skin = SkinLevel.PriceOf(StuffItems.S_403003),
                // The fryer's frame is dressed by its operation level.
                FrameSkin = SkinLevel.Operation,
                // A basket shows a cutlet or shrimp by what goes in.
                Looks = new Dictionary<StuffItems, string>
                {
                    [StuffItems.S_403004] = "katsu_0",
                    [StuffItems.S_403007] = "shrimp_0",
                },
            },
            new(AreaItems.A_4003, MachineItems.M_403003) { Lays = Batch.PerSlot },
            // The refrigerator not yet open stands locked once.
            new(AreaItems.A_4003, MachineItems.M_403004)
            {
                Locked = new("0_lock", Loops: false, HeldBack: true),
            },
        ];

    /// <summary>
    /// The refrigerator of ready plates rests and opens once each, dressed by the level of what its machine takes in,
    /// and stays open while its plate is carried.
    /// </summary>
    public IEnumerable<SourceRule> Sources =>
        [
            new(AreaItems.A_4003, nameof(StuffItems.S_403018))
            {
                Once = ["1_wait", "2_open"],
                Skin = SkinLevel.PriceOf(StuffItems.S_403018),
            },
        ];
}
