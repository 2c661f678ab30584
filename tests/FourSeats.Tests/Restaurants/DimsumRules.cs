using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The dim-sum house's stations.</summary>
sealed class DimsumRules : IStationRules
{
    /// <summary>
    /// A steamer basket steams for the make time after its lid goes on, dressed as its dumpling at that dumpling's
    /// price; the congee pot simmers for the make time and fills each free place; the kettle brews for the make time
    /// and leaves one pot of tea; both are dressed by their operation level.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            new(AreaItems.A_6003, MachineItems.M_603001)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_603001),
            },
            new(AreaItems.A_6003, MachineItems.M_603002)
            {
                DoneAfter = 1,
                Lays = Batch.PerSlot,
                Skin = SkinLevel.Operation,
            },
            new(AreaItems.A_6003, MachineItems.M_603003)
            {
                DoneAfter = 1,
                Lays = Batch.One,
                Skin = SkinLevel.Operation,
            },
        ];
}
