using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The ballpark concession stand's stations.</summary>
sealed class BallparkRules : IStationRules, IHallRules
{
    /// <summary>Where the plates stand against their places and how they grow smaller along a row, and what lands with a sound.</summary>
    public IEnumerable<HallRule> Hall =>
        [
            new(AreaItems.A_4012)
            {
                Rows =
                [
                    // Our trays lie side by side along the front of the counter, and the fries stand side by side in their rack,
                    // where the rules set them going back: at one depth, they keep one size.
                    new(TABLE_TYPE.FIRST) { PlateAt = new(5, 10), Sizes = [1, 1, 1] },
                    new(TABLE_TYPE.SECOND) { PlateAt = new(5, 27), Sizes = [1, 1] },
                    new(TABLE_TYPE.THIRD) { PlateAt = Vector2.Zero, Sizes = [1, 1, 1] },
                ],
                Lands = new Dictionary<StuffItems, SND>
                {
                    [StuffItems.S_412001] = SND.BASEBALL_BUN_SND,
                    [StuffItems.S_412003] = SND.BASEBALL_SAUSAGE_SND,
                    [StuffItems.S_412005] = SND.BASEBALL_SAUSE_1_SND,
                    [StuffItems.S_412006] = SND.BASEBALL_SAUSE_1_SND,
                    [StuffItems.S_412007] = SND.BASEBALL_SAUSE_2_SND,
                    [StuffItems.S_412008] = SND.BASEBALL_SAUSE_3_SND,
                    [StuffItems.S_412010] = SND.BASEBALL_NACHO_SND,
                    [StuffItems.S_412012] = SND.BASEBALL_POTATO_SND,
                    [StuffItems.S_412013] = SND.BASEBALL_SAUSE_4_SND,
                    [StuffItems.S_412014] = SND.BASEBALL_SAUSE_5_SND,
                },
            },
        ];

    /// <summary>
    /// A sausage grills for the make time, dressed by the frank's level; the fries cook in two halves and fill every free
    /// place, dressed as their potatoes; the nachos are dressed as their chips; a fountain
    /// pours one cup for as long as its pour lasts, whatever the make time, dressed as the syrup that it pours.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            // A sausage is laid, in the skin of its level, only as it is dropped on its place.
            new(AreaItems.A_4012, MachineItems.M_412001)
            {
                SkinnedAtSetUp = false,
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_412002),
            },
            new(AreaItems.A_4012, MachineItems.M_412002)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_412011),
            },
            new(AreaItems.A_4012, MachineItems.M_412003) { Skin = SkinLevel.PriceOf(StuffItems.S_412009) },
            new(AreaItems.A_4012, MachineItems.M_412004)
            {
                Lays = Batch.One,
                DoneAfter = 0,
                Skin = SkinLevel.PriceOf(StuffItems.S_412015),
            },
        ];
}
