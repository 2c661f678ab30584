using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The Kyungyang cutlet house's stations.</summary>
sealed class CutletRules : IStationRules
{
    /// <summary>
    /// The pan fries for the make time after its start, dressed by its patty's price; the cutlet fryer fries in two
    /// halves of the make time, dressed by its cutlet's price; the bread oven bakes for the make time and fills each free
    /// place; the soda fridge is dressed by its saida's price.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            // The pan is dressed by what it cooks only once something is dropped in.
            new(AreaItems.A_6005, MachineItems.M_605001)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_605005),
                SkinnedAtSetUp = false,
            },
            // The fryer is dressed by the meat only once something is dropped in.
            new(AreaItems.A_6005, MachineItems.M_605002)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_605001),
                SkinnedAtSetUp = false,
            },
            new(AreaItems.A_6005, MachineItems.M_605003) { DoneAfter = 1, Lays = Batch.PerSlot },
            new(AreaItems.A_6005, MachineItems.M_605004) { Skin = SkinLevel.PriceOf(StuffItems.S_605017) },
        ];
}
