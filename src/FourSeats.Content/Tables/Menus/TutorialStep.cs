using FourSeats.Content.Sources;

namespace FourSeats.Content.Tables;

/// <summary>One step of a dish's tutorial: the chef talks, the player acts, a picture opens, or time passes.</summary>
abstract record TutorialStep
{
    /// <summary>The chef's motions that suit talking. The values are those of the tutorial table.</summary>
    public enum Face
    {
        Pleased = 2,
        Eager = 6,
        Hello = 7,
        Pointing = 8,
        Surprised = 12,
        Calm = 13,
    }

    public sealed record Say(string Text, Face Mood, bool FromRight) : TutorialStep;

    /// <summary>A tap on an object, or a drag from it when there is a target.</summary>
    public sealed record Act(string Focus, string Target) : TutorialStep;

    public sealed record Wait(int Seconds) : TutorialStep;

    /// <summary>Opens the stage's hint picture. The restaurant moves the tutorial on when that is closed.</summary>
    public sealed record Hint : TutorialStep;

    public static TutorialStep Read(Node step, MenuIds ids)
    {
        if (step["say"] is { } text)
        {
            step.Allow("say", "face", "right");
            return new Say(
                text.Text,
                step["face"]?.Choice<Face>() ?? Face.Pointing,
                step["right"]?.Flag ?? false
            );
        }
        if (step["drag"] is { } dragged)
            return new Act(ids.Name(dragged), ids.Name(step.Allow("drag", "onto").Required("onto")));
        if (step["tap"] is not null)
            return new Act(ids.Name(step.Allow("tap").Required("tap")), "");
        if (step["hint"] is { Flag: true })
            return new Hint();
        return new Wait(step.Allow("wait", "say", "drag", "tap", "hint").Required("wait").Integer);
    }
}
