namespace FourSeats.Game.Data;

/// <summary>What the cook does in one step.</summary>
public enum Gesture
{
    /// <summary>Tap the subject. With an item, the tap hands that item out of a machine that is done.</summary>
    Tap,

    /// <summary>Wait until the subject, a machine, has the item ready.</summary>
    Wait,

    /// <summary>Press the subject, which yields or holds the item, and release it over the target.</summary>
    Drag,

    /// <summary>Drag the subject, a finished dish, to the target, or to the guest when the target is empty.</summary>
    Serve,
}

/// <summary>One step of cooking a dish.</summary>
/// <param name="Subject">The name of a scene object, or how it begins: "M_2002" stands for "M_2002_0" too.</param>
/// <param name="Target">Named like the subject; empty when the step has none.</param>
/// <param name="Prepare">The steps that get the item ready. Skip them when it is ready already.</param>
public sealed record CookStep(
    Gesture Gesture,
    string Subject,
    string Target,
    IReadOnlyList<CookStep> Prepare,
    StuffItems Item = StuffItems.None
)
{
    /// <summary>Every step in the order it is done when nothing is ready yet.</summary>
    public static IEnumerable<CookStep> InOrder(IEnumerable<CookStep> steps) =>
        steps.SelectMany(step => InOrder(step.Prepare).Append(step));
}
