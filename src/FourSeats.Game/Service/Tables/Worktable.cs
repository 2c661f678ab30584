namespace FourSeats.Game.Service;

/// <summary>A place that things are dropped on, while it is free. Its object is named by table and index.</summary>
public abstract class Worktable : Tables, IDropTarget
{
    public int m_TableID { get; private set; }

    public override bool Empty
    {
        get => base.Empty;
        set => base.Empty = Object.Require<Collider>().Enabled = value;
    }

    public override void InitTables(TableItems item, int index, Vector3 pos, Vector3 scale)
    {
        base.InitTables(item, index, pos, scale);
        (m_TableID, Object.Name) = (index, $"{item}_{index}");
    }

    public abstract bool Wants(SceneObject held);

    public abstract bool TakeDrop(SceneObject held);
}
