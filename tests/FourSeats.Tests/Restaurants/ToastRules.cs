using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The toast shop's stations.</summary>
sealed class ToastRules : IStationRules
{
    /// <summary>
    /// The toaster is dressed by the bread's level; a frypan fries for the make time, dressed by the egg's level; the
    /// cookie oven and the milk chiller work for the make time and lay a portion for each slot.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            new(AreaItems.A_4002, MachineItems.M_402001) { Skin = SkinLevel.PriceOf(StuffItems.S_402001) },
            new(AreaItems.A_4002, MachineItems.M_402002)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_402006),
            },
            new(AreaItems.A_4002, MachineItems.M_402003) { Lays = Batch.PerSlot, DoneAfter = 1 },
            new(AreaItems.A_4002, MachineItems.M_402005) { Lays = Batch.PerSlot, DoneAfter = 1 },
        ];
}
