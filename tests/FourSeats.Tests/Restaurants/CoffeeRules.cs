using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The coffee shop's stations.</summary>
sealed class CoffeeRules : IStationRules
{
    /// <summary>
    /// A spout brews for the make time, a steamer steams for it and an oven bakes for it, each keeping one product on
    /// itself; the blender blends for at least the make time and lays a portion a slot.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            new(AreaItems.A_0001, MachineItems.M_1001) { Lays = Batch.One, DoneAfter = 1 },
            new(AreaItems.A_0001, MachineItems.M_1002) { Lays = Batch.One, DoneAfter = 1 },
            new(AreaItems.A_0001, MachineItems.M_1003) { Lays = Batch.One, DoneAfter = 1 },
            new(AreaItems.A_0001, MachineItems.M_1004) { Lays = Batch.PerSlot, DoneAfter = 1 },
        ];
}
