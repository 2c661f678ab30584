using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The kimchi yard's stations.</summary>
sealed class KimchiRules : IStationRules
{
    /// <summary>
    /// A pan of either stove fries for the make time, dressed by its stove's level.
    /// The sikhye jar pours for the make time, and it and the stew stove set a bowl for each of their slots.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            new(AreaItems.A_4010, MachineItems.M_410001) { DoneAfter = 1, Skin = SkinLevel.Operation },
            new(AreaItems.A_4010, MachineItems.M_410002) { DoneAfter = 1, Skin = SkinLevel.Operation },
            new(AreaItems.A_4010, MachineItems.M_410004) { Lays = Batch.PerSlot, DoneAfter = 1 },
            new(AreaItems.A_4010, MachineItems.M_410005) { Lays = Batch.PerSlot },
        ];
}
