namespace FourSeats.Tests.Engine;

public sealed class LoudnessTests
{
    /// <summary>Seconds of a 997 Hz sine at a level in dB of full scale; minus infinity is silence.</summary>
    static float[] Tone(float seconds, double decibels, int rate) =>
        [
            .. Enumerable
                .Range(0, (int)(seconds * rate))
                .Select(i => (float)(Math.Pow(10, decibels / 20) * Math.Sin(Math.Tau * 997 * i / rate))),
        ];

    [Theory]
    [InlineData(48000, 1, 0, -3.01)] // the reference: a full sine in one channel
    [InlineData(48000, 2, 0, 0)] // both channels count
    [InlineData(44100, 1, -20, -23.01)] // the weighting is made for any rate
    [InlineData(24000, 2, -20, -20)]
    public void ASteadyToneReadsItsLevel(int rate, int channels, double decibels, double lufs)
    {
        var tone = Tone(5, decibels, rate);
        var wave = new SoundWave(rate, [.. Enumerable.Repeat(tone, channels)]);

        Assert.Equal(lufs, Loudness.Integrated(wave), 0.05);
        Assert.Equal(lufs, Loudness.Loudest(wave), 0.05);
    }

    [Theory]
    [InlineData(double.NegativeInfinity)] // silence is left out
    [InlineData(-40)] // and so is a passage 20 dB quieter than the rest
    public void SilenceAndQuietPassagesDoNotLowerTheWhole(double quiet)
    {
        float[] samples = [.. Tone(5, -20, 48000), .. Tone(10, quiet, 48000), .. Tone(5, -20, 48000)];

        // Blocks across an edge count a little.
        Assert.Equal(-23.01, Loudness.Integrated(new(48000, [samples])), 0.2);
    }

    [Fact]
    public void BassCountsForLessAndTrebleForMore()
    {
        var wave = (float hertz) =>
            new SoundWave(
                48000,
                [
                    [.. Enumerable.Range(0, 48000 * 3).Select(i => MathF.Sin(MathF.Tau * hertz * i / 48000))],
                ]
            );

        Assert.InRange(Loudness.Integrated(wave(30)), -12.5, -11.5);
        Assert.InRange(Loudness.Integrated(wave(8000)), -0.5, 0.7);
    }
}
