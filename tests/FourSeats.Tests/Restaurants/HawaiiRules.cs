using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The Hawaiian restaurant's stations.</summary>
sealed class HawaiiRules : IStationRules
{
    /// <summary>A grill place cooks chicken in one stretch of the make time, dressed by its price level.</summary>
    public IEnumerable<StationRule> Rules =>
        [
            new(AreaItems.A_3004, MachineItems.M_304001)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_304003),
            },
        ];
}
