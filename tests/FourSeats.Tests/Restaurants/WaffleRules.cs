using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The waffle stand's stations.</summary>
sealed class WaffleRules : IStationRules
{
    /// <summary>
    /// A waffle iron bakes for the make time after its lid closes, dressed by the batter's level.
    /// Each pourer pours for the make time and sets a cup for each of its slots.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            new(AreaItems.A_4006, MachineItems.M_406001)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_406001),
            },
            new(AreaItems.A_4006, MachineItems.M_406002) { Lays = Batch.PerSlot, DoneAfter = 1 },
            new(AreaItems.A_4006, MachineItems.M_406003) { Lays = Batch.PerSlot, DoneAfter = 1 },
            new(AreaItems.A_4006, MachineItems.M_406004) { Lays = Batch.PerSlot, DoneAfter = 1 },
        ];
}
