using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The cold-noodle house's stations.</summary>
sealed class ColdNoodleRules : IStationRules
{
    /// <summary>
    /// A boiler well boils for the make time from the drop, dressed by the noodles' level; the mandu steamer steams for
    /// it and lays a basket for each slot, dressed by its own level; an omija spout pours one glass in the make time,
    /// dressed by the omija's level. A pan set on the stove cooks in two halves of the make time, dressed by the
    /// noodles' level.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            new(AreaItems.A_4007, MachineItems.M_407002)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_407009),
            },
            new(AreaItems.A_4007, MachineItems.M_407001)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_407001),
            },
            new(AreaItems.A_4007, MachineItems.M_407004)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
            },
            new(AreaItems.A_4007, MachineItems.M_407003)
            {
                Lays = Batch.One,
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_407012),
            },
        ];
}
