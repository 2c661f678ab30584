using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The Thai restaurant's stations.</summary>
sealed class ThaiRules : IStationRules
{
    /// <summary>A drink mixer whirls for the make time, dressed by its level.</summary>
    public IEnumerable<StationRule> Rules =>
        [new(AreaItems.A_0023, MachineItems.M_23005) { DoneAfter = 1, Skin = SkinLevel.Operation }];
}
