namespace FourSeats.Game.Restaurants.Cupcake;

/// <summary>A piping bag or a jug that is pressed for its filling. It squeezes while the filling is in the hand.</summary>
public sealed class CupcakeSkelUI(StuffItems stuff)
    : Source(
        new SourceDescription
        {
            Template = "UI_{input}",
            Skin = "{level}",
            Input = stuff,
            Resting = Phase.Loop("1_wait"),
            Out = Phase.Loop("2_touch"),
            Gate = TutorialGate.AsksForInput,
        }
    );
