using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The tea house's stations.</summary>
sealed class TeaHouseRules : IStationRules, IHallRules
{
    /// <summary>Where the plates stand against their places and how they grow smaller along a row, and what lands with a sound.</summary>
    public IEnumerable<HallRule> Hall =>
        [
            new(AreaItems.A_5007)
            {
                Rows = [new(TABLE_TYPE.FIRST) { PlateAt = new(0, 50), Sizes = [1, 1, 1] }],
                Lands = new Dictionary<StuffItems, SND>
                {
                    [StuffItems.S_507001] = SND.TEAHOUSE_SAUSE1_SND,
                    [StuffItems.S_507004] = SND.TEAHOUSE_SAUSE1_SND,
                    [StuffItems.S_507007] = SND.TEAHOUSE_SAUSE1_SND,
                    [StuffItems.S_507008] = SND.TEAHOUSE_SAUSE2_SND,
                    [StuffItems.S_507009] = SND.TEAHOUSE_SAUSE2_SND,
                    [StuffItems.S_507010] = SND.TEAHOUSE_SAUSE2_SND,
                    [StuffItems.S_507011] = SND.TEAHOUSE_SAUSE2_SND,
                    [StuffItems.S_507012] = SND.TEAHOUSE_SAUSE2_SND,
                    [StuffItems.S_507015] = SND.TEAHOUSE_SAUSE2_SND,
                },
            },
        ];

    /// <summary>
    /// An oven chamber bakes for the make time once its door has closed; a tea place's start, brewing and end last
    /// the make time together, and it wears the cup's level.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            new(AreaItems.A_5007, MachineItems.M_507001) { DoneAfter = 1 },
            new(AreaItems.A_5007, MachineItems.M_507002)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(BowlItems.B_507002),
            },
        ];
}
