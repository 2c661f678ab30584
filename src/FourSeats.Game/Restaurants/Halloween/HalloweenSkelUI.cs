namespace FourSeats.Game.Restaurants.Halloween;

/// <summary>A skeleton that holds out a tray of witch-finger cookies, and shows the tray empty while one is taken.</summary>
public sealed class HalloweenSkelUI()
    : Source(
        new()
        {
            Template = "UI_{input}",
            Input = StuffItems.S_512004,
            Resting = Phase.Still("UI_S_512004_{level}"),
            Out = Phase.Still("UI_S_512004_{level}_out"),
        }
    );
