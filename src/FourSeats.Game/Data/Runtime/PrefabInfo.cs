namespace FourSeats.Game.Data;

/// <summary>How a one-picture dish is placed in an order balloon.</summary>
public sealed class PrefabInfo(GoodsInfo info, float scale, float top)
{
    public GoodsInfo Info { get; } = info;
    public Vector3 Scale { get; } = new(scale, scale, 1);
    public float Ypos { get; } = top;
}
