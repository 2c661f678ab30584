using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The Sichuan restaurant's stations.</summary>
sealed class SichuanRules : IStationRules
{
    /// <summary>
    /// The bun fryer fries in two halves of the make time and the wonton pot boils for the make time; each lays a plate
    /// a slot, dressed by its level.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            new(AreaItems.A_3002, MachineItems.M_302003)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
            },
            new(AreaItems.A_3002, MachineItems.M_302004)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
            },
            new(AreaItems.A_3002, MachineItems.M_302005)
            {
                Lays = Batch.One,
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
            },
        ];
}
