namespace FourSeats.Game.Restaurants.Xmas;

/// <summary>A jug of cider or cocoa rocking on its hook; a press hands out a pour, and the jug sways until it comes back.</summary>
public sealed class XmasSkelUI(StuffItems drink)
    : Source(
        new SourceDescription
        {
            Template = "UI_{input}",
            Name = "UI_{input}",
            Skin = "{level}",
            Input = drink,
            Gate = TutorialGate.Asks,
            Resting = Phase.Loop("01_wait"),
            Out = Phase.Loop("02_play"),
        }
    );
