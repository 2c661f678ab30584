using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The ballpark concession stand's stations.</summary>
sealed class BallparkRules : IStationRules
{
    /// <summary>
    /// A sausage grills for the make time, dressed by the frank's level; the fries cook in two halves and fill every free
    /// place, dressed as their potatoes; the nachos are dressed as their chips; a fountain
    /// pours one cup for as long as its pour lasts, whatever the make time, dressed as the syrup that it pours.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            // A sausage is laid, in the skin of its level, only as it is dropped on its place.
            new(AreaItems.A_4012, MachineItems.M_412001)
            {
                SkinnedAtSetUp = false,
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_412002),
            },
            new(AreaItems.A_4012, MachineItems.M_412002)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_412011),
            },
            new(AreaItems.A_4012, MachineItems.M_412003) { Skin = SkinLevel.PriceOf(StuffItems.S_412009) },
            new(AreaItems.A_4012, MachineItems.M_412004)
            {
                Lays = Batch.One,
                DoneAfter = 0,
                Skin = SkinLevel.PriceOf(StuffItems.S_412015),
            },
        ];
}
