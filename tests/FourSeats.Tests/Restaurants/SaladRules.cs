using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The salad bar's stations.</summary>
sealed class SaladRules : IStationRules
{
    /// <summary>
    /// A blender pours one drink as the make time runs out, dressed by its operation level; a wok sears for the make
    /// time. The oven, the soup pot and the spin dryer each run for the make time, their start apart, and fill every
    /// free place of their row; the pot and the dryer are dressed by their level, the oven by its level and its
    /// potatoes' together.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            new(AreaItems.A_3011, MachineItems.M_311006)
            {
                Lays = Batch.One,
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
            },
            new(AreaItems.A_3011, MachineItems.M_311002) { DoneAfter = 1 },
            new(AreaItems.A_3011, MachineItems.M_311003)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.Operation.With(SkinLevel.PriceOf(StuffItems.S_311012)),
            },
            new(AreaItems.A_3011, MachineItems.M_311005)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
            },
            new(AreaItems.A_3011, MachineItems.M_311001)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
            },
        ];
}
