using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The Turkish restaurant's stations.</summary>
sealed class TurkishRules : IStationRules
{
    /// <summary>Köfte grills for the whole make time, dressed by its price level.</summary>
    public IEnumerable<StationRule> Rules =>
        [
            new(AreaItems.A_0024, MachineItems.M_24002)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_24003),
            },
        ];
}
