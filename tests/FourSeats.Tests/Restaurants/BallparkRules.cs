using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The ballpark concession stand's stations.</summary>
sealed class BallparkRules : IStationRules
{
    public IEnumerable<StationRule> Rules =>
        [new(AreaItems.A_4012, MachineItems.M_412002) { Lays = Batch.PerSlot }];
}
