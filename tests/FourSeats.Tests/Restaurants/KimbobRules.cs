using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The gimbap stall's stations.</summary>
sealed class KimbobRules : IStationRules
{
    /// <summary>
    /// The pan fries for the make time after its start, and the mat rolls for what its start and end leave of it; the mandu steamer and the two slush machines work for what
    /// their start and end leave of the make time, fill each free place and are dressed by the price of what they make
    /// it from.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            new(AreaItems.A_6004, MachineItems.M_604001) { DoneAfter = 1 },
            new(AreaItems.A_6004, MachineItems.M_604002) { DoneAfter = 1 },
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
