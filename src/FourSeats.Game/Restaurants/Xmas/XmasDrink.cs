namespace FourSeats.Game.Restaurants.Xmas;

/// <summary>A drinks kettle on its own little table. Cider or cocoa dropped in heats into a mug that stands on it until served; the jug goes back.</summary>
public sealed class XmasDrink() : Producer(Description)
{
    static readonly ProducerDescription Description = new()
    {
        Template = "{machine}_Prefab",
        Name = "{machine}_{index}",
        At = Places.Laid("Kettles"),
        Skin = "{price}",
        PriceOf = BowlItems.B_306002,
        Start = Trigger.Drop,
        ReturnsInput = true,
        HoverScale = 1.2f,
        Idle = Phase.Still("01_wait"),
        Phases =
        [
            Phase.Stretched("02_play_{input}_lv{level}").Humming(SND.XMAS_DRINK_SND),
            Phase.Still("03_end").Yielding(),
        ],
        Output = Sink.Plate(BowlItems.B_306002).At(Places.Laid("MugOnKettle")),
        Tutorial = new() { MakeTime = 2 },
    };
}
