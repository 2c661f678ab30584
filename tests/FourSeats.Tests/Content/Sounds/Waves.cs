using FourSeats.Content.Sounds;

namespace FourSeats.Tests.Content.Sounds;

/// <summary>Reads compiled wave files back for measuring.</summary>
static class Waves
{
    /// <summary>The first channel.</summary>
    public static float[] Decode(byte[] file) => WaveFile.Decode(file).Channels[0];

    /// <summary>The amplitude of one frequency within a stretch of time.</summary>
    public static double Strength(float[] samples, double hertz, float from, float to)
    {
        var sum = Complex.Zero;
        for (var i = Signal.Count(from); i < Signal.Count(to); i++)
            sum += Complex.FromPolarCoordinates(samples[i], Math.Tau * hertz * i / Signal.Rate);
        return 2 * sum.Magnitude / Signal.Count(to - from);
    }
}
