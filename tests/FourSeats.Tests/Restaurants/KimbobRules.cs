using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The gimbap stall's stations.</summary>
sealed class KimbobRules : IStationRules
{
    /// <summary>
    /// The pan fries for the make time after its start, and the mat rolls for what its start and end leave of it; the
    /// mat is dressed by the tuna laid on it, by the bulgogi as fine as the raw beef that it was fried from, or by the
    /// rice sheet as fine as the sesame rice that it was toasted from. The mandu steamer and the two slush machines
    /// work for what their start and end leave of the make time, fill each free place and are dressed by the price of
    /// what they make it from.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            new(AreaItems.A_6004, MachineItems.M_604001) { DoneAfter = 1 },
            new(AreaItems.A_6004, MachineItems.M_604002) { DoneAfter = 1 },
            // The board is dressed by what is laid on it, only then.
            new(AreaItems.A_6004, MachineItems.M_604002)
            {
                Making = StuffItems.S_604024,
                Skin = SkinLevel.PriceOf(StuffItems.S_604004),
                SkinnedAtSetUp = false,
            },
            // The board is dressed by what is laid on it, only then.
            new(AreaItems.A_6004, MachineItems.M_604002)
            {
                Making = StuffItems.S_604026,
                Skin = SkinLevel.PriceOf(StuffItems.S_604005),
                SkinnedAtSetUp = false,
            },
            // The board is dressed by what is laid on it, only then.
            new(AreaItems.A_6004, MachineItems.M_604002)
            {
                Making = StuffItems.S_604027,
                Skin = SkinLevel.PriceOf(StuffItems.S_604008),
                SkinnedAtSetUp = false,
            },
            new(AreaItems.A_6004, MachineItems.M_604003)
            {
                DoneAfter = 1,
                Lays = Batch.PerSlot,
                Skin = SkinLevel.PriceOf(StuffItems.S_604014),
            },
            new(AreaItems.A_6004, MachineItems.M_604004)
            {
                DoneAfter = 1,
                Lays = Batch.PerSlot,
                Skin = SkinLevel.PriceOf(StuffItems.S_604016),
            },
            new(AreaItems.A_6004, MachineItems.M_604005)
            {
                DoneAfter = 1,
                Lays = Batch.PerSlot,
                Skin = SkinLevel.PriceOf(StuffItems.S_604018),
            },
        ];
}
