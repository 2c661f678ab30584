using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The barbecue restaurant's stations.</summary>
sealed class BarbecueRules : IStationRules
{
    /// <summary>The miso pot pours for the make time onto every free place of its row, dressed by its level.</summary>
    public IEnumerable<StationRule> Rules =>
        [
            new(AreaItems.A_0019, MachineItems.M_19002)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
            },
        ];
}
