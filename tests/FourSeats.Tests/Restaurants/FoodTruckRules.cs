using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The food truck's stations.</summary>
sealed class FoodTruckRules : IStationRules
{
    /// <summary>
    /// The fryer fries in two halves of the make time after its start and lays a portion a slot, dressed by its level.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            new(AreaItems.A_0021, MachineItems.M_21006)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
            },
        ];
}
