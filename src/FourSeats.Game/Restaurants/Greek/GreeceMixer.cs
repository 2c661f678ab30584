/*
 * Runs the frappé whisk from a static description given to the Producer base, with no code of its
 * own.
 */
namespace FourSeats.Game.Restaurants.Greek;

/// <summary>Whisks a frappé by itself, and the next one when that is gone.</summary>
public sealed class GreeceMixer() : Producer(Description)
{
    /// <summary>
    /// Trigger.Self starts it without a tap. Only the last phase yields, so the drink is not
    /// offered until the end clip has played.
    /// </summary>
    static readonly ProducerDescription Description = new()
    {
        Template = "{machine}_Prefab",
        At = Places.Laid("Mixers"),
        Skin = "{op}",
        Input = StuffItems.S_301018,
        Start = Trigger.Self,
        Phases =
        [
            Phase.UntilClipEnds("1_start {level}").Playing(SND.GREECE_BLENDER_SND),
            Phase.ForMakeTime("2_operation_play").AtSpeed(2),
            Phase.UntilClipEnds("3_operation_end"),
            Phase.Still("4_end").Yielding(),
        ],
        Output = Sink.Plate(BowlItems.B_301003).At(Places.Laid("FrappeFromMixer")),
        Tutorial = new() { MakeTime = 0.5f },
    };
}
