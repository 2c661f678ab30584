using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The Chinese restaurant's stations.</summary>
sealed class ChineseRules : IStationRules
{
    /// <summary>
    /// The oven roasts in three thirds of the make time and lays a duck on each free place; a basket steams in two
    /// halves, and is dressed as its dumpling; a wok cooks in two halves, and is dressed as its main; a teapot brews
    /// for the make time, and is dressed as its tea.
    /// The evening's stations keep the same rules, and each of its teapots pours one cup onto its own place.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            new(AreaItems.A_0006, MachineItems.M_6003)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
            },
            // A basket is dressed as its dumpling, which is made only as it is dropped in.
            new(AreaItems.A_0006, MachineItems.M_6002)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_6013),
                SkinnedAtSetUp = false,
            },
            new(AreaItems.A_0006, MachineItems.M_6001)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_6001),
            },
            new(AreaItems.A_0006, MachineItems.M_6004)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_6019),
            },
            new(AreaItems.A_0006_CW, MachineItems.M_6003_CW)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
            },
            // A basket is dressed as its dumpling, which is made only as it is dropped in.
            new(AreaItems.A_0006_CW, MachineItems.M_6002_CW)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_6013_CW),
                SkinnedAtSetUp = false,
            },
            new(AreaItems.A_0006_CW, MachineItems.M_6001_CW)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_6001_CW),
            },
            new(AreaItems.A_0006_CW, MachineItems.M_6004_CW)
            {
                Lays = Batch.One,
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_6019_CW),
            },
        ];
}
