namespace FourSeats.Game.Restaurants.Bakery;

/// <summary>A piping bag of cream or meringue on its hook, lit while its portion is in the hand.</summary>
public class BakerySpriteUI(SourceDescription description) : Source(description)
{
    public BakerySpriteUI(StuffItems cream)
        : this(Bag(cream)) { }

    protected static SourceDescription Bag(StuffItems cream) =>
        new()
        {
            Template = "UI_{input}",
            Input = cream,
            Gate = TutorialGate.AsksForInput,
            Resting = Phase.Still("UI_{input}_{level}_off"),
            Out = Phase.Still("UI_{input}_{level}_on"),
        };
}
