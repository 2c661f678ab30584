/*
 * Checks that PageSpace hands out cells that stay on the page, never overlap, and fill it well
 * before one is refused.
 */
using FourSeats.Desktop;
using SkiaSharp;

namespace FourSeats.Tests.Desktop;

public sealed class PageSpaceTests
{
    const int Side = 1536;

    [Theory]
    [InlineData(Side, Side)]
    [InlineData(Side, 384)]
    public void CellsOfMixedSizesNeverOverlapAndFillThePageBeforeOneIsRefused(int width, int height)
    {
        // The seed is fixed so that the sizes repeat. Sides are multiples of 8, at most 504 on a
        // side of 1536.
        var (space, random, taken) = (new PageSpace(width, height), new Random(7), new List<SKRectI>());
        while (true)
        {
            // Mostly small, some up to a third of the page, as the pictures of a kitchen are.
            var size = new SKSizeI(
                8 * random.Next(1, 1 + random.Next(2, width / 24)),
                8 * random.Next(1, 1 + random.Next(2, height / 24))
            );
            // The first refusal ends the loop, and by then the cells must cover more than 85
            // percent of the page.
            if (!space.TryTake(size, out var corner))
            {
                Assert.True(taken.Sum(cell => (long)cell.Width * cell.Height) > 0.85 * width * height);
                break;
            }
            var cell = SKRectI.Create(corner, size);
            Assert.True(new SKRectI(0, 0, width, height).Contains(cell), $"{cell} leaves the page");
            Assert.DoesNotContain(taken, other => other.IntersectsWith(cell));
            taken.Add(cell);
        }
    }

    [Fact]
    public void TheLastCellFitsExactlyAndNothingMoreIsTaken()
    {
        var space = new PageSpace(Side);
        // The three cells fill the page exactly: a full row 500 high, then 1000 + 536 = 1536
        // across in the remaining 1036.
        foreach (var size in (SKSizeI[])[new(Side, 500), new(1000, 1036), new(536, 1036)])
            Assert.True(space.TryTake(size, out _), $"{size} does not fit");
        Assert.False(space.TryTake(new SKSizeI(8, 8), out _));
    }
}
