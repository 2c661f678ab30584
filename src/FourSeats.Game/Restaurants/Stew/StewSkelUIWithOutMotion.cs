namespace FourSeats.Game.Restaurants.Stew;

/// <summary>A crate of apples or of lemons beside the taps: a press takes a handful, as often as wanted.</summary>
public sealed class StewSkelUIWithOutMotion(StuffItems stuff)
    : Source(
        new SourceDescription
        {
            Template = "UI_{input}",
            Skin = "{level}",
            Input = stuff,
            Resting = Phase.Loop("loop"),
            Gate = TutorialGate.Asks,
        }
    );
