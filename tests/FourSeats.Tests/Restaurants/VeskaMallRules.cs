using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The mall food court's stations.</summary>
sealed class VeskaMallRules : IStationRules, IHallRules
{
    /// <summary>Where the plates stand against their places and how they grow smaller along a row, and what lands with a sound.</summary>
    public IEnumerable<HallRule> Hall =>
        [
            new(AreaItems.A_5001)
            {
                Rows =
                [
                    new(TABLE_TYPE.FIRST) { PlateAt = Vector2.Zero, Sizes = [1, 0.9f, 0.9f, 0.9f] },
                    new(TABLE_TYPE.SECOND) { PlateAt = Vector2.Zero },
                    new(TABLE_TYPE.THIRD) { PlateAt = Vector2.Zero },
                    new(TABLE_TYPE.FOURTH) { PlateAt = Vector2.Zero },
                ],
                Lands = new Dictionary<StuffItems, SND>
                {
                    [StuffItems.S_501002] = SND.VESKAMALL_MOVE_2_SND,
                    [StuffItems.S_501018] = SND.VESKAMALL_MOVE_2_SND,
                    [StuffItems.S_501004] = SND.VESKAMALL_SAUSE_1_SND,
                    [StuffItems.S_501006] = SND.VESKAMALL_MOVE_3_SND,
                    [StuffItems.S_501007] = SND.VESKAMALL_MOVE_3_SND,
                    [StuffItems.S_501008] = SND.VESKAMALL_MOVE_3_SND,
                    [StuffItems.S_501009] = SND.VESKAMALL_MOVE_3_SND,
                    [StuffItems.S_501012] = SND.VESKAMALL_MOVE_1_SND,
                    [StuffItems.S_501015] = SND.VESKAMALL_SAUSE_2_SND,
                },
            },
        ];

    /// <summary>
    /// A pan cooks for the make time and wears the range's level; a hot-dog oven bakes for the make time and wears
    /// the sausage's level; the air fryer fries for the make time and sets a
    /// boat on a free place for each of its slots.
    /// The water heater pours for the make time, and it and the mandu steamer set a plate for each of their slots.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            new(AreaItems.A_5001, MachineItems.M_501002) { DoneAfter = 1, Skin = SkinLevel.Operation },
            new(AreaItems.A_5001, MachineItems.M_501001)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_501001),
            },
            new(AreaItems.A_5001, MachineItems.M_501005)
            {
                DoneAfter = 1,
                Lays = Batch.PerSlot,
                Skin = SkinLevel.Operation,
            },
            new(AreaItems.A_5001, MachineItems.M_501003) { Lays = Batch.PerSlot, DoneAfter = 1 },
            new(AreaItems.A_5001, MachineItems.M_501004) { Lays = Batch.PerSlot },
        ];
}
