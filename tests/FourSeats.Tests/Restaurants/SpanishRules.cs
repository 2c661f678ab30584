using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The bodega's stations.</summary>
sealed class SpanishRules : IStationRules, IHallRules
{
    /// <summary>
    /// The copy's plates stand on their places, the tapas and gambas places smaller towards the back; its appetizers
    /// stand right of the day's, by 40 to 140.
    /// </summary>
    public IEnumerable<HallRule> Hall =>
        [
            new(AreaItems.A_0013_CW)
            {
                CopyOf = AreaItems.A_0013,
                AppetizersBy = [new(39.0808f, -37.5776f), new(52.2014f, 24.0726f), new(141.2557f, -13.2412f)],
                Rows =
                [
                    // The paella station sets its pans at sizes of its own, whatever its places' sizes, so theirs are
                    // not held here.
                    new(TABLE_TYPE.FIRST) { PlateAt = Vector2.Zero },
                    new(TABLE_TYPE.SECOND) { PlateAt = Vector2.Zero, Sizes = [1, 0.95f, 0.9f] },
                    new(TABLE_TYPE.THIRD) { Sizes = [1, 0.9f, 0.8f] },
                ],
                Lands = new Dictionary<StuffItems, SND>
                {
                    [StuffItems.S_13005_CW] = SND.SPAIN_SIDE_SND,
                    [StuffItems.S_13006_CW] = SND.SPAIN_SIDE_SND,
                    [StuffItems.S_13010_CW] = SND.SPAIN_SIDE_SND,
                    [StuffItems.S_13011_CW] = SND.SPAIN_SIDE_SND,
                },
            },
        ];

    /// <summary>
    /// The ham stand carves a portion in three cuts, each a third of the make time, dressed by the ham's level; the
    /// gambas pan sizzles for the make time and lays a dish for each slot, dressed by the prawns' level; a glass pours
    /// one sangria in the make time, dressed by the sangria's level.
    /// The evening's stations keep the same rules.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            new(AreaItems.A_0013, MachineItems.M_13002)
            {
                DoneAfter = 1,
                Adds = [],
                Once = ["1_wait_hamonknife_lv{op}", "2_play_hamonknife_lv{op}"],
                Lesson = LessonTime.Unchanged,
                Gate = TutorialGate.Asks,
                Skin = SkinLevel.PriceOf(StuffItems.S_13009),
            },
            // Its clock runs only while it sizzles, after the lid closes and before it opens.
            new(AreaItems.A_0013, MachineItems.M_13003)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Adds = ["2_start_pot_lv{op}", "4_end_pot_lv{op}"],
                Loops = ["1_wait_pot_lv{op}", "3_play_pot_lv{op}"],
                Once = ["2_start_pot_lv{op}", "4_end_pot_lv{op}"],
                Lesson = LessonTime.Unchanged,
                Gate = TutorialGate.Asks,
                Skin = SkinLevel.PriceOf(StuffItems.S_13012),
            },
            // The pour is stretched over the make time; the full glass wobbles on the glass's own place.
            new(AreaItems.A_0013, MachineItems.M_13004)
            {
                Lays = Batch.One,
                DoneAfter = 1,
                Adds = [],
                Once = ["1_wait", "2_play", "3_end"],
                Lesson = LessonTime.Unchanged,
                Wobbles = true,
                PlateAt = Vector2.Zero,
                Skin = SkinLevel.PriceOf(StuffItems.S_13014),
            },
            new(AreaItems.A_0013_CW, MachineItems.M_13002_CW)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_13009_CW),
            },
            // The copy's pot sizzles as the bar's does, between its lid's closing and its opening.
            new(AreaItems.A_0013_CW, MachineItems.M_13003_CW)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Adds = ["2_start_pot_lv{op}", "4_end_pot_lv{op}"],
                Loops = ["1_wait_pot_lv{op}", "3_play_pot_lv{op}"],
                Once = ["2_start_pot_lv{op}", "4_end_pot_lv{op}"],
                Lesson = LessonTime.Unchanged,
                Gate = TutorialGate.Asks,
                Skin = SkinLevel.PriceOf(StuffItems.S_13012_CW),
            },
            // The copy's glass pours over the make time, stretched.
            new(AreaItems.A_0013_CW, MachineItems.M_13004_CW)
            {
                Lays = Batch.One,
                DoneAfter = 1,
                Adds = [],
                Once = ["1_wait", "2_play"],
                Lesson = LessonTime.Unchanged,
                Skin = SkinLevel.PriceOf(StuffItems.S_13014_CW),
            },
        ];
}
