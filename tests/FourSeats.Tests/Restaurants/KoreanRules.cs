using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The Korean house's stations.</summary>
sealed class KoreanRules : IStationRules
{
    /// <summary>
    /// A brazier grills for the make time, dressed as its meat; the cauldron is dressed by its operation level; a drink urn pours for as long as its pour lasts and sets one cup out, dressed as its base; a pan fries
    /// for the make time, dressed as what it fries.
    /// The evening's stations keep the same rules.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            // A brazier is dressed as its meat, which is made only as it is dropped on.
            new(AreaItems.A_0010, MachineItems.M_10003)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_10019),
                SkinnedAtSetUp = false,
            },
            new(AreaItems.A_0010, MachineItems.M_10001) { Skin = SkinLevel.Operation },
            new(AreaItems.A_0010, MachineItems.M_10004)
            {
                Lays = Batch.One,
                DoneAfter = 0,
                Skin = SkinLevel.PriceOf(StuffItems.S_10024),
            },
            new(AreaItems.A_0010, MachineItems.M_10002)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_10010),
            },
            // A brazier is dressed as its meat, which is made only as it is dropped on.
            new(AreaItems.A_0010_CW, MachineItems.M_10003_CW)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_10019_CW),
                SkinnedAtSetUp = false,
            },
            new(AreaItems.A_0010_CW, MachineItems.M_10001_CW) { Skin = SkinLevel.Operation },
            new(AreaItems.A_0010_CW, MachineItems.M_10004_CW)
            {
                Lays = Batch.One,
                DoneAfter = 0,
                Skin = SkinLevel.PriceOf(StuffItems.S_10024_CW),
            },
            new(AreaItems.A_0010_CW, MachineItems.M_10002_CW)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_10010_CW),
            },
        ];
}
