using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The Sichuan restaurant's stations.</summary>
sealed class SichuanRules : IStationRules
{
    /// <summary>
    /// A wok stir-fries for the make time from the drop that completes it, dressed by its operation level. The bun
    /// fryer fries in two halves of the make time and the wonton pot boils for the make time, and each lays a plate a
    /// slot; the plum-juice urn pours one cup over the make time. All four, the rice cooker too, are dressed by their
    /// level; the cooker starts full, cooks for the make time and tops its basket up to a bowl a slot.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            new(AreaItems.A_3002, MachineItems.M_302002) { DoneAfter = 1, Skin = SkinLevel.Operation },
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
            new(AreaItems.A_3002, MachineItems.M_302001)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
            },
        ];
}
