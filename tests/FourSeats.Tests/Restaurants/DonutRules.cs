using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The donut stand's stations.</summary>
sealed class DonutRules : IStationRules
{
    /// <summary>
    /// A coffee machine's brewing lasts the make time and sets one cup out; a donut is done after three thirds of it;
    /// the muffin oven bakes for it and lays a muffin a slot. The coffee machine and the oven are dressed by their
    /// operation level.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            new(AreaItems.A_0005, MachineItems.M_5002) { DoneAfter = 1, Skin = SkinLevel.Operation },
            new(AreaItems.A_0005, MachineItems.M_5001) { DoneAfter = 1 },
            new(AreaItems.A_0005, MachineItems.M_5003)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
            },
        ];
}
