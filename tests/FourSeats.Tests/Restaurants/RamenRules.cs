using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The ramen yatai's stations.</summary>
sealed class RamenRules : IStationRules
{
    /// <summary>
    /// A beer tap's pour lasts the make time and stands one glass at its spout, dressed as its beer; a basket boils
    /// for the make time from the landing of its noodles, dressed as them; a rice pan cooks for it, dressed as what
    /// it fries.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            new(AreaItems.A_0009, MachineItems.M_9003)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_9009),
            },
            new(AreaItems.A_0009, MachineItems.M_9001)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_9003),
            },
            new(AreaItems.A_0009, MachineItems.M_9002)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_9011),
            },
        ];
}
