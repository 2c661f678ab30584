using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The ballpark concession stand's stations.</summary>
sealed class BallparkRules : IStationRules, IHallRules
{
    /// <summary>Where the plates stand against their places and how they grow smaller along a row, and what lands with a sound.</summary>
    public IEnumerable<HallRule> Hall =>
        [
            new(AreaItems.A_4012)
            {
                // No dispenser stands greyed: what is not open yet waits out of sight.
                ShownClosed = [],
                Rows =
                [
                    // Our trays lie side by side along the front of the counter, and the fries stand side by side in their rack,
                    // where the rules set them going back: at one depth, they keep one size.
                    new(TABLE_TYPE.FIRST) { PlateAt = new(5, 10), Sizes = [1, 1, 1] },
                    new(TABLE_TYPE.SECOND) { PlateAt = new(5, 27), Sizes = [1, 1] },
                    new(TABLE_TYPE.THIRD) { PlateAt = Vector2.Zero, Sizes = [1, 1, 1] },
                ],
                Lands = new Dictionary<StuffItems, SND>
                {
                    [StuffItems.S_412001] = SND.BASEBALL_BUN_SND,
                    [StuffItems.S_412003] = SND.BASEBALL_SAUSAGE_SND,
                    [StuffItems.S_412005] = SND.BASEBALL_SAUSE_1_SND,
                    [StuffItems.S_412006] = SND.BASEBALL_SAUSE_1_SND,
                    [StuffItems.S_412007] = SND.BASEBALL_SAUSE_2_SND,
                    [StuffItems.S_412008] = SND.BASEBALL_SAUSE_3_SND,
                    [StuffItems.S_412010] = SND.BASEBALL_NACHO_SND,
                    [StuffItems.S_412012] = SND.BASEBALL_POTATO_SND,
                    [StuffItems.S_412013] = SND.BASEBALL_SAUSE_4_SND,
                    [StuffItems.S_412014] = SND.BASEBALL_SAUSE_5_SND,
                },
                StackedAtTheirLevel = true,
            },
            // The copy stands and sounds as the restaurant does.
            new(AreaItems.A_4012_CW)
            {
                CopyOf = AreaItems.A_4012,
                AppetizersBy = [Vector2.Zero, Vector2.Zero, Vector2.Zero],
                Moves = [("M_412001", Vector2.Zero), ("M_412002", Vector2.Zero), ("M_412003", Vector2.Zero)],
                Renamed =
                [
                    ("M_412001", "M_412001_CW"),
                    ("M_412002", "M_412002_CW"),
                    ("M_412003", "M_412003_CW"),
                ],
                Rows =
                [
                    new(TABLE_TYPE.FIRST)
                    {
                        PlateAt = new(5, 10),
                        Sizes = [1, 1, 1],
                        FromCopied = [.. Enumerable.Repeat(Vector2.Zero, 3)],
                    },
                    new(TABLE_TYPE.SECOND)
                    {
                        PlateAt = new(5, 27),
                        Sizes = [1, 1],
                        FromCopied = [.. Enumerable.Repeat(Vector2.Zero, 2)],
                    },
                    new(TABLE_TYPE.THIRD)
                    {
                        PlateAt = Vector2.Zero,
                        Sizes = [1, 1, 1],
                        FromCopied = [.. Enumerable.Repeat(Vector2.Zero, 3)],
                    },
                ],
                Lands = new Dictionary<StuffItems, SND>
                {
                    [StuffItems.S_412001_CW] = SND.BASEBALL_BUN_SND,
                    [StuffItems.S_412003_CW] = SND.BASEBALL_SAUSAGE_SND,
                    [StuffItems.S_412005_CW] = SND.BASEBALL_SAUSE_1_SND,
                    [StuffItems.S_412006_CW] = SND.BASEBALL_SAUSE_1_SND,
                    [StuffItems.S_412007_CW] = SND.BASEBALL_SAUSE_2_SND,
                    [StuffItems.S_412008_CW] = SND.BASEBALL_SAUSE_3_SND,
                    [StuffItems.S_412010_CW] = SND.BASEBALL_NACHO_SND,
                    [StuffItems.S_412012_CW] = SND.BASEBALL_POTATO_SND,
                    [StuffItems.S_412013_CW] = SND.BASEBALL_SAUSE_4_SND,
                    [StuffItems.S_412014_CW] = SND.BASEBALL_SAUSE_5_SND,
                },
            },
        ];

    /// <summary>
    /// A sausage grills for the make time, dressed by the frank's level; the fries cook in two halves and fill every free
    /// place, dressed as their potatoes; the nachos are dressed as their chips; a fountain
    /// pours one cup for as long as its pour lasts, whatever the make time, dressed as the syrup that it pours.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            // The grill's covers from the slot level on keep their look.
            new(AreaItems.A_4012, MachineItems.M_412001)
            {
                Covers = new(SlotLevel: 1, Places: [1, 2], Picture: "Cover_{number}"),
            },
            // A sausage is laid, in the skin of its level, only as it is dropped on its place. Its clock runs from the
            // end of the clip that lays it on; a lesson grills it in a second and a half.
            new(AreaItems.A_4012, MachineItems.M_412001)
            {
                SkinnedAtSetUp = false,
                DoneAfter = 1,
                Adds = ["01_start"],
                Loops = ["02_play", "03_danger", "05_fail"],
                Once = ["01_start"],
                Lesson = new(MakeTime: 1.5f),
                Skin = SkinLevel.PriceOf(StuffItems.S_412002),
                // The grill is dressed by its operation level.
                FrameSkin = SkinLevel.Operation,
            },
            // A lesson fries each half in a second.
            new(AreaItems.A_4012, MachineItems.M_412002)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Adds = [],
                Loops = ["01_wait_lv{op}", "03_play_lv{op}", "04_play_lv{op}"],
                Lesson = new(MakeTime: 2),
                Gate = TutorialGate.Asks,
                Skin = SkinLevel.PriceOf(StuffItems.S_412011),
            },
            // The warmer's clock runs between the clip that tips the chips in and the one that empties them into the
            // basket, in a lesson as at any other time.
            new(AreaItems.A_4012, MachineItems.M_412003)
            {
                DoneAfter = 1,
                Adds = ["2_start", "4_end"],
                Loops = ["3_play"],
                Once = ["1_wait", "2_start", "4_end"],
                Lesson = LessonTime.Unchanged,
                Gate = TutorialGate.Asks,
                Skin = SkinLevel.PriceOf(StuffItems.S_412009),
                // A batch done while a nacho is held waits in its end, held, until the hand is free.
                TakenFrom = "UI_S_412010",
                CatchLoops = false,
            },
            // The pour lasts its clip. Our fountain stands by its middle and its cup under the nozzle, on the drip
            // tray, where the rules stand the cup higher from a fountain that stands by its foot.
            new(AreaItems.A_4012, MachineItems.M_412004)
            {
                Lays = Batch.One,
                DoneAfter = 0,
                Adds = ["02_play"],
                Once = ["01_wait", "02_play", "03_end"],
                Lesson = LessonTime.Unchanged,
                Skin = SkinLevel.PriceOf(StuffItems.S_412015),
                PlateAt = new Vector2(0, -20) * 0.9f,
            },
        ];
}
