using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The tasca's stations.</summary>
sealed class PortugalRules : IStationRules
{
    /// <summary>
    /// The bread oven bakes for the make time and lays a roll for each slot; a cataplana cooks for it, dressed by its
    /// level.
    /// The espresso machine pours for the make time and the grill sets a platter, each one for each of its slots.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            new(AreaItems.A_4008, MachineItems.M_408002) { Lays = Batch.PerSlot, DoneAfter = 1 },
            new(AreaItems.A_4008, MachineItems.M_408001) { DoneAfter = 1, Skin = SkinLevel.Operation },
            new(AreaItems.A_4008, MachineItems.M_408004) { Lays = Batch.PerSlot, DoneAfter = 1 },
            new(AreaItems.A_4008, MachineItems.M_408003) { Lays = Batch.PerSlot },
        ];
}
