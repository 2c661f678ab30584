using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The Mexican restaurant's stations.</summary>
sealed class MexicanRules : IStationRules
{
    /// <summary>
    /// A taco pan cooks in two halves of the make time, and is done after the second, dressed as its meat; a drink
    /// mixer mixes for the make time and sets one plate out, dressed by its operation level; the nacho box cooks for the make time and tops
    /// its basket up to a nacho a slot, dressed as its chips; the potato fryer fries in two halves and lays a portion a slot, dressed as its
    /// potatoes.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            new(AreaItems.A_0008, MachineItems.M_8001)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_8001),
            },
            new(AreaItems.A_0008, MachineItems.M_8004) { DoneAfter = 1, Skin = SkinLevel.Operation },
            new(AreaItems.A_0008, MachineItems.M_8003)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_8014),
            },
            new(AreaItems.A_0008, MachineItems.M_8002)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_8007),
            },
        ];
}
