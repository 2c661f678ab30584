using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The tea house's stations.</summary>
sealed class TeaHouseRules : IStationRules
{
    /// <summary>
    /// An oven chamber bakes for the make time once its door has closed; a tea place's start, brewing and end last
    /// the make time together, and it wears the cup's level.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            new(AreaItems.A_5007, MachineItems.M_507001) { DoneAfter = 1 },
            new(AreaItems.A_5007, MachineItems.M_507002)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(BowlItems.B_507002),
            },
        ];
}
