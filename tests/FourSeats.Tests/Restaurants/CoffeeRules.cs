using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The coffee shop's stations.</summary>
sealed class CoffeeRules : IStationRules
{
    /// <summary>
    /// A spout brews for the make time, a steamer steams for it and an oven bakes for it, each keeping one product on
    /// itself; the blender blends for at least the make time and lays a portion a slot.
    /// The evening's blender blends for exactly the make time and is dressed by its level, and its oven is dressed as
    /// the dough it bakes.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            new(AreaItems.A_0001, MachineItems.M_1001) { Lays = Batch.One, DoneAfter = 1 },
            new(AreaItems.A_0001, MachineItems.M_1002) { Lays = Batch.One, DoneAfter = 1 },
            new(AreaItems.A_0001, MachineItems.M_1003) { Lays = Batch.One, DoneAfter = 1 },
            new(AreaItems.A_0001, MachineItems.M_1004) { Lays = Batch.PerSlot, DoneAfter = 1 },
            new(AreaItems.A_0001_CW, MachineItems.M_1001_CW) { Lays = Batch.One, DoneAfter = 1 },
            new(AreaItems.A_0001_CW, MachineItems.M_1002_CW) { Lays = Batch.One, DoneAfter = 1 },
            new(AreaItems.A_0001_CW, MachineItems.M_1003_CW)
            {
                Lays = Batch.One,
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_1009_CW),
            },
            new(AreaItems.A_0001_CW, MachineItems.M_1004_CW)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
            },
        ];
}
