using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The mala kitchen's stations.</summary>
sealed class MaraRules : IStationRules, IHallRules
{
    /// <summary>
    /// The plates of the front places stand below them and those of the back places above them, smaller. The ingredients named
    /// land with their sounds, and every other lands quietly.
    /// </summary>
    public IEnumerable<HallRule> Hall =>
        [
            new(AreaItems.A_6009)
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
                    [StuffItems.S_609006] = SND.MARA_MOVE_SND,
                    [StuffItems.S_609008] = SND.MARA_MOVE_SND,
                    [StuffItems.S_609010] = SND.MARA_MOVE_SND,
                    [StuffItems.S_609012] = SND.MARA_MOVE_SND,
                    [StuffItems.S_609014] = SND.MARA_MOVE_SND,
                    [StuffItems.S_609016] = SND.MARA_SAUSE_SND,
                    [StuffItems.S_609017] = SND.MARA_SAUSE_SND,
                    // Kept: our own beef malatang and prawn xiang guo, which the table does not know, land as the dishes
                    // they vary.
                    [StuffItems.S_609026] = SND.MARA_MOVE_SND,
                    [StuffItems.S_609028] = SND.MARA_MOVE_SND,
                },
            },
        ];

    /// <summary>
    /// The pot and the wok cook for the make time after their start, dressed by the beef or the prawns that went in; a
    /// fryer basket fries for the make time, dressed by its piece's price; the rice cooker cooks for what its start and end leave of the make time, fills each free
    /// place and is dressed by its operation level; the fridge is dressed by its soy milk's price.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            new(AreaItems.A_6009, MachineItems.M_609001) { DoneAfter = 1 },
            // The pot keeps its own look until the meat goes in.
            new(AreaItems.A_6009, MachineItems.M_609001)
            {
                Making = StuffItems.S_609026,
                Skin = SkinLevel.PriceOf(StuffItems.S_609004),
                SkinnedAtSetUp = false,
            },
            // The pan keeps its own look until the meat goes in.
            new(AreaItems.A_6009, MachineItems.M_609002)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_609004),
                SkinnedAtSetUp = false,
            },
            // The pan keeps its own look until the meat goes in.
            new(AreaItems.A_6009, MachineItems.M_609002)
            {
                Making = StuffItems.S_609028,
                Skin = SkinLevel.PriceOf(StuffItems.S_609005),
                SkinnedAtSetUp = false,
            },
            // The fryer is dressed by what goes in, only then.
            new(AreaItems.A_6009, MachineItems.M_609003)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_609018),
                SkinnedAtSetUp = false,
            },
            // The fryer is dressed by what goes in, only then.
            new(AreaItems.A_6009, MachineItems.M_609003)
            {
                Making = StuffItems.S_609012,
                Skin = SkinLevel.PriceOf(StuffItems.S_609021),
                SkinnedAtSetUp = false,
            },
            new(AreaItems.A_6009, MachineItems.M_609004)
            {
                DoneAfter = 1,
                Lays = Batch.PerSlot,
                Skin = SkinLevel.Operation,
            },
            new(AreaItems.A_6009, MachineItems.M_609005) { Skin = SkinLevel.PriceOf(StuffItems.S_609024) },
        ];
}
