namespace FourSeats.Game.Restaurants.ColdNoodle;

/// <summary>
/// A spout of the omija fountain. Omija syrup dropped on it goes back to its jug while it pours a frosted glass of
/// punch over ice, which waits in front of it until it is taken.
/// </summary>
public sealed class OmijaJuice()
    : Producer(
        new ProducerDescription
        {
            Template = "{machine}_Prefab",
            Name = "{machine}_{index}",
            At = Places.Laid("Omija"),
            Skin = "{price}",
            PriceOf = StuffItems.S_407012,
            Start = Trigger.Drop,
            ReturnsInput = true,
            HoverScale = 1.2f,
            Locked = Phase.Loop("0_lock"),
            Idle = Phase.Still("1_wait"),
            Phases =
            [
                Phase.Stretched("2_play").Playing(SND.COLD_NOODLE_DRINK_SND),
                Phase.Still("3_end").Yielding(),
            ],
            Output = Sink.Plate(BowlItems.B_407002).Wobbling().At(Places.Laid("GlassAtOmija")),
            Tutorial = new() { Speed = 2 },
        }
    );
