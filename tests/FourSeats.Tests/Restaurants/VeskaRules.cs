using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The rooftop snack bar's stations.</summary>
sealed class VeskaRules : IStationRules, IHallRules
{
    /// <summary>Where the plates stand against their places and how they grow smaller along a row, and what lands with a sound.</summary>
    public IEnumerable<HallRule> Hall =>
        [
            new(AreaItems.A_4009)
            {
                // No dispenser stands greyed: what is not open yet waits out of sight.
                ShownClosed = [],
                Rows =
                [
                    new(TABLE_TYPE.FIRST) { PlateAt = new(-10, 20), Sizes = [0.95f, 0.95f, 0.85f, 0.85f] },
                    new(TABLE_TYPE.SECOND) { PlateAt = Vector2.Zero, Sizes = [0.9f, 1] },
                    new(TABLE_TYPE.THIRD) { PlateAt = Vector2.Zero, Sizes = [0.9f, 1] },
                ],
                Lands = new Dictionary<StuffItems, SND>
                {
                    [StuffItems.S_409002] = SND.VESKO_MOVE_2_SND,
                    [StuffItems.S_409005] = SND.VESKO_MOVE_2_SND,
                    [StuffItems.S_409008] = SND.VESKO_MOVE_2_SND,
                    [StuffItems.S_409009] = SND.VESKO_MOVE_2_SND,
                    [StuffItems.S_409010] = SND.VESKO_MOVE_2_SND,
                    [StuffItems.S_409011] = SND.VESKO_MOVE_3_SND,
                    [StuffItems.S_409012] = SND.VESKO_MOVE_3_SND,
                    [StuffItems.S_409015] = SND.VESKO_MOVE_4_SND,
                    [StuffItems.S_409016] = SND.VESKO_MOVE_4_SND,
                },
                StackedAtTheirLevel = true,
            },
        ];

    /// <summary>
    /// A pot boils for the make time after it starts, dressed by its level.
    /// The microwave and the air fryer set one for each of their slots.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            // The stove uncovers as many burners as the slot count.
            new(AreaItems.A_4009, MachineItems.M_409001)
            {
                Covers = new(SlotLevel: 1, Places: [2, 3, 4, 5], Picture: "Cover_{index}"),
            },
            // The shared rice cooker: a batch done while a portion is held waits in its end, held, until the hand is
            // free.
            new(AreaItems.A_4009, MachineItems.M_409002) { TakenFrom = "UI_S_409008", CatchLoops = false },
            // A pot's clock runs from the end of the clip that tips its ingredients in; a lesson boils it in three
            // seconds.
            new(AreaItems.A_4009, MachineItems.M_409001)
            {
                DoneAfter = 1,
                Adds = ["2_start_{input}_lv{level}"],
                Loops = ["3_play", "4_danger", "7_fail"],
                Once = ["1_wait", "2_start_{input}_lv{level}", "6_fail_start"],
                Lesson = new(MakeTime: 3),
                // In a lesson a tap finishes a done pot only where the lesson asks for the pot.
                DoneGate = TutorialGate.Asks,
                Skin = SkinLevel.Operation,
                // The stove is dressed by its operation level.
                FrameSkin = SkinLevel.Operation,
            },
            new(AreaItems.A_4009, MachineItems.M_409003) { Lays = Batch.PerSlot },
            new(AreaItems.A_4009, MachineItems.M_409004) { Lays = Batch.PerSlot },
        ];
}
