using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The Halloween restaurant's stations.</summary>
sealed class HalloweenRules : IStationRules, IHallRules
{
    /// <summary>
    /// The plates stand a little left of their places, those of the back places higher and smaller. The ingredients named
    /// land with their sounds, and every other lands quietly.
    /// </summary>
    public IEnumerable<HallRule> Hall =>
        [
            new(AreaItems.A_5012)
            {
                Rows =
                [
                    new(TABLE_TYPE.FIRST)
                    {
                        PlatesAt = [new(-5, 0), new(-14, 4), new(-5, 21), new(-5, 21)],
                        Sizes = [1, 1, 0.9f, 0.9f],
                    },
                ],
                Lands = new Dictionary<StuffItems, SND>
                {
                    [StuffItems.S_512002] = SND.HALLOWEEN_TART_SND,
                    [StuffItems.S_512004] = SND.HALLOWEEN_MOVE_SND,
                    [StuffItems.S_512005] = SND.HALLOWEEN_MOVE_SND,
                    [StuffItems.S_512006] = SND.HALLOWEEN_MOVE_SND,
                    [StuffItems.S_512007] = SND.HALLOWEEN_MOVE_SND,
                    [StuffItems.S_512014] = SND.HALLOWEEN_CANDY_SND,
                },
            },
        ];

    /// <summary>
    /// The oven bakes for the make time after it closes, dressed by its pie's price; the carving bench carves for the
    /// make time and fills each free place, dressed by its pumpkin's price; the cauldron candies for the make time and
    /// stands one fruit on a stick, dressed by the fruit's price; the punch drip drips for the make time and fills each
    /// free place, dressed by its oranges' price.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            new(AreaItems.A_5012, MachineItems.M_512001)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_512001),
            },
            new(AreaItems.A_5012, MachineItems.M_512002)
            {
                DoneAfter = 1,
                Lays = Batch.PerSlot,
                Skin = SkinLevel.PriceOf(StuffItems.S_512008),
            },
            // The carving board shows its first apple until something is put on it.
            new(AreaItems.A_5012, MachineItems.M_512003)
            {
                DoneAfter = 1,
                Lays = Batch.One,
                Skin = SkinLevel.PriceOf(StuffItems.S_512012),
                SkinnedAtSetUp = false,
            },
            new(AreaItems.A_5012, MachineItems.M_512004)
            {
                DoneAfter = 1,
                Lays = Batch.PerSlot,
                Skin = SkinLevel.PriceOf(StuffItems.S_512015),
            },
        ];
}
