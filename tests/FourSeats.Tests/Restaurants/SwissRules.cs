using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The Swiss chalet's stations.</summary>
sealed class SwissRules : IStationRules
{
    /// <summary>
    /// A bain-marie melts for three tenths and then seven tenths of the make time, dressed by what melts in it; a stone
    /// oven bakes for the make time; the yogurt churn stirs for it and lays a bowl for each slot, dressed by the
    /// yogurt's level.
    /// The cider press sets a tankard for each of its slots.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            new(AreaItems.A_4005, MachineItems.M_405001)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_405001),
            },
            new(AreaItems.A_4005, MachineItems.M_405002) { DoneAfter = 1 },
            new(AreaItems.A_4005, MachineItems.M_405004)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_405019),
            },
            new(AreaItems.A_4005, MachineItems.M_405003) { Lays = Batch.PerSlot },
        ];
}
