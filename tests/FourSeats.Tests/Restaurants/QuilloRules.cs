using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The convenience store's stations.</summary>
sealed class QuilloRules : IStationRules
{
    /// <summary>
    /// Each cooks for the make time; the sushi maker wears its own level, the pan its oil's and the mixing bowl the
    /// kimchi's.
    /// The coffee machine pours for the make time, and it and the microwave set one for each of their slots.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            new(AreaItems.A_5004, MachineItems.M_504001) { DoneAfter = 1, Skin = SkinLevel.Operation },
            new(AreaItems.A_5004, MachineItems.M_504002)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_504006),
            },
            new(AreaItems.A_5004, MachineItems.M_504003)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_504011),
            },
            new(AreaItems.A_5004, MachineItems.M_504006) { Lays = Batch.PerSlot, DoneAfter = 1 },
            new(AreaItems.A_5004, MachineItems.M_504005) { Lays = Batch.PerSlot },
        ];
}
