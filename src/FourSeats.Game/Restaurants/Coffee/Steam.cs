namespace FourSeats.Game.Restaurants.Coffee;

/// <summary>Steams a jug of the milk that is poured into it, and keeps it until it is used.</summary>
public class Steam(ProducerDescription? variant = null) : Producer(variant ?? Description)
{
    protected static readonly ProducerDescription Description = new()
    {
        Template = "Steam_{index}",
        At = Places.Laid("Steamers"),
        Skin = "{op}",
        Start = Trigger.Drop,
        ReturnsInput = true,
        Idle = Phase.Still("1_wait"),
        HoverClip = "2_operation_ready",
        HoverScale = 1,
        Phases =
        [
            Phase.UntilClipEnds("3_operation_start").Keeping(SND.MILKSTEAM_MACHINE_SND),
            Phase.ForMakeTime("4_operation_play").Showing("Milk_Steam"),
            Phase.UntilClipEnds("5_operation_end").Yielding().Hushing().Clearing(),
            Phase.Still("6_end"),
        ],
        Output = Sink.Tagged(),
    };

    /// <summary>The two steamers are mirror images, so each template says where its steam comes out.</summary>
    protected override SceneObject EffectHolder => Object.Require("Valve");
}
