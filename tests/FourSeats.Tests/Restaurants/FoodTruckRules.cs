using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The food truck's stations.</summary>
sealed class FoodTruckRules : IStationRules
{
    /// <summary>
    /// The fryer fries in two halves of the make time after its start and lays a portion a slot, dressed by its level;
    /// the sake warmer heats for the make time, dressed as its sake.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            new(AreaItems.A_0021, MachineItems.M_21006)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
            },
            new(AreaItems.A_0021, MachineItems.M_21007)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_21028),
            },
        ];
}
