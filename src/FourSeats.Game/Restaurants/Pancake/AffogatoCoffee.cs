namespace FourSeats.Game.Restaurants.Pancake;

/// <summary>Pulls a shot of espresso on a tap, into a cup that waits on its drip tray until it is poured over ice cream.</summary>
public class AffogatoCoffee(ProducerDescription? variant = null) : Producer(variant ?? Description)
{
    protected static readonly ProducerDescription Description = new()
    {
        Template = "CakeCoffee",
        At = Places.Laid("Coffee"),
        Skin = "{op}",
        Input = StuffItems.S_18021,
        Idle = Phase.Loop("1_wait"),
        Phases =
        [
            Phase.UntilClipEnds("2_start").Playing(SND.PANCAKE_COFFEE_SND),
            Phase.Stretched("3_play"),
            Phase.UntilClipEnds("4_end"),
            Phase.Still("5_on").Yielding(),
        ],
        Output = Sink.Ingredient("{product}_{level}_on").At(Places.Laid("CupOnCoffee")),
        Tutorial = new() { Gate = TutorialGate.Refuses },
    };
}
