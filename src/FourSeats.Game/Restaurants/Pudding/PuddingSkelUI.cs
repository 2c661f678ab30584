namespace FourSeats.Game.Restaurants.Pudding;

/// <summary>A glass dome over the castella, which lights up while a slice is out.</summary>
public sealed class PuddingSkelUI()
    : Source(
        new()
        {
            Template = "UI_{input}",
            Input = StuffItems.S_511020,
            Resting = Phase.Still("UI_S_511020_{level}"),
            Out = Phase.Still("UI_S_511020_{level}_on"),
        }
    );
