using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The bakery's stations.</summary>
sealed class BakeryRules : IStationRules
{
    /// <summary>
    /// A cake oven bakes for the make time once its door is shut; the tart oven bakes for the make time and lays a tart
    /// a slot; a teapot brews for the make time before it pours. All three are dressed by their level and their
    /// ingredient's together.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            new(AreaItems.A_0016, MachineItems.M_16001)
            {
                DoneAfter = 1,
                Skin = SkinLevel.Operation.With(SkinLevel.PriceOf(StuffItems.S_16022)),
            },
            new(AreaItems.A_0016, MachineItems.M_16002)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.Operation.With(SkinLevel.PriceOf(StuffItems.S_16014)),
            },
            new(AreaItems.A_0016, MachineItems.M_16004)
            {
                DoneAfter = 1,
                Skin = SkinLevel.Operation.With(SkinLevel.PriceOf(StuffItems.S_16020)),
            },
        ];
}
