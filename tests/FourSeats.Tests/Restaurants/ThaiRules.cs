using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The Thai restaurant's stations.</summary>
sealed class ThaiRules : IStationRules
{
    /// <summary>
    /// A drink mixer whirls for the make time; the soup pot boils for the make time and lays a bowl a slot. Both are
    /// dressed by their level.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            new(AreaItems.A_0023, MachineItems.M_23005) { DoneAfter = 1, Skin = SkinLevel.Operation },
            new(AreaItems.A_0023, MachineItems.M_23004)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
            },
        ];
}
