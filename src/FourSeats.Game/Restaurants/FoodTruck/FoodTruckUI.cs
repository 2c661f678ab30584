namespace FourSeats.Game.Restaurants.FoodTruck;

/// <summary>A jug of batter that lights up while a ladle of it is in the hand.</summary>
public sealed class FoodTruckUI(StuffItems batter)
    : Source(
        new()
        {
            Template = "UI_{input}",
            Input = batter,
            Gate = TutorialGate.Refuses,
            Resting = Phase.Still("UI_{input}_{level}_off"),
            Out = Phase.Still("UI_{input}_{level}_on"),
        }
    );
