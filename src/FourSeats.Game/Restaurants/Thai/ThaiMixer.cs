namespace FourSeats.Game.Restaurants.Thai;

/// <summary>A drink mixer. A dropped ingredient whirls for the make time, and the glass stands on the mixer's own place until it is served.</summary>
public sealed class ThaiMixer() : Producer(Description)
{
    static readonly ProducerDescription Description = new()
    {
        Template = "{machine}_Prefab",
        Name = "{machine}_{number}",
        At = Places.Laid("Mixers"),
        Skin = "{op}",
        Start = Trigger.Drop,
        Idle = Phase.Still("0_wait"),
        Phases =
        [
            Phase.UntilClipEnds("1_start").Playing(SND.THAI_DROP_IN_SND),
            Phase.ForMakeTime("2_play").Humming(SND.THAI_MIXER_SND),
        ],
        Output = Sink.Dish().At(Places.Laid("DrinkOnMixer")),
        Tutorial = new() { MakeTime = 2 },
    };
}
