using FourSeats.Content.Sources;

namespace FourSeats.Content.Tables;

/// <summary>What the cook does in one step.</summary>
enum Gesture
{
    Tap,
    Wait,
    Drag,
    Serve,
}

/// <summary>One step of cooking a dish; the game reads it as a CookStep, which explains the fields.</summary>
sealed record Step(Gesture Gesture, string Subject)
{
    public string Target { get; init; } = "";

    public string? Item { get; init; }

    public IReadOnlyList<Step> Prepare { get; init; } = [];

    public static Step Read(Node step, MenuIds ids, string suffix)
    {
        if (step["drag"] is { } dragged)
        {
            var item = MenuIds.IdIn(dragged.Text, suffix);
            return new(Gesture.Drag, ids.Name(dragged))
            {
                Target = ids.Name(step.Allow("drag", "onto").Required("onto")),
                Item = item?.StartsWith("S_", StringComparison.Ordinal) == true ? item : null,
            };
        }
        if (step["wait"] is { } machine)
            return new(Gesture.Wait, ids.Name(machine))
            {
                Item = ids.Name(step.Allow("wait", "for").Required("for")),
            };
        // A tap may name what it yields where no machine says so, such as a bag that drops a bun onto a tray.
        var tapped = ids.Name(step.Allow("tap", "for").Required("tap"));
        return new(Gesture.Tap, tapped) { Item = step["for"] is { } made ? ids.Name(made) : null };
    }

    /// <summary>Every step in the order it is done when nothing is ready yet.</summary>
    public static IEnumerable<Step> InOrder(IEnumerable<Step> steps) =>
        steps.SelectMany(step => InOrder(step.Prepare).Append(step));
}
