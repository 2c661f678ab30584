namespace FourSeats.Game.Restaurants.Ballpark;

/// <summary>
/// A soda fountain. A syrup jug dropped on it is tipped into the machine and poured into a cup, which waits in front
/// of it until it is taken. The jug stays out of sight only while it pours, and stands back once the cup is full.
/// </summary>
public sealed class BaseballJuice() : Producer(Description)
{
    /// <summary>The pour lasts its clip, whatever the make time; the cup is full as it ends.</summary>
    static readonly Phase Pouring = Phase.UntilClipEnds("02_play").Keeping(SND.BASEBALL_COLA_SND).Pouring();

    static readonly ProducerDescription Description = new()
    {
        Template = "{machine}_Prefab",
        At = Places.Laid("Fountains"),
        // Dressed as the syrup that it pours, at the player's level of that syrup.
        Skin = "{level}_{kind}",
        Start = Trigger.Drop,
        Kind = syrup => syrup == StuffItems.S_412017 ? "lemon" : "cola",
        Idle = Phase.Still("01_wait"),
        HoverScale = 1.2f,
        Phases = [Pouring, Phase.Still("03_end").Yielding().Hushing()],
        Output = Sink.Dish().At(Places.Laid("CupAtFountain")),
        Tutorial = new() { Gate = TutorialGate.Allows },
    };
}
