using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The fruit stand's stations.</summary>
sealed class FruitRules : IStationRules
{
    /// <summary>
    /// A sorbet churn churns for the make time, dressed by the sorbet cup's price level. A coconut opener pierces and
    /// fills a nut in the make time, start included, dressed as its coconuts; a tap sets one drink on the shelf; a
    /// batido blender whirls in two halves of the make time. The coconut tree grows a coconut a make time until its
    /// counter is full; the two cutters fill theirs in one make time; all three are dressed by their level.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            new(AreaItems.A_3003, MachineItems.M_303006)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(BowlItems.B_303003),
            },
            new(AreaItems.A_3003_CW, MachineItems.M_303006_CW)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(BowlItems.B_303003_CW),
            },
            new(AreaItems.A_3003, MachineItems.M_303002)
            {
                Lays = Batch.One,
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_303001),
            },
            new(AreaItems.A_3003, MachineItems.M_303005) { DoneAfter = 1 },
            new(AreaItems.A_3003, MachineItems.M_303001)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
            },
            new(AreaItems.A_3003, MachineItems.M_303003)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
            },
            new(AreaItems.A_3003, MachineItems.M_303004)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
            },
        ];
}
