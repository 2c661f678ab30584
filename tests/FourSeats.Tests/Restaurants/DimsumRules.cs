using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The dim-sum house's stations.</summary>
sealed class DimsumRules : IStationRules, IHallRules
{
    /// <summary>
    /// The plates stand about their places as each place's board is laid, those of the back places smaller; the side table's stand well above theirs. The ingredients named
    /// land with their sounds, and every other lands quietly.
    /// </summary>
    public IEnumerable<HallRule> Hall =>
        [
            new(AreaItems.A_6003)
            {
                // No dispenser stands greyed: what is not open yet waits out of sight.
                ShownClosed = [],
                Rows =
                [
                    new(TABLE_TYPE.FIRST)
                    {
                        PlatesAt = [new(15, -1.8f), new(1.6f, 16.6f), new(9, 3), new(9, 18)],
                        Sizes = [1, 1, 0.9f, 0.9f],
                        DrawnOver = [(0, 1), (1, 2), (2, 3)],
                    },
                    new(TABLE_TYPE.SECOND) { PlateAt = new(0, 36), Sizes = [1, 0.9f] },
                ],
                Lands = new Dictionary<StuffItems, SND>
                {
                    [StuffItems.S_603002] = SND.DIMSUM_SAUSE1_SND,
                    [StuffItems.S_603005] = SND.DIMSUM_SAUSE1_SND,
                    [StuffItems.S_603008] = SND.DIMSUM_SAUSE1_SND,
                    [StuffItems.S_603010] = SND.DIMSUM_SAUSE2_SND,
                    [StuffItems.S_603011] = SND.DIMSUM_SAUSE2_SND,
                    [StuffItems.S_603013] = SND.DIMSUM_SAUSE2_SND,
                    [StuffItems.S_603016] = SND.DIMSUM_MOVE_SND,
                    [StuffItems.S_603017] = SND.DIMSUM_MOVE_SND,
                },
                StackedAtTheirLevel = true,
            },
        ];

    /// <summary>
    /// A steamer basket steams for the make time after its lid goes on, dressed as its dumpling at that dumpling's
    /// price; the congee pot simmers for the make time and fills each free place; the kettle brews for the make time
    /// and leaves one pot of tea; both are dressed by their operation level.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            // The machine keeps the cover of each place beyond the slot count, named by the machine and the place.
            new(AreaItems.A_6003, MachineItems.M_603001)
            {
                Covers = new(SlotLevel: 1, Places: [2, 3], Picture: "{machine}_Cover_{index}"),
            },
            // The machine keeps the cover of each place beyond the slot count, named by the machine and the place.
            new(AreaItems.A_6003, MachineItems.M_603003)
            {
                Covers = new(SlotLevel: 1, Places: [1], Picture: "{machine}_Cover_{index}"),
            },
            // A basket steams for the make time once its lid is on, and in 2 s in a lesson.
            new(AreaItems.A_6003, MachineItems.M_603001)
            {
                DoneAfter = 1,
                LiftGate = TutorialGate.Asks,
                Adds = ["1_start"],
                Loops = ["2_play", "3_danger"],
                Once = ["0_wait", "1_start", "7_fail"],
                Lesson = new(MakeTime: 2),
                Skin = SkinLevel.PriceOf(StuffItems.S_603001),
                // The machine's body is dressed by its operation level.
                FrameSkin = SkinLevel.Operation,
                // A basket shows har gow, char siu bao or siu mai by the dumpling dropped in.
                Looks = new Dictionary<StuffItems, string>
                {
                    [StuffItems.S_603002] = "hagau_",
                    [StuffItems.S_603005] = "charsiubao_",
                    [StuffItems.S_603008] = "shumai_",
                },
            },
            // The pot boils over the make time from the tap and its end follows; a lesson plays both threefold.
            new(AreaItems.A_6003, MachineItems.M_603002)
            {
                DoneAfter = 1,
                Adds = ["2_end_{price}"],
                Once = ["0_wait_{price}", "1_play", "2_end_{price}"],
                Lesson = new(Speed: 3, Clip: "1_play", Hurries: 3),
                Gate = TutorialGate.Asks,
                Lays = Batch.PerSlot,
                Skin = SkinLevel.Operation,
                Wobbles = true,
            },
            // The kettle brews over the make time from the tap, threefold in a lesson, which counts a tap about the
            // machine or any of its kettles.
            new(AreaItems.A_6003, MachineItems.M_603003)
            {
                DoneAfter = 1,
                Adds = [],
                Once = ["1_wait", "2_play", "5_endwait"],
                Lesson = new(Speed: 3, Clip: "2_play"),
                Gate = TutorialGate.AsksForMachine,
                Lays = Batch.One,
                Skin = SkinLevel.Operation,
                // The machine's body is dressed by its operation level.
                FrameSkin = SkinLevel.Operation,
            },
        ];
}
