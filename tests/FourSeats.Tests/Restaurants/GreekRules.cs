using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The Greek restaurant's stations.</summary>
sealed class GreekRules : IStationRules
{
    /// <summary>
    /// A grill place cooks a skewer in one stretch of the make time, dressed by the skewer's price level. The moussaka
    /// oven bakes for the make time and lays a portion a slot; the frappé mixer whisks for the make time. Both are
    /// dressed by their level. The chopping board chops for the make time after its start and lays a salad a slot,
    /// dressed as its vegetables. The pilaf pot, once a pilaf is used, cooks for the make time and fills its counter
    /// to a pilaf a slot.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            new(AreaItems.A_3001, MachineItems.M_301003)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_301001).With(SkinLevel.Operation),
            },
            new(AreaItems.A_3001, MachineItems.M_301001)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_301004),
            },
            new(AreaItems.A_3001_CW, MachineItems.M_301001_CW)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_301004_CW),
            },
            new(AreaItems.A_3001, MachineItems.M_301002)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
            },
            new(AreaItems.A_3001, MachineItems.M_301005) { DoneAfter = 1, Skin = SkinLevel.Operation },
            new(AreaItems.A_3001, MachineItems.M_301004)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_301011),
            },
        ];
}
