namespace FourSeats.Game.Restaurants.Sichuan;

/// <summary>A crock on the counter that a press dips a portion from: chilli oil, or mantou from the steamer basket.</summary>
public sealed class SichuanSkelUI(StuffItems input, string resting)
    : Source(
        new SourceDescription
        {
            Template = "UI_{input}",
            Name = "UI_{input}",
            Skin = "{level}",
            Input = input,
            Gate = TutorialGate.AsksForInput,
            Resting = Phase.Loop(resting),
        }
    );
