namespace FourSeats.Desktop;

/// <summary>The largest 16:9 picture in the middle of a surface, with bars around it.</summary>
readonly record struct Letterbox(PixelSize Surface)
{
    public float PixelsPerUnit => MathF.Min(Surface.Width / Screen.Width, Surface.Height / Screen.Height);

    /// <summary>From the world, with y up, to pixels from the upper left corner.</summary>
    public Matrix3x2 ToPixels =>
        Matrix3x2.CreateScale(PixelsPerUnit, -PixelsPerUnit) * Matrix3x2.CreateTranslation(Middle);

    Vector2 Middle => new(Surface.Width / 2, Surface.Height / 2);

    public Vector2 ToWorld(Vector2 pixel) => (pixel - Middle) / new Vector2(PixelsPerUnit, -PixelsPerUnit);
}
