namespace FourSeats.Content.Sounds;

/// <summary>A random source of our own (xorshift), so that every build makes the same sounds.</summary>
sealed class Noise
{
    uint state = 0x9E3779B9;

    /// <summary>The next value, from -1 to 1.</summary>
    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (int)state / (float)int.MaxValue;
    }

    public float Between(float least, float most) => float.Lerp(least, most, (Next() + 1) / 2);
}
