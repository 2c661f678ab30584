namespace FourSeats.Game.Restaurants.Swiss;

/// <summary>
/// The yogurt churn. A tap stirs oats into yogurt with the season's fruit, and it spoons a bowl of Bircher-Müesli onto
/// each free place beside it once it has finished.
/// </summary>
public sealed class SwissYogurt()
    : TableFiller(
        new(StuffItems.S_405019, TABLE_TYPE.THIRD, SND.SWISS_YOGURT_SND)
        {
            Plate = BowlItems.B_405003,
            Skin = "fruit_{level}",
        },
        Phase.Still("1_wait_lv{op}"),
        [
            Phase.UntilClipEnds("2_ready_lv{op}"),
            Phase.UntilClipEnds("3_start_lv{op}"),
            Phase.ForMakeTime("4_play_lv{op}").Playing(SND.SWISS_YOGURT_SND),
            Phase.UntilClipEnds("5_end_lv{op}"),
        ]
    );
