using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The cupcake shop's stations.</summary>
sealed class CupcakeRules : IStationRules
{
    /// <summary>
    /// A chocolate mould sets for the make time after its pour, dressed as its chocolate; the muffin oven bakes for the
    /// make time, lays a muffin a slot once it has risen, and is dressed as its batter; a tea urn pours over the make
    /// time, its start and end apart, dressed by its level.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            new(AreaItems.A_3007, MachineItems.M_307002)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_307009),
            },
            new(AreaItems.A_3007, MachineItems.M_307001)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_307001),
            },
            new(AreaItems.A_3007, MachineItems.M_307003) { DoneAfter = 1, Skin = SkinLevel.Operation },
        ];
}
