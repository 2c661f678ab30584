using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The stew restaurant's stations.</summary>
sealed class StewRules : IStationRules
{
    /// <summary>
    /// A stew pot bubbles for the make time from the drop that completes it. The wing oven starts, bakes for the make
    /// time and browns once, and lays a plate a slot, dressed by its level. The bread oven and the potato fryer are
    /// dressed as their bread and potatoes; they refill their own counters, which the timing and count tests cannot
    /// watch. A drink tap pours over the make time.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            new(AreaItems.A_3008, MachineItems.M_308001) { DoneAfter = 1 },
            new(AreaItems.A_3008, MachineItems.M_308004)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
            },
            new(AreaItems.A_3008, MachineItems.M_308003) { Skin = SkinLevel.PriceOf(StuffItems.S_308015) },
            new(AreaItems.A_3008, MachineItems.M_308002) { Skin = SkinLevel.PriceOf(StuffItems.S_308017) },
            new(AreaItems.A_3008, MachineItems.M_308005) { DoneAfter = 1 },
        ];
}
