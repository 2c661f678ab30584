using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The pancake house's stations.</summary>
sealed class PancakeRules : IStationRules
{
    /// <summary>A pancake cooks two halves of the make time around its flip, in a pan dressed by its operation level.</summary>
    public IEnumerable<StationRule> Rules =>
        [
            new(AreaItems.A_0018, MachineItems.M_18001) { DoneAfter = 1, Skin = SkinLevel.Operation },
            new(AreaItems.A_0018_CW, MachineItems.M_18001_CW) { DoneAfter = 1, Skin = SkinLevel.Operation },
        ];
}
