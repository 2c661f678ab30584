using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The burger truck's stations.</summary>
sealed class BurgerRules : IStationRules
{
    /// <summary>
    /// A pan fries for the make time, dressed by the egg's level; a patty grills for two halves of it, dressed by its
    /// level; a fountain pours one cup in the make time; the fries take two whole halves and fill a basket for each
    /// slot, dressed by the potatoes' level.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            new(AreaItems.A_0012, MachineItems.M_12002)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_12008),
            },
            // A patty is laid, in the skin of its level, only as it is dropped on its place.
            new(AreaItems.A_0012, MachineItems.M_12001)
            {
                SkinnedAtSetUp = false,
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_12001),
            },
            new(AreaItems.A_0012, MachineItems.M_12004) { Lays = Batch.One, DoneAfter = 1 },
            new(AreaItems.A_0012, MachineItems.M_12003)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_12014),
            },
        ];
}
