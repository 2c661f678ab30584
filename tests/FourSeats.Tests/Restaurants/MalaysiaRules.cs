using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The Malaysian restaurant's stations.</summary>
sealed class MalaysiaRules : IStationRules
{
    /// <summary>
    /// A noodle place boils a portion for the make time, its going in counted; a wok fries and a clay pot simmers for
    /// it. The milk-tea machine pulls its tea for the make time and lays a glass a slot; the rice cooker cooks for
    /// the make time and fills its counter to a portion a slot, dressed by its level.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            new(AreaItems.A_3010, MachineItems.M_310002) { DoneAfter = 1 },
            new(AreaItems.A_3010, MachineItems.M_310003) { DoneAfter = 1 },
            new(AreaItems.A_3010, MachineItems.M_310004) { DoneAfter = 1 },
            new(AreaItems.A_3010, MachineItems.M_310005) { Lays = Batch.PerSlot, DoneAfter = 1 },
            new(AreaItems.A_3010, MachineItems.M_310001)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
            },
        ];
}
