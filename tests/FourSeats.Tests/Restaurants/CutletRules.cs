using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The Kyungyang cutlet house's stations.</summary>
sealed class CutletRules : IStationRules, IHallRules
{
    /// <summary>
    /// The plates stand on their places, those of the back places smaller. The ingredients named
    /// land with their sounds, and every other lands quietly.
    /// </summary>
    public IEnumerable<HallRule> Hall =>
        [
            new(AreaItems.A_6005)
            {
                // No dispenser stands greyed: what is not open yet waits out of sight.
                ShownClosed = [],
                Rows = [new(TABLE_TYPE.FIRST) { PlateAt = new(0, 0), Sizes = [1, 1, 0.9f, 0.9f] }],
                Lands = new Dictionary<StuffItems, SND>
                {
                    [StuffItems.S_605009] = SND.GYEONGYANG_MOVE_SND,
                    [StuffItems.S_605010] = SND.GYEONGYANG_MOVE_SND,
                    [StuffItems.S_605004] = SND.GYEONGYANG_MOVE_SND,
                    [StuffItems.S_605008] = SND.GYEONGYANG_MOVE_SND,
                    [StuffItems.S_605011] = SND.GYEONGYANG_MOVE2_SND,
                },
                StackedAtTheirLevel = true,
            },
        ];

    /// <summary>
    /// The pan fries for the make time after its start, dressed by its patty's price; the cutlet fryer fries in two
    /// halves of the make time, dressed by its cutlet's price; the bread oven bakes for the make time and fills each free
    /// place; the soda fridge is dressed by its saida's price.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            // The machine keeps the cover of each place beyond the slot count, named by the machine and the place.
            new(AreaItems.A_6005, MachineItems.M_605001)
            {
                Covers = new(SlotLevel: 1, Places: [1], Picture: "{machine}_Cover_{index}"),
            },
            // The machine keeps the cover of each place beyond the slot count, named by the machine and the place.
            new(AreaItems.A_6005, MachineItems.M_605002)
            {
                Covers = new(SlotLevel: 1, Places: [1], Picture: "{machine}_Cover_{index}"),
            },
            // The pan is dressed by what it cooks only once something is dropped in. It fries for the make time once
            // its start is over, and in 2 s in a lesson.
            new(AreaItems.A_6005, MachineItems.M_605001)
            {
                DoneAfter = 1,
                LiftGate = TutorialGate.Asks,
                Adds = ["2_start_{op}"],
                Loops = ["3_play_{op}", "4_danger_{op}"],
                Once = ["1_wiat_{op}", "2_start_{op}", "5_fail_{op}"],
                Lesson = new(MakeTime: 2),
                Skin = SkinLevel.PriceOf(StuffItems.S_605005),
                SkinnedAtSetUp = false,
                // The stove's body is dressed by its operation level.
                FrameSkin = SkinLevel.Operation,
            },
            // The fryer is dressed by the meat only once something is dropped in. It fries for the make time once the
            // cutlet is in, its first half once and its second repeating; a lesson fries in 2 s after a start played
            // threefold.
            new(AreaItems.A_6005, MachineItems.M_605002)
            {
                DoneAfter = 1,
                Adds = ["02_start"],
                Loops = ["04_play_2", "05_danger"],
                Once = ["01_wait", "02_start", "03_play_1", "06_fail_start", "07_fail"],
                Lesson = new(MakeTime: 2, Hurries: 3),
                DoneGate = TutorialGate.Asks,
                // Its tap takes only a step about the fryer, so a cutlet that comes back points the lesson at the fryer again.
                FocusAfterHandOut = new("S_605002", Back: true),
                Skin = SkinLevel.PriceOf(StuffItems.S_605001),
                SkinnedAtSetUp = false,
                // The fryer's body is dressed by its operation level.
                FrameSkin = SkinLevel.Operation,
            },
            // The oven's baking repeats, its first pass stretched over the make time from the tap, threefold in a
            // lesson; its plates wobble as they appear.
            new(AreaItems.A_6005, MachineItems.M_605003)
            {
                DoneAfter = 1,
                Adds = [],
                Loops = ["2_play"],
                Once = ["1_wait"],
                Lesson = new(Speed: 3, Clip: "2_play"),
                Gate = TutorialGate.Asks,
                Lays = Batch.PerSlot,
                Wobbles = true,
            },
            new(AreaItems.A_6005, MachineItems.M_605004)
            {
                Once = ["1_wait", "2_open"],
                Gate = TutorialGate.Asks,
                Skin = SkinLevel.PriceOf(StuffItems.S_605017),
            },
        ];
}
