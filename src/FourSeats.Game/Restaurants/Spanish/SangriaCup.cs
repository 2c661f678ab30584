namespace FourSeats.Game.Restaurants.Spanish;

/// <summary>
/// A sangria glass: the jug's sangria dropped on it pours for the make time and goes back to the jug, and the full
/// glass waits in front of it until it is served. Until sangria is poured, one glass stands upside down on its coaster.
/// </summary>
public class SangriaCup() : Producer(Description)
{
    static readonly ProducerDescription Description = new()
    {
        Template = "{machine}_Prefab",
        Name = "{machine}_{index}",
        At = Places.Laid("Glasses"),
        Skin = "lv{level}",
        Input = StuffItems.S_13014,
        Start = Trigger.Drop,
        ReturnsInput = true,
        HoverScale = 1.2f,
        Idle = Phase.Still("1_wait"),
        Locked = Phase.Still("0_lock"),
        // The sangria is heard a second into the pour, as it reaches the glass.
        Phases =
        [
            Phase.Stretched("2_play").Playing(SND.SPAIN_DRINK_SND, after: 1),
            Phase.Still("3_end").Yielding(),
        ],
        Output = Sink.Plate(BowlItems.B_13004).Wobbling().At(Places.Laid("GlassPlates")),
        Tutorial = new() { Gate = TutorialGate.Allows },
    };
}
