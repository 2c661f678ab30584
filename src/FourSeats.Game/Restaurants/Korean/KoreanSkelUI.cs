namespace FourSeats.Game.Restaurants;

/// <summary>A crock that is pressed for a spoon of gochujang, or a jug of a drink's base.</summary>
public class KoreanSkelUI(SourceDescription description) : Source(description)
{
    public KoreanSkelUI(StuffItems stuff)
        : this(Crock(stuff)) { }

    protected static SourceDescription Crock(StuffItems stuff) =>
        new()
        {
            Template = "UI_{input}",
            Name = "UI_{input}",
            Skin = "{level}",
            Input = stuff,
            Gate = TutorialGate.AsksForInput,
            Locked = Phase.Loop("0_lock"),
            Resting = Phase.Loop("1_wait"),
            Out = Phase.UntilClipEnds("2_play"),
            Closing = Phase.UntilClipEnds("3_end"),
        };
}
