using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The Thai restaurant's stations.</summary>
sealed class ThaiRules : IStationRules
{
    /// <summary>A wok stir-fries for the make time from the drop that completes it, dressed by its operation level.</summary>
    public IEnumerable<StationRule> Rules =>
        [new(AreaItems.A_0023, MachineItems.M_23003) { DoneAfter = 1, Skin = SkinLevel.Operation }];
}
