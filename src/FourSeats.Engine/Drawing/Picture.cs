using System.Globalization;
using System.Xml.Linq;

namespace FourSeats.Engine;

/// <summary>A drawing with its optional elements decided: one image to rasterise.</summary>
public sealed class Picture
{
    /// <summary>The attribute that makes an element of a drawing optional.</summary>
    public const string ConditionAttribute = "data-when";

    readonly HashSet<string> unmet;

    /// <param name="drawing">What is shown.</param>
    /// <param name="unmetConditions">The conditions whose elements are left out.</param>
    public Picture(Drawing drawing, IEnumerable<string> unmetConditions) =>
        (Drawing, unmet) = (drawing, [.. unmetConditions]);

    public Drawing Drawing { get; }

    /// <summary>The frame around the pivot, with y up.</summary>
    public Rect Bounds => Drawing.Bounds;

    /// <summary>A PNG or JPEG image stretched over a centred frame; null for anything else.</summary>
    public static Picture? FromImage(ReadOnlySpan<byte> image, Vector2 size)
    {
        var type = image switch
        {
            [0x89, (byte)'P', (byte)'N', (byte)'G', ..] => "png",
            [0xFF, 0xD8, 0xFF, ..] => "jpeg",
            _ => null,
        };
        if (type is null)
            return null;
        var svg = string.Create(
            CultureInfo.InvariantCulture,
            $"""
            <svg xmlns="http://www.w3.org/2000/svg">
              <image x="{-size.X / 2}" y="{-size.Y
                / 2}" width="{size.X}" height="{size.Y}" preserveAspectRatio="none"
                href="data:image/{type};base64,{Convert.ToBase64String(image)}"/>
            </svg>
            """
        );
        return new Picture(new Drawing(type, svg, Rect.Around(Vector2.Zero, size), null, []), []);
    }

    /// <summary>A whole SVG document, one pixel to the unit, that shows exactly <see cref="Bounds"/>.</summary>
    public string ToSvg()
    {
        var svg = XElement.Parse(Drawing.Svg);
        svg.Descendants()
            .Where(e => e.Attribute(ConditionAttribute) is { } when && unmet.Contains(when.Value))
            .Remove();
        svg.SetAttributeValue("width", Bounds.Size.X);
        svg.SetAttributeValue("height", Bounds.Size.Y);
        svg.SetAttributeValue(
            "viewBox",
            string.Create(
                CultureInfo.InvariantCulture,
                $"{Bounds.Min.X} {-Bounds.Max.Y} {Bounds.Size.X} {Bounds.Size.Y}"
            )
        );
        return svg.ToString(SaveOptions.DisableFormatting);
    }
}
