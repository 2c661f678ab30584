using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The salad restaurant's stations.</summary>
sealed class SaladRules : IStationRules
{
    /// <summary>
    /// A blender pours one drink as the make time runs out, dressed by its operation level; a wok sears for the make
    /// time.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            new(AreaItems.A_3011, MachineItems.M_311006)
            {
                Lays = Batch.One,
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
            },
            new(AreaItems.A_3011, MachineItems.M_311002) { DoneAfter = 1 },
        ];
}
