namespace FourSeats.Game.Restaurants.Pasta;

/// <summary>Fills its glass from a dropped bottle, which is missing from its place while it pours.</summary>
public sealed class Wine() : Producer(Description)
{
    static readonly ProducerDescription Description = new()
    {
        Template = "Wine",
        Name = "{machine}_{index}",
        At = Places.Laid("Wines"),
        Skin = "{kind}_{level}",
        Kind = bottle => bottle == StuffItems.S_2009 ? "red" : "white",
        Start = Trigger.Drop,
        ReturnsInput = true,
        HoverScale = 1.2f,
        Idle = Phase.Still("1_wait"),
        Phases =
        [
            Phase.UntilClipEnds("2_play").Humming(SND.PASTA_WINE_SND).Pouring(),
            Phase.Still("3_end").Yielding(),
        ],
        Output = Sink.Dish(),
    };
}
