using System.Runtime.InteropServices;

namespace FourSeats.Desktop;

/// <summary>
/// Gathers what is drawn into runs of one state each (a texture and a clip), so that a run is one draw call. A
/// piece joins the latest run of its state when it shares no pixel with anything in the runs after that one, which
/// it would otherwise pass. Pieces that do share a pixel stay in the order they came, so the frame looks exactly as
/// if each were drawn on its own.
/// </summary>
sealed class DrawOrder<TState>
    where TState : IEquatable<TState>
{
    /// <summary>How many runs back a piece looks for one of its state. Further back, the pieces in between are many.</summary>
    const int RunsBack = 24;

    /// <summary>How many of the pieces that it would pass a piece is compared with, at most, before it starts a run.</summary>
    const int MostCompared = 256;

    Run[] runs = new Run[64];
    Piece[] pieces = new Piece[512];
    int pieceCount;

    /// <summary>How many runs there are: the draw calls that a flush makes.</summary>
    public int Count { get; private set; }

    public TState StateOf(int run) => runs[run].State;

    /// <summary>The pieces of a run, in the order they are drawn.</summary>
    public Walk PiecesOf(int run) => new(pieces, runs[run].First);

    /// <summary>Adds a piece that draws nothing outside a box, in pixels. Its vertices are told by their first and count.</summary>
    public void Add(TState state, Rect box, int first, int count)
    {
        var piece = pieceCount;
        Grow(ref pieces, ++pieceCount);
        pieces[piece] = new(box, first, count, Next: -1);
        var joined = LatestFreeRun(state, box);
        if (joined < 0)
        {
            Grow(ref runs, ++Count);
            runs[Count - 1] = new(state, box, piece, piece);
            return;
        }
        ref var run = ref runs[joined];
        pieces[run.Last] = pieces[run.Last] with { Next = piece };
        run = run with { Box = run.Box.Union(box), Last = piece };
    }

    public void Clear() => (Count, pieceCount) = (0, 0);

    static void Grow<T>(ref T[] array, int count)
    {
        if (count > array.Length)
            Array.Resize(ref array, array.Length * 2);
    }

    /// <summary>The latest run of a state that a box may join, or -1.</summary>
    int LatestFreeRun(TState state, Rect box)
    {
        var compared = 0;
        for (var run = Count - 1; run >= Math.Max(0, Count - RunsBack); run--)
        {
            if (runs[run].State.Equals(state))
                return run;
            if (!PixelBox.Overlap(runs[run].Box, box))
                continue;
            for (var piece = runs[run].First; piece >= 0; piece = pieces[piece].Next)
            {
                if (++compared > MostCompared || PixelBox.Overlap(pieces[piece].Box, box))
                    return -1;
            }
        }
        return -1;
    }

    readonly record struct Run(TState State, Rect Box, int First, int Last);

    /// <summary>A part of the vertices, and the box outside which they draw nothing.</summary>
    public readonly record struct Piece(Rect Box, int First, int Count, int Next);

    /// <summary>Goes through the pieces of a run.</summary>
    [StructLayout(LayoutKind.Auto)]
    public struct Walk(Piece[] pieces, int first)
    {
        int next = first;

        public Piece Current { get; private set; }

        public readonly Walk GetEnumerator() => this;

        public bool MoveNext()
        {
            if (next < 0)
                return false;
            Current = pieces[next];
            next = Current.Next;
            return true;
        }
    }
}

/// <summary>Boxes on the screen, in pixels.</summary>
static class PixelBox
{
    /// <summary>
    /// Whether two boxes may share a pixel. Boxes that only touch share none: the rasteriser gives the pixels on an
    /// edge to one side of it alone, and snaps both sides alike.
    /// </summary>
    public static bool Overlap(Rect a, Rect b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;
}
