namespace FourSeats.Game.Restaurants.Tteokbokki;

/// <summary>
/// A pot at the back of the stall: fish-cake soup, or a flat pan of cup tteokbokki. What is dropped on it goes back to
/// its tray, and the pot ladles a paper cup, which waits on it until it is taken.
/// </summary>
/// <param name="places">The layout's list of where the pots stand; the cup stands at its list with "Cup".</param>
/// <param name="cup">What it ladles into.</param>
public sealed class Eomug(string places, BowlItems cup)
    : Producer(
        new ProducerDescription
        {
            Template = "{machine}_Prefab",
            Name = "{machine}_{index}",
            At = Places.Laid(places),
            Skin = "{price}",
            PriceOf = cup,
            Start = Trigger.Drop,
            ReturnsInput = true,
            HoverScale = 1.1f,
            Idle = Phase.Loop("01_wait"),
            Phases = [Phase.Stretched("02_play_lv{level}"), Phase.Still("03_end").Yielding()],
            Output = Sink.Plate(cup).At(Places.Laid(places + "Cup")),
            Tutorial = new() { Speed = 2 },
        }
    );
