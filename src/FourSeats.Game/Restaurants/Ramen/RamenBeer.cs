namespace FourSeats.Game.Restaurants.Ramen;

/// <summary>A beer tap that pours a glass by itself, over the make time, and the next once that glass is served.</summary>
public sealed class RamenBeer() : Producer(Description)
{
    static readonly ProducerDescription Description = new()
    {
        Template = "RamenBeer",
        At = Places.Laid("BeerTaps"),
        Skin = "{level}",
        Input = StuffItems.S_9009,
        Start = Trigger.Self,
        Phases =
        [
            Phase.UntilClipEnds("4_wait_lv{op}"),
            Phase.UntilClipEnds("1_start_lv{op}"),
            Phase.Stretched("2_play_lv{op}").Playing(SND.RAMEN_DRAFT_BEER_SND),
            Phase.UntilClipEnds("3_end_lv{op}"),
            Phase.Still("4_wait_lv{op}").Yielding(),
        ],
        Output = Sink.Dish().At(Places.Laid("BeerOnTap")),
    };
}
