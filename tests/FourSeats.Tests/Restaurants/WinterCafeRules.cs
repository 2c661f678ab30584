using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The winter cafe's stations.</summary>
sealed class WinterCafeRules : IStationRules, IHallRules
{
    /// <summary>Where the plates stand against their places and how they grow smaller along a row, and what lands with a sound.</summary>
    public IEnumerable<HallRule> Hall =>
        [
            new(AreaItems.A_5006)
            {
                Rows = [new(TABLE_TYPE.FIRST) { PlateAt = Vector2.Zero, Sizes = [1, 1, 0.9f, 0.9f] }],
                Lands = new Dictionary<StuffItems, SND> { [StuffItems.S_506004] = SND.WINTER_CAFE_MOVE2_SND },
            },
        ];

    /// <summary>
    /// Each cooks for the make time once what goes in has settled; the fish moulds and the roaster wear their own
    /// level, a griddle place and a simmering place the price level of what went in.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            // A pancake, and with it its skin, is there only once its dough is dropped in.
            new(AreaItems.A_5006, MachineItems.M_506001)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_506001),
                SkinnedAtSetUp = false,
            },
            new(AreaItems.A_5006, MachineItems.M_506002) { DoneAfter = 1, Skin = SkinLevel.Operation },
            new(AreaItems.A_5006, MachineItems.M_506003) { DoneAfter = 1, Skin = SkinLevel.Operation },
            new(AreaItems.A_5006, MachineItems.M_506004)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_506011),
            },
        ];
}
