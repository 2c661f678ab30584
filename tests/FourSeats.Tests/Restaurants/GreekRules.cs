using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The Greek restaurant's stations.</summary>
sealed class GreekRules : IStationRules
{
    /// <summary>
    /// The moussaka oven bakes for the make time and lays a portion a slot, dressed by its level.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            new(AreaItems.A_3001, MachineItems.M_301002)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
            },
        ];
}
