/*
 * Sends silence and then a sudden loud tone through a Limiter, and checks both the height of the
 * output and the gain behind it.
 */
namespace FourSeats.Tests.Engine;

public sealed class LimiterTests
{
    const int Rate = 48000;

    [Theory]
    [InlineData(4, 1000)]
    [InlineData(1.5, 60)]
    [InlineData(20, 5000)]
    public void ASuddenLoudToneIsTurnedDownBeforeItArrivesNotClipped(float amplitude, float hertz)
    {
        var delay = Limiter.Delay(Rate);
        float[] input =
        [
            .. new float[Rate / 10],
            .. Enumerable.Range(0, Rate / 2).Select(i => amplitude * MathF.Sin(MathF.Tau * hertz * i / Rate)),
        ];
        // Process works in place, so the input is kept apart to divide by later.
        var output = (float[])input.Clone();

        new Limiter(Rate, channels: 1).Process(output);

        Assert.InRange(output.Max(MathF.Abs), 0.8f * Limiter.Ceiling, Limiter.Ceiling);
        // Where the tone is strong, the output is the tone times a gain that glides, which clipping would not be.
        var gains = Enumerable
            .Range(delay, input.Length - delay)
            .Where(i => MathF.Abs(input[i - delay]) > 0.5f)
            .Select(i => (At: i, Gain: output[i] / input[i - delay]))
            .ToList();
        // The gain may cross its whole range in no less than the delay, give or take a hundredth.
        // Samples near zero were left out, so two neighbours here can lie several samples apart
        // and are allowed that many times the change.
        Assert.All(
            gains.Zip(gains.Skip(1)),
            pair =>
                Assert.InRange(
                    Math.Abs(pair.Second.Gain - pair.First.Gain),
                    0,
                    (pair.Second.At - pair.First.At) * 1.01f / delay
                )
        );
    }
}
