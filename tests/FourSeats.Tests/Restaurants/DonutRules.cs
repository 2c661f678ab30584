using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The donut stand's stations.</summary>
sealed class DonutRules : IStationRules, IHallRules
{
    /// <summary>
    /// A donut plate stands on its place, each pair further back smaller, and wobbles as the stand lays it; a muffin
    /// stands on its place, each smaller than the one before. The glazes, the syrups and the toppings each land with a
    /// sound of their own, and every other ingredient with a plain one.
    /// </summary>
    public IEnumerable<HallRule> Hall =>
        [
            new(AreaItems.A_0005)
            {
                // No dispenser stands greyed: what is not open yet waits out of sight.
                ShownClosed = [],
                Rows =
                [
                    new(TABLE_TYPE.FIRST)
                    {
                        PlateAt = Vector2.Zero,
                        Sizes = [1, 1, 0.85f, 0.85f, 0.75f, 0.75f],
                    },
                    new(TABLE_TYPE.SECOND) { PlateAt = Vector2.Zero, Sizes = [1, 0.9f, 0.8f] },
                ],
                Wobbles = true,
                AppetizerSizes = [1, 1, 1],
                Lands = HallRule.Heard(
                    HallRule.Ingredients(5001..5019),
                    SND.DONUT_OUT_SND,
                    (StuffItems.S_5007, SND.DONUT_GLAZE_SND),
                    (StuffItems.S_5008, SND.DONUT_GLAZE_SND),
                    (StuffItems.S_5009, SND.DONUT_GLAZE_SND),
                    (StuffItems.S_5010, SND.DONUT_GLAZE_SND),
                    (StuffItems.S_5011, SND.DONUT_SYRUP_SND),
                    (StuffItems.S_5012, SND.DONUT_SYRUP_SND),
                    (StuffItems.S_5013, SND.DONUT_TOPPING_SND),
                    (StuffItems.S_5014, SND.DONUT_TOPPING_SND),
                    (StuffItems.S_5015, SND.DONUT_TOPPING_SND)
                ),
            },
        ];

    /// <summary>
    /// A coffee machine's brewing lasts the make time and sets one cup out; a donut is done after three thirds of it;
    /// the muffin oven bakes for it and lays a muffin a slot. The coffee machine and the oven are dressed by their
    /// operation level.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            // A fryer place beyond the slot count shows its cover.
            new(AreaItems.A_0005, MachineItems.M_5001)
            {
                Covers = new(SlotLevel: 1, Places: [2, 3, 4, 5], Picture: "{machine}_Cover"),
            },
            // Its clock is its stretched brew: the clips before and after it are added.
            new(AreaItems.A_0005, MachineItems.M_5002)
            {
                DoneAfter = 1,
                Adds = ["{level}_1_start", "{level}_3_end"],
                Loops = ["0_wait"],
                Once = ["{level}_1_start", "{level}_2_play", "{level}_3_end"],
                Lesson = LessonTime.Unchanged,
                Skin = SkinLevel.Operation,
                PlateAt = new(-16.87164f, 63.32883f),
            },
            new(AreaItems.A_0005, MachineItems.M_5001)
            {
                DoneAfter = 1,
                Adds = [],
                Loops = ["0_donut", "1_donut", "2_donut", "3_donut", "4_donut_danger", "5_donut_fail"],
                Lesson = LessonTime.Unchanged,
                // The fryer is dressed by its operation level.
                FrameSkin = SkinLevel.Operation,
            },
            new(AreaItems.A_0005, MachineItems.M_5003)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Adds = [],
                Loops = ["0_wait", "1_operation"],
                Once = ["2_end"],
                Lesson = LessonTime.Unchanged,
                Gate = TutorialGate.Asks,
                Skin = SkinLevel.Operation,
            },
        ];
}
