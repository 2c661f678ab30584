using FourSeats.Desktop;

namespace FourSeats.Tests.Desktop;

public sealed class ScreenPartsTests
{
    const int Width = 1000;
    const int Height = 600;

    /// <summary>
    /// A box that is hidden is cut out of a picture's part only where that adds no part, and one that is made
    /// opaque only where that spares more pixels than the parts it adds cost; what is left covers every other pixel
    /// once, and what is made opaque moves from blending to replacing.
    /// </summary>
    [Theory]
    [InlineData(false, 400, 200, 200, 200, false)] // a large box in the middle would add three parts
    [InlineData(false, 0, 0, 3, Height, true)] // a narrow one down a whole side adds none
    [InlineData(false, -50, -50, 100, 100, false)] // over a corner: one part more
    [InlineData(false, -50, 300, Width + 100, 400, true)] // across the whole bottom: one part for one
    [InlineData(true, 400, 200, 200, 200, true)] // four parts for forty thousand pixels replaced
    [InlineData(true, 455, 255, 90, 90, false)] // replacing spares only a part of each pixel
    [InlineData(true, 490, 290, 20, 20, false)]
    public void ABoxIsCutOutOnlyWhereItSparesMoreThanItCosts(
        bool opaque,
        int x,
        int y,
        int width,
        int height,
        bool cut
    )
    {
        var parts = new ScreenParts();
        var box = new Rect(new(x, y), new(x + width, y + height));
        parts.Add(new(Vector2.Zero, new(Width, Height)));
        if (opaque)
            parts.MakeOpaque(box);
        else
            parts.Hide(box);

        var blended = Paint(parts.Blended);
        var replaced = Paint(parts.Opaque);
        for (var py = 0; py < Height; py++)
        {
            for (var px = 0; px < Width; px++)
            {
                var inBox = px >= x && px < x + width && py >= y && py < y + height;
                var (drawn, made) = (blended[px, py] + replaced[px, py], replaced[px, py]);
                Assert.True(drawn <= 1, $"{px},{py} is drawn {drawn} times");
                Assert.Equal(cut && inBox && !opaque ? 0 : 1, drawn);
                Assert.Equal(cut && inBox && opaque ? 1 : 0, made);
            }
        }
        if (!cut)
            Assert.Equal(1, parts.Blended.Length);
    }

    [Fact]
    public void ManyScatteredBoxesLeaveAPictureInFewParts()
    {
        var parts = new ScreenParts();
        parts.Add(new(Vector2.Zero, new(Width, Height)));
        for (var i = 0; i < 40; i++)
            parts.MakeOpaque(new(new(i * 25, i * 15), new(i * 25 + 12, i * 15 + 12)));
        Assert.Equal(1, parts.Blended.Length);
        parts.MakeOpaque(new(new(100, 100), new(900, 500)));
        Assert.Equal(4, parts.Blended.Length);
        // What is hidden later along a whole side only shortens a part.
        parts.Hide(new(new(-10, 550), new(Width + 10, Height + 10)));
        Assert.Equal(4, parts.Blended.Length);
        Assert.Equal(550, parts.Blended.ToArray().Max(part => part.Max.Y));
    }

    static int[,] Paint(ReadOnlySpan<Rect> boxes)
    {
        var counts = new int[Width, Height];
        foreach (var box in boxes)
        {
            for (var py = (int)box.Min.Y; py < (int)box.Max.Y; py++)
            {
                for (var px = (int)box.Min.X; px < (int)box.Max.X; px++)
                    counts[px, py]++;
            }
        }
        return counts;
    }
}
