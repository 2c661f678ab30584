namespace FourSeats.Engine;

/// <summary>Draws its object and all below it as one layer, which it may cut off.</summary>
public sealed class Panel : Component
{
    /// <summary>The layer's sorting order among what lies beside it.</summary>
    public int Depth { get; set; }

    /// <summary>In the object's own units: what lies outside is neither drawn nor hit.</summary>
    public Rect? ClipArea { get; set; }
}
