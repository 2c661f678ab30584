using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The winter cafe's stations.</summary>
sealed class WinterCafeRules : IStationRules
{
    /// <summary>
    /// Each cooks for the make time once what goes in has settled; the fish moulds and the roaster wear their own
    /// level, a griddle place and a simmering place the price level of what went in.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            // A pancake, and with it its skin, is there only once its dough is dropped in.
            new(AreaItems.A_5006, MachineItems.M_506001)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_506001),
                SkinnedAtSetUp = false,
            },
            new(AreaItems.A_5006, MachineItems.M_506002) { DoneAfter = 1, Skin = SkinLevel.Operation },
            new(AreaItems.A_5006, MachineItems.M_506003) { DoneAfter = 1, Skin = SkinLevel.Operation },
            new(AreaItems.A_5006, MachineItems.M_506004)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_506011),
            },
        ];
}
