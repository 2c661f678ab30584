namespace FourSeats.Game.Restaurants.Coffee;

/// <summary>The espresso machine: one tap brews a shot under every free spout.</summary>
public class Espresso(RackDescription? variant = null) : TappedRack(variant ?? Description)
{
    protected static readonly RackDescription Description = new()
    {
        Template = "CoffeeMerchine_{op}",
        Place = () => new EspressoSlot(),
    };
}

/// <summary>One spout of the espresso machine. Its shot waits under it until it is used.</summary>
public class EspressoSlot(ProducerDescription? variant = null) : Producer(variant ?? Description)
{
    protected static readonly ProducerDescription Description = new()
    {
        Template = "CoffeeMerchineSlot",
        At = Places.Laid("Spouts"),
        Input = StuffItems.S_1001,
        Idle = Phase.Still("0_wait"),
        Phases =
        [
            Phase.UntilClipEnds("1_operation_start").AtSpeed(2).Keeping(SND.ESPRESO_MACHINE_SND),
            Phase.Stretched("2_operation_play").Showing("CoffeeSlot_Steam", 0, -80),
            Phase.UntilClipEnds("3_operation_end").AtSpeed(2).Hushing(),
            Phase.Still("4_end").AtSpeed(2).Yielding().Clearing(),
        ],
        Output = Sink.Tagged().At(Places.Laid("CupUnderSpout")),
    };
}
