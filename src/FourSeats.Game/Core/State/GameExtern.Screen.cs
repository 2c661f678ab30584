namespace FourSeats.Game.Core;

// Where the pointer and the widgets are.
public sealed partial class GameExtern
{
    /// <summary>Where the pointer acts: outside the picture, at a point far from every drop target.</summary>
    public Vector3 ScreenToWorldPoint(Vector2 pointer) =>
        Screen.Bounds.Contains(pointer) ? pointer.WithZ(0) : new(2 * Screen.Width, 2 * Screen.Height, 0);

    /// <summary>Shows a picture at a share of its natural size. Without a picture nothing changes.</summary>
    public void ChangeUITextures(Sprite widget, Picture? source, float percent = 1, float alpha = 1)
    {
        if (source is null)
            return;
        widget.Picture = source;
        widget.Size = Vector2.Truncate(source.Bounds.Size * percent);
        widget.Color = widget.Color with { A = alpha };
    }
}
