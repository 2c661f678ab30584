using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The burger truck's stations.</summary>
sealed class BurgerRules : IStationRules, IHallRules
{
    /// <summary>
    /// A burger plate stands on its place, those of the back pair a little smaller whatever their places' size; a
    /// portion of fries on its place, each smaller than the one before. The plates wobble as they are set down. The
    /// sides and the sauces each land with a sound of their own; every other ingredient lands in silence.
    /// </summary>
    public IEnumerable<HallRule> Hall =>
        [
            new(AreaItems.A_0012)
            {
                Rows =
                [
                    new(TABLE_TYPE.FIRST) { PlateAt = Vector2.Zero, Sizes = [1, 1, 0.95f, 0.95f] },
                    new(TABLE_TYPE.SECOND) { PlateAt = Vector2.Zero, Sizes = [0.9f, 0.8f, 0.7f, 0.6f] },
                ],
                Wobbles = true,
                AppetizerSizes = [0.8f, 0.8f, 0.8f],
                Lands = HallRule.Heard(
                    HallRule.Ingredients(12001..12020),
                    null,
                    (StuffItems.S_12002, SND.BURGER_SIDE_1_SND),
                    (StuffItems.S_12009, SND.BURGER_SIDE_1_SND),
                    (StuffItems.S_12012, SND.BURGER_SIDE_1_SND),
                    (StuffItems.S_12004, SND.BURGER_SIDE_2_SND),
                    (StuffItems.S_12005, SND.BURGER_SIDE_2_SND),
                    (StuffItems.S_12006, SND.BURGER_SIDE_2_SND),
                    (StuffItems.S_12007, SND.BURGER_SIDE_2_SND),
                    (StuffItems.S_12016, SND.BURGER_SOUCE_SND),
                    (StuffItems.S_12017, SND.BURGER_SOUCE_SND)
                ),
            },
        ];

    /// <summary>
    /// A pan fries for the make time, dressed by the egg's level; a patty grills for two halves of it, dressed by its
    /// level; a fountain pours one cup in the make time; the fries take two whole halves and fill a basket for each
    /// slot, dressed by the potatoes' level.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            new(AreaItems.A_0012, MachineItems.M_12002)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_12008),
            },
            // A patty is laid, in the skin of its level, only as it is dropped on its place.
            new(AreaItems.A_0012, MachineItems.M_12001)
            {
                SkinnedAtSetUp = false,
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_12001),
            },
            new(AreaItems.A_0012, MachineItems.M_12004) { Lays = Batch.One, DoneAfter = 1 },
            new(AreaItems.A_0012, MachineItems.M_12003)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_12014),
            },
        ];
}
