using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The mala kitchen's stations.</summary>
sealed class MaraRules : IStationRules, IHallRules
{
    /// <summary>
    /// The plates of the front places stand below them and those of the back places above them, smaller. The ingredients named
    /// land with their sounds, and every other lands quietly.
    /// </summary>
    public IEnumerable<HallRule> Hall =>
        [
            new(AreaItems.A_6009)
            {
                // No dispenser stands greyed: what is not open yet waits out of sight.
                ShownClosed = [],
                Rows =
                [
                    new(TABLE_TYPE.FIRST)
                    {
                        PlatesAt = [new(0, -10), new(0, -10), new(0, 10), new(0, 10)],
                        Sizes = [1, 1, 0.85f, 0.85f],
                        DrawnOver = [(0, 2), (1, 3)],
                    },
                ],
                Lands = new Dictionary<StuffItems, SND>
                {
                    [StuffItems.S_609006] = SND.MARA_MOVE_SND,
                    [StuffItems.S_609008] = SND.MARA_MOVE_SND,
                    [StuffItems.S_609010] = SND.MARA_MOVE_SND,
                    [StuffItems.S_609012] = SND.MARA_MOVE_SND,
                    [StuffItems.S_609014] = SND.MARA_MOVE_SND,
                    [StuffItems.S_609016] = SND.MARA_SAUSE_SND,
                    [StuffItems.S_609017] = SND.MARA_SAUSE_SND,
                    // The table's malatang and xiang guo are whatever the pot and the pan make, beef and prawns
                    // among it, so our beef malatang and prawn xiang guo land as they do.
                    [StuffItems.S_609026] = SND.MARA_MOVE_SND,
                    [StuffItems.S_609028] = SND.MARA_MOVE_SND,
                },
                StackedAtTheirLevel = true,
            },
        ];

    /// <summary>
    /// The pot and the wok cook for the make time after their start, dressed by the beef or the prawns that went in; a
    /// fryer basket fries for the make time, dressed by its piece's price; the rice cooker cooks for what its start and end leave of the make time, fills each free
    /// place and is dressed by its operation level; the fridge is dressed by its soy milk's price.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            // The machine keeps the cover of each place beyond the slot count, named by the machine and the place.
            new(AreaItems.A_6009, MachineItems.M_609001)
            {
                Covers = new(SlotLevel: 1, Places: [1], Picture: "{machine}_Cover_{index}"),
            },
            // The machine keeps the cover of each place beyond the slot count, named by the machine and the place.
            new(AreaItems.A_6009, MachineItems.M_609002)
            {
                Covers = new(SlotLevel: 1, Places: [1], Picture: "{machine}_Cover_{index}"),
            },
            // The machine keeps the cover of each place beyond the slot count, named by the machine and the place.
            new(AreaItems.A_6009, MachineItems.M_609003)
            {
                Covers = new(SlotLevel: 1, Places: [1], Picture: "{machine}_Cover_{index}"),
            },
            // The pot's clock runs from the end of its start to the start of its end, and a lesson simmers in 2 s.
            // A lesson plays its start threefold, where the wok's keeps its pace: at its pace, the pot would still be
            // starting as the chef's words come up over it, which our lesson's layout cannot take.
            new(AreaItems.A_6009, MachineItems.M_609001)
            {
                DoneAfter = 1,
                LiftGate = TutorialGate.Asks,
                Adds = ["2_start_{op}", "4_end_{op}"],
                Loops = ["3_play(loop)_{op}", "5_danger(loop)_{op}"],
                Once = ["1_wait_{op}", "2_start_{op}", "4_end_{op}", "6_fail_{op}"],
                Lesson = new(MakeTime: 2, Hurries: 3, HurriedClips: ["2_start_{op}"]),
            },
            // The pot keeps its own look until the meat goes in.
            new(AreaItems.A_6009, MachineItems.M_609001)
            {
                Making = StuffItems.S_609026,
                Skin = SkinLevel.PriceOf(StuffItems.S_609004),
                SkinnedAtSetUp = false,
            },
            // The pan keeps its own look until the meat goes in. Its toss plays once, and its clock runs as the pot's.
            new(AreaItems.A_6009, MachineItems.M_609002)
            {
                DoneAfter = 1,
                LiftGate = TutorialGate.Asks,
                Adds = ["2_start_{op}", "4_end_{op}"],
                Loops = ["5_danger(loop)_{op}"],
                Once = ["1_wait_{op}", "2_start_{op}", "3_play(long)_{op}", "4_end_{op}", "6_fail_{op}"],
                Lesson = new(MakeTime: 2),
                Skin = SkinLevel.PriceOf(StuffItems.S_609004),
                SkinnedAtSetUp = false,
            },
            // The pan keeps its own look until the meat goes in.
            new(AreaItems.A_6009, MachineItems.M_609002)
            {
                Making = StuffItems.S_609028,
                Skin = SkinLevel.PriceOf(StuffItems.S_609005),
                SkinnedAtSetUp = false,
            },
            // The fryer is dressed by what goes in, only then. It fries for the make time from the drop, and in 2 s in
            // a lesson.
            new(AreaItems.A_6009, MachineItems.M_609003)
            {
                DoneAfter = 1,
                // In a lesson a tap sets a done basket's food out on a plate only where the lesson asks for it.
                DoneGate = TutorialGate.Asks,
                Adds = [],
                Loops = ["3_play(loop)", "4_danger(loop)"],
                Once = ["1_wait", "5_failstart", "6_fail"],
                Lesson = new(MakeTime: 2),
                Skin = SkinLevel.PriceOf(StuffItems.S_609018),
                SkinnedAtSetUp = false,
                // The fryer's body is dressed by its operation level.
                FrameSkin = SkinLevel.Operation,
                // Its basket is dressed as the ingredient dropped in; our skins name the pork and the rice cake by
                // word rather than by item.
                Looks = new Dictionary<StuffItems, string>
                {
                    [StuffItems.S_609010] = "pork_",
                    [StuffItems.S_609012] = "ciba_",
                },
            },
            // The fryer is dressed by what goes in, only then.
            new(AreaItems.A_6009, MachineItems.M_609003)
            {
                Making = StuffItems.S_609012,
                Skin = SkinLevel.PriceOf(StuffItems.S_609021),
                SkinnedAtSetUp = false,
            },
            // The rice cooker's start and end are taken off the make time and its cooking fills the rest; a lesson
            // plays all three threefold.
            new(AreaItems.A_6009, MachineItems.M_609004)
            {
                DoneAfter = 1,
                Adds = [],
                Once = ["1_wait", "2_start", "3_play", "4_end"],
                Lesson = new(Speed: 3, Clip: "2_start", AndClips: ["3_play", "4_end"]),
                Gate = TutorialGate.Asks,
                Lays = Batch.PerSlot,
                Skin = SkinLevel.Operation,
            },
            new(AreaItems.A_6009, MachineItems.M_609005)
            {
                Loops = ["1_wait(loop)"],
                Once = ["2_open"],
                Gate = TutorialGate.Asks,
                Skin = SkinLevel.PriceOf(StuffItems.S_609024),
            },
        ];
}
