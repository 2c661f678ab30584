using System.Runtime.InteropServices;

namespace FourSeats.Engine;

/// <summary>A visual, collider or panel with all that it inherits from the objects above it.</summary>
readonly record struct Placed(
    Component? Item,
    Matrix3x2 Matrix,
    float Alpha,
    Rect Clip,
    int Order,
    float Depth,
    int Index
);

/// <summary>
/// Sorts the scene from back to front: by order, then from far to near, then in tree order. A panel takes
/// one place among its neighbours and its contents are sorted among themselves.
/// </summary>
sealed class PaintOrder
{
    static readonly Placed Top = new(null, Matrix3x2.Identity, 1, Screen.Bounds, 0, 0, 0);

    readonly List<Placed> sorted = [];
    readonly Stack<List<Placed>> spareLayers = new();

    public ReadOnlySpan<Placed> OfAll(World world)
    {
        sorted.Clear();
        var layer = NewLayer();
        foreach (var root in world.Scene.RootList)
        {
            if (root != world.UiRoot)
                Gather(root, Top, layer);
        }
        Flush(layer);
        return WithUi(world);
    }

    public ReadOnlySpan<Placed> OfUi(World world)
    {
        sorted.Clear();
        return WithUi(world);
    }

    ReadOnlySpan<Placed> WithUi(World world)
    {
        var layer = NewLayer();
        Gather(world.UiRoot, Top, layer);
        Flush(layer);
        return CollectionsMarshal.AsSpan(sorted);
    }

    List<Placed> NewLayer() => spareLayers.TryPop(out var layer) ? layer : [];

    static void Gather(SceneObject node, in Placed parent, List<Placed> layer)
    {
        if (!node.Active)
            return;
        var place = parent with
        {
            Matrix = Matrix3x2.CreateScale(node.Get<Button>()?.Swell ?? 1) * node.LocalMatrix * parent.Matrix,
            Alpha = node.Alpha * parent.Alpha,
            Order = node.Order ?? parent.Order,
            Depth = node.Depth,
        };
        if (node.Get<Panel>() is { Enabled: true } panel)
            layer.Add(place with { Item = panel, Order = panel.Depth, Index = layer.Count });
        else
            GatherContents(node, place, layer);
    }

    static void GatherContents(SceneObject node, in Placed place, List<Placed> layer)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is (Visual or Collider) and { Enabled: true } item)
                layer.Add(place with { Item = item, Index = layer.Count });
        }
        for (var i = 0; i < node.Children.Count; i++)
            Gather(node.Children[i], place, layer);
    }

    void Flush(List<Placed> layer)
    {
        layer.Sort(static (a, b) => (a.Order, -a.Depth, a.Index).CompareTo((b.Order, -b.Depth, b.Index)));
        foreach (var entry in layer)
        {
            if (entry.Item is not Panel panel)
            {
                sorted.Add(entry);
                continue;
            }
            var clip = panel.ClipArea is { } area
                ? entry.Clip.Intersect(area.Transform(entry.Matrix))
                : entry.Clip;
            var contents = NewLayer();
            GatherContents(panel.Object, entry with { Clip = clip, Order = 0 }, contents);
            Flush(contents);
        }
        layer.Clear();
        spareLayers.Push(layer);
    }
}
