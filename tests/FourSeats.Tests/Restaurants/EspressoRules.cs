using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The espresso café's stations.</summary>
sealed class EspressoRules : IStationRules
{
    /// <summary>
    /// Each group head pulls one shot onto its own cup for the make time; the cold-brew tower, the shaker and the
    /// roaster take the make time besides their fixed clips and fill each free place; all four are dressed by their
    /// operation level. The oven bakes for the make time after it closes.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            new(AreaItems.A_5010, MachineItems.M_510001)
            {
                DoneAfter = 1,
                Lays = Batch.One,
                Skin = SkinLevel.Operation,
            },
            new(AreaItems.A_5010, MachineItems.M_510002)
            {
                DoneAfter = 1,
                Lays = Batch.PerSlot,
                Skin = SkinLevel.Operation,
            },
            new(AreaItems.A_5010, MachineItems.M_510003)
            {
                DoneAfter = 1,
                Lays = Batch.PerSlot,
                Skin = SkinLevel.Operation,
            },
            new(AreaItems.A_5010, MachineItems.M_510004)
            {
                DoneAfter = 1,
                Lays = Batch.PerSlot,
                Skin = SkinLevel.Operation,
            },
            new(AreaItems.A_5010, MachineItems.M_510005) { DoneAfter = 1 },
        ];
}
