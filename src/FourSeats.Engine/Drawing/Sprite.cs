namespace FourSeats.Engine;

/// <summary>The way in which a picture appears as its amount grows.</summary>
public enum FillDirection
{
    Right,
    Left,
    Up,
    Down,

    /// <summary>Clockwise from twelve o'clock.</summary>
    Radial,
}

/// <summary>Shows a picture: as drawn around its own origin, or stretched or sliced to a size.</summary>
public sealed class Sprite : Widget
{
    public Picture? Picture { get; set; }

    /// <summary>The name last set with success.</summary>
    public string SpriteName { get; private set; } = "";

    /// <summary>Keeps the picture's proportions, as large as fits the size.</summary>
    public bool KeepsProportions { get; set; }

    public FillDirection Fill { get; set; }

    /// <summary>The share of the picture that shows, from 0 to 1.</summary>
    public float FillAmount { get; set; } = 1;

    /// <summary>How far the picture has slid through its box, in widths and heights. What leaves comes back on the other side.</summary>
    public Vector2 Scroll { get; set; }

    public override Rect LocalBounds =>
        Size == Vector2.Zero && Picture is not null ? Picture.Bounds.Offset(Offset) : base.LocalBounds;

    /// <summary>Shows the picture of a name. An unknown name is a miss and leaves the picture as it was.</summary>
    public void SetSprite(string name)
    {
        if ((name != SpriteName || Picture is null) && FindPicture(name) is { } picture)
            (Picture, SpriteName) = (picture, name);
    }

    internal override void Draw(Pen pen)
    {
        if (Picture is null)
            return;
        if (Scroll != Vector2.Zero)
        {
            pen.Scrolled(Picture, LocalBounds.Offset(-Offset), Scroll);
            return;
        }
        if (Size == Vector2.Zero)
        {
            pen.Picture(Picture, Picture.Bounds, Fill, FillAmount);
            return;
        }
        var box = LocalBounds.Offset(-Offset);
        if (KeepsProportions)
        {
            var ratio = Size / Picture.Bounds.Size;
            box = Rect.Around(box.Center, Picture.Bounds.Size * MathF.Min(ratio.X, ratio.Y));
        }
        pen.Picture(Picture, box, Fill, FillAmount);
    }
}
