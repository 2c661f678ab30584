namespace FourSeats.Game.Service;

/// <summary>A row of places on which plates wait.</summary>
public enum TABLE_TYPE
{
    NONE = -1,
    FIRST,
    SECOND,
    THIRD,
    FOURTH,
    FIFTH,
    SIXTH,
}

/// <summary>A place that was reserved for a plate.</summary>
/// <param name="idx">Its index in the row, or -1 when the row was full.</param>
public readonly record struct BowlData(int idx, Vector3 pos, Vector3 scale)
{
    public static BowlData None => new(-1, Vector3.Zero, Vector3.Zero);
}

/// <summary>One place for a plate. It knows only whether it is free; the plate remembers where it stands.</summary>
public class Tables : Component
{
    readonly List<Rect> foodLies = [];

    /// <summary>
    /// Where food laid on the place lies, box by box: what its row gets, measured as the hall is built, so that what
    /// is set down beside it can keep clear of it while it is still empty.
    /// </summary>
    public IReadOnlyList<Rect> FoodLies => foodLies;

    /// <summary>Learns where food laid on the place lies.</summary>
    public void Expect(IEnumerable<Rect> boxes) => foodLies.AddRange(boxes);

    public virtual bool Empty { get; set; }

    public virtual void InitTables(TableItems item, int index, Vector3 pos, Vector3 scale) =>
        (Object.Position, Object.LocalScale, Empty) = (pos, scale, true);

    /// <summary>Runs when the restaurant has laid a plate of its own on the place.</summary>
    public virtual void OnLaid() { }

    public Vector3 GetObjPos() => Object.Position;

    public Vector3 GetObjScale() => Object.LocalScale;
}
