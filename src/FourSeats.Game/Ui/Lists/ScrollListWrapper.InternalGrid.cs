namespace FourSeats.Game.Ui;

public sealed partial class ScrollListWrapper
{
    /// <summary>The direction in which lines follow each other.</summary>
    public enum Arrangement
    {
        Horizontal,
        Vertical,
    }

    /// <summary>Lays the item objects out in lines.</summary>
    public sealed class InternalGrid
    {
        public Arrangement arrangement { get; set; }

        /// <summary>The point of the whole layout that lies on the list's object.</summary>
        public Pivot pivot { get; set; } = Pivot.TopLeft;

        public float cellWidth { get; set; } = 200;

        /// <summary>Negative for lines that follow each other downwards.</summary>
        public float cellHeight { get; set; } = -200;

        public int maxPerLine
        {
            get;
            set => field = Math.Max(1, value);
        } = 1;

        public List<SceneObject> GetChildList(ScrollListWrapper wrapper) =>
            [
                .. wrapper
                    .Object.Children.Where(child => child.Name != Destroyed)
                    .OrderBy(child => child.Name, StringComparer.Ordinal),
            ];

        public void Reposition(ScrollListWrapper wrapper) => ResetPosition(GetChildList(wrapper));

        void ResetPosition(List<SceneObject> items)
        {
            var farthest = Place((items.Count - 1) / maxPerLine, Math.Min(items.Count, maxPerLine) - 1);
            var shift = farthest * new Vector2((int)pivot % 3, (int)pivot / 3) / 2;
            foreach (var (index, item) in items.Index())
                item.LocalPosition = (Place(index / maxPerLine, index % maxPerLine) - shift).WithZ(
                    item.LocalPosition.Z
                );
        }

        Vector2 Place(int line, int position) =>
            new Vector2(cellWidth, cellHeight)
            * (arrangement == Arrangement.Horizontal ? new Vector2(line, position) : new(position, line));
    }
}
