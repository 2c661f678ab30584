namespace FourSeats.Game.Restaurants.Donut;

/// <summary>Brews a cup by itself from the start of the stage, and the next once that one has been used.</summary>
public sealed class DonutCoffee() : Producer(Description)
{
    static readonly ProducerDescription Description = new()
    {
        Template = "{machine}_Prefab",
        At = Places.Laid("Coffees"),
        Skin = "{op}",
        Input = StuffItems.S_5016,
        Start = Trigger.Self,
        Phases =
        [
            Phase.UntilClipEnds("1_start"),
            Phase.Stretched("2_play").Humming(SND.DONUT_COFFEE_SND),
            Phase.UntilClipEnds("3_end"),
            Phase.Loop("0_wait").Yielding(),
        ],
        Output = Sink.Dish().At(Places.Laid("CupOnCoffee")),
    };
}
