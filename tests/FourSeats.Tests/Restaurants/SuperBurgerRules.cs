using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The burger restaurant's stations.</summary>
sealed class SuperBurgerRules : IStationRules, IHallRules
{
    /// <summary>Where the plates stand against their places and how they grow smaller along a row, and what lands with a sound.</summary>
    public IEnumerable<HallRule> Hall =>
        [
            new(AreaItems.A_5005)
            {
                Rows =
                [
                    new(TABLE_TYPE.FIRST) { PlateAt = Vector2.Zero, Sizes = [1, 1, 0.9f, 0.9f] },
                    // Our baskets stand on round mats and our shakes on flat coasters, where the rules raise them over
                    // tall stands: that high, they would hang in mid-air.
                    new(TABLE_TYPE.SECOND) { PlateAt = new(0, 8) },
                    new(TABLE_TYPE.THIRD) { PlateAt = Vector2.Zero },
                ],
                Lands = new Dictionary<StuffItems, SND>
                {
                    [StuffItems.S_505013] = SND.SUPER_BURGER_MOVE_2_SND,
                    [StuffItems.S_505014] = SND.SUPER_BURGER_MOVE_2_SND,
                    [StuffItems.S_505015] = SND.SUPER_BURGER_MOVE_2_SND,
                    [StuffItems.S_505022] = SND.SUPER_BURGER_MOVE_3_SND,
                    [StuffItems.S_505023] = SND.SUPER_BURGER_MOVE_3_SND,
                },
            },
        ];

    /// <summary>
    /// A fryer basket fries in two halves of the make time and a pan for the make time, each in the look of what
    /// went in; the mixer whips for the make time, shows the ice cream's level and sets a glass for each slot.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            new(AreaItems.A_5005, MachineItems.M_505001)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_505001),
            },
            new(AreaItems.A_5005, MachineItems.M_505003)
            {
                DoneAfter = 1,
                Lays = Batch.PerSlot,
                Skin = SkinLevel.PriceOf(StuffItems.S_505024),
            },
            // A basket is dressed by its piece only as the piece goes in.
            new(AreaItems.A_5005, MachineItems.M_505002)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_505016),
                SkinnedAtSetUp = false,
            },
        ];
}
