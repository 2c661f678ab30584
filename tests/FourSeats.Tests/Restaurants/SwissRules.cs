using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The Swiss chalet's stations.</summary>
sealed class SwissRules : IStationRules, IHallRules
{
    /// <summary>Where the plates stand against their places and how they grow smaller along a row, and what lands with a sound.</summary>
    public IEnumerable<HallRule> Hall =>
        [
            new(AreaItems.A_4005)
            {
                Rows =
                [
                    new(TABLE_TYPE.FIRST) { PlateAt = Vector2.Zero, Sizes = [1, 1, 0.9f, 0.9f] },
                    new(TABLE_TYPE.SECOND) { PlateAt = Vector2.Zero, Sizes = [0.9f, 1, 1.1f] },
                    new(TABLE_TYPE.THIRD) { PlateAt = Vector2.Zero, Sizes = [0.9f, 0.9f, 1, 1] },
                ],
                Lands = new Dictionary<StuffItems, SND>
                {
                    [StuffItems.S_405002] = SND.SWISS_MOVE_SND_1,
                    [StuffItems.S_405005] = SND.SWISS_MOVE_SND_1,
                    [StuffItems.S_405014] = SND.SWISS_MOVE_SND_1,
                    [StuffItems.S_405008] = SND.SWISS_MOVE_SND_2,
                    [StuffItems.S_405011] = SND.SWISS_MOVE_SND_2,
                    [StuffItems.S_405013] = SND.SWISS_MOVE_SND_2,
                    [StuffItems.S_405015] = SND.SWISS_MOVE_SND_2,
                    [StuffItems.S_405016] = SND.SWISS_MOVE_SND_2,
                    [StuffItems.S_405021] = SND.SWISS_MOVE_SND_3,
                },
            },
        ];

    /// <summary>
    /// A bain-marie melts for three tenths and then seven tenths of the make time, dressed by what melts in it; a stone
    /// oven bakes for the make time; the yogurt churn stirs for it and lays a bowl for each slot, dressed by the
    /// yogurt's level.
    /// The cider press sets a tankard for each of its slots.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            new(AreaItems.A_4005, MachineItems.M_405001)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_405001),
            },
            new(AreaItems.A_4005, MachineItems.M_405002) { DoneAfter = 1 },
            new(AreaItems.A_4005, MachineItems.M_405004)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_405019),
            },
            new(AreaItems.A_4005, MachineItems.M_405003) { Lays = Batch.PerSlot },
        ];
}
