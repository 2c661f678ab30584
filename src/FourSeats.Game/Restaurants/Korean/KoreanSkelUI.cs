namespace FourSeats.Game.Restaurants.Korean;

/// <summary>A crock that is pressed for a spoon of gochujang, or a jug of a drink's base.</summary>
public class KoreanSkelUI(SourceDescription description) : Source(description)
{
    public KoreanSkelUI(StuffItems stuff)
        : this(Crock(stuff)) { }

    protected static SourceDescription Crock(StuffItems stuff) =>
        SourceDescription.TippedOut(stuff) with
        {
            Name = "UI_{input}",
        };
}
