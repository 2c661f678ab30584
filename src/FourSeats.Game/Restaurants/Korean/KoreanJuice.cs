namespace FourSeats.Game.Restaurants.Korean;

/// <summary>Pours sikhye or sujeonggwa into a brass cup from a dropped base, which goes back to its crock.</summary>
public class KoreanJuice(ProducerDescription? variant = null) : Producer(variant ?? Description)
{
    protected static readonly ProducerDescription Description = new()
    {
        Template = "KoreanJuice",
        Name = "{machine}_{index}",
        At = Places.Laid("Urns"),
        Skin = "{kind}_{level}",
        Kind = drink => drink == StuffItems.S_10024 ? "white" : "black",
        PriceOf = BowlItems.B_10003,
        Start = Trigger.Drop,
        ReturnsInput = true,
        HoverScale = 1.2f,
        Idle = Phase.Still("1_wait_lv{price}"),
        Phases =
        [
            Phase.UntilClipEnds("2_play_lv{price}").Playing(SND.KOREAN_DRINK_SND),
            Phase.Still("3_end_wait_lv{price}").Yielding(),
        ],
        Output = Sink.Plate(BowlItems.B_10003).At(Places.Laid("CupAtUrn")).Wobbling(),
    };
}
