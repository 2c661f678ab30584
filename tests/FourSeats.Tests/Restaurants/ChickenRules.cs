using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The chicken restaurant's stations.</summary>
sealed class ChickenRules : IStationRules
{
    /// <summary>A sausage grills in one stretch of the make time, dressed by its price level.</summary>
    public IEnumerable<StationRule> Rules =>
        [
            new(AreaItems.A_3012, MachineItems.M_312004)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_312012),
            },
        ];
}
