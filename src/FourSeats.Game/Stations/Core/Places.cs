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
    readonly Spot[][] arrangements;

    Places(Spot[][] arrangements) => this.arrangements = arrangements;

    /// <summary>The most places there can be.</summary>
    public int Most => arrangements[^1].Length;

    /// <summary>A spot of the fullest arrangement. The last one serves for all further indexes.</summary>
    public Spot this[int index] => arrangements[^1][Math.Min(index, Most - 1)];

    public static Places Create(ReadOnlySpan<Spot> spots) =>
        new([
            [.. spots],
        ]);

    /// <summary>Spots that shift as more are added: one arrangement for each count, from the fewest to the most.</summary>
    public static Places ByCount(params Spot[][] arrangements) => new(arrangements);

    /// <summary>The spots of a number of places. A number beyond the known spots is clamped.</summary>
    public Spot[] For(int count) =>
        [.. (Array.Find(arrangements, spots => spots.Length >= count) ?? arrangements[^1]).Take(count)];

    public IEnumerator<Spot> GetEnumerator() => arrangements[^1].AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
