using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The food truck's stations.</summary>
sealed class FoodTruckRules : IStationRules
{
    /// <summary>
    /// Both griddles cook two halves of the make time around a turn (the takoyaki's batter going on is part of it),
    /// the brazier and the oden pot one stretch of it; each dresses its food by the ingredient's price level.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            new(AreaItems.A_0021, MachineItems.M_21001)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_21001),
            },
            new(AreaItems.A_0021, MachineItems.M_21002)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_21004),
            },
            new(AreaItems.A_0021, MachineItems.M_21003)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_21007),
            },
            new(AreaItems.A_0021, MachineItems.M_21005)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_21023),
            },
        ];
}
