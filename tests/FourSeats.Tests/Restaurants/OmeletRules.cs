using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The omelette diner's stations.</summary>
sealed class OmeletRules : IStationRules
{
    /// <summary>An omelette fries for the make time, then folds over, in a pan dressed by its operation level.</summary>
    public IEnumerable<StationRule> Rules =>
        [new(AreaItems.A_3005, MachineItems.M_305002) { DoneAfter = 1, Skin = SkinLevel.Operation }];
}
