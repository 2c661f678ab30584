namespace FourSeats.Game.Restaurants.TeaHouse;

/// <summary>
/// One tea place. The kettle poured on it, which is away from its stand while it pours, fills a bowl with leaves, which steep for the make time; the bowl of tea
/// then stands on the place, hiding it, until it is served.
/// </summary>
public sealed class TeaHouseTeaSlot() : Producer(Description)
{
    static readonly ProducerDescription Description = new()
    {
        Template = "{machine}_Place",
        Name = "{machine}_{index}",
        At = Places.Laid("TeaPlaces"),
        Skin = "{price}",
        PriceOf = BowlItems.B_507002,
        Start = Trigger.Drop,
        HoverScale = 1.1f,
        Idle = Phase.Loop("1_wait"),
        Phases =
        [
            Phase.UntilClipEnds("2_start_lv{op}").Counted().Playing(SND.TEAHOUSE_DRINK_SND).Pouring(),
            Phase.Stretched("3_play_lv{op}", measuredBy: "3_play_lv1"),
            Phase.UntilClipEnds("4_end_lv{op}").Counted(),
            Phase.Still("5_finish").Yielding(),
        ],
        Output = Sink.Plate(BowlItems.B_507002).At(Places.Laid("CupOnPlace")),
        Tutorial = new() { Speed = 3 },
    };
}
