namespace FourSeats.Game.Restaurants.Omelet;

/// <summary>The hot-sauce bottle in its caddy, dancing on the counter; a press hands out a dash of sauce.</summary>
public sealed class OmeletSkelUI(StuffItems sauce)
    : Source(
        new SourceDescription
        {
            Template = "UI_{input}",
            Name = "UI_{input}",
            Input = sauce,
            Gate = TutorialGate.Asks,
            Resting = Phase.Loop("03_play_lv{level}"),
            Out = Phase.Loop("04_catch_lv{level}"),
        }
    );
