using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The pasta restaurant's stations.</summary>
sealed class PastaRules : IStationRules
{
    /// <summary>
    /// A basket boils for at least the make time from its start; a pan cooks for the make time, dressed by its
    /// operation level; the pizza oven bakes for it and lays a pizza a slot, dressed by its operation level; a wine
    /// dispenser pours for as long as its pour lasts, dressed as its bottle.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            new(AreaItems.A_0002, MachineItems.M_2001) { DoneAfter = 1 },
            new(AreaItems.A_0002, MachineItems.M_2002) { DoneAfter = 1, Skin = SkinLevel.Operation },
            new(AreaItems.A_0002, MachineItems.M_2003)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
            },
            new(AreaItems.A_0002, MachineItems.M_2004)
            {
                Lays = Batch.One,
                DoneAfter = 0,
                Skin = SkinLevel.PriceOf(StuffItems.S_2009),
            },
        ];
}
