using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The Mongolian ger's stations.</summary>
sealed class MongolRules : IStationRules, IHallRules
{
    /// <summary>
    /// The plates stand on their places, those of the back places smaller. The ingredients named
    /// land with their sounds, and every other lands quietly.
    /// </summary>
    public IEnumerable<HallRule> Hall =>
        [
            new(AreaItems.A_6006)
            {
                // No dispenser stands greyed: what is not open yet waits out of sight.
                ShownClosed = [],
                Rows =
                [
                    new(TABLE_TYPE.FIRST)
                    {
                        PlateAt = new(0, 0),
                        Sizes = [1, 1, 0.85f, 0.85f],
                        DrawnOver = [(0, 2), (1, 3)],
                    },
                ],
                Lands = new Dictionary<StuffItems, SND>
                {
                    [StuffItems.S_606009] = SND.MONGOL_MOVE_SND,
                    [StuffItems.S_606010] = SND.MONGOL_MOVE_SND,
                    [StuffItems.S_606013] = SND.MONGOL_SAUSE_SND,
                    [StuffItems.S_606014] = SND.MONGOL_SAUSE_SND,
                },
                StackedAtTheirLevel = true,
            },
        ];

    /// <summary>
    /// The stew pot and the wok cook for the make time after their start, the wok dressed by its noodles' price; the
    /// khuushuur fryer fries for what its start leaves of the make time, lays a plate on each free place and is dressed
    /// by its pastry's price; each kettle boils for the make time, leaves one bowl of tea and is dressed by its tea's
    /// price.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            // The machine keeps the cover of each place beyond the slot count, named by the machine and the place.
            new(AreaItems.A_6006, MachineItems.M_606001)
            {
                Covers = new(SlotLevel: 1, Places: [1], Picture: "{machine}_Cover_{index}"),
            },
            // The machine keeps the cover of each place beyond the slot count, named by the machine and the place.
            new(AreaItems.A_6006, MachineItems.M_606002)
            {
                Covers = new(SlotLevel: 1, Places: [1], Picture: "{machine}_Cover_{index}"),
            },
            // The machine keeps the cover of each place beyond the slot count, named by the machine and the place.
            new(AreaItems.A_6006, MachineItems.M_606004)
            {
                Covers = new(SlotLevel: 1, Places: [1], Picture: "{machine}_Cover_{index}"),
            },
            // The stew pot cooks for the make time once its start is over, and in 2 s in a lesson; burnt, it smokes on.
            new(AreaItems.A_6006, MachineItems.M_606001)
            {
                DoneAfter = 1,
                LiftGate = TutorialGate.Asks,
                Adds = ["1_start_{op}"],
                Loops = ["2_play_{op}", "3_danger_{op}", "5_failwait_{op}"],
                Once = ["0_wait_{op}", "1_start_{op}", "4_failstart_{op}"],
                Lesson = new(MakeTime: 2),
                // The machine's body is dressed by its operation level.
                FrameSkin = SkinLevel.Operation,
            },
            // The wok keeps its own look until something is dropped in. It fries as the stew pot cooks.
            new(AreaItems.A_6006, MachineItems.M_606002)
            {
                DoneAfter = 1,
                LiftGate = TutorialGate.Asks,
                Adds = ["1_start_{op}"],
                Loops = ["2_play_{op}", "3_danger_{op}"],
                Once = ["0_wait_{op}", "1_start_{op}", "5_fail_{op}"],
                Lesson = new(MakeTime: 2),
                Skin = SkinLevel.PriceOf(StuffItems.S_606006),
                SkinnedAtSetUp = false,
                // The machine's body is dressed by its operation level.
                FrameSkin = SkinLevel.Operation,
            },
            // The fryer's start is taken off the make time and its frying, which repeats, fills the rest with its
            // first pass; its end follows. A lesson plays the start and the frying threefold, not the end. Its plates
            // wobble as they appear.
            new(AreaItems.A_6006, MachineItems.M_606003)
            {
                DoneAfter = 1,
                Adds = ["4_end_{op}"],
                Loops = ["3_play_{op}"],
                Once = ["1_wait_{op}", "2_start_{op}", "4_end_{op}"],
                Lesson = new(Speed: 3, Clip: "2_start_{op}", AndClips: ["3_play_{op}"]),
                Gate = TutorialGate.Asks,
                Lays = Batch.PerSlot,
                Skin = SkinLevel.PriceOf(StuffItems.S_606011),
                Wobbles = true,
            },
            // The kettle pours over the make time from the tap, threefold in a lesson, which counts a tap about the
            // machine or any of its kettles.
            new(AreaItems.A_6006, MachineItems.M_606004)
            {
                DoneAfter = 1,
                Adds = [],
                Once = ["1_wait_{op}", "2_play_{op}", "3_endwait_{op}"],
                Lesson = new(Speed: 3, Clip: "2_play_{op}"),
                Gate = TutorialGate.AsksForMachine,
                Lays = Batch.One,
                Skin = SkinLevel.PriceOf(StuffItems.S_606015),
                // The machine's body is dressed by its operation level.
                FrameSkin = SkinLevel.Operation,
            },
        ];
}
