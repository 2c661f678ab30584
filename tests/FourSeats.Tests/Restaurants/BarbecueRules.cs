using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The barbecue restaurant's stations.</summary>
sealed class BarbecueRules : IStationRules
{
    /// <summary>
    /// The miso pot pours for the make time onto every free place of its row, dressed by its level; beef grills for
    /// the whole make time around its turn, dressed by its price level.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            new(AreaItems.A_0019, MachineItems.M_19002)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
            },
            new(AreaItems.A_0019, MachineItems.M_19001)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_19001),
            },
        ];
}
