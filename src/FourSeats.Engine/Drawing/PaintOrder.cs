using System.Buffers;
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
    int DepthSign
);

/// <summary>
/// Sorts the scene from back to front: by order, then from far to near, then in tree order. A panel takes
/// one place among its neighbours and its contents are sorted among themselves.
/// </summary>
sealed class PaintOrder
{
    static readonly Placed Top = new(null, Matrix3x2.Identity, 1, Screen.Bounds, 0, 0, 1);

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
        var (matrix, panel) = (node.LocalMatrix * parent.Matrix, (Panel?)null);
        foreach (var component in node.ComponentList)
        {
            if (component is Button button)
                matrix = Matrix3x2.CreateScale(button.Swell) * matrix;
            panel ??= component as Panel;
        }
        var place = parent with
        {
            Matrix = matrix,
            Alpha = node.Alpha * parent.Alpha,
            Order = node.Order ?? parent.Order,
            Depth = parent.Depth + node.LocalPosition.Z * parent.DepthSign,
            DepthSign = node.Mirrored ? -parent.DepthSign : parent.DepthSign,
        };
        if (panel is { Enabled: true })
            layer.Add(place with { Item = panel, Order = panel.Depth });
        else
            GatherContents(node, place, layer);
    }

    static void GatherContents(SceneObject node, in Placed place, List<Placed> layer)
    {
        foreach (var component in node.ComponentList)
        {
            if (component is (Visual or Collider) and { Enabled: true })
                layer.Add(place with { Item = component });
        }
        foreach (var child in node.ChildList)
            Gather(child, place, layer);
    }

    void Flush(List<Placed> layer)
    {
        // The keys are sorted rather than the entries, which are large.
        var keys = ArrayPool<SortKey>.Shared.Rent(layer.Count);
        var sortedKeys = keys.AsSpan(0, layer.Count);
        for (var index = 0; index < layer.Count; index++)
        {
            ref readonly var entry = ref CollectionsMarshal.AsSpan(layer)[index];
            sortedKeys[index] = new(entry.Order, SortKey.NearnessOf(entry.Depth), index);
        }
        sortedKeys.Sort();
        foreach (var key in sortedKeys)
        {
            var entry = layer[key.Index];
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
        ArrayPool<SortKey>.Shared.Return(keys);
        layer.Clear();
        spareLayers.Push(layer);
    }

    /// <summary>Where an entry goes: by order, then the farthest first, then in tree order.</summary>
    readonly record struct SortKey(int Order, uint Nearness, int Index) : IComparable<SortKey>
    {
        /// <summary>A number that grows as the depth falls, so that the farthest comes first.</summary>
        public static uint NearnessOf(float depth)
        {
            // Adding zero makes a negative zero positive: the two are the same depth.
            var bits = BitConverter.SingleToUInt32Bits(depth + 0f);
            return (bits & 0x8000_0000) != 0 ? bits : ~(bits | 0x8000_0000);
        }

        public int CompareTo(SortKey other) =>
            Order != other.Order ? Order.CompareTo(other.Order)
            : Nearness != other.Nearness ? Nearness.CompareTo(other.Nearness)
            : Index.CompareTo(other.Index);
    }
}
