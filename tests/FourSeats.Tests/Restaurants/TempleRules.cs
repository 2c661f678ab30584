using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The temple kitchen's stations.</summary>
sealed class TempleRules : IStationRules
{
    /// <summary>
    /// The rice pot cooks for the make time, dressed by its operation level; the pan fries for the make time after its
    /// start, dressed by its vegetable's price; the mushroom fryer fries in two halves of what its start leaves of the
    /// make time, fills each free place and is dressed by its mushrooms' price.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            new(AreaItems.A_6001, MachineItems.M_601001) { DoneAfter = 1, Skin = SkinLevel.Operation },
            new(AreaItems.A_6001, MachineItems.M_601002)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_601007),
            },
            new(AreaItems.A_6001, MachineItems.M_601003)
            {
                DoneAfter = 1,
                Lays = Batch.PerSlot,
                Skin = SkinLevel.PriceOf(StuffItems.S_601016),
            },
        ];
}
