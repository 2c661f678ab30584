using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The omelet restaurant's stations.</summary>
sealed class OmeletRules : IStationRules
{
    /// <summary>A milkshake blender whirls for the make time, dressed by its level.</summary>
    public IEnumerable<StationRule> Rules =>
        [new(AreaItems.A_3005, MachineItems.M_305004) { DoneAfter = 1, Skin = SkinLevel.Operation }];
}
