namespace FourSeats.Tools;

/// <summary>What one frame took.</summary>
/// <param name="Milliseconds">From the end of the frame before it until it is on the screen.</param>
/// <param name="WorkMilliseconds">The step and the draw calls alone.</param>
/// <param name="Bytes">Allocated on the game's thread.</param>
readonly record struct FrameCost(double Milliseconds, double WorkMilliseconds, long Bytes, long DrawCalls);

/// <summary>Figures over many frames.</summary>
static class FrameCosts
{
    public static double PerSecond(this List<FrameCost> frames) =>
        1000 / frames.Average(frame => frame.Milliseconds);

    public static double Percentile(this List<FrameCost> frames, int percent, Func<FrameCost, double> cost) =>
        frames.Select(cost).Order().ElementAt((frames.Count - 1) * percent / 100);
}
