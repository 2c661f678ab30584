using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The Moroccan restaurant's stations.</summary>
sealed class MoroccoRules : IStationRules
{
    /// <summary>
    /// A pan cooks for the make time once its start is over, in the look of what went in; a teapot pours for the
    /// make time and shows the tea's price level.
    /// The hob and the oven set a dish for each of their slots.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            new(AreaItems.A_5003, MachineItems.M_503001)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_503004),
            },
            new(AreaItems.A_5003, MachineItems.M_503004)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_503019),
            },
            new(AreaItems.A_5003, MachineItems.M_503002) { Lays = Batch.PerSlot },
            new(AreaItems.A_5003, MachineItems.M_503003) { Lays = Batch.PerSlot },
        ];
}
