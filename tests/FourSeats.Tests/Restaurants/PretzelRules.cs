using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The pretzel restaurant's stations.</summary>
sealed class PretzelRules : IStationRules
{
    /// <summary>
    /// A fryer basket fries for two halves of the make time and is dressed as what was dropped in it, at that
    /// ingredient's price level; a pretzel oven bakes for the make time; the candy-floss machine spins one cone in the
    /// make time, dressed by its own level, and the soft-serve machine one cup, dressed by the ice cream's level.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            // A basket takes the skin of what fries in it only as that is dropped in.
            new(AreaItems.A_4011, MachineItems.M_411002)
            {
                SkinnedAtSetUp = false,
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_411004),
            },
            new(AreaItems.A_4011, MachineItems.M_411001) { DoneAfter = 1 },
            new(AreaItems.A_4011, MachineItems.M_411003)
            {
                Lays = Batch.One,
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
            },
            new(AreaItems.A_4011, MachineItems.M_411004)
            {
                Lays = Batch.One,
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_411017),
            },
        ];
}
