using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The ice-cream truck's stations.</summary>
sealed class IceCreamRules : IStationRules
{
    /// <summary>
    /// A scoop fills for the make time; a blender whirs for the make time and leaves one shake, dressed by its level; the
    /// waffle iron bakes for the make time after its batter goes in, dressed by its level.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            new(AreaItems.A_0011, MachineItems.M_11003) { DoneAfter = 1 },
            new(AreaItems.A_0011, MachineItems.M_11002)
            {
                Lays = Batch.One,
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
            },
            new(AreaItems.A_0011, MachineItems.M_11001) { DoneAfter = 1, Skin = SkinLevel.Operation },
        ];
}
