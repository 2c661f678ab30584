using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The Vietnamese garden's stations.</summary>
sealed class VietnamRules : IStationRules, IHallRules
{
    /// <summary>
    /// The phở bowls of the back row are smaller than the front's, and each baguette smaller than the one before it.
    /// Every ingredient is heard landing: noodles, greens and grilled meat with a rustle, the stock with a pour, the
    /// pickles and the pâté with a softer rustle, the sauces with a drip, and any other with a plain pat.
    /// </summary>
    public IEnumerable<HallRule> Hall =>
        [
            new(AreaItems.A_0015)
            {
                Rows =
                [
                    new(TABLE_TYPE.FIRST) { Sizes = [1, 1, 1, 0.9f, 0.9f, 0.9f] },
                    new(TABLE_TYPE.SECOND) { Sizes = [0.9f, 0.8f, 0.7f] },
                ],
                Lands = Enumerable
                    .Range(15001, 22)
                    .Select(id => Enum.Parse<StuffItems>($"S_{id}"))
                    .ToDictionary(
                        stuff => stuff,
                        stuff =>
                            stuff switch
                            {
                                StuffItems.S_15002
                                or StuffItems.S_15004
                                or StuffItems.S_15005
                                or StuffItems.S_15006
                                or StuffItems.S_15007
                                or StuffItems.S_15008
                                or StuffItems.S_15010
                                or StuffItems.S_15013 => SND.VIET_SIDEMOVE_1_SND,
                                StuffItems.S_15003 => SND.VIET_STCOK_3_SND,
                                StuffItems.S_15015 or StuffItems.S_15020 => SND.VIET_SIDEMOVE_2_SND,
                                StuffItems.S_15016 or StuffItems.S_15017 => SND.VIET_SYRUP_SND,
                                _ => SND.SEAFOOD_SIDE_MOVE_2_SND,
                            }
                    ),
            },
        ];

    /// <summary>
    /// A grill place grills for two halves of the make time, dressed by the meat's level; the noodle pot boils for the make
    /// time and tops its holder up to a portion a slot, dressed by its own level; the spring-roll fryer fries for the make time and lays a plate for each slot, dressed by the
    /// filling's level; the cane press presses for the make time and stands a glass on each slot's place, dressed by
    /// its own level.
    /// </summary>
    public IEnumerable<StationRule> Rules =>
        [
            new(AreaItems.A_0015, MachineItems.M_15002)
            {
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_15009),
            },
            new(AreaItems.A_0015, MachineItems.M_15001)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
            },
            new(AreaItems.A_0015, MachineItems.M_15003)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.PriceOf(StuffItems.S_15018),
            },
            new(AreaItems.A_0015, MachineItems.M_15004)
            {
                Lays = Batch.PerSlot,
                DoneAfter = 1,
                Skin = SkinLevel.Operation,
            },
        ];
}
