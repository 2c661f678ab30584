using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The dessert café's stations.</summary>
sealed class DessertRules : IStationRules
{
    /// <summary>A toaster toasts for the make time between its start and its pop, dressed as its bread.</summary>
    public IEnumerable<StationRule> Rules =>
        [
            new(AreaItems.A_0020, MachineItems.M_20004)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_20012),
            },
        ];
}
