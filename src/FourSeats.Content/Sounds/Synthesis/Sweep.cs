using FourSeats.Content.Sources;

namespace FourSeats.Content.Sounds;

/// <summary>A frequency that glides through its points, which are spread evenly over a layer's length.</summary>
sealed class Sweep(params float[] points)
{
    public static Sweep? Read(Node? node) =>
        node is null ? null
        : node.Items.Count == 0 ? throw node.Error("expected at least one frequency")
        : new Sweep([.. node.Items.Select(point => point.Within(0.01f, Signal.Rate / 2))]);

    public float At(float progress)
    {
        var place = progress * (points.Length - 1);
        var index = (int)place;
        return index >= points.Length - 1
            ? points[^1]
            : points[index] * MathF.Pow(points[index + 1] / points[index], place - index);
    }
}
