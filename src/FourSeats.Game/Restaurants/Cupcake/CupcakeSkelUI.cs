namespace FourSeats.Game.Restaurants.Cupcake;

/// <summary>
/// A piping bag or a jug that is pressed for its filling. It squeezes while the filling is in the hand. The chocolate
/// jug is dressed as the frame that it feeds, by the frame's level.
/// </summary>
public sealed class CupcakeSkelUI(StuffItems stuff)
    : Source(
        new SourceDescription
        {
            Template = "UI_{input}",
            Skin = stuff == StuffItems.S_307009 ? "{price}" : "{level}",
            PriceOf = stuff == StuffItems.S_307009 ? MachineItems.M_307002 : null,
            Input = stuff,
            Resting = Phase.Loop("1_wait"),
            Out = Phase.Loop("2_touch"),
            Gate = TutorialGate.Asks,
        }
    );
