using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The Greek restaurant's stations.</summary>
sealed class GreekRules : IStationRules
{
    /// <summary>A grill place cooks a skewer in one stretch of the make time, dressed by the skewer's price level.</summary>
    public IEnumerable<StationRule> Rules =>
        [
            new(AreaItems.A_3001, MachineItems.M_301001)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_301004),
            },
            new(AreaItems.A_3001_CW, MachineItems.M_301001_CW)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_301004_CW),
            },
        ];
}
