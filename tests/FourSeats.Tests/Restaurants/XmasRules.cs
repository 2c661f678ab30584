using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The Christmas market's stations.</summary>
sealed class XmasRules : IStationRules
{
    /// <summary>
    /// The grill's lobster and the oven's turkey cook in one stretch of the make time, each dressed by its price level.
    /// The cookie oven bakes for the make time and lays a tray a slot, dressed as its dough; the meringue oven the
    /// same, dressed by its level; a mulled-drink kettle pours over the make time, dressed as its mugs.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            new(AreaItems.A_3006, MachineItems.M_306001)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_306001),
            },
            new(AreaItems.A_3006, MachineItems.M_306002)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_306004),
            },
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
            new(AreaItems.A_3006, MachineItems.M_306005)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(BowlItems.B_306002),
            },
        ];
}
