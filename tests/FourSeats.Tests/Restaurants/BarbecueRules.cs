using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The barbecue restaurant's stations.</summary>
sealed class BarbecueRules : IStationRules
{
    /// <summary>
    /// The miso pot pours for the make time onto every free place of its row, dressed by its level; beef grills for the
    /// whole make time around its turn, dressed by its price level; the egg steamer steams for the make time between
    /// its start and its end, and lays an egg a slot.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            // A place shows nothing until a portion is dropped on it, which is dressed by its level as it is laid.
            new(AreaItems.A_0019, MachineItems.M_19001)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_19001),
                SkinnedAtSetUp = false,
            },
            new(AreaItems.A_0019, MachineItems.M_19002)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
            },
            new(AreaItems.A_0019, MachineItems.M_19003)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
            },
        ];
}
