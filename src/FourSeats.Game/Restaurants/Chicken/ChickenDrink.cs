namespace FourSeats.Game.Restaurants.Chicken;

/// <summary>
/// A soda fountain. It pours a cup by itself as the stage begins and again each time its cup is served, once a
/// lesson that runs points at the fountains; nothing else starts it. All three stand on the counter, and those not
/// bought yet are shut.
/// </summary>
public sealed class ChickenDrink() : Producer(Description)
{
    static readonly ProducerDescription Description = new()
    {
        Template = "{machine}_Prefab",
        Name = "{machine}_{index}",
        At = Places.Laid("Fountains"),
        Skin = "{price}",
        PriceOf = BowlItems.B_312004,
        Input = StuffItems.S_312016,
        Start = Trigger.Use,
        RunsAtStart = true,
        Locked = Phase.Loop("05_lock_lv{op}"),
        Idle = Phase.Still("01_wait_lv{op}"),
        Phases = [Phase.Stretched("03_play_lv{op}"), Phase.Still("04_end_lv{op}").Yielding()],
        Output = Sink.Plate(BowlItems.B_312004).At(Places.Laid("CupOnFountain")),
        // A lesson names the fountains by their machine, all three at once.
        Tutorial = new() { SelfStart = TutorialGate.AsksForMachine },
    };
}
