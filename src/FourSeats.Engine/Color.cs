/*
 * Holds a colour as four floats, with the arithmetic for tinting, blending and fading it and a
 * reader for hexadecimal text. The operations return new values and clamp nothing.
 */
using System.Globalization;

namespace FourSeats.Engine;

/// <summary>A colour with channels from 0 to 1, not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color Lerp(Color from, Color to, float t) =>
        new(
            float.Lerp(from.R, to.R, t),
            float.Lerp(from.G, to.G, t),
            float.Lerp(from.B, to.B, t),
            float.Lerp(from.A, to.A, t)
        );

    /// <summary>Reads 3, 4, 6 or 8 hexadecimal digits, with or without a leading '#'.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        // Text that cannot be read leaves white in the result.
        color = White;
        text = text.TrimStart('#');
        if (
            text.Length is not (3 or 4 or 6 or 8)
            || !uint.TryParse(text, NumberStyles.AllowHexSpecifier, null, out var value)
        )
            return false;
        var bits = text.Length > 4 ? 8 : 4;
        var full = (1u << bits) - 1;
        // Three or six digits carry no alpha, so a full one is appended: "F80" becomes F80F, which
        // gives red 1, green 8/15, blue 0 and alpha 1.
        if (text.Length is 3 or 6)
            value = value << bits | full;
        color = new(Channel(3), Channel(2), Channel(1), Channel(0));
        return true;

        // Index 0 is the lowest group of bits, the alpha; dividing by the largest value of a group
        // maps it to 0 to 1.
        float Channel(int index) => (value >> index * bits & full) / (float)full;
    }

    public Color Faded(float alpha) => this with { A = A * alpha };
}
