using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The churros stand's stations.</summary>
sealed class ChurrosRules : IStationRules
{
    /// <summary>A fryer basket fries in two halves of the make time; the dough that goes in shows its price level.</summary>
    public IEnumerable<StationRule> Rules =>
        [
            new(AreaItems.A_5008, MachineItems.M_508001)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_508001),
            },
        ];
}
