using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The chicken restaurant's stations.</summary>
sealed class ChickenRules : IStationRules, IHallRules
{
    /// <summary>Where the plates stand against their places and how they grow smaller along a row, and what lands with a sound.</summary>
    public IEnumerable<HallRule> Hall =>
        [
            new(AreaItems.A_3012)
            {
                // No dispenser stands greyed: what is not open yet waits out of sight.
                ShownClosed = [],
                Rows =
                [
                    new(TABLE_TYPE.FIRST) { PlateAt = new(0, 50), Sizes = [1, 1, 0.9f, 0.9f] },
                    new(TABLE_TYPE.SECOND) { PlateAt = Vector2.Zero, Sizes = [1, 0.9f, 0.8f] },
                ],
                Lands = new Dictionary<StuffItems, SND>
                {
                    [StuffItems.S_312004] = SND.CHICKEN_ON_SND,
                    [StuffItems.S_312007] = SND.CHICKEN_ON_SND,
                    [StuffItems.S_312008] = SND.CHICKEN_SAUCE_SND,
                    [StuffItems.S_312009] = SND.CHICKEN_SAUCE_SND,
                    [StuffItems.S_312010] = SND.CHICKEN_MOVE_1_SND,
                    [StuffItems.S_312013] = SND.CHICKEN_MOVE_1_SND,
                    [StuffItems.S_312015] = SND.CHICKEN_MOVE_1_SND,
                    [StuffItems.S_312018] = SND.CHICKEN_WHIPPING_SND,
                    [StuffItems.S_312019] = SND.CHICKEN_MOVE_2_SND,
                },
                StackedAtTheirLevel = true,
            },
        ];

    /// <summary>
    /// A sausage grills in one stretch of the make time, dressed by its price level. A fryer fries in two halves of the
    /// make time, dressed by its level; a sauce bowl is done when its toss ends, whatever the make time; the waffle
    /// iron bakes for the make time and fills its counter to a waffle a slot, dressed by its level; a soda fountain pours over the make time, dressed
    /// as its cups.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            // The covers from the slot level on keep their look.
            new(AreaItems.A_3012, MachineItems.M_312004)
            {
                Covers = new(SlotLevel: 1, Places: [1, 2, 3], Picture: "Cover_{number}"),
            },
            // A place shows nothing until a portion is dropped on it, which is dressed by its level as it is laid.
            new(AreaItems.A_3012, MachineItems.M_312004)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_312012),
                Adds = ["01_start"],
                Loops = ["02_play", "03_danger", "05_fail"],
                // A burn goes straight to the burnt look, without the clip that would lead into it.
                Never = ["04_fail_start"],
                Once = ["01_start"],
                Lesson = new(MakeTime: 2),
                SkinnedAtSetUp = false,
                // The grill is dressed by its operation level.
                FrameSkin = SkinLevel.Operation,
            },
            // Its clock runs once the basket is down, in two halves; a lesson fries each half in a second. It waits empty
            // in its wait clip held, and shows the same clip repeating while its chicken is in the hand, so only the
            // latter has its column.
            new(AreaItems.A_3012, MachineItems.M_312002)
            {
                CatchLoops = true,
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
                Adds = ["02_start"],
                Loops = ["03_play_1", "04_play_2", "05_danger", "07_fail"],
                Once = ["02_start", "06_fail_start"],
                Lesson = new(MakeTime: 2),
            },
            // Tossed once, with no clock.
            new(AreaItems.A_3012, MachineItems.M_312003)
            {
                CatchLoops = true,
                DoneAfter = 0,
                Adds = ["02_play"],
                Loops = ["01_wait", "03_end"],
                Once = ["02_play"],
                Lesson = LessonTime.Unchanged,
            },
            // Its stack is filled as its clock runs out; a lesson bakes for 2 s.
            new(AreaItems.A_3012, MachineItems.M_312001)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
                Adds = [],
                Loops = ["02_play"],
                Once = ["01_wait"],
                Lesson = new(MakeTime: 2),
                Gate = TutorialGate.Asks,
            },
            new(AreaItems.A_3012, MachineItems.M_312005)
            {
                Locked = new("05_lock_lv{op}", Loops: true),
                // It pours again after its cup is served only when a lesson that runs names the fountains' machine,
                // which all three answer to.
                StartGate = TutorialGate.AsksForMachine,
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(BowlItems.B_312004),
            },
            // The grill not yet open plays on as an open one, every place covered.
            new(AreaItems.A_3012, MachineItems.M_312004) { Locked = new("02_play", Loops: true) },
            new(AreaItems.A_3012, MachineItems.M_312002) { FocusAfterHandOut = new("S_312004") },
            new(AreaItems.A_3012, MachineItems.M_312003) { FocusAfterHandOut = new("S_312007") },
        ];
}
