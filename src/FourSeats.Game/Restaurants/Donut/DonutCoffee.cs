namespace FourSeats.Game.Restaurants.Donut;

/// <summary>
/// Brews a cup by itself from the start of the stage, and the next once that one has been used. Its clips are named by
/// the price level of the coffee, and it hums until the cup is set out.
/// </summary>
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
            Phase.UntilClipEnds("{level}_1_start"),
            Phase.Stretched("{level}_2_play").Keeping(SND.DONUT_COFFEE_SND),
            Phase.UntilClipEnds("{level}_3_end"),
            Phase.Loop("0_wait").Yielding().Hushing(),
        ],
        Output = Sink.Dish().At(Places.Laid("CupOnCoffee")),
    };
}
