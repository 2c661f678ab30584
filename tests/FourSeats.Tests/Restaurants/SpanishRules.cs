using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The bodega's stations.</summary>
sealed class SpanishRules : IStationRules
{
    /// <summary>
    /// The ham stand carves a portion in three cuts, each a third of the make time, dressed by the ham's level; the
    /// gambas pan sizzles for the make time and lays a dish for each slot, dressed by the prawns' level; a glass pours
    /// one sangria in the make time, dressed by the sangria's level.
    /// The evening's stations keep the same rules.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            new(AreaItems.A_0013, MachineItems.M_13002)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_13009),
            },
            new(AreaItems.A_0013, MachineItems.M_13003)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_13012),
            },
            new(AreaItems.A_0013, MachineItems.M_13004)
            {
                Lays = Batch.One,
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_13014),
            },
            new(AreaItems.A_0013_CW, MachineItems.M_13002_CW)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_13009_CW),
            },
            new(AreaItems.A_0013_CW, MachineItems.M_13003_CW)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_13012_CW),
            },
            new(AreaItems.A_0013_CW, MachineItems.M_13004_CW)
            {
                Lays = Batch.One,
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_13014_CW),
            },
        ];
}
