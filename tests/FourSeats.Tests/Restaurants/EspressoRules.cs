using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The espresso café's stations.</summary>
sealed class EspressoRules : IStationRules, IHallRules
{
    /// <summary>
    /// The plates stand well above their places, those of the back places smaller. The ingredients named
    /// land with their sounds, and every other lands quietly.
    /// </summary>
    public IEnumerable<HallRule> Hall =>
        [
            new(AreaItems.A_5010)
            {
                Rows = [new(TABLE_TYPE.FIRST) { PlateAt = new(0, 30), Sizes = [1, 1, 0.9f, 0.9f] }],
                Lands = new Dictionary<StuffItems, SND>
                {
                    [StuffItems.S_510002] = SND.ESPRESSO_MOVE_SND,
                    [StuffItems.S_510003] = SND.ESPRESSO_MOVE_SND,
                    [StuffItems.S_510004] = SND.ESPRESSO_MOVE_SND,
                    [StuffItems.S_510005] = SND.ESPRESSO_MOVE_SND,
                    [StuffItems.S_510006] = SND.ESPRESSO_MOVE_SND,
                    [StuffItems.S_510007] = SND.ESPRESSO_SPOON_SND,
                    [StuffItems.S_510010] = SND.ESPRESSO_MILK_SND,
                    [StuffItems.S_510012] = SND.ESPRESSO_MILK_SND,
                },
            },
        ];

    /// <summary>
    /// Each group head pulls one shot onto its own cup for the make time; the cold-brew tower, the shaker and the
    /// roaster take the make time besides their fixed clips and fill each free place; all four are dressed by their
    /// operation level. The oven bakes for the make time after it closes.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            new(AreaItems.A_5010, MachineItems.M_510001)
            {
                DoneAfter = 1,
                Lays = Batch.One,
                Skin = SkinLevel.Operation,
            },
            new(AreaItems.A_5010, MachineItems.M_510002)
            {
                DoneAfter = 1,
                Lays = Batch.PerSlot,
                Skin = SkinLevel.Operation,
            },
            new(AreaItems.A_5010, MachineItems.M_510003)
            {
                DoneAfter = 1,
                Lays = Batch.PerSlot,
                Skin = SkinLevel.Operation,
            },
            new(AreaItems.A_5010, MachineItems.M_510004)
            {
                DoneAfter = 1,
                Lays = Batch.PerSlot,
                Skin = SkinLevel.Operation,
            },
            new(AreaItems.A_5010, MachineItems.M_510005) { DoneAfter = 1 },
        ];
}
