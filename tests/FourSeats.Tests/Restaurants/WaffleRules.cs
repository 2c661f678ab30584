using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The waffle stand's stations.</summary>
sealed class WaffleRules : IStationRules
{
    /// <summary>
    /// A waffle iron bakes for the make time after its lid closes, dressed by the batter's level.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            new(AreaItems.A_4006, MachineItems.M_406001)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_406001),
            },
        ];
}
