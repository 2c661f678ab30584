using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The pizza restaurant's stations.</summary>
sealed class PizzaRules : IStationRules, IHallRules, ISourceRules
{
    /// <summary>
    /// A dough plate stands 8 left of and 4 above its table, those of the back three smaller; a fried portion stands
    /// up and to the left of its place on the rack, each smaller than the one before. Every ingredient lands with one
    /// sound.
    /// </summary>
    public IEnumerable<HallRule> Hall =>
        [
            new(AreaItems.A_0017)
            {
                // One topping stands greyed until it opens; the rest wait out of sight.
                ShownClosed = [StuffItems.S_17014],
                Rows =
                [
                    new(TABLE_TYPE.FIRST) { PlateAt = new(-8, 4), Sizes = [1, 1, 1, 0.85f, 0.85f, 0.85f] },
                    new(TABLE_TYPE.SECOND) { PlateAt = new(-11.38679f, 48.65267f), Sizes = [1, 0.95f, 0.9f] },
                ],
                AppetizerSizes = [1, 1, 1],
                Lands = HallRule.Heard(
                    [.. HallRule.Ingredients(17001..17016), .. HallRule.Ingredients(17058..17058)],
                    SND.PIZZA_MOVE_2_SND
                ),
            },
        ];

    /// <summary>
    /// The shrimp fryer fries in two halves of the make time and lays a plate a slot, dressed by its level; a
    /// fountain pours one glass over the make time, its start and end apart, dressed as its syrup.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            // The oven opens a floor for each slot level; the floors above keep their covers.
            new(AreaItems.A_0017, MachineItems.M_17001)
            {
                Covers = new(SlotLevel: 1, Places: [1, 2], Picture: "Corver_{index}"),
            },
            // It fries in two halves of the make time and lays its plates as the second ends.
            new(AreaItems.A_0017, MachineItems.M_17002)
            {
                Locked = new("04_lock", Loops: false),
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
                Adds = [],
                Loops = ["01_wait_lv{level}", "02_play_lv{level}", "03_play_lv{level}"],
                Lesson = LessonTime.Unchanged,
                Gate = TutorialGate.Asks,
                Wobbles = false,
            },
            new(AreaItems.A_0017, MachineItems.M_17003)
            {
                Lays = Batch.One,
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_17012),
            },
        ];

    /// <summary>
    /// The woodpile pictures a log for each slot level of the oven; in a lesson a press counts only when the step names
    /// the pile.
    /// </summary>
    public IEnumerable<SourceRule> Sources =>
        [
            new(AreaItems.A_0017, nameof(StuffItems.S_17058))
            {
                Gate = TutorialGate.Asks,
                Skin = new(UpgradeAttribute.Slot, nameof(MachineItems.M_17004)),
            },
            // Each firework bursts once and is gone.
            new(AreaItems.A_0017, "Firework_3") { Once = ["01_play"] },
        ];
}
