namespace FourSeats.Engine;

public sealed partial class SceneObject
{
    /// <summary>The place relative to the parent. A smaller z is nearer.</summary>
    public Vector3 LocalPosition { get; set; }

    /// <summary>The z of a scale has no effect: depths simply add up.</summary>
    public Vector3 LocalScale { get; set; } = Vector3.One;

    /// <summary>Degrees anticlockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>A half turn about y: flips the object and reverses the z of its children.</summary>
    public bool Mirrored { get; set; }

    /// <summary>The place in the world.</summary>
    public Vector3 Position
    {
        get =>
            Parent is null ? LocalPosition : new(Vector2.Transform(LocalPosition.XY(), Parent.Matrix), Depth);
        set =>
            LocalPosition = Parent is null
                ? value
                : new(
                    Parent.ToLocal(value.XY()) ?? LocalPosition.XY(),
                    (value.Z - Parent.Depth) * Parent.DepthSign
                );
    }

    /// <summary>The scale in the world.</summary>
    public Vector2 Scale => LocalScale.XY() * (Parent?.Scale ?? Vector2.One);

    /// <summary>From this object's own units to the world's.</summary>
    public Matrix3x2 Matrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.Matrix;

    internal Matrix3x2 LocalMatrix
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(LocalScale.XY());
            if (Rotation != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            if (Mirrored)
                matrix *= Matrix3x2.CreateScale(-1, 1);
            matrix.Translation = LocalPosition.XY();
            return matrix;
        }
    }

    internal float Depth =>
        Parent is null ? LocalPosition.Z : Parent.Depth + LocalPosition.Z * Parent.DepthSign;

    int DepthSign => (Mirrored ? -1 : 1) * (Parent?.DepthSign ?? 1);

    /// <summary>A world point in this object's own units; null while the object is scaled to nothing.</summary>
    public Vector2? ToLocal(Vector2 point) =>
        Matrix3x2.Invert(Matrix, out var inverse) ? Vector2.Transform(point, inverse) : null;
}
