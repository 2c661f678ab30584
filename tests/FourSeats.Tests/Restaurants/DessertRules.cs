using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The dessert restaurant's stations.</summary>
sealed class DessertRules : IStationRules
{
    /// <summary>An ice place shaves a new heap in one pass of its clip, slowed to last the make time.</summary>
    public IEnumerable<StationRule> Rules => [new(AreaItems.A_0020, MachineItems.M_20001) { DoneAfter = 1 }];
}
