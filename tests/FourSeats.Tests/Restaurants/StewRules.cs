using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The stew restaurant's stations.</summary>
sealed class StewRules : IStationRules
{
    /// <summary>
    /// The wing oven starts, bakes for the make time and browns once, and lays a plate a slot, dressed by its level.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            new(AreaItems.A_3008, MachineItems.M_308004)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
            },
        ];
}
