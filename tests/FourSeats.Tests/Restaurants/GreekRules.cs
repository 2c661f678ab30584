using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The Greek restaurant's stations.</summary>
sealed class GreekRules : IStationRules
{
    /// <summary>
    /// The moussaka oven bakes for the make time and lays a portion a slot; the frappé mixer whisks for the make time.
    /// Both are dressed by their level. The chopping board chops for the make time after its start and lays a salad a
    /// slot, dressed as its vegetables.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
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
