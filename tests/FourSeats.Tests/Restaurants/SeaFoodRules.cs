using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The seafood restaurant's stations.</summary>
sealed class SeaFoodRules : IStationRules
{
    /// <summary>
    /// The shucker opens each of a plate's six oysters in a sixth of the make time, dressed by the oysters' level; a
    /// grill place grills for two halves of the make time, dressed by the fish's level; a pot boils for the make time;
    /// the chowder pot simmers for it and ladles a bowl for each slot, dressed by its own level; a wine glass pours
    /// for as long as its pour lasts, whatever the make time, and fills one glass dressed by the wine's level.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            new(AreaItems.A_0014, MachineItems.M_14003)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_14015),
            },
            // The seafood is laid, in the skin of its level, only as it is dropped on its place.
            new(AreaItems.A_0014, MachineItems.M_14001)
            {
                SkinnedAtSetUp = false,
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_14001),
            },
            new(AreaItems.A_0014, MachineItems.M_14002) { DoneAfter = 1 },
            new(AreaItems.A_0014, MachineItems.M_14004)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
            },
            new(AreaItems.A_0014, MachineItems.M_14005)
            {
                Lays = Batch.One,
                DoneAfter = 0,
                Skin = SkinLevel.PriceOf(StuffItems.S_14025),
            },
        ];
}
