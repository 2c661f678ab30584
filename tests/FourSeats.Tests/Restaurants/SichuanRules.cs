using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The Sichuan teahouse's stations.</summary>
sealed class SichuanRules : IStationRules
{
    /// <summary>A wok stir-fries for the make time from the drop that completes it, dressed by its operation level.</summary>
    public IEnumerable<StationRule> Rules =>
        [new(AreaItems.A_3002, MachineItems.M_302002) { DoneAfter = 1, Skin = SkinLevel.Operation }];
}
