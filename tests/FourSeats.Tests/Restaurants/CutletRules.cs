using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The Kyungyang cutlet house's stations.</summary>
sealed class CutletRules : IStationRules, IHallRules
{
    /// <summary>
    /// The plates stand on their places, those of the back places smaller. The ingredients named
    /// land with their sounds, and every other lands quietly.
    /// </summary>
    public IEnumerable<HallRule> Hall =>
        [
            new(AreaItems.A_6005)
            {
                Rows = [new(TABLE_TYPE.FIRST) { PlateAt = new(0, 0), Sizes = [1, 1, 0.9f, 0.9f] }],
                Lands = new Dictionary<StuffItems, SND>
                {
                    [StuffItems.S_605009] = SND.GYEONGYANG_MOVE_SND,
                    [StuffItems.S_605010] = SND.GYEONGYANG_MOVE_SND,
                    [StuffItems.S_605004] = SND.GYEONGYANG_MOVE_SND,
                    [StuffItems.S_605008] = SND.GYEONGYANG_MOVE_SND,
                    [StuffItems.S_605011] = SND.GYEONGYANG_MOVE2_SND,
                },
            },
        ];

    /// <summary>
    /// The pan fries for the make time after its start, dressed by its patty's price; the cutlet fryer fries in two
    /// halves of the make time, dressed by its cutlet's price; the bread oven bakes for the make time and fills each free
    /// place; the soda fridge is dressed by its saida's price.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            // The pan is dressed by what it cooks only once something is dropped in.
            new(AreaItems.A_6005, MachineItems.M_605001)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_605005),
                SkinnedAtSetUp = false,
            },
            // The fryer is dressed by the meat only once something is dropped in.
            new(AreaItems.A_6005, MachineItems.M_605002)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_605001),
                SkinnedAtSetUp = false,
            },
            new(AreaItems.A_6005, MachineItems.M_605003) { DoneAfter = 1, Lays = Batch.PerSlot },
            new(AreaItems.A_6005, MachineItems.M_605004) { Skin = SkinLevel.PriceOf(StuffItems.S_605017) },
        ];
}
