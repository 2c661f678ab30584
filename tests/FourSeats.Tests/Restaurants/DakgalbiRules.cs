using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The dakgalbi restaurant's stations.</summary>
sealed class DakgalbiRules : IStationRules
{
    /// <summary>The pan and the pot cook for the make time after their start.</summary>
    public IEnumerable<StationRule> Rules =>
        [
            new(AreaItems.A_6008, MachineItems.M_608001) { DoneAfter = 1 },
            new(AreaItems.A_6008, MachineItems.M_608002) { DoneAfter = 1 },
        ];
}
