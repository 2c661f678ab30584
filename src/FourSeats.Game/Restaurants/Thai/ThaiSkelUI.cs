namespace FourSeats.Game.Restaurants.Thai;

/// <summary>A curry pot on the counter, simmering; a press ladles out a portion of its curry.</summary>
public sealed class ThaiSkelUI(StuffItems curry)
    : Source(
        new SourceDescription
        {
            Template = "UI_{input}",
            Name = "UI_{input}",
            Skin = "{level}",
            Input = curry,
            Gate = TutorialGate.AsksForInput,
            Resting = Phase.Loop("01_play"),
            Out = Phase.Loop("01_play") with { Sound = SND.VIET_STCOK_2_SND },
        }
    );
