using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The bagel deli's stations.</summary>
sealed class BagelRules : IStationRules
{
    /// <summary>
    /// The oven bakes for the make time after it closes; the board spreads a filled bagel for the make time; the soup pot makes soup for the make time after its start,
    /// fills a bowl on each of its places and is dressed by the price of its vegetables.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            new(AreaItems.A_5009, MachineItems.M_509001) { DoneAfter = 1 },
            new(AreaItems.A_5009, MachineItems.M_509002) { DoneAfter = 1 },
            new(AreaItems.A_5009, MachineItems.M_509003)
            {
                DoneAfter = 1,
                Lays = Batch.PerSlot,
                Skin = SkinLevel.PriceOf(StuffItems.S_509023),
            },
        ];
}
