using System.Runtime.InteropServices;
using FourSeats.Content.Sounds;

namespace FourSeats.Tests.Content.Sounds;

/// <summary>Reads compiled wave files back for measuring.</summary>
static class Waves
{
    public static float[] Decode(byte[] file) =>
        Array.ConvertAll(
            MemoryMarshal.Cast<byte, short>(file.AsSpan(WavFile.HeaderSize)).ToArray(),
            sample => (float)sample / short.MaxValue
        );

    /// <summary>The amplitude of one frequency within a stretch of time.</summary>
    public static double Strength(float[] samples, double hertz, float from, float to)
    {
        var sum = Complex.Zero;
        for (var i = Signal.Count(from); i < Signal.Count(to); i++)
            sum += Complex.FromPolarCoordinates(samples[i], Math.Tau * hertz * i / Signal.Rate);
        return 2 * sum.Magnitude / Signal.Count(to - from);
    }
}
