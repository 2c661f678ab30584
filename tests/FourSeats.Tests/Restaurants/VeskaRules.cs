using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The rooftop snack bar's stations.</summary>
sealed class VeskaRules : IStationRules
{
    /// <summary>
    /// A pot boils for the make time after it starts, dressed by its level.
    /// The microwave and the air fryer set one for each of their slots.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            new(AreaItems.A_4009, MachineItems.M_409001) { DoneAfter = 1, Skin = SkinLevel.Operation },
            new(AreaItems.A_4009, MachineItems.M_409003) { Lays = Batch.PerSlot },
            new(AreaItems.A_4009, MachineItems.M_409004) { Lays = Batch.PerSlot },
        ];
}
