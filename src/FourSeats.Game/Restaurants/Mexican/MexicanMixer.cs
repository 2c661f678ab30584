namespace FourSeats.Game.Restaurants.Mexican;

/// <summary>Blends a glass of horchata by itself, and the next one when that glass is gone.</summary>
public sealed class MexicanMixer() : Producer(Description)
{
    static readonly ProducerDescription Description = new()
    {
        Template = "MexicanMixer",
        At = Places.Laid("Mixers"),
        Skin = "{op}",
        Input = StuffItems.S_8018,
        PriceOf = StuffItems.S_8018,
        Start = Trigger.Self,
        Phases =
        [
            Phase.UntilClipEnds("0_wait"),
            Phase.ForMakeTime("1_play{price}").AtSpeed(2).Playing(SND.TACO_MIXER_SND),
            Phase.Loop("0_wait").AtSpeed(2).Yielding(),
        ],
        Output = Sink.Plate(BowlItems.B_8005).At(Places.Laid("GlassFromMixer")),
    };
}
