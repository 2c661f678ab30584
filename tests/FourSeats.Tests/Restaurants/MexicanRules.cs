using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The Mexican restaurant's stations.</summary>
sealed class MexicanRules : IStationRules
{
    /// <summary>A taco pan cooks in two halves of the make time, and is done after the second.</summary>
    public IEnumerable<StationRule> Rules => [new(AreaItems.A_0008, MachineItems.M_8001) { DoneAfter = 1 }];
}
