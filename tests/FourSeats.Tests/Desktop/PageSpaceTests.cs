using FourSeats.Desktop;
using SkiaSharp;

namespace FourSeats.Tests.Desktop;

public sealed class PageSpaceTests
{
    const int Side = 1536;

    [Fact]
    public void CellsOfMixedSizesNeverOverlapAndFillTheSquareBeforeOneIsRefused()
    {
        var (space, random, taken) = (new PageSpace(Side), new Random(7), new List<SKRectI>());
        while (true)
        {
            // Mostly small, some up to a third of the side, as the pictures of a kitchen are.
            var size = new SKSizeI(
                8 * random.Next(1, 1 + random.Next(2, 64)),
                8 * random.Next(1, 1 + random.Next(2, 64))
            );
            if (!space.TryTake(size, out var corner))
            {
                Assert.True(taken.Sum(cell => (long)cell.Width * cell.Height) > 0.85 * Side * Side);
                break;
            }
            var cell = SKRectI.Create(corner, size);
            Assert.True(new SKRectI(0, 0, Side, Side).Contains(cell), $"{cell} leaves the square");
            Assert.DoesNotContain(taken, other => other.IntersectsWith(cell));
            taken.Add(cell);
        }
    }

    [Fact]
    public void TheLastCellFitsExactlyAndNothingMoreIsTaken()
    {
        var space = new PageSpace(Side);
        foreach (var size in (SKSizeI[])[new(Side, 500), new(1000, 1036), new(536, 1036)])
            Assert.True(space.TryTake(size, out _), $"{size} does not fit");
        Assert.False(space.TryTake(new SKSizeI(8, 8), out _));
    }
}
