using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The pancake restaurant's stations.</summary>
sealed class PancakeRules : IStationRules
{
    /// <summary>A cookie oven bakes for the make time, then rises once before it is done.</summary>
    public IEnumerable<StationRule> Rules => [new(AreaItems.A_0018, MachineItems.M_18002) { DoneAfter = 1 }];
}
