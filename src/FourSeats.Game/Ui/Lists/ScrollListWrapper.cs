namespace FourSeats.Game.Ui;

/// <summary>
/// Shows a list of any length, on a scroll view's content, with a fixed set of item objects. The first and the
/// last line keep theirs, so that the content spans the whole list; the lines between are moved and refilled.
/// </summary>
public sealed partial class ScrollListWrapper : Component
{
    const int SpareLines = 5;
    const string Destroyed = "destroyed";

    /// <summary>The first line, the pool, and the last line.</summary>
    List<Line> lines = [];

    /// <summary>How many lines of the pool are in use.</summary>
    int _scrollLineSize;
    OnItemRefresh? onItemRefresh;
    OnItemRefresh? onItemClick;

    public delegate void OnItemRefresh(SceneObject item, int dataIndex);

    public ScrollView ScrollView =>
        field ??=
            Object.GetInParents<ScrollView>()
            ?? throw new InvalidOperationException($"'{Name}' lies in no scroll view.");

    public Panel Panel => ScrollView.Object.Require<Panel>();

    public InternalGrid Grid { get; } = new();

    public int LineCapacity => Grid.maxPerLine;

    public int DataSize { get; private set; }

    public int DataLineSize => (DataSize + LineCapacity - 1) / LineCapacity;

    public int ItemSize => lines.Sum(line => line.members.Length);

    public int ItemLineSize => lines.Count;

    Rect View => Panel.ClipArea ?? Screen.Bounds;

    Vector2 LineDistance => ScrollView.IsVertical ? new(0, Grid.cellHeight) : new(Grid.cellWidth, 0);

    public void SetRefreshCallback(OnItemRefresh? callback) => onItemRefresh = callback;

    public void SetClickCallback(OnItemRefresh? callback) => onItemClick = callback;

    public void SpawnNewList(Template item, int dataSize, float progress)
    {
        Clear();
        InitItems(item);
        Resize(dataSize);
        SetProgress(Math.Clamp(progress, 0, 1));
    }

    public void Clear()
    {
        foreach (var item in lines.SelectMany(line => line.members))
        {
            (item.Active, item.Name) = (false, Destroyed);
            item.Destroy();
        }
        (lines, DataSize, _scrollLineSize) = ([], 0, 0);
    }

    public void InitItems(Template template)
    {
        var count = ((int)MathF.Abs(InLines(View.Size)) + SpareLines) * LineCapacity;
        var digits = $"D{$"{count}".Length}";
        for (var index = 0; index < count; index++)
        {
            var item = template.Instantiate(Object);
            item.Active = true;
            item.Name += index.ToString(digits, null);
            item.Add(new ClickListener(this));
        }
        Grid.Reposition(this);
        lines = [.. Grid.GetChildList(this).Chunk(LineCapacity).Select(members => new Line(members))];
    }

    /// <summary>Shows another number of entries with the item objects that there are.</summary>
    public void Resize(int dataSize)
    {
        if (lines is not [var first, .., var last])
            return;
        DataSize = Math.Max(0, dataSize);
        _scrollLineSize = Math.Clamp(DataLineSize - 2, 0, lines.Count - 2);
        foreach (var line in lines)
            Show(line, Line.Unused);
        if (DataLineSize > 0)
            Show(first, 0);
        if (DataLineSize > 1)
            Show(last, DataLineSize - 1);
        // Measured once here, as the view would otherwise measure in every step of a drag.
        ScrollView.ContentLength = null;
        ScrollView.ContentLength = ScrollView.MaxOffset + (ScrollView.IsVertical ? View.Size.Y : View.Size.X);
        ScrollView.Offset = Math.Min(ScrollView.Offset, ScrollView.MaxOffset);
        UpdateLines();
    }

    public void SetProgress(float progress) => ScrollView.Offset = progress * ScrollView.MaxOffset;

    public void RefreshAllItems() => lines.ForEach(Refresh);

    /// <summary>Refreshes the item that shows an entry, if one does.</summary>
    public void RefreshSpecifiedItem(int dataIndex)
    {
        if (
            dataIndex >= 0
            && dataIndex < DataSize
            && lines.Find(line => line.index == dataIndex / LineCapacity) is { } shown
        )
            onItemRefresh?.Invoke(shown.members[dataIndex % LineCapacity], dataIndex);
    }

    protected override void OnCreate() => ScrollView.Scrolled += UpdateLines;

    protected override void OnDestroy() => ScrollView.Scrolled -= UpdateLines;

    /// <summary>A way along the list, counted in lines.</summary>
    float InLines(Vector2 way) => Vector2.Dot(way, LineDistance) / LineDistance.LengthSquared();

    /// <summary>Gives the pool the lines from the view's leading edge on. It is a ring, so a line that stays keeps its objects.</summary>
    void UpdateLines()
    {
        if (_scrollLineSize == 0 || !Matrix3x2.Invert(Object.Matrix, out var toLocal))
            return;
        var view = View.Transform(ScrollView.Object.Matrix * toLocal);
        var origin = lines[0].members[0].LocalPosition.XY();
        var leading = MathF.Min(InLines(view.Min - origin), InLines(view.Max - origin));
        var start = Math.Clamp((int)leading, 1, lines[^1].index - _scrollLineSize);
        for (var index = start; index < start + _scrollLineSize; index++)
        {
            var line = lines[1 + (index - 1) % _scrollLineSize];
            if (line.index != index)
                Show(line, index);
        }
    }

    void Show(Line line, int index)
    {
        line.index = index;
        line.activeCount = index == Line.Unused ? 0 : Math.Min(LineCapacity, DataSize - index * LineCapacity);
        for (var at = 0; at < line.members.Length; at++)
        {
            line.members[at].Active = at < line.activeCount;
            if (index > 0)
                line.members[at].LocalPosition =
                    lines[0].members[at].LocalPosition + (LineDistance * index).WithZ(0);
        }
        Refresh(line);
    }

    void Refresh(Line line)
    {
        for (var at = 0; at < line.activeCount; at++)
            onItemRefresh?.Invoke(line.members[at], line.index * LineCapacity + at);
    }

    void Click(SceneObject item)
    {
        foreach (var line in lines)
        {
            if (Array.IndexOf(line.members, item, 0, line.activeCount) is not (>= 0 and var at))
                continue;
            onItemClick?.Invoke(item, line.index * LineCapacity + at);
            return;
        }
    }

    sealed class Line(SceneObject[] items)
    {
        public const int Unused = -1;

        public SceneObject[] members => items;

        /// <summary>The line of data that it shows.</summary>
        public int index { get; set; } = Unused;

        public int activeCount { get; set; }
    }

    sealed class ClickListener(ScrollListWrapper list) : Component, IPointerTarget
    {
        public void OnClick() => list.Click(Object);
    }
}
