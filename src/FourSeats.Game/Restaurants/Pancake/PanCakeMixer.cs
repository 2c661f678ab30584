namespace FourSeats.Game.Restaurants.Pancake;

/// <summary>A stand mixer that keeps its batter turning; a press lifts a ladle of it. It is not used in a lesson.</summary>
public class PanCakeMixer(StuffItems batter)
    : Source(
        new()
        {
            Template = "UI_{input}",
            Skin = "{level}",
            Input = batter,
            Gate = TutorialGate.Refuses,
            Locked = Phase.Still("lock"),
            Resting = Phase.Loop("wait"),
            Out = Phase.Loop("on"),
        }
    );
