using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The Hanoi street kitchen's stations.</summary>
sealed class HanoiRules : IStationRules
{
    /// <summary>
    /// The pan fries for the make time after its start, dressed by its food's price; the rice-roll board rolls for the
    /// make time and lays a roll on each free place; the nem fryer fries for what its start leaves of the make time;
    /// each whisk whips for the make time and stands one cup on its saucer; board, fryer and whisks are dressed by the
    /// price of what they make it from.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            // The pan keeps its own look until something is dropped in.
            new(AreaItems.A_6007, MachineItems.M_607001)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_607004),
                SkinnedAtSetUp = false,
            },
            new(AreaItems.A_6007, MachineItems.M_607002)
            {
                DoneAfter = 1,
                Lays = Batch.PerSlot,
                Skin = SkinLevel.PriceOf(StuffItems.S_607007),
            },
            new(AreaItems.A_6007, MachineItems.M_607003)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_607014),
            },
            new(AreaItems.A_6007, MachineItems.M_607004)
            {
                DoneAfter = 1,
                Lays = Batch.One,
                Skin = SkinLevel.PriceOf(StuffItems.S_607017),
            },
        ];
}
