/*
 * Adds checked reads to Node for recipes and scores: each returns a usable value or throws an
 * error raised on the node concerned.
 */
using FourSeats.Content.Sources;

namespace FourSeats.Content.Sounds;

/// <summary>The kinds of value that recipes and scores are written in.</summary>
static class SoundNodes
{
    /// <summary>
    /// Both bounds are allowed, and NaN is refused because it fails either comparison.
    /// </summary>
    public static float Within(this Node node, float least, float most) =>
        node.Number >= least && node.Number <= most
            ? node.Number
            : throw node.Error(FormattableString.Invariant($"expected {least} to {most}, not {node.Text}"));

    public static float[] Positives(this Node node, int count) =>
        node.Numbers(count, count) is var numbers && numbers.Min() > 0
            ? numbers
            : throw node.Error("expected numbers above 0");

    /// <summary>
    /// Repeated spaces yield no empty words.
    /// </summary>
    public static string[] Words(this Node node) =>
        node.Text.Split(' ', StringSplitOptions.RemoveEmptyEntries) is [_, ..] words
            ? words
            : throw node.Error("this cannot be empty");
}
