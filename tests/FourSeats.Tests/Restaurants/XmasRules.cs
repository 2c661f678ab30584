using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The Christmas market's stations.</summary>
sealed class XmasRules : IStationRules
{
    /// <summary>
    /// The cookie oven bakes for the make time and lays a tray a slot, dressed as its dough; the meringue oven
    /// the same, dressed by its level.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            new(AreaItems.A_3006, MachineItems.M_306003)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_306011),
            },
            new(AreaItems.A_3006, MachineItems.M_306004)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
            },
        ];
}
