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
