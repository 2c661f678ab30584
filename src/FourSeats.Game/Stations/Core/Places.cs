using System.Collections;
using System.Runtime.CompilerServices;

namespace FourSeats.Game.Stations;

/// <summary>A position with the size of what stands there, written (x, y, z) or (x, y, z, scale).</summary>
public readonly record struct Spot(Vector3 Position, float Size = 1)
{
    public Vector3 Scale => new(Size, Size, 1);

    public static implicit operator Spot((double X, double Y, double Z) at) => (at.X, at.Y, at.Z, 1);

    public static implicit operator Spot((double X, double Y, double Z, double Size) at) =>
        new(new((float)at.X, (float)at.Y, (float)at.Z), (float)at.Size);
}

/// <summary>The spots of a row or a machine, in the order in which upgrades add them.</summary>
[CollectionBuilder(typeof(Places), nameof(Create))]
public sealed class Places : IEnumerable<Spot>
{
    /// <summary>What the name of a restaurant's template of places begins with.</summary>
    public const string TemplatePrefix = "Places/";

    readonly Func<Spot[][]> arrange;

    Places(Spot[][] arrangements) => arrange = () => arrangements;

    Places(Func<Spot[][]> arrange) => this.arrange = arrange;

    Spot[][] Arrangements => arrange();

    /// <summary>The most places there can be.</summary>
    public int Most => Arrangements[^1].Length;

    /// <summary>A spot of the fullest arrangement. The last one serves for all further indexes.</summary>
    public Spot this[int index] => Arrangements[^1][Math.Min(index, Most - 1)];

    public static Places Create(ReadOnlySpan<Spot> spots) =>
        new([
            [.. spots],
        ]);

    /// <summary>Spots that shift as more are added: one arrangement for each count, from the fewest to the most.</summary>
    public static Places ByCount(params Spot[][] arrangements) => new(arrangements);

    /// <summary>
    /// The spots that the current restaurant's layout lists under <c>Places/name</c>: the children's positions and
    /// scales, or, when the children have children, one arrangement in each. A Cooking World area's own layout may
    /// replace the list of the restaurant that it copies.
    /// </summary>
    public static Places Laid(string name) => new(() => LaidOut(name));

    static Spot[][] LaidOut(string name)
    {
        var path = $"Area/{GameManager.Instance.Area.Name()}/{TemplatePrefix}{name}";
        if (World.Current.Resources.LoadTemplate(path)?.Root is not { Children: [_, ..] children } root)
            throw new InvalidOperationException($"The layout has no places under {path}.");
        return children.All(child => child.Children.Length > 0)
            ? [.. children.Select(SpotsIn)]
            : [SpotsIn(root)];
    }

    static Spot[] SpotsIn(ObjectDef parent) =>
        [.. parent.Children.Select(spot => new Spot(spot.At, spot.Scale.X))];

    /// <summary>The spots of a number of places. A number beyond the known spots is clamped.</summary>
    public Spot[] For(int count) =>
        [.. (Array.Find(Arrangements, spots => spots.Length >= count) ?? Arrangements[^1]).Take(count)];

    public IEnumerator<Spot> GetEnumerator() => Arrangements[^1].AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
