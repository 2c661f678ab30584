using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The Chinese restaurant's stations.</summary>
sealed class ChineseRules : IStationRules
{
    public IEnumerable<StationRule> Rules =>
        [new(AreaItems.A_0006, MachineItems.M_6003) { Lays = Batch.PerSlot }];
}
