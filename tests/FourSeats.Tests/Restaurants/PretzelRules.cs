using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The pretzel restaurant's stations.</summary>
sealed class PretzelRules : IStationRules
{
    /// <summary>A fryer basket is dressed as what was dropped in it, at that ingredient's price level.</summary>
    public IEnumerable<StationRule> Rules =>
        [new(AreaItems.A_4011, MachineItems.M_411002) { Skin = SkinLevel.PriceOf(StuffItems.S_411004) }];
}
