/*
 * Turns requests to draw glyphs and pictures into entries of a shared list, stamped with the pen's
 * transform and clip. Picture settles how much of the box shows, then goes through Slices for a
 * bordered picture that is resized, or directly to Cut. Cut trims the target and source together
 * before Add appends the item. Items land in call order, so what is drawn later lies further back
 * in the list.
 */
namespace FourSeats.Engine;

/// <summary>Adds items to a draw list in one place, colour and clip.</summary>
readonly record struct Pen(List<DrawItem> Items, Matrix3x2 Transform, Color Color, Rect Clip)
{
    static readonly Rect Whole = new(Vector2.Zero, Vector2.One);

    /// <summary>
    /// The local matrix applies before the pen's own. The new pen adds to the same list and keeps
    /// the clip.
    /// </summary>
    public Pen Within(in Matrix3x2 local, Color tint) =>
        this with
        {
            Transform = local * Transform,
            Color = Color * tint,
        };

    /// <summary>
    /// The colour is used as given, without the pen's tint, and the target is only a point.
    /// </summary>
    public void Glyph(Glyph glyph, Vector2 at, Color color) =>
        Items.Add(
            new()
            {
                Glyph = glyph,
                Transform = Transform,
                Target = new(at, at),
                Sweep = 1,
                Color = color,
                Clip = Clip,
            }
        );

    public void Picture(Picture picture, Rect box, FillDirection fill = default, float amount = 1)
    {
        amount = Math.Clamp(amount, 0, 1);
        if (amount == 0 || Color.A <= 0)
            return;
        if (fill == FillDirection.Radial)
        {
            // A sweep cannot be expressed as a smaller box, so the whole picture goes out with the
            // amount beside it.
            Add(picture, box, Whole, amount);
            return;
        }
        // The side opposite the start is cut back: filling a box 80 wide to the right by 0.25
        // takes 60 off its right edge and leaves the left 20.
        var (rest, size) = (1 - amount, box.Size);
        var shown = fill switch
        {
            FillDirection.Right => box with { Max = box.Max - new Vector2(size.X * rest, 0) },
            FillDirection.Left => box with { Min = box.Min + new Vector2(size.X * rest, 0) },
            FillDirection.Up => box with { Max = box.Max - new Vector2(0, size.Y * rest) },
            _ => box with { Min = box.Min + new Vector2(0, size.Y * rest) },
        };
        if (picture.Drawing.Borders is { } borders && size != picture.Bounds.Size)
            Slices(picture, borders, box, shown);
        else
            Cut(picture, box, Whole, shown);
    }

    /// <summary>Fills a box with a picture that repeats without end, seen from an offset in whole pictures.</summary>
    public void Scrolled(Picture picture, Rect box, Vector2 offset)
    {
        // Only the fraction counts, from 0 up to 1, also for negative offsets: -0.25 becomes 0.75.
        // Two copies along each axis then cover the box, here starting at -0.75 and 0.25 of its
        // width.
        var shift = offset - new Vector2(MathF.Floor(offset.X), MathF.Floor(offset.Y));
        for (var tile = 0; tile < 4; tile++)
            Cut(picture, box.Offset((new Vector2(tile % 2, tile / 2) - shift) * box.Size), Whole, box);
    }

    /// <summary>The corners keep their shape, and shrink together when the box is too small for them.</summary>
    void Slices(Picture picture, Borders borders, Rect box, Rect shown)
    {
        var (low, high, whole) = (borders.LowerLeft, borders.UpperRight, picture.Bounds.Size);
        // Borders of 40 in a box of 20 give 0.5, so the corners are halved. The floor of one
        // avoids dividing by zero when there are no borders.
        var room = box.Size / Vector2.Max(low + high, Vector2.One);
        var scale = MathF.Min(1, MathF.Min(room.X, room.Y));
        ReadOnlySpan<Vector2> target = [box.Min, box.Min + low * scale, box.Max - high * scale, box.Max];
        ReadOnlySpan<Vector2> source = [Vector2.Zero, low / whole, Vector2.One - high / whole, Vector2.One];
        for (var cell = 0; cell < 9; cell++)
        {
            // A squeezed middle would be sampled from a smaller, blurred copy, so it is cropped instead.
            var (to, from) = (Cell(target, cell), Cell(source, cell));
            // With a picture 100 wide, borders of 20 and a box of 70, the middle is 30 wide and
            // shows 0.3 of the picture instead of 0.6. A wider box stretches the middle, as the
            // source never exceeds its cell.
            Cut(
                picture,
                to,
                Rect.Around(from.Center, Vector2.Min(from.Size, to.Size / scale / whole)),
                shown
            );
        }

        // Cells count from the lower left, row by row: cell 5 is column 2 of row 1, the right
        // edge.
        static Rect Cell(ReadOnlySpan<Vector2> lines, int cell) =>
            new(new(lines[cell % 3].X, lines[cell / 3].Y), new(lines[cell % 3 + 1].X, lines[cell / 3 + 1].Y));
    }

    void Cut(Picture picture, Rect target, Rect source, Rect shown)
    {
        var part = target.Intersect(shown);
        if (part.Size is not { X: > 0, Y: > 0 })
            return;
        // The source shrinks by the same share as the target: showing 0 to 20 of a target 80 wide
        // takes 0 to 0.25 of a whole picture.
        var ratio = source.Size / target.Size;
        Add(
            picture,
            part,
            new(source.Min + (part.Min - target.Min) * ratio, source.Min + (part.Max - target.Min) * ratio),
            1
        );
    }

    void Add(Picture picture, Rect target, Rect source, float sweep) =>
        Items.Add(
            new()
            {
                Picture = picture,
                Transform = Transform,
                Target = target,
                Source = source,
                Sweep = sweep,
                Color = Color,
                Clip = Clip,
            }
        );
}
