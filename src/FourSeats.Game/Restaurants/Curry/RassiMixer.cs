namespace FourSeats.Game.Restaurants.Curry;

/// <summary>Blends a mango lassi by itself, and the next one once that has been served.</summary>
public sealed class RassiMixer() : Producer(Description)
{
    static readonly ProducerDescription Description = new()
    {
        Template = "{machine}_Prefab",
        At = Places.Laid("Mixers"),
        Skin = "{op}",
        Input = StuffItems.S_7011,
        PriceOf = StuffItems.S_7011,
        Start = Trigger.Self,
        Phases =
        [
            Phase.UntilClipEnds("0_wait"),
            Phase.ForMakeTime("1_play{price}").AtSpeed(2).Playing(SND.CURRY_MIXER_SND),
            Phase.Loop("0_wait").AtSpeed(2).Yielding(),
        ],
        Output = Sink.Dish().At(Places.Laid("LassiFromMixer")),
    };
}
