namespace FourSeats.Game.Restaurants.Morocco;

/// <summary>
/// A brass teapot. Tea and mint tipped in from the tin steep for the make time, then it pours a glass from high
/// up onto its tray; the leaves go back to the tin, and the next pot waits until that glass is taken.
/// </summary>
public sealed class MoroccoMintTea() : Producer(Description)
{
    static readonly ProducerDescription Description = new()
    {
        Template = "{machine}_Prefab",
        Name = "{machine}_{index}",
        At = Places.Laid("Teapots"),
        Skin = "{price}",
        PriceOf = StuffItems.S_503019,
        Start = Trigger.Drop,
        ReturnsInput = true,
        HoverScale = 1.2f,
        Idle = Phase.Still("1_wait"),
        Phases =
        [
            Phase.Stretched("2_play_lv{op}", measuredBy: "2_play_lv1").Playing(SND.MOROCCO_DRINK_SND),
            Phase.Still("3_end").Yielding(),
        ],
        Output = Sink.Plate(BowlItems.B_503004).At(Places.Laid("GlassOnPot")).Wobbling(),
        Tutorial = new() { Speed = 2 },
    };
}
