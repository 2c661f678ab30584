using System.Collections;
using System.Runtime.CompilerServices;

namespace FourSeats.Game.Stations;

/// <summary>
/// A position with the size of what stands there, written (x, y, z) or (x, y, z, scale). A spot may also turn what
/// stands there, mirror it, or make it narrower or wider than it is tall.
/// </summary>
public readonly record struct Spot(Vector3 Position, float Size = 1)
{
    readonly float? width;

    /// <summary>Degrees anticlockwise; 0 leaves what stands there as it is drawn.</summary>
    public float Rotation { get; init; }

    /// <summary>Whether what stands there is flipped about its upright axis.</summary>
    public bool Mirrored { get; init; }

    /// <summary>How much wider than tall it stands, as a share of <see cref="Size"/>: 0.9 draws it a tenth narrower.</summary>
    public float Width
    {
        get => width ?? 1;
        init => width = value;
    }

    public Vector3 Scale => new(Size * Width, Size, 1);

    /// <summary>Whether the spot turns or mirrors what stands there.</summary>
    public bool Turns => Rotation != 0 || Mirrored;

    public static implicit operator Spot((double X, double Y, double Z) at) => (at.X, at.Y, at.Z, 1);

    public static implicit operator Spot((double X, double Y, double Z, double Size) at) =>
        new(new((float)at.X, (float)at.Y, (float)at.Z), (float)at.Size);

    /// <summary>A spot from a layout's object: its place, its scale, its turn and whether it is mirrored.</summary>
    public static Spot Of(ObjectDef laid) =>
        new(laid.At, laid.Scale.Y)
        {
            Width = laid.Scale.Y == 0 ? 1 : laid.Scale.X / laid.Scale.Y,
            Rotation = laid.Rotation,
            Mirrored = laid.Mirrored,
        };

    /// <summary>
    /// Turns and mirrors an object as the spot says. A spot that neither turns nor mirrors leaves the object's own
    /// turn, as its template drew it.
    /// </summary>
    public void Turn(SceneObject made)
    {
        if (Turns)
            (made.Rotation, made.Mirrored) = (Rotation, Mirrored);
    }

    /// <summary>Stands an object here, relative to its parent: its place, its scale and its turn.</summary>
    public void Lay(SceneObject made)
    {
        (made.LocalPosition, made.LocalScale) = (Position, Scale);
        Turn(made);
    }

    /// <summary>Stands an object here, in the world: its place, its scale and its turn.</summary>
    public void LayInWorld(SceneObject made)
    {
        (made.Position, made.LocalScale) = (Position, Scale);
        Turn(made);
    }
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

    static Spot[] SpotsIn(ObjectDef parent) => [.. parent.Children.Select(Spot.Of)];

    /// <summary>The spots of a number of places. A number beyond the known spots is clamped.</summary>
    public Spot[] For(int count) =>
        [.. (Array.Find(Arrangements, spots => spots.Length >= count) ?? Arrangements[^1]).Take(count)];

    public IEnumerator<Spot> GetEnumerator() => Arrangements[^1].AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
