namespace FourSeats.Engine;

/// <summary>A component that is drawn. Switching it off hides it and leaves the rest of its object alone.</summary>
public abstract class Visual : Component
{
    /// <summary>Multiplies the colours drawn.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Shifts what is drawn from the object's pivot.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>The pack whose pictures are meant by name: that of the template, or the common one.</summary>
    public Pack Pack
    {
        get => field ??= World.Resources.Common;
        set;
    }

    /// <summary>The box in the world around what this draws now; null when that is nothing.</summary>
    public Rect? MeasureDrawn()
    {
        var boxes = MeasureEachDrawn();
        return boxes.Count == 0 ? null : boxes.Aggregate((all, one) => all.Union(one));
    }

    /// <summary>
    /// The box in the world around each part of what this draws now, as each part of a rig: apart, they follow the
    /// shape of what is drawn more closely than the box around them all.
    /// </summary>
    public List<Rect> MeasureEachDrawn() =>
        [.. DrawnNow().Select(item => item.Target.Transform(item.Transform))];

    /// <summary>What this draws now, placed in the world as a draw list places it.</summary>
    public List<DrawItem> DrawnNow()
    {
        List<DrawItem> items = [];
        Draw(new Pen(items, Matrix3x2.CreateTranslation(Offset) * Object.Matrix, Color, Screen.Bounds));
        return items;
    }

    internal abstract void Draw(Pen pen);

    private protected Picture? FindPicture(string name)
    {
        var picture = Pack.FindPicture(name);
        if (picture is null)
            World.Misses.Record("picture", $"{Pack.Id}/{name}");
        return picture;
    }
}
