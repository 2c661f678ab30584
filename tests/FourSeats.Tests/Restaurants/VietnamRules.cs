using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The Vietnamese garden's stations.</summary>
sealed class VietnamRules : IStationRules
{
    /// <summary>
    /// A grill place grills for two halves of the make time, dressed by the meat's level; the noodle pot boils for the make
    /// time and tops its holder up to a portion a slot, dressed by its own level; the spring-roll fryer fries for the make time and lays a plate for each slot, dressed by the
    /// filling's level; the cane press presses for the make time and stands a glass on each slot's place, dressed by
    /// its own level.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            new(AreaItems.A_0015, MachineItems.M_15002)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_15009),
            },
            new(AreaItems.A_0015, MachineItems.M_15001)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
            },
            new(AreaItems.A_0015, MachineItems.M_15003)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_15018),
            },
            new(AreaItems.A_0015, MachineItems.M_15004)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
            },
        ];
}
