using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The Osaka teppan stall's stations.</summary>
sealed class OsakaRules : IStationRules
{
    /// <summary>
    /// Both griddles cook for the make time; the kushikatsu fryer fries for what its start leaves of the make time,
    /// stands a skewer on each free place and is dressed by its skewers' price; the juice refrigerator is dressed by
    /// its fruit's price.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            new(AreaItems.A_6002, MachineItems.M_602001) { DoneAfter = 1 },
            new(AreaItems.A_6002, MachineItems.M_602002) { DoneAfter = 1 },
            new(AreaItems.A_6002, MachineItems.M_602003)
            {
                DoneAfter = 1,
                Lays = Batch.PerSlot,
                Skin = SkinLevel.PriceOf(StuffItems.S_602022),
            },
            new(AreaItems.A_6002, MachineItems.M_602004) { Skin = SkinLevel.PriceOf(StuffItems.S_602024) },
        ];
}
