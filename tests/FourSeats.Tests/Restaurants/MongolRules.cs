using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The Mongolian ger's stations.</summary>
sealed class MongolRules : IStationRules, IHallRules
{
    /// <summary>
    /// The plates stand on their places, those of the back places smaller. The ingredients named
    /// land with their sounds, and every other lands quietly.
    /// </summary>
    public IEnumerable<HallRule> Hall =>
        [
            new(AreaItems.A_6006)
            {
                Rows = [new(TABLE_TYPE.FIRST) { PlateAt = new(0, 0), Sizes = [1, 1, 0.85f, 0.85f] }],
                Lands = new Dictionary<StuffItems, SND>
                {
                    [StuffItems.S_606009] = SND.MONGOL_MOVE_SND,
                    [StuffItems.S_606010] = SND.MONGOL_MOVE_SND,
                    [StuffItems.S_606013] = SND.MONGOL_SAUSE_SND,
                    [StuffItems.S_606014] = SND.MONGOL_SAUSE_SND,
                },
            },
        ];

    /// <summary>
    /// The stew pot and the wok cook for the make time after their start, the wok dressed by its noodles' price; the
    /// khuushuur fryer fries for what its start leaves of the make time, lays a plate on each free place and is dressed
    /// by its pastry's price; each kettle boils for the make time, leaves one bowl of tea and is dressed by its tea's
    /// price.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            new(AreaItems.A_6006, MachineItems.M_606001) { DoneAfter = 1 },
            // The wok keeps its own look until something is dropped in.
            new(AreaItems.A_6006, MachineItems.M_606002)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_606006),
                SkinnedAtSetUp = false,
            },
            new(AreaItems.A_6006, MachineItems.M_606003)
            {
                DoneAfter = 1,
                Lays = Batch.PerSlot,
                Skin = SkinLevel.PriceOf(StuffItems.S_606011),
            },
            new(AreaItems.A_6006, MachineItems.M_606004)
            {
                DoneAfter = 1,
                Lays = Batch.One,
                Skin = SkinLevel.PriceOf(StuffItems.S_606015),
            },
        ];
}
