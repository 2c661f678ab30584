using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The fruit restaurant's stations.</summary>
sealed class FruitRules : IStationRules
{
    /// <summary>A sorbet churn churns for the make time, dressed by the sorbet cup's price level.</summary>
    public IEnumerable<StationRule> Rules =>
        [
            new(AreaItems.A_3003, MachineItems.M_303006)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(BowlItems.B_303003),
            },
            new(AreaItems.A_3003_CW, MachineItems.M_303006_CW)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(BowlItems.B_303003_CW),
            },
        ];
}
