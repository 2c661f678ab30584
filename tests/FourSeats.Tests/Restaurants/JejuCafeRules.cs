using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The island cafe's stations.</summary>
sealed class JejuCafeRules : IStationRules
{
    /// <summary>
    /// A pan cooks for the make time and shows the batter's price level; the ade fountain pours whole passes past
    /// the make time, wears its own level and sets a glass for each of its slots.
    /// Each soft-serve machine swirls for the make time and sets a cup for each of its slots.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            new(AreaItems.A_5002, MachineItems.M_502001)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_502001),
            },
            new(AreaItems.A_5002, MachineItems.M_502004) { Lays = Batch.PerSlot, Skin = SkinLevel.Operation },
            new(AreaItems.A_5002, MachineItems.M_502002) { Lays = Batch.PerSlot, DoneAfter = 1 },
            new(AreaItems.A_5002, MachineItems.M_502003) { Lays = Batch.PerSlot, DoneAfter = 1 },
        ];
}
