namespace FourSeats.Game.Restaurants.Sushi;

/// <summary>Steams egg custard on a tap, and rests until a cup has been used.</summary>
public sealed class SteamEgg() : Producer(Description)
{
    static readonly ProducerDescription Description = new()
    {
        Template = "EggSteam",
        Skin = "{level}",
        Input = StuffItems.S_4012,
        Idle = Phase.Still("1_wait_lv{op}"),
        Phases =
        [
            Phase.Stretched("3_play_lv{op}").Showing("EggSteam", -10, 70),
            Phase.UntilClipEnds("4_end_lv{op}").Clearing(),
            Phase.Still("1_wait_lv{op}").Yielding(),
        ],
        Output = Sink.Dish().OnRow(TABLE_TYPE.THIRD),
    };
}
