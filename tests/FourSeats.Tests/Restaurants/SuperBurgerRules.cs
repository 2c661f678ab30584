using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The burger restaurant's stations.</summary>
sealed class SuperBurgerRules : IStationRules
{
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
