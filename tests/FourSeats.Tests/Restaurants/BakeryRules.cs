using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The bakery's stations.</summary>
sealed class BakeryRules : IStationRules
{
    /// <summary>
    /// A cake oven bakes for the make time once its door is shut; the tart oven bakes for the make time and lays a tart
    /// a slot; a teapot brews for the make time before it pours. All three are dressed by their level and their
    /// ingredient's together.
    /// The evening's stations keep the same rules.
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
            new(AreaItems.A_0016_CW, MachineItems.M_16001_CW)
            {
                DoneAfter = 1,
                Skin = SkinLevel.Operation.With(SkinLevel.PriceOf(StuffItems.S_16022_CW)),
            },
            new(AreaItems.A_0016_CW, MachineItems.M_16002_CW)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.Operation.With(SkinLevel.PriceOf(StuffItems.S_16014_CW)),
            },
            new(AreaItems.A_0016_CW, MachineItems.M_16004_CW)
            {
                DoneAfter = 1,
                Skin = SkinLevel.Operation.With(SkinLevel.PriceOf(StuffItems.S_16020_CW)),
            },
        ];
}
