using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The dakgalbi restaurant's stations.</summary>
sealed class DakgalbiRules : IStationRules
{
    /// <summary>
    /// The pan and the pot cook for the make time after their start; the pan is dressed by its chicken's price, the pot
    /// by its operation level, and it fills each free place; the cooler is dressed by its malted rice's price.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            // The pan is dressed red or white by what is dropped in, only then.
            new(AreaItems.A_6008, MachineItems.M_608001)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_608004),
                SkinnedAtSetUp = false,
            },
            new(AreaItems.A_6008, MachineItems.M_608002)
            {
                DoneAfter = 1,
                Lays = Batch.PerSlot,
                Skin = SkinLevel.Operation,
            },
            new(AreaItems.A_6008, MachineItems.M_608003) { Skin = SkinLevel.PriceOf(StuffItems.S_608015) },
        ];
}
