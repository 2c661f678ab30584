using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The food truck's stations.</summary>
sealed class FoodTruckRules : IStationRules, IHallRules
{
    /// <summary>
    /// A counter plate stands 10 above its place, those of the back pair smaller; a fried portion stands 2 above its
    /// rack. Okonomiyaki lands with a thud, the grilled and fried bites with a softer one, and the sauce and the
    /// toppings with a patter; nothing else is heard.
    /// </summary>
    public IEnumerable<HallRule> Hall =>
        [
            new(AreaItems.A_0021)
            {
                Rows =
                [
                    new(TABLE_TYPE.FIRST) { PlateAt = new(0, 10), Sizes = [1, 1, 0.9f, 0.9f] },
                    new(TABLE_TYPE.SECOND) { PlateAt = new(0, 2) },
                ],
                Lands = new Dictionary<StuffItems, SND>
                {
                    [StuffItems.S_21002] = SND.JAPAN_STREET_MOVE_1_SND,
                    [StuffItems.S_21005] = SND.JAPAN_STREET_MOVE_2_SND,
                    [StuffItems.S_21008] = SND.JAPAN_STREET_MOVE_2_SND,
                    [StuffItems.S_21011] = SND.JAPAN_STREET_MOVE_2_SND,
                    [StuffItems.S_21014] = SND.JAPAN_STREET_MOVE_2_SND,
                    [StuffItems.S_21017] = SND.JAPAN_STREET_MOVE_2_SND,
                    [StuffItems.S_21019] = SND.JAPAN_STREET_MOVE_3_SND,
                    [StuffItems.S_21020] = SND.JAPAN_STREET_MOVE_3_SND,
                    [StuffItems.S_21021] = SND.JAPAN_STREET_MOVE_3_SND,
                },
            },
        ];

    /// <summary>
    /// Both griddles cook two halves of the make time around a turn (the takoyaki's batter going on is part of it), the
    /// brazier and the oden pot one stretch of it; each dresses its food by the ingredient's price level. The fryer
    /// fries in two halves of the make time after its start and lays a portion a slot, dressed by its level; the sake
    /// warmer heats for the make time, dressed as its sake.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            // A place shows nothing until a portion is dropped on it, which is dressed by its level as it is laid.
            new(AreaItems.A_0021, MachineItems.M_21001)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_21001),
                SkinnedAtSetUp = false,
            },
            // A place shows nothing until a portion is dropped on it, which is dressed by its level as it is laid.
            new(AreaItems.A_0021, MachineItems.M_21002)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_21004),
                SkinnedAtSetUp = false,
            },
            // A place shows nothing until a portion is dropped on it, which is dressed by its level as it is laid.
            new(AreaItems.A_0021, MachineItems.M_21003)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_21007),
                SkinnedAtSetUp = false,
            },
            new(AreaItems.A_0021, MachineItems.M_21005)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_21023),
            },
            new(AreaItems.A_0021, MachineItems.M_21006)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
            },
            new(AreaItems.A_0021, MachineItems.M_21007)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_21028),
            },
        ];
}
