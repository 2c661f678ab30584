using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The stew restaurant's stations.</summary>
sealed class StewRules : IStationRules
{
    /// <summary>A stew pot bubbles for the make time from the drop that completes it.</summary>
    public IEnumerable<StationRule> Rules => [new(AreaItems.A_3008, MachineItems.M_308001) { DoneAfter = 1 }];
}
