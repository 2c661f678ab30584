using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The bakery's stations.</summary>
sealed class BakeryRules : IStationRules
{
    /// <summary>
    /// A cake oven bakes for the make time once its door is shut. Its skin is its level and the batter's together,
    /// which a single level cannot state.
    /// </summary>
    public IEnumerable<StationRule> Rules => [new(AreaItems.A_0016, MachineItems.M_16001) { DoneAfter = 1 }];
}
