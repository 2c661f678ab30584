using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The Christmas restaurant's stations.</summary>
sealed class XmasRules : IStationRules
{
    /// <summary>The grill's lobster and the oven's turkey cook in one stretch of the make time, each dressed by its price level.</summary>
    public IEnumerable<StationRule> Rules =>
        [
            new(AreaItems.A_3006, MachineItems.M_306001)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_306001),
            },
            new(AreaItems.A_3006, MachineItems.M_306002)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_306004),
            },
        ];
}
