using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The Malaysian restaurant's stations.</summary>
sealed class MalaysiaRules : IStationRules, IHallRules
{
    /// <summary>
    /// The main plates stand a little above and left of their places, the bak-kut-teh bowls on theirs, smaller towards the back, and the milk teas well above and left of theirs.
    /// </summary>
    public IEnumerable<HallRule> Hall =>
        [
            new(AreaItems.A_3010)
            {
                // No dispenser stands greyed: what is not open yet waits out of sight.
                ShownClosed = [],
                Rows =
                [
                    new(TABLE_TYPE.FIRST) { PlateAt = new(-5, 10) },
                    new(TABLE_TYPE.SECOND) { PlateAt = Vector2.Zero, Sizes = [1, 0.9f, 0.8f] },
                    new(TABLE_TYPE.THIRD) { PlateAt = new(-7, 50), Sizes = [1, 1, 1] },
                ],
                Lands = new Dictionary<StuffItems, SND>
                {
                    [StuffItems.S_310015] = SND.MALAYSIA_MOVE1_SND,
                    [StuffItems.S_310016] = SND.MALAYSIA_MOVE1_SND,
                    [StuffItems.S_310019] = SND.MALAYSIA_MOVE2_SND,
                    [StuffItems.S_310020] = SND.MALAYSIA_MOVE2_SND,
                    [StuffItems.S_310023] = SND.MALAYSIA_ICE_SND,
                },
                StackedAtTheirLevel = true,
            },
        ];

    /// <summary>
    /// A noodle place boils a portion for the make time, its going in counted; a wok fries and a clay pot simmers for
    /// it. The milk-tea machine pulls its tea for the make time and lays a glass a slot; the rice cooker cooks for
    /// the make time and fills its counter to a portion a slot, dressed by its level.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            // The wok stove hides the covers of the open places; the others stay.
            new(AreaItems.A_3010, MachineItems.M_310003)
            {
                Covers = new(SlotLevel: 1, Places: [2, 3], Picture: "Cover_{index}"),
            },
            // A soup pot's place not bought gets nothing: no cover.
            new(AreaItems.A_3010, MachineItems.M_310004)
            {
                Covers = new(SlotLevel: 1, Places: [], Picture: ""),
            },
            // A boiling place's clock runs from the landing of the noodles, through their plunge; a second in a lesson.
            // Done noodles lie still and never spoil.
            new(AreaItems.A_3010, MachineItems.M_310002)
            {
                DoneAfter = 1,
                Adds = ["4_end"],
                Loops = ["1_wait", "3_play"],
                Once = ["2_start", "4_end", "5_end_wait"],
                Lesson = new(MakeTime: 1),
                FrameSkin = SkinLevel.Operation,
            },
            // A wok fries from the drop that completes its dish, with no clip before its clock; three seconds in a lesson.
            // Our woks are drawn by their operation level, as the Thai ones are, where its kitchen leaves them as made.
            new(AreaItems.A_3010, MachineItems.M_310003)
            {
                DoneAfter = 1,
                Adds = [],
                Loops = ["02_play_{product}{image}", "03_danger_{product}{image}", "05_fail"],
                Once = ["01_wait", "04_fail_start"],
                Lesson = new(MakeTime: 3),
                FrameSkin = SkinLevel.Operation,
            },
            // A soup pot's clock runs from the end of the clip that takes the herbs in; a second in a lesson. The soup
            // keeps hot and never burns. Its kitchen dresses a pot by the level of what completes it; our pot has one
            // look only: art that we lack.
            new(AreaItems.A_3010, MachineItems.M_310004)
            {
                DoneAfter = 1,
                Adds = ["2_start"],
                Loops = ["1_wait", "3_play", "4_danger"],
                Once = ["2_start"],
                Lesson = new(MakeTime: 1),
                FrameSkin = SkinLevel.Operation,
            },
            // Its glasses are laid as its clock runs out, in pictures of the glass's level, the tea in those of its leaves.
            // Only the lesson on teh tarik pulls them in 2 s, so the lesson here, on nothing, leaves its time.
            new(AreaItems.A_3010, MachineItems.M_310005)
            {
                // It starts again after a use only when a lesson that runs names it, as a tap does.
                StartGate = TutorialGate.Asks,
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
                Gate = TutorialGate.Asks,
                Adds = [],
                Loops = ["2_play_lv{op}"],
                Once = ["1_wait_lv{op}"],
                Lesson = LessonTime.Unchanged,
                Wobbles = false,
                PlateSkin = SkinLevel
                    .PriceOf(BowlItems.B_310002)
                    .With(SkinLevel.PriceOf(StuffItems.S_310012)),
            },
            // Its clock runs from the tap; its counter is filled once the lid is up.
            new(AreaItems.A_3010, MachineItems.M_310001)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
                Adds = ["3_end"],
                Loops = ["2_play"],
                Once = ["1_wait", "3_end"],
                Lesson = LessonTime.Unchanged,
                Gate = TutorialGate.Asks,
                // A batch done while a portion is held waits in its end, held, until the hand is free.
                TakenFrom = "UI_S_310002",
                CatchLoops = false,
            },
        ];
}
