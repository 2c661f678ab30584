using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The beer hall's stations.</summary>
sealed class GermanRules : IStationRules
{
    public IEnumerable<StationRule> Rules =>
        [
            new(AreaItems.A_0022, MachineItems.M_22004) { Lays = Batch.One },
            new(AreaItems.A_0022, MachineItems.M_22005) { Lays = Batch.One },
        ];
}
