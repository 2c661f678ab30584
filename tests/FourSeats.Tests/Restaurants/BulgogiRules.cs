using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The bulgogi house's stations.</summary>
sealed class BulgogiRules : IStationRules
{
    /// <summary>
    /// A pot cooks for the make time, dressed by its level; the pancake pan fries for it and lays a pancake for each
    /// slot, dressed by the batter's level.
    /// Each urn pours for the make time and sets a cup for each of its slots.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            new(AreaItems.A_4004, MachineItems.M_404002) { DoneAfter = 1, Skin = SkinLevel.Operation },
            new(AreaItems.A_4004, MachineItems.M_404003)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_404017),
            },
            new(AreaItems.A_4004, MachineItems.M_404004) { Lays = Batch.PerSlot, DoneAfter = 1 },
            new(AreaItems.A_4004, MachineItems.M_404005) { Lays = Batch.PerSlot, DoneAfter = 1 },
        ];
}
