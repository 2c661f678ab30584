using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The burger restaurant's stations.</summary>
sealed class SuperBurgerRules : IStationRules, IHallRules
{
    /// <summary>Where the plates stand against their places and how they grow smaller along a row, and what lands with a sound.</summary>
    public IEnumerable<HallRule> Hall =>
        [
            new(AreaItems.A_5005)
            {
                // Three ingredients stand under a cover until they open, ours a greyed dispenser; the rest wait out of sight.
                ShownClosed = [StuffItems.S_505004, StuffItems.S_505007, StuffItems.S_505010],
                Rows =
                [
                    new(TABLE_TYPE.FIRST) { PlateAt = Vector2.Zero, Sizes = [1, 1, 0.9f, 0.9f] },
                    // Our baskets stand on round mats and our shakes on flat coasters, where the rules raise them over
                    // tall stands: that high, they would hang in mid-air.
                    new(TABLE_TYPE.SECOND) { PlateAt = new(0, 8) },
                    new(TABLE_TYPE.THIRD) { PlateAt = Vector2.Zero },
                ],
                Lands = new Dictionary<StuffItems, SND>
                {
                    [StuffItems.S_505013] = SND.SUPER_BURGER_MOVE_2_SND,
                    [StuffItems.S_505014] = SND.SUPER_BURGER_MOVE_2_SND,
                    [StuffItems.S_505015] = SND.SUPER_BURGER_MOVE_2_SND,
                    [StuffItems.S_505022] = SND.SUPER_BURGER_MOVE_3_SND,
                    [StuffItems.S_505023] = SND.SUPER_BURGER_MOVE_3_SND,
                },
                StackedAtTheirLevel = true,
            },
        ];

    /// <summary>
    /// A fryer basket fries in two halves of the make time and a pan for the make time, each in the look of what
    /// went in; the mixer whips for the make time, shows the ice cream's level and sets a glass for each slot.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            // The covers of the places beyond the slot count stay visible.
            new(AreaItems.A_5005, MachineItems.M_505001)
            {
                Covers = new(SlotLevel: 1, Places: [2, 3, 4, 5], Picture: "Cover_{index}"),
            },
            // The fryer's covers follow the slot level.
            new(AreaItems.A_5005, MachineItems.M_505002)
            {
                Covers = new(SlotLevel: 1, Places: [1, 2, 3], Picture: "Cover_{number}"),
            },
            // A pan fries for the make time once its start is over, and in 1 s in a lesson. Its skin is set only as
            // frying starts.
            new(AreaItems.A_5005, MachineItems.M_505001)
            {
                DoneAfter = 1,
                Adds = ["2_start_{op}"],
                Loops = ["3_play_{op}", "4_danger_{op}"],
                Once = ["1_wait_{op}", "2_start_{op}", "5_fail_{op}"],
                Lesson = new(MakeTime: 1),
                Skin = SkinLevel.PriceOf(StuffItems.S_505001),
                SkinnedAtSetUp = false,
                // The stove is dressed by its operation level.
                FrameSkin = SkinLevel.Operation,
                // A pan shows a patty, mushrooms, bacon or egg by what completes it.
                Looks = new Dictionary<StuffItems, string>
                {
                    [StuffItems.S_505002] = "patty_",
                    [StuffItems.S_505005] = "mushroom_",
                    [StuffItems.S_505008] = "bacon_",
                    [StuffItems.S_505011] = "egg_",
                },
            },
            // Bacon, an egg and mushrooms each dress the pan by their own level.
            new(AreaItems.A_5005, MachineItems.M_505001)
            {
                Making = StuffItems.S_505008,
                Skin = SkinLevel.PriceOf(StuffItems.S_505007),
                SkinnedAtSetUp = false,
            },
            new(AreaItems.A_5005, MachineItems.M_505001)
            {
                Making = StuffItems.S_505011,
                Skin = SkinLevel.PriceOf(StuffItems.S_505010),
                SkinnedAtSetUp = false,
            },
            new(AreaItems.A_5005, MachineItems.M_505001)
            {
                Making = StuffItems.S_505005,
                Skin = SkinLevel.PriceOf(StuffItems.S_505004),
                SkinnedAtSetUp = false,
            },
            // The mixer whips over the make time between its start and its end, threefold in a lesson; its glasses
            // stand still as they appear.
            new(AreaItems.A_5005, MachineItems.M_505003)
            {
                Locked = new("0_lock_lv1", Loops: false),
                DoneAfter = 1,
                Adds = ["2_start_lv{op}", "4_end_lv{op}"],
                Once = ["1_wait_lv{op}", "2_start_lv{op}", "3_play_lv{op}", "4_end_lv{op}"],
                Lesson = new(Speed: 3, Clip: "3_play_lv{op}"),
                Gate = TutorialGate.Asks,
                Wobbles = false,
                Lays = Batch.PerSlot,
                Skin = SkinLevel.PriceOf(StuffItems.S_505024),
            },
            // A basket is dressed by its piece only as the piece goes in. It fries in two halves of the make time
            // once the piece is in, and in two halves of 2 s in a lesson, which takes a tap on the done basket only on
            // a step about the basket or about what it hands out.
            new(AreaItems.A_5005, MachineItems.M_505002)
            {
                CatchLoops = false,
                DoneAfter = 1,
                Adds = ["02_start"],
                Loops = ["03_play_1", "04_play_2", "05_danger"],
                Once = ["01_wait", "02_start", "06_fail_start", "07_fail"],
                Lesson = new(MakeTime: 4),
                DoneGate = TutorialGate.Asks,
                FocusAfterHandOut = new("S_505017"),
                DoneGateTakesProduct = true,
                Skin = SkinLevel.PriceOf(StuffItems.S_505016),
                SkinnedAtSetUp = false,
                // The fryer is dressed by its operation level.
                FrameSkin = SkinLevel.Operation,
                // A basket shows potato or onion by what goes in.
                Looks = new Dictionary<StuffItems, string>
                {
                    [StuffItems.S_505017] = "potato_0",
                    [StuffItems.S_505020] = "onion_0",
                },
            },
            // An onion is dressed by its own level.
            new(AreaItems.A_5005, MachineItems.M_505002)
            {
                Making = StuffItems.S_505020,
                Skin = SkinLevel.PriceOf(StuffItems.S_505019),
                SkinnedAtSetUp = false,
            },
            // A fryer not yet open stands idle on repeat, with no baskets.
            new(AreaItems.A_5005, MachineItems.M_505002)
            {
                Locked = new("00_wait", Loops: true, HeldBack: true),
            },
        ];
}
