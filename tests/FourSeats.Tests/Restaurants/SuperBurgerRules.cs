using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The burger restaurant's stations.</summary>
sealed class SuperBurgerRules : IStationRules
{
    /// <summary>A fryer basket fries in two halves of the make time; what goes in shows its price level.</summary>
    public IEnumerable<StationRule> Rules =>
        [
            new(AreaItems.A_5005, MachineItems.M_505002)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_505016),
            },
        ];
}
