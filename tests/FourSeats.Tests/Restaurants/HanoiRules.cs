using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The Hanoi street kitchen's stations.</summary>
sealed class HanoiRules : IStationRules, IHallRules
{
    /// <summary>
    /// The plates of the front places stand below them and those of the back places above them, smaller. The ingredients named
    /// land with their sounds, and every other lands quietly.
    /// </summary>
    public IEnumerable<HallRule> Hall =>
        [
            new(AreaItems.A_6007)
            {
                Rows =
                [
                    new(TABLE_TYPE.FIRST)
                    {
                        PlatesAt = [new(0, -10), new(0, -10), new(0, 10), new(0, 10)],
                        Sizes = [1, 1, 0.85f, 0.85f],
                    },
                ],
                Lands = new Dictionary<StuffItems, SND>
                {
                    [StuffItems.S_607002] = SND.HANOI_MOVE_SND,
                    [StuffItems.S_607005] = SND.HANOI_MOVE_SND,
                    [StuffItems.S_607008] = SND.HANOI_MOVE_SND,
                    [StuffItems.S_607009] = SND.HANOI_MOVE_SND,
                    [StuffItems.S_607011] = SND.HANOI_MOVE_SND,
                    [StuffItems.S_607012] = SND.HANOI_MOVE_SND,
                    [StuffItems.S_607013] = SND.HANOI_MOVE_SND,
                    [StuffItems.S_607010] = SND.HANOI_SAUSE_SND,
                },
            },
        ];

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
