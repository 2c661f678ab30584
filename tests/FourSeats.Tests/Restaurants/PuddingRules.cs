using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The pudding coffee house's stations.</summary>
sealed class PuddingRules : IStationRules, IHallRules
{
    /// <summary>
    /// The plates stand a little right of and above their places, those of the back places smaller. The ingredients named
    /// land with their sounds, and every other lands quietly.
    /// </summary>
    public IEnumerable<HallRule> Hall =>
        [
            new(AreaItems.A_5011)
            {
                Rows = [new(TABLE_TYPE.FIRST) { PlateAt = new(4, 15), Sizes = [1, 1, 0.85f, 0.85f] }],
                Lands = new Dictionary<StuffItems, SND>
                {
                    [StuffItems.S_511012] = SND.PUDDING_CREAM_SND,
                    [StuffItems.S_511015] = SND.PUDDING_CREAM_SND,
                    [StuffItems.S_511013] = SND.PUDDING_MOVE_SND,
                    [StuffItems.S_511014] = SND.PUDDING_MOVE_SND,
                },
            },
        ];

    /// <summary>
    /// The milk kettle and the matcha whisk share 0.99 of the make time after their start among their three clips, fill
    /// each free place and are dressed by the price of what they warm; the cups are dressed by the cup's price; the
    /// oven bakes for the make time after it closes, dressed by the cup's price once it bakes; the soda fountain takes
    /// the make time with its last clip, fills each free place and is dressed by its operation level.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            new(AreaItems.A_5011, MachineItems.M_511001)
            {
                DoneAfter = 0.99f,
                Lays = Batch.PerSlot,
                Skin = SkinLevel.PriceOf(StuffItems.S_511003),
            },
            new(AreaItems.A_5011, MachineItems.M_511002)
            {
                DoneAfter = 0.99f,
                Lays = Batch.PerSlot,
                Skin = SkinLevel.PriceOf(StuffItems.S_511007),
            },
            new(AreaItems.A_5011, MachineItems.M_511003) { Skin = SkinLevel.PriceOf(StuffItems.S_511001) },
            // The pot shows its first milk until something is poured in.
            new(AreaItems.A_5011, MachineItems.M_511004)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_511001),
                SkinnedAtSetUp = false,
            },
            new(AreaItems.A_5011, MachineItems.M_511005)
            {
                DoneAfter = 1,
                Lays = Batch.PerSlot,
                Skin = SkinLevel.Operation,
            },
        ];
}
