using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The steak house's stations.</summary>
sealed class SteakRules : IStationRules
{
    /// <summary>
    /// A steak is rare one make time after it goes on, dressed as its raw steak; a wine machine's pour lasts the make
    /// time and stands one glass on it; the onion fryer fries in two halves and lays a portion a slot. The wine
    /// machine and the fryer are dressed by their operation level.
    /// The evening's stations keep the same rules.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            new(AreaItems.A_0003, MachineItems.M_3001)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_3001),
            },
            new(AreaItems.A_0003, MachineItems.M_3002) { DoneAfter = 1, Skin = SkinLevel.Operation },
            new(AreaItems.A_0003, MachineItems.M_3003)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
            },
            new(AreaItems.A_0003_CW, MachineItems.M_3001_CW)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_3001_CW),
            },
            new(AreaItems.A_0003_CW, MachineItems.M_3002_CW) { DoneAfter = 1, Skin = SkinLevel.Operation },
            new(AreaItems.A_0003_CW, MachineItems.M_3003_CW)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
            },
        ];
}
