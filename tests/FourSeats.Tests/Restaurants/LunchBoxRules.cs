using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The lunch-box shop's stations.</summary>
sealed class LunchBoxRules : IStationRules
{
    /// <summary>
    /// A fryer basket fries for two halves of the make time, dressed by what was dropped in it.
    /// The noodle pot sets a bowl for each of its slots.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            // A basket takes the skin of what fries in it only as that is dropped in.
            new(AreaItems.A_4003, MachineItems.M_403001)
            {
                SkinnedAtSetUp = false,
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_403003),
            },
            new(AreaItems.A_4003, MachineItems.M_403003) { Lays = Batch.PerSlot },
        ];
}
