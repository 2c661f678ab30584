using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The beer hall's stations.</summary>
sealed class GermanRules : IStationRules
{
    /// <summary>A barrel draws one stein a tap, dressed as its beer.</summary>
    public IEnumerable<StationRule> Rules =>
        [
            new(AreaItems.A_0022, MachineItems.M_22004)
            {
                Lays = Batch.One,
                Skin = SkinLevel.PriceOf(StuffItems.S_22017),
            },
            new(AreaItems.A_0022, MachineItems.M_22005)
            {
                Lays = Batch.One,
                Skin = SkinLevel.PriceOf(StuffItems.S_22019),
            },
        ];
}
