namespace FourSeats.Game.Restaurants.FoodTruck;

/// <summary>A sake warmer: it heats a tokkuri in its water bath by itself, and the next once that one is served.</summary>
public sealed class SakeWine() : Producer(Description)
{
    static readonly ProducerDescription Description = new()
    {
        Template = "{machine}_Machine",
        At = Places.Laid("SakeWarmers"),
        Skin = "{op}",
        Input = StuffItems.S_21028,
        Start = Trigger.Self,
        Phases =
        [
            Phase.UntilClipEnds("1_wait_lv{op}"),
            Phase.UntilClipEnds("2_start_lv{op}"),
            Phase.ForMakeTime("3_play_lv{op}").Playing(SND.JAPAN_STREET_HEAT_SND),
            Phase.UntilClipEnds("4_endwait_lv{op}"),
            Phase.Still("1_wait_lv{op}").Yielding(),
        ],
        Output = Sink.Dish().At(Places.Laid("SakeCups")),
    };
}
