using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The bistro's stations.</summary>
sealed class FrenchRules : IStationRules
{
    /// <summary>
    /// A gratin oven bakes for the make time; the baguette board, the bisque pot, the kir mixer and the ratatouille pot
    /// each work for the make time and lay a portion for each slot; the board is dressed by the dough's level, the pot
    /// and the mixer by their own.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            new(AreaItems.A_4001, MachineItems.M_401001) { DoneAfter = 1 },
            new(AreaItems.A_4001, MachineItems.M_401002)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_401004),
            },
            new(AreaItems.A_4001, MachineItems.M_401003)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
            },
            new(AreaItems.A_4001, MachineItems.M_401005)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
            },
            new(AreaItems.A_4001, MachineItems.M_401004) { Lays = Batch.PerSlot, DoneAfter = 1 },
        ];
}
