namespace FourSeats.Game.Restaurants.Churros;

/// <summary>
/// A soft-serve machine. A tap swirls a cone for each free holder of its row, and a cone that is used frees its
/// holder for the next batch.
/// </summary>
public sealed class ChurrosIcecream(StuffItems input, TABLE_TYPE row)
    : TableFiller(
        new(input, row, SND.CHURROS_ICECREAM_SND)
        {
            Output = Sink.Ingredient().OnRow(row),
            ClipSuffix = "_{level}",
            Locked = Phase.Still("0_lock"),
        },
        Phase.Still("1_wait"),
        [
            Phase.UntilClipEnds("2_start_{level}"),
            Phase.Stretched("3_play_{level}", measuredBy: "3_play_1").Playing(SND.CHURROS_ICECREAM_SND),
            Phase.UntilClipEnds("4_end_{level}"),
        ]
    );
