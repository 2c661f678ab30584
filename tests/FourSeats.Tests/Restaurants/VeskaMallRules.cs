using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The mall food court's stations.</summary>
sealed class VeskaMallRules : IStationRules
{
    /// <summary>
    /// A pan cooks for the make time and wears the range's level; a hot-dog oven bakes for the make time and wears
    /// the sausage's level; the air fryer fries for the make time and sets a
    /// boat on a free place for each of its slots.
    /// The water heater pours for the make time, and it and the mandu steamer set a plate for each of their slots.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            new(AreaItems.A_5001, MachineItems.M_501002) { DoneAfter = 1, Skin = SkinLevel.Operation },
            new(AreaItems.A_5001, MachineItems.M_501001)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_501001),
            },
            new(AreaItems.A_5001, MachineItems.M_501005)
            {
                DoneAfter = 1,
                Lays = Batch.PerSlot,
                Skin = SkinLevel.Operation,
            },
            new(AreaItems.A_5001, MachineItems.M_501003) { Lays = Batch.PerSlot, DoneAfter = 1 },
            new(AreaItems.A_5001, MachineItems.M_501004) { Lays = Batch.PerSlot },
        ];
}
