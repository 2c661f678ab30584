namespace FourSeats.Game.Ui;

/// <summary>A track whose thumb shows which part of a list is in view, and follows the pointer while it is pressed.</summary>
public sealed class ScrollBar(ScrollView view) : Component, IPointerTarget
{
    const float ShortestThumb = 90;

    /// <summary>Where the thumb is held, from its middle.</summary>
    float? grip;

    /// <summary>From 0 at the list's start to 1 at its end.</summary>
    public float Value
    {
        get => view.MaxOffset > 0 ? view.Offset / view.MaxOffset : 0;
        set => view.Offset = value * view.MaxOffset;
    }

    Sprite Track => field ??= Object.Require<Sprite>();

    Sprite Thumb => field ??= Object.Require<Sprite>("Thumb");

    float Travel => Track.Width - Thumb.Width;

    float Pointer => Object.ToLocal(World.Input.Position)?.X ?? 0;

    public void OnPress(bool down)
    {
        var fromMiddle = Pointer - Thumb.Object.LocalPosition.X;
        grip =
            !down ? null
            : MathF.Abs(fromMiddle) <= Thumb.Width / 2 ? fromMiddle
            : 0;
    }

    // A vertical bar is a horizontal one that its template turns.
    protected override void Update()
    {
        var length = view.ContentLength ?? 0;
        Object.Alpha = view.CanScroll ? 1 : 0;
        if (!view.CanScroll || length <= 0)
            return;
        Thumb.Width = MathF.Max(ShortestThumb, Track.Width * (1 - view.MaxOffset / length));
        if (grip is { } held)
            Value = (Pointer - held) / Travel + 0.5f;
        Thumb.Object.LocalPosition = new((Value - 0.5f) * Travel, 0, 0);
    }
}
