using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The tea house's stations.</summary>
sealed class TeaHouseRules : IStationRules, IHallRules
{
    /// <summary>Where the plates stand against their places and how they grow smaller along a row, and what lands with a sound.</summary>
    public IEnumerable<HallRule> Hall =>
        [
            new(AreaItems.A_5007)
            {
                // No dispenser stands greyed: what is not open yet waits out of sight.
                ShownClosed = [],
                Rows = [new(TABLE_TYPE.FIRST) { PlateAt = new(0, 50), Sizes = [1, 1, 1] }],
                Lands = new Dictionary<StuffItems, SND>
                {
                    [StuffItems.S_507001] = SND.TEAHOUSE_SAUSE1_SND,
                    [StuffItems.S_507004] = SND.TEAHOUSE_SAUSE1_SND,
                    [StuffItems.S_507007] = SND.TEAHOUSE_SAUSE1_SND,
                    [StuffItems.S_507008] = SND.TEAHOUSE_SAUSE2_SND,
                    [StuffItems.S_507009] = SND.TEAHOUSE_SAUSE2_SND,
                    [StuffItems.S_507010] = SND.TEAHOUSE_SAUSE2_SND,
                    [StuffItems.S_507011] = SND.TEAHOUSE_SAUSE2_SND,
                    [StuffItems.S_507012] = SND.TEAHOUSE_SAUSE2_SND,
                    [StuffItems.S_507015] = SND.TEAHOUSE_SAUSE2_SND,
                },
                StackedAtTheirLevel = true,
            },
        ];

    /// <summary>
    /// An oven chamber bakes for the make time once its door has closed; a tea place's start, brewing and end last
    /// the make time together, and it wears the cup's level.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            // An oven chamber bakes for the make time once its door has closed; in a lesson its food is done as soon
            // as the door has closed. The baked food and the burnt waste wait with their clips running; in a lesson a
            // tap opens the door on the food only where the lesson asks for it.
            new(AreaItems.A_5007, MachineItems.M_507001)
            {
                DoneAfter = 1,
                Adds = ["2_closed"],
                Loops = ["3_play", "4_danger", "8_fail_wait"],
                Once = ["0_wait", "2_closed", "7_fail"],
                Lesson = new(MakeTime: 0),
                DoneGate = TutorialGate.Asks,
                // Set up, a chamber shows its own level alone; once batter or a potato is in, the level of what went in
                // as well.
                Skin = SkinLevel.Operation.With(SkinLevel.PriceOf(StuffItems.S_507001)),
                SkinnedAtSetUp = false,
                // The brickwork around the chambers looks the same at every level.
                FrameSkin = SkinLevel.None,
            },
            new(AreaItems.A_5007, MachineItems.M_507001)
            {
                Making = StuffItems.S_507005,
                Skin = SkinLevel.Operation.With(SkinLevel.PriceOf(StuffItems.S_507004)),
                SkinnedAtSetUp = false,
            },
            // A tea place's start and end are taken off the make time and its brewing fills the rest; a lesson brews
            // threefold and leaves the start and end at their pace. The cup stands still as it appears, its pictures
            // showing its own level and the kettle's. The cup would stand on the place's own point; our tea table's mat
            // is drawn 8 above that point, so the cup stands there, and on the last place, drawn at 0.8, 6.4 above.
            new(AreaItems.A_5007, MachineItems.M_507002)
            {
                DoneAfter = 1,
                Adds = [],
                Loops = ["1_wait"],
                Once = ["2_start_lv{op}", "3_play_lv{op}", "4_end_lv{op}", "5_finish"],
                Lesson = new(Speed: 3, Clip: "3_play_lv{op}", Kept: ["2_start_lv{op}", "4_end_lv{op}"]),
                Wobbles = false,
                PlateSkin = SkinLevel
                    .PriceOf(BowlItems.B_507002)
                    .With(SkinLevel.PriceOf(StuffItems.S_507013)),
                PlateAt = new(0, 6.4f),
                Skin = SkinLevel.PriceOf(BowlItems.B_507002),
                // The side table beside the places is the one of its operation level.
                FrameSkin = SkinLevel.Operation,
            },
        ];
}
