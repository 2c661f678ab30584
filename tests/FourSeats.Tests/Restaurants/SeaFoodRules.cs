using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The seafood restaurant's stations.</summary>
sealed class SeaFoodRules : IStationRules
{
    /// <summary>The shucker opens each of a plate's six oysters in a sixth of the make time.</summary>
    public IEnumerable<StationRule> Rules => [new(AreaItems.A_0014, MachineItems.M_14003) { DoneAfter = 1 }];
}
