using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace FourSeats.Desktop;

/// <summary>The game's lettering: the first installed of some rounded faces, with a fallback for each character it lacks.</summary>
public sealed class Typeface : ITextMetrics
{
    const float MeasuringSize = 100;

    static readonly string[] Rounded =
    [
        "Fredoka",
        "Baloo 2",
        "Nunito",
        "Arial Rounded MT Bold",
        "Quicksand",
        "Varela Round",
        "Segoe UI",
    ];

    readonly SKTypeface face =
        Rounded
            .Select(family => SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold))
            .FirstOrDefault(found => found is not null)
        ?? SKTypeface.FromFamilyName("sans-serif", SKFontStyle.Bold);

    readonly ConcurrentDictionary<Rune, float> advances = new();

    Typeface() { }

    public static Typeface Installed { get; } = new();

    public float Advance(Rune rune) =>
        advances.GetOrAdd(rune, static (rune, self) => self.Measure(rune), this);

    /// <summary>The outline of a character, from the left end of the middle of its line, with y down.</summary>
    public SKPath Shape(Rune rune, float size)
    {
        using var font = Font(rune, size);
        var capitalHeight = MathF.Abs(font.Metrics.CapHeight) is > 0 and var known ? known : size * 0.7f;
        return font.GetTextPath(rune.ToString(), new SKPoint(0, capitalHeight / 2));
    }

    /// <summary>A font that has a character.</summary>
    public SKFont Font(Rune rune, float size)
    {
        var font = new SKFont(face, size)
        {
            LinearMetrics = true,
            Subpixel = true,
            Hinting = SKFontHinting.None,
        };
        if (
            !font.ContainsGlyph(rune.Value)
            && SKFontManager.Default.MatchCharacter(face.FamilyName, SKFontStyle.Bold, null, rune.Value)
                is { } other
        )
            font.Typeface = other;
        return font;
    }

    float Measure(Rune rune)
    {
        using var font = Font(rune, MeasuringSize);
        return font.MeasureText(rune.ToString()) / MeasuringSize;
    }
}
