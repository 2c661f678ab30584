namespace FourSeats.Game.Restaurants.Ramen;

/// <summary>A stock pot: each press hands out a ladle of its broth, and the lid drops back once that is gone.</summary>
public sealed class Soup(StuffItems stock)
    : Source(
        new()
        {
            Template = "UI_{input}",
            Skin = "lv{level}",
            Input = stock,
            Locked = Phase.Loop("4_closed"),
            Resting = Phase.Loop("1_on"),
            Out = Phase.Loop("2_off").Playing(SND.RAMEN_STCOK_2_SND),
            Closing = Phase.UntilClipEnds("3_drop"),
        }
    );
