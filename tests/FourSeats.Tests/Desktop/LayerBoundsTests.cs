/*
 * Checks that LayerBounds narrows the layers of translucent shapes without changing a pixel. One
 * test draws the same fixture through Rasteriser and through a plain parser that never calls
 * LayerBounds, then compares the bytes. The other applies LayerBounds to the parsed model and
 * looks at the bounds of its layers before and after. Both start from the SVG text that
 * Fixture.ToSvg gives.
 */
using FourSeats.Desktop;
using SkiaSharp;
using Svg.Skia;

namespace FourSeats.Tests.Desktop;

public sealed class LayerBoundsTests
{
    /// <summary>
    /// Translucent spots, strokes and groups, turned and clipped, beside what a bound would change: a mask, a blur
    /// and a translucent group that holds a masked shape. The parser bounds most layers itself, but not those of
    /// level or upright lines, whose shapes have no area.
    /// </summary>
    const string Svg = """
        <svg xmlns="http://www.w3.org/2000/svg">
          <defs>
            <mask id="m"><rect x="-60" y="-40" width="60" height="60" fill="#fff"/></mask>
            <filter id="f"><feGaussianBlur stdDeviation="6"/></filter>
            <clipPath id="c"><circle cx="120" cy="60" r="30"/></clipPath>
          </defs>
          <rect x="-200" y="-150" width="400" height="300" fill="#f6e8cc"/>
          <circle cx="-120" cy="-80" r="18" fill="#c9a04a" opacity=".55"/>
          <path d="M-150-120h40M-140-130v30" stroke="#6a7480" stroke-width="2.5" opacity=".35"/>
          <path d="M11 10.5h10" stroke="#6a7480" stroke-width="9" stroke-linecap="square" opacity=".6"/>
          <g transform="translate(-60 120) rotate(15)" opacity=".5"><path d="M-40 0h80" stroke="#d9342a" stroke-width="6"/></g>
          <path transform="translate(-40 -90) rotate(-20)" d="M-24 6q24-24 48 0q-24-11-48 0z" fill="#3a6a8a" opacity=".42"/>
          <path d="M-180 40q180-90 360 0" fill="none" stroke="#5a6470" stroke-width="14" stroke-linejoin="miter" opacity=".35"/>
          <g transform="translate(60 -60) rotate(30) scale(1.3)" opacity=".5">
            <rect x="-20" y="-10" width="40" height="20" fill="#d9342a"/>
            <circle r="8" fill="#fff" stroke="#000" stroke-width="3" opacity=".6"/>
          </g>
          <rect x="80" y="20" width="80" height="80" fill="#2a6a48" opacity=".7" clip-path="url(#c)"/>
          <rect x="-100" y="-60" width="120" height="100" fill="#8e1c18" opacity=".4" mask="url(#m)"/>
          <circle cx="-20" cy="90" r="24" fill="#1c2458" opacity=".6" filter="url(#f)"/>
          <g opacity=".5"><rect x="0" y="100" width="60" height="30" fill="#f0b83a" mask="url(#m)"/></g>
        </svg>
        """;

    /// <summary>
    /// The 400 and 300 match the sides of the background rectangle in the SVG; the upper limit on
    /// layer widths further down depends on them.
    /// </summary>
    static readonly Picture Fixture = new(
        new Drawing("spots", Svg, Rect.Around(Vector2.Zero, new(400, 300)), null, []),
        []
    );

    /// <summary>
    /// The first size draws one unit to one pixel. The other two scale by about 0.83 and 3.12, so
    /// edges fall between pixels, where a bound that is too tight would cut off a soft rim.
    /// </summary>
    [Theory]
    [InlineData(400, 300)]
    [InlineData(333, 250)]
    [InlineData(1250, 937)]
    public void TheLayersOfTranslucentShapesAreBoundedAndThePixelsStayTheSame(int width, int height)
    {
        using var bounded = Rasteriser.Draw(Fixture, new(width, height));
        using var whole = Unbounded(new(width, height));

        // Compares every byte with no tolerance, so a single pixel blended differently fails.
        Assert.Equal(whole.GetPixelSpan().ToArray(), bounded.GetPixelSpan().ToArray());
    }

    [Fact]
    public void OnlyLayersThatHoldShapesAndAreLaidOnAsUsualAreBounded()
    {
        using var parser = new SKSvg();
        parser.FromSvg(Fixture.ToSvg());
        var model = parser.Model!;
        // Must be counted before Apply, which changes this same model; the list on the next line
        // is likewise filled at once.
        var unbounded = Layers(model).Count(layer => layer.Bounds is null);
        var others = Layers(model).Where(layer => layer.Bounds is not null).ToList();

        LayerBounds.Apply(model);

        // The fixture holds two translucent shapes made of one level line alone: the square-capped
        // path and the line in the turned group. Adding another such line changes this number.
        Assert.Equal(2, unbounded);
        // The limit of 399 is one below the picture's width, so a layer still as wide as the
        // picture fails, as does one without bounds.
        Assert.All(Layers(model), layer => Assert.InRange(layer.Bounds!.Value.Width, 1, 399));
        // Layers that came with bounds must still be there, equal to before and in the same order.
        Assert.Equal(others, Layers(model).Where(others.Contains));
    }

    /// <summary>
    /// Looks at the model's own list of commands and does not descend into pictures nested in it.
    /// </summary>
    static List<ShimSkiaSharp.SaveLayerCanvasCommand> Layers(ShimSkiaSharp.SKPicture model) =>
        [.. model.Commands!.OfType<ShimSkiaSharp.SaveLayerCanvasCommand>()];

    /// <summary>As the parser draws it, every layer as large as the picture.</summary>
    static SKBitmap Unbounded(PixelSize size)
    {
        // Uses the Rasteriser's format, without which the two byte arrays could not be compared.
        // The caller disposes the bitmap.
        var bitmap = new SKBitmap(Rasteriser.Format(size));
        using var canvas = new SKCanvas(bitmap);
        using var parser = new SKSvg();
        canvas.Clear();
        canvas.Scale(size.Width / Fixture.Bounds.Size.X, size.Height / Fixture.Bounds.Size.Y);
        // The parser owns the picture it returns, so it is drawn while the parser is still alive.
        canvas.DrawPicture(parser.FromSvg(Fixture.ToSvg()));
        return bitmap;
    }
}
