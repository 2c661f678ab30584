/*
 * Checks how Coverage splits a picture into inked parts, which need drawing, and solid parts,
 * which hide what lies beneath, and where these land on the screen. Parts are fractions of the
 * picture from 0 to 1; Texels turns them back into texels of the fixture. A Quad's matrix then
 * takes them to pixels, with y pointing up in the quad and down on the screen. The tests go
 * through the texels or pixels one by one and compare the parts with the bitmap itself. The last
 * test covers the renderer's snapping of a quad to whole pixels.
 */
using FourSeats.Desktop;
using SkiaSharp;

namespace FourSeats.Tests.Desktop;

public sealed class CoverageTests
{
    const int Width = 320;
    const int Height = 200;

    /// <summary>A solid block, a faint dot just past a tile's edge, a half-clear band and clear space around them.</summary>
    static SKBitmap Fixture()
    {
        var bitmap = new SKBitmap(Rasteriser.Format(new(Width, Height)));
        bitmap.Erase(SKColors.Transparent);
        bitmap.Erase(SKColors.Red, new SKRectI(0, 0, 200, 110));
        bitmap.Erase(new SKColor(0, 0, 255, 128), new SKRectI(0, 150, 200, 158));
        // No other ink is near, so this dot alone must make the inked parts reach back over the
        // edge to column 287 and row 31.
        bitmap.SetPixel(288, 32, new SKColor(255, 255, 255, 10));
        return bitmap;
    }

    [Fact]
    public void InkedPartsHoldEveryTexelThatABilinearFilterReachesAndSolidPartsOnlyOpaqueOnes()
    {
        using var bitmap = Fixture();
        var coverage = Coverage.Of(bitmap);
        var inked = new bool[Width, Height];
        foreach (var part in coverage.Inked.Select(Texels))
        {
            for (var y = part.Top; y < part.Bottom; y++)
            {
                for (var x = part.Left; x < part.Right; x++)
                {
                    // An overlap would draw a half-clear texel twice and make it look denser.
                    Assert.False(inked[x, y], $"{x},{y} lies in two inked parts");
                    inked[x, y] = true;
                }
            }
        }
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                if (bitmap.GetPixel(x, y).Alpha == 0)
                    continue;
                // A bilinear filter mixes neighbouring texels, so ink also shows in samples taken
                // just beside it. Leaving out a clear neighbour would cut off that soft edge.
                foreach (var (nx, ny) in Around(x, y))
                    Assert.True(inked[nx, ny], $"{nx},{ny} is left out, beside ink at {x},{y}");
            }
        }
        // One part over the whole picture would pass the checks above, so at most 48000 of the
        // 64000 texels may be inked.
        Assert.InRange(inked.Cast<bool>().Count(texel => texel), 1, Width * Height * 3 / 4);

        // Without this, a picture with no solid parts would pass the loop below unchecked.
        Assert.NotEmpty(coverage.Solid);
        foreach (var part in coverage.Solid.Select(Texels))
        {
            for (var y = part.Top; y < part.Bottom; y++)
            {
                for (var x = part.Left; x < part.Right; x++)
                {
                    // A sample near a solid part's border mixes in the texel beside it, so that
                    // one must be opaque too. Column 199 of the red block therefore cannot be
                    // solid, because column 200 is clear.
                    foreach (var (nx, ny) in Around(x, y))
                        Assert.True(bitmap.GetPixel(nx, ny).Alpha == 255, $"{nx},{ny} is not opaque");
                }
            }
        }
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(0.8333, 0.4)]
    [InlineData(1.37, 0.77)]
    public void InkedPartsOnTheScreenNeitherOverlapNorLeaveOutAPixelThatSamplesInk(float scale, float shift)
    {
        using var bitmap = Fixture();
        var coverage = Coverage.Of(bitmap);
        var size = new Vector2(Width, Height) * scale;
        // The matrix flips y and moves the picture down by its height, so its top lands at the
        // shift and its first row of texels is uppermost on the screen.
        var quad = new Quad(
            new(Vector2.Zero, size),
            Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateTranslation(shift, size.Y + shift),
            new(Vector2.Zero, Vector2.One),
            Color.White
        );
        var parts = coverage.Inked.Select(part => Coverage.OnScreen(quad, part, within: false)).ToList();
        // Comparing a part only with later ones covers each pair once and never a part with
        // itself.
        foreach (var (index, part) in parts.Index())
            Assert.DoesNotContain(parts.Skip(index + 1), other => PixelBox.Overlap(part, other));
        for (var y = 0; y < (int)(size.Y + shift); y++)
        {
            for (var x = 0; x < (int)(size.X + shift); x++)
            {
                // The texel under the middle of the pixel, and the filter reaches the next one.
                var texel = (new Vector2(x + 0.5f, y + 0.5f) - new Vector2(shift)) / scale;
                // Floor sends a position just outside to -1, where a cast would give 0. At scale
                // 1.37 and shift 0.77, pixel 0 lies at texel -0.2 and must be skipped.
                var (tx, ty) = ((int)MathF.Floor(texel.X), (int)MathF.Floor(texel.Y));
                if (tx < 0 || ty < 0 || tx >= Width || ty >= Height || bitmap.GetPixel(tx, ty).Alpha == 0)
                    continue;
                Assert.True(
                    parts.Any(part => part.Contains(new(x + 0.5f, y + 0.5f))),
                    $"{x},{y} samples ink at {tx},{ty} and is in no part"
                );
            }
        }
    }

    [Theory]
    [InlineData(40, 40, true)]
    [InlineData(150, 90, false)]
    public void ASmallPictureIsCutOnlyWhereThatLeavesOutMuchAndKnowsWhereItIsSolid(
        int inkWidth,
        int inkHeight,
        bool cut
    )
    {
        // Ink in one corner and along the far edges, as a picture's ink box has it, and clear space between.
        using var bitmap = new SKBitmap(Rasteriser.Format(new(160, 100)));
        bitmap.Erase(SKColors.Transparent);
        bitmap.Erase(SKColors.Red, new SKRectI(0, 0, inkWidth, inkHeight));
        // This speck stretches the ink box over the whole picture, so trimming the clear border
        // cannot replace cutting.
        bitmap.Erase(SKColors.Red, new SKRectI(158, 98, 160, 100));
        var coverage = Coverage.OfSmall(bitmap);
        Assert.NotNull(coverage);
        if (!cut)
        {
            // Not cut, but its solid block hides what lies under it.
            Assert.Equal([new Rect(Vector2.Zero, Vector2.One)], coverage.Inked);
            var solid = Assert.Single(coverage.Solid);
            // The block is 150 by 90 texels, but the solid part ends at 144 by 80, the last
            // multiples of 16 inside it.
            Assert.Equal(new Rect(Vector2.Zero, new(144 / 160f, 80 / 100f)), solid);
            return;
        }
        // Once the picture is cut it reports no solid part, although the 40 by 40 block is opaque.
        Assert.Empty(coverage.Solid);
        var inked = coverage
            .Inked.Select(part => new SKRect(
                part.Min.X * 160,
                part.Min.Y * 100,
                part.Max.X * 160,
                part.Max.Y * 100
            ))
            .ToList();
        for (var y = 0; y < 100; y++)
        {
            for (var x = 0; x < 160; x++)
            {
                if (bitmap.GetPixel(x, y).Alpha != 0)
                    Assert.Contains(inked, part => part.Contains(x + 0.5f, y + 0.5f));
            }
        }
        // The parts must cover less than 8000 of the 16000 texels, or cutting would gain little.
        Assert.True(inked.Sum(part => part.Width * part.Height) < 160 * 100 / 2);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(0.25f)]
    public void AnInkedPartThatReachesThePicturesEdgeKeepsItThoughItLiesBetweenPixels(float shift)
    {
        using var bitmap = Fixture();
        var coverage = Coverage.Of(bitmap);
        var size = new Vector2(Width, Height) * 0.8333f;
        var quad = new Quad(
            new(Vector2.Zero, size),
            Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateTranslation(shift, size.Y + shift),
            new(Vector2.Zero, Vector2.One),
            Color.White
        );
        // The picture's box in pixels without rounding, so its left edge lies at the shift, such
        // as 0.5.
        var shown = Coverage.Exact(quad, quad.Source);
        var parts = coverage.Inked.Select(part => Coverage.OnScreen(quad, part, shown)).ToList();
        Assert.Equal(shown.Min.X, parts.Min(part => part.Min.X));
        Assert.Equal(shown.Min.Y, parts.Min(part => part.Min.Y));
        foreach (var part in parts)
        {
            // An edge is either the picture's own, kept as it is, or lies on a whole pixel.
            // Rounding the outer ones as well would move the picture's border.
            Assert.True(part.Min.X == shown.Min.X || part.Min.X == MathF.Round(part.Min.X), $"{part}");
            Assert.True(part.Max.X == shown.Max.X || part.Max.X == MathF.Round(part.Max.X), $"{part}");
        }
    }

    [Fact]
    public void ASolidPartHidesOnlyWhatTheQuadShowsOfIt()
    {
        // The top left quarter of a picture, drawn at twice its size, as a nine-slice draws a corner.
        var quad = new Quad(
            new(Vector2.Zero, new(100, 100)),
            Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateTranslation(10, 110),
            new(Vector2.Zero, new(0.5f)),
            Color.White
        );
        // Half the picture fills 100 pixels, so the whole would take 200. The part begins at 0.1 *
        // 200 + 10 = 30, and its end at 0.9 is cut back to the 0.5 that the quad shows, which is
        // pixel 110.
        var hidden = Coverage.Hidden(quad, new(new(0.1f), new(0.9f)));
        Assert.Equal(new Rect(new(30, 30), new(110, 110)), hidden);
        // What it hides and where it is drawn opaque end between the renderer's squares of four pixels.
        Assert.Equal(new Rect(new(32, 32), new(108, 108)), Coverage.InSquares(hidden));
    }

    /// <summary>
    /// A picture whose rounded edges span as many pixels as it has texels lands on them, a texel to each, mirrored or
    /// not; one that would span more or fewer, or that is shown in part from between texels, stays where it was.
    /// </summary>
    [Theory]
    [InlineData(10.05f, 1000.4f, false, 1, true)]
    [InlineData(10.05f, 1000.4f, true, 1, true)]
    [InlineData(10.3f, 1000.4f, false, 1, false)] // its edges round to 10 and 1011
    [InlineData(10.4f, 999.7f, false, 0.5f, true)]
    [InlineData(10.05f, 1050, false, 1, false)]
    [InlineData(10.05f, 1000.4f, false, 0.3333f, false)]
    public void APictureThatSpansItsTexelsInPixelsGoesTexelForPixel(
        float left,
        float width,
        bool mirrored,
        float shownShare,
        bool snaps
    )
    {
        var texture = new Vector2(1000, 500);
        var source = new Rect(Vector2.Zero, new(shownShare, 1));
        // The height fits in all cases: 20.3 and 520.1 round to 20 and 520, exactly 500 texels.
        // Only the width decides, as when 10.05 and 1010.45 round to 10 and 1010.
        var size = new Vector2(width * shownShare, 499.8f);
        // Mirroring turns x around, so the matrix adds the width again and the box on the screen
        // stays the same.
        var quad = new Quad(
            new(Vector2.Zero, size),
            Matrix3x2.CreateScale(mirrored ? -1 : 1, -1)
                * Matrix3x2.CreateTranslation(left + (mirrored ? size.X : 0), 20.3f + size.Y),
            source,
            Color.White
        );
        var placed = Renderer.TexelForPixel(quad, texture);
        if (!snaps)
        {
            // A quad that does not fit comes back unchanged, not partly rounded.
            Assert.Equal(quad, placed);
            return;
        }
        var (was, now) = (Coverage.Exact(quad, source), Coverage.Exact(placed, source));
        Assert.Equal(new Rect(Vector2.Round(was.Min), Vector2.Round(was.Max)), now);
        Assert.Equal(source.Size * texture, now.Size);
        // Mirrored, the picture's first texel stays on the right.
        var first = Vector2.Transform(placed.Target.Min, placed.ToPixels);
        Assert.Equal(mirrored ? now.Max.X : now.Min.X, first.X);
    }

    /// <summary>
    /// Rounds because a fraction times the size can fall just below the whole number, and a cast
    /// would then lose a texel.
    /// </summary>
    static SKRectI Texels(Rect part) =>
        new(
            (int)MathF.Round(part.Min.X * Width),
            (int)MathF.Round(part.Min.Y * Height),
            (int)MathF.Round(part.Max.X * Width),
            (int)MathF.Round(part.Max.Y * Height)
        );

    /// <summary>
    /// Gives the texel itself and its neighbours, nine in all, less those outside the picture: a
    /// corner has four.
    /// </summary>
    static IEnumerable<(int X, int Y)> Around(int x, int y) =>
        from dy in new[] { -1, 0, 1 }
        from dx in new[] { -1, 0, 1 }
        let at = (X: x + dx, Y: y + dy)
        where at.X >= 0 && at.Y >= 0 && at.X < Width && at.Y < Height
        select at;
}
