namespace FourSeats.Engine;

/// <summary>Lays out the active children of its object in cells, from left to right and then downwards.</summary>
public sealed class Grid : Component
{
    public Vector2 Cell { get; set; }

    /// <summary>Cells in a row; 0 puts all in one row.</summary>
    public int Columns { get; set; }

    /// <summary>Centres the cells on the object, rather than starting with the first cell there.</summary>
    public bool Centered { get; set; }

    /// <summary>Call after adding, hiding or removing children.</summary>
    public void Reposition()
    {
        var cells = Object.Children.Where(child => child is { Active: true, IsDoomed: false }).ToList();
        var columns = Columns > 0 ? Math.Min(Columns, cells.Count) : cells.Count;
        for (var i = 0; i < cells.Count; i++)
        {
            var place =
                Place(i) - (Centered ? new Vector2(columns - 1, Place(cells.Count - 1).Y) / 2 : Vector2.Zero);
            cells[i].LocalPosition = (place * Cell).WithZ(cells[i].LocalPosition.Z);
        }

        Vector2 Place(int index) => new(index % columns, -(index / columns));
    }

    protected internal override void OnStart() => Reposition();
}
