using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Game.Restaurants.ColdNoodle;

/// <summary>
/// The bamboo steamer tower: a tap steams a batch of kimchi mandu, which it lays in a basket on each free place
/// beside it. What finds no place is lost.
/// </summary>
public sealed class ColdNoodleMandu()
    : TableFiller(
        new FillerDescription(S_407014, TABLE_TYPE.THIRD, SND.COLD_NOODLE_MACHINE_3_SND)
        {
            Plate = BowlItems.B_407003,
            Locked = Phase.Loop("0_lock"),
        },
        Phase.Still("1_wait"),
        [
            Phase.UntilClipEnds("2_start_dum{level}"),
            Phase.ForMakeTime("3_play_dum{level}").Playing(SND.COLD_NOODLE_MACHINE_3_SND),
        ]
    );
