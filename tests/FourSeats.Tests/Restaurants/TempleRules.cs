using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The temple kitchen's stations.</summary>
sealed class TempleRules : IStationRules, IHallRules
{
    /// <summary>
    /// The plates stand above their places, those of the left places to the right as well, and those of the back places smaller. The ingredients named
    /// land with their sounds, and every other lands quietly.
    /// </summary>
    public IEnumerable<HallRule> Hall =>
        [
            new(AreaItems.A_6001)
            {
                // No dispenser stands greyed: what is not open yet waits out of sight.
                ShownClosed = [],
                Rows =
                [
                    new(TABLE_TYPE.FIRST)
                    {
                        PlatesAt = [new(15, 15), new(0, 15), new(15, 15), new(0, 15)],
                        Sizes = [1, 1, 0.9f, 0.9f],
                        DrawnOver = [(0, 2), (1, 3)],
                    },
                ],
                Lands = new Dictionary<StuffItems, SND>
                {
                    // The table names the pot's mountain rice, not the steamed rice that the pot gives out, which
                    // lands in silence.
                    [StuffItems.S_601001] = SND.TEMPLE_SAUSE1_SND,
                    [StuffItems.S_601003] = SND.TEMPLE_SAUSE1_SND,
                    [StuffItems.S_601004] = SND.TEMPLE_SAUSE1_SND,
                    [StuffItems.S_601005] = SND.TEMPLE_SAUSE1_SND,
                    [StuffItems.S_601006] = SND.TEMPLE_SAUSE1_SND,
                    // The table names the raw vegetables and tofu, not what the pan fries of them, which lands in
                    // silence.
                    [StuffItems.S_601007] = SND.TEMPLE_SAUSE2_SND,
                    [StuffItems.S_601010] = SND.TEMPLE_SAUSE2_SND,
                    [StuffItems.S_601013] = SND.TEMPLE_SAUSE2_SND,
                    [StuffItems.S_601018] = SND.TEMPLE_MOVE_SND,
                },
                StackedAtTheirLevel = true,
            },
        ];

    /// <summary>
    /// The rice pot cooks for the make time, dressed by its operation level; the pan fries for the make time after its
    /// start, dressed by its vegetable's price; the mushroom fryer fries in two halves of what its start leaves of the
    /// make time, fills each free place and is dressed by its mushrooms' price.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            // The machine keeps the cover of each place beyond the slot count, named by the machine and the place.
            new(AreaItems.A_6001, MachineItems.M_601002)
            {
                Covers = new(SlotLevel: 1, Places: [2, 3], Picture: "{machine}_Cover_{index}"),
            },
            // The pot cooks over the make time from the tap and its end follows; a lesson plays both threefold.
            new(AreaItems.A_6001, MachineItems.M_601001)
            {
                DoneAfter = 1,
                Adds = ["2_end_{op}_{level}"],
                Once = ["0_wait", "1_play", "2_end_{op}_{level}"],
                Lesson = new(Speed: 3, Clip: "1_play", Hurries: 3),
                Gate = TutorialGate.Asks,
                Skin = SkinLevel.Operation,
            },
            // The pan's clock runs from the end of its start, and a lesson fries in 2 s.
            new(AreaItems.A_6001, MachineItems.M_601002)
            {
                DoneAfter = 1,
                LiftGate = TutorialGate.Asks,
                Adds = ["2_start_{op}"],
                Loops = ["3_play_{op}", "4_danger_{op}"],
                Once = ["1_wait_{op}", "2_start_{op}", "5_fail_{op}"],
                Lesson = new(MakeTime: 2),
                Skin = SkinLevel.PriceOf(StuffItems.S_601007),
                // The machine's body is dressed by its operation level.
                FrameSkin = SkinLevel.Operation,
                // A pan shows courgette, tofu or aubergine by what goes in.
                Looks = new Dictionary<StuffItems, string>
                {
                    [StuffItems.S_601008] = "Zucchini_",
                    [StuffItems.S_601014] = "tofu_",
                    [StuffItems.S_601011] = "eggplant_",
                },
            },
            // The fryer's start is taken off the make time and its two fryings share the rest; a lesson plays all
            // three threefold.
            new(AreaItems.A_6001, MachineItems.M_601003)
            {
                DoneAfter = 1,
                Adds = [],
                Once = ["01_wait_lv{op}", "02_start_lv{op}", "03_play_lv{op}", "04_play_lv{op}"],
                Lesson = new(
                    Speed: 3,
                    Clip: "02_start_lv{op}",
                    AndClips: ["03_play_lv{op}", "04_play_lv{op}"]
                ),
                Gate = TutorialGate.Asks,
                Lays = Batch.PerSlot,
                Skin = SkinLevel.PriceOf(StuffItems.S_601016),
                Wobbles = true,
            },
        ];
}
