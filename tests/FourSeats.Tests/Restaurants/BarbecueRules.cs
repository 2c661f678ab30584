using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The barbecue restaurant's stations.</summary>
sealed class BarbecueRules : IStationRules
{
    public IEnumerable<StationRule> Rules =>
        [new(AreaItems.A_0019, MachineItems.M_19002) { Lays = Batch.PerSlot }];
}
