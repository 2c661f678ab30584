/*
 * Turns each SVG of a folder into a Drawing: flattened markup, bounds, stretch borders and the
 * conditions that its variants depend on. Job compiles the folder's library, lets MenuPictures
 * work with the result and packs it. Bounds come from the data-box attribute or else from Measure,
 * which rasterises the drawing and looks for paint. Trim measures a single variant of a compiled
 * drawing in a similar way. SVG counts y downwards and a Rect upwards, so each conversion between
 * them flips y.
 */
using System.Globalization;
using System.Text.Json;
using System.Xml.Linq;
using FourSeats.Content.Sources;
using FourSeats.Content.Tables;
using SkiaSharp;
using Svg.Skia;

namespace FourSeats.Content.Pictures;

/// <summary>Compiles a folder's SVG files into self-contained, measured drawings.</summary>
public static class PictureCompiler
{
    public const string FileKind = "svg";

    /// <summary>How far from its pivot a drawing may reach, in units.</summary>
    const float Reach = 2400;

    public static BuildJob Job(ContentFolder folder) =>
        new(
            $"pictures-{folder.Id}",
            new[] { FileKind, Menu.FileKind }.SelectMany(folder.InheritedFiles),
            output =>
            {
                var drawings = Compile(folder.Pictures);
                // Comes before the packing, so the pack holds the drawings as this call leaves
                // them.
                MenuPictures.Add(folder, drawings, output);
                output.Pack(
                    folder.Id,
                    Pack.PicturesFile,
                    JsonSerializer.SerializeToUtf8Bytes(drawings, PackJson.Default.Drawings)
                );
            }
        );

    public static Dictionary<string, Drawing> Compile(SvgLibrary library) =>
        library.Drawings.Select(source => Compile(source, library)).ToDictionary(drawing => drawing.Id);

    internal static Drawing Compile(XElement source, SvgLibrary library)
    {
        var document = SvgFlattener.Flatten(source, library);
        var svg = document.ToString(SaveOptions.DisableFormatting);
        // Such a drawing is flattened twice when the library has a padlock: the closed look needs
        // the frame of the plain drawing, which is known only after a first pass. The bounds below
        // are then taken from the second result.
        if (IsSource(SvgLibrary.IdOf(source)) && library.Find(SvgFlattener.Padlock) is not null)
        {
            document = SvgFlattener.Flatten(source, library, closed: Measure(source, svg));
            svg = document.ToString(SaveOptions.DisableFormatting);
        }
        var conditions = document
            .Descendants()
            .Attributes(Picture.ConditionAttribute)
            .Select(a => a.Value)
            .Distinct();
        // A box of '10 20 100 50' runs from (10, -70) to (110, -20). A width or height that is not
        // above 0 ends in the error.
        var bounds = Numbers(source, "data-box") switch
        {
            null => Measure(source, svg),
            [var x, var y, > 0 and var width, > 0 and var height] => new Rect(
                new(x, -y - height),
                new(x + width, -y)
            ),
            _ => throw SvgLibrary.Error(source, "data-box is 'x y width height'"),
        };
        // Borders pair left with bottom and right with top, like the lower and upper corners of a
        // Rect.
        Borders? borders = Numbers(source, "data-slice") switch
        {
            null => null,
            [var all] => new(new(all), new(all)),
            [var left, var top, var right, var bottom] => new(new(left, bottom), new(right, top)),
            _ => throw SvgLibrary.Error(source, "data-slice is one width, or 'left top right bottom'"),
        };
        // Opposite borders must add up to less than the size: 8 on each side is refused at a width
        // of 16. Without borders the pattern does not match.
        if (borders is var (low, high) && !Vector2.LessThanAll(low + high, bounds.Size))
            throw SvgLibrary.Error(
                source,
                $"data-slice leaves no middle in a drawing of {bounds.Size.X} by {bounds.Size.Y}"
            );
        return new Drawing(SvgLibrary.IdOf(source), svg, bounds, borders, [.. conditions]);
    }

    /// <summary>
    /// The parts of its drawing's frame that one variant paints at all, and solidly. Where there is no such part,
    /// the next larger frame stands in.
    /// </summary>
    internal static (Rect Painted, Rect Solid) Trim(Picture variant)
    {
        using var parser = new SKSvg();
        var bounds = variant.Bounds;
        var frame = SKRect.Create(bounds.Size.X, bounds.Size.Y);
        // A variant that yields no picture keeps its full bounds for both results.
        if (parser.FromSvg(variant.ToSvg()) is not { } picture)
            return (bounds, bounds);
        using var coverage = new Coverage(picture, frame);
        var whole = Part(Coverage.Faintest) ?? bounds;
        return (whole, Part(Coverage.Solid) ?? whole);

        Rect? Part(byte leastAlpha)
        {
            if (coverage.Around(leastAlpha) is not { } part)
                return null;
            // The spare pixel that Coverage adds on each side can reach beyond the frame.
            part.Intersect(frame);
            // With bounds from (-50, -20) to (50, 20), a part from 5 to 30 below the top edge
            // spans y from -10 to 15.
            return new Rect(
                new(bounds.Min.X + part.Left, bounds.Max.Y - part.Bottom),
                new(bounds.Min.X + part.Right, bounds.Max.Y - part.Top)
            );
        }
    }

    /// <summary>The dispensers of ingredients and the stacks of plates, which the hall may show before they open.</summary>
    static bool IsSource(string id) =>
        id.StartsWith("UI_S_", StringComparison.Ordinal) || id.StartsWith("UI_B_", StringComparison.Ordinal);

    /// <summary>
    /// An absent attribute gives null, an empty one an empty array, which the callers refuse.
    /// </summary>
    static float[]? Numbers(XElement source, string attribute) =>
        ((string?)source.Attribute(attribute))
            ?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(text =>
                float.TryParse(text, CultureInfo.InvariantCulture, out var number)
                    ? number
                    : throw SvgLibrary.Error(source, $"'{text}' in {attribute} is no number")
            )
            .ToArray();

    /// <summary>The frame around all that any variant of the drawing paints.</summary>
    static Rect Measure(XElement source, string svg)
    {
        var everything = new Picture(
            new Drawing("", svg, Rect.Around(Vector2.Zero, new(2 * Reach)), null, []),
            []
        );
        using var parser = new SKSvg();
        var picture =
            parser.FromSvg(everything.ToSvg()) ?? throw SvgLibrary.Error(source, "this is no valid SVG");

        // Each pass rasterises the frame that the last one found, so small drawings are measured exactly.
        var frame = SKRect.Create(2 * Reach, 2 * Reach);
        // The first pass squeezes 4800 units into 320 pixels, 15 units to each. A drawing 100
        // units wide then leaves a frame well under 320, which the later passes see at one pixel
        // per unit.
        for (var pass = 0; pass < 3; pass++)
        {
            using var coverage = new Coverage(picture, frame);
            frame =
                coverage.Around(Coverage.Faintest)
                ?? throw SvgLibrary.Error(source, $"'{SvgLibrary.IdOf(source)}' paints nothing");
        }
        // Rounding outwards to whole units cuts off no paint.
        var whole = SKRectI.Ceiling(frame, outwards: true);
        // The pivot lies at (2400, 2400) in the raster, so a frame from 2380 down to 2430 becomes
        // y from -30 to 20.
        return new Rect(
            new(whole.Left - Reach, Reach - whole.Bottom),
            new(whole.Right - Reach, Reach - whole.Top)
        );
    }
}
