using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The dakgalbi restaurant's stations.</summary>
sealed class DakgalbiRules : IStationRules, IHallRules
{
    /// <summary>
    /// The plates stand a little above their places, leaning to the middle, those of the back places higher and smaller. The ingredients named
    /// land with their sounds, and every other lands quietly.
    /// </summary>
    public IEnumerable<HallRule> Hall =>
        [
            new(AreaItems.A_6008)
            {
                // No dispenser stands greyed: what is not open yet waits out of sight.
                ShownClosed = [],
                Rows =
                [
                    new(TABLE_TYPE.FIRST)
                    {
                        PlatesAt = [new(7, 5), new(-8, 5), new(10, 16), new(-7, 16)],
                        Sizes = [1, 1, 0.85f, 0.85f],
                    },
                ],
                Lands = new Dictionary<StuffItems, SND>
                {
                    // The table names the raw marinated chicken, not the dakgalbi that the pan brings, which lands in
                    // silence.
                    [StuffItems.S_608001] = SND.DAKALBI_DISH_SND,
                    [StuffItems.S_608004] = SND.DAKALBI_DISH_SND,
                    [StuffItems.S_608007] = SND.DAKALBI_SAUSE1_SND,
                    [StuffItems.S_608008] = SND.DAKALBI_SAUSE2_SND,
                    [StuffItems.S_608009] = SND.DAKALBI_SAUSE2_SND,
                    [StuffItems.S_608010] = SND.DAKALBI_SAUSE3_SND,
                    [StuffItems.S_608011] = SND.DAKALBI_SAUSE3_SND,
                    [StuffItems.S_608012] = SND.DAKALBI_SAUSE3_SND,
                },
                StackedAtTheirLevel = true,
            },
        ];

    /// <summary>
    /// The pan and the pot cook for the make time after their start; the pan is dressed by its chicken's price, the pot
    /// by its operation level, and it fills each free place; the cooler is dressed by its malted rice's price.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            // The machine keeps the cover of each place beyond the slot count, named by the machine and the place.
            new(AreaItems.A_6008, MachineItems.M_608001)
            {
                Covers = new(SlotLevel: 1, Places: [2, 3], Picture: "{machine}_Cover_{index}"),
            },
            // The pan is dressed red or white by what is dropped in, only then. It grills for the make time from the
            // drop, and in 2 s in a lesson; burnt, it smokes on.
            new(AreaItems.A_6008, MachineItems.M_608001)
            {
                DoneAfter = 1,
                LiftGate = TutorialGate.Asks,
                Adds = [],
                Loops = ["2_play_{op}", "3_danger_{op}", "5_fail_{op}"],
                Once = ["0_wiat_{op}", "4_failstart{op}"],
                // Its start only paces the rest; it is never played.
                Never = ["1_start_{op}"],
                Lesson = new(MakeTime: 2),
                Skin = SkinLevel.PriceOf(StuffItems.S_608004),
                SkinnedAtSetUp = false,
                // The stove's body is dressed by its operation level.
                FrameSkin = SkinLevel.Operation,
                // A pan shows red with the spicy chicken and white with anything else.
                Looks = new Dictionary<StuffItems, string>
                {
                    [StuffItems.S_608005] = "red_",
                    [StuffItems.S_608002] = "white_",
                },
            },
            // The pot boils for the make time between its start and its end; a lesson boils in 2 s after a start
            // played threefold, and leaves the end as it is. Its bowls wobble as they appear.
            new(AreaItems.A_6008, MachineItems.M_608002)
            {
                DoneAfter = 1,
                Adds = ["2_start_lv{price}", "4_end_lv{price}"],
                Loops = ["3_play_lv{price}"],
                Once = ["1_wait_lv{price}", "2_start_lv{price}", "4_end_lv{price}"],
                Lesson = new(MakeTime: 2, Hurries: 3, HurriedClips: ["2_start_lv{price}"]),
                Gate = TutorialGate.Asks,
                Lays = Batch.PerSlot,
                Skin = SkinLevel.Operation,
                Wobbles = true,
            },
            new(AreaItems.A_6008, MachineItems.M_608003)
            {
                Once = ["1_wait", "2_open"],
                Gate = TutorialGate.Asks,
                Skin = SkinLevel.PriceOf(StuffItems.S_608015),
            },
        ];
}
