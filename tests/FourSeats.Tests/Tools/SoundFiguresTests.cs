using FourSeats.Tools;

namespace FourSeats.Tests.Tools;

/// <summary>The figures that tell how wide, how bright and how repetitive a mix is, on sounds whose answers are known.</summary>
public sealed class SoundFiguresTests
{
    const int Rate = 48000;

    [Fact]
    public void WidthGoesFromOneInTheMiddleToNothingSharedForUnrelatedSides()
    {
        var (tone, other) = (Tone(440, 1, 0.3f), Tone(620, 1, 0.3f));

        Assert.Equal((1, double.NegativeInfinity), SoundFigures.Width(new(Rate, [tone, tone])));
        var (apart, sideToMid) = SoundFigures.Width(new(Rate, [tone, other]));
        Assert.Equal(0, apart, 0.01);
        Assert.Equal(0, sideToMid, 0.1);
        // One side is the other with as much again of another: the side is a fifth of the mid, 7 dB down.
        float[] more = [.. tone.Zip(other, (a, b) => a + b)];
        Assert.Equal(-6.99, SoundFigures.Width(new(Rate, [tone, more])).SideToMid, 2);
    }

    [Fact]
    public void BrightnessIsTheShareOfTheEnergyAboveFourKilohertz()
    {
        // A tone at 1 kHz with one at 6 kHz a hundredth as strong in power.
        float[] mix = [.. Tone(1000, 2, 0.5f).Zip(Tone(6000, 2, 0.05f), (a, b) => a + b)];
        var power = Spectrum.Power(new(Rate, [mix]), 0, mix.Length);

        Assert.Equal(1 / 1.01, 1 - Spectrum.ShareAbove(power, Rate, 4000), 0.001);
        Assert.InRange(Spectrum.FrequencyUnder(power, Rate, 0.98), 990, 1010);
        Assert.InRange(Spectrum.FrequencyUnder(power, Rate, 0.995), 5990, 6010);
    }

    [Fact]
    public void TheTruePeakIsFoundBetweenTheSamples()
    {
        // A quarter of the rate, sampled half-way between its crests: every sample reads 0.707 of the crest.
        float[] samples =
        [
            .. Enumerable.Range(0, Rate).Select(i => (float)(0.5 * Math.Sin(Math.PI * (i % 4 + 0.5) / 2))),
        ];

        Assert.Equal(0.354, samples.Max(), 0.001);
        Assert.Equal(0.5, SoundFigures.TruePeak(new(Rate, [samples])), 0.01);
    }

    /// <summary>A loop of sections comes back only when the whole has played, unless it is one section over again.</summary>
    [Theory]
    [InlineData("AABA", true, 4)]
    [InlineData("ABAC", true, 4)]
    [InlineData("AAAA", true, 1)]
    [InlineData("ABAB", true, 2)]
    [InlineData("DABCABCABCABC", false, 3)] // a recording repeats where its end was heard before
    [InlineData("ABCDBADC", false, null)] // and it may never
    public void ASoundRepeatsWhenItComesBackAsItWas(string sections, bool loop, int? period)
    {
        var parts = new Dictionary<char, float[]>
        {
            ['A'] = Chord(1.5f, 440, 554),
            ['B'] = Chord(1.5f, 392, 494),
            ['C'] = Chord(1.5f, 349, 440),
            ['D'] = Chord(1.5f, 330, 415),
        };
        float[] samples = [.. sections.SelectMany(section => parts[section])];

        var seconds = Repetition.Period(new(Rate, [samples, samples]), loop);

        Assert.Equal(period * 1.5, seconds is { } found ? Math.Round(found, 3) : null);
    }

    static float[] Tone(float hertz, float seconds, float level) =>
        [
            .. Enumerable
                .Range(0, (int)(seconds * Rate))
                .Select(i => level * MathF.Sin(MathF.Tau * hertz * i / Rate)),
        ];

    /// <summary>Two tones that swell and fade, so that no two chords are alike at any lag.</summary>
    static float[] Chord(float seconds, float low, float high) =>
        [
            .. Enumerable
                .Range(0, (int)(seconds * Rate))
                .Select(i =>
                    0.2f
                    * MathF.Sin(MathF.PI * i / (seconds * Rate))
                    * (MathF.Sin(MathF.Tau * low * i / Rate) + MathF.Sin(MathF.Tau * high * i / Rate))
                ),
        ];
}
