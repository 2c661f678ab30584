/*
 * Checks how DrawOrder gathers pieces into runs of one page without changing what covers what.
 * Small cases compare the runs with a written form such as "A0 A2 | B1", where bars part the runs
 * and the numbers are the order of adding. A second test adds random boxes and compares the
 * drawing places of every two that overlap. Both read the runs back through Pieces.
 */
using FourSeats.Desktop;

namespace FourSeats.Tests.Desktop;

public sealed class DrawOrderTests
{
    /// <summary>Each piece is a page and a box (left, top, right, bottom), numbered in the order it comes.</summary>
    public static TheoryData<string, (string Page, int[] Box)[], string> Cases =>
        new()
        {
            {
                "apart, so the second of a page joins the first",
                [("A", [0, 0, 10, 10]), ("B", [20, 0, 30, 10]), ("A", [40, 0, 50, 10])],
                "A0 A2 | B1"
            },
            {
                "over the other page, so it waits for it",
                [("A", [0, 0, 10, 10]), ("B", [5, 5, 15, 15]), ("A", [12, 12, 20, 20])],
                "A0 | B1 | A2"
            },
            {
                "touching is not overlapping",
                [("A", [0, 0, 10, 10]), ("B", [10, 0, 20, 10]), ("A", [20, 0, 30, 10])],
                "A0 A2 | B1"
            },
            {
                "over an earlier piece of the run between, not its last",
                [
                    ("A", [0, 0, 10, 10]),
                    ("B", [20, 0, 30, 10]),
                    ("B", [60, 0, 70, 10]),
                    ("A", [25, 5, 35, 15]),
                ],
                "A0 | B1 B2 | A3"
            },
            {
                "over a run further back than the one it joins",
                [
                    ("A", [0, 0, 10, 10]),
                    ("B", [20, 0, 30, 10]),
                    ("C", [40, 0, 50, 10]),
                    ("B", [0, 0, 5, 5]),
                    ("C", [0, 0, 5, 5]),
                ],
                "A0 | B1 B3 | C2 C4"
            },
            {
                "over its own run only",
                [("A", [0, 0, 10, 10]), ("B", [20, 0, 30, 10]), ("A", [0, 0, 10, 10])],
                "A0 A2 | B1"
            },
        };

    /// <summary>
    /// In the case with the run between, A3 spans 25 to 35 across and 5 to 15 down. It overlaps B1
    /// (20 to 30, 0 to 10) but not B2, the last of that run. Joining A0 would draw it before B1, so
    /// a third run begins: "A0 | B1 B2 | A3".
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void PiecesJoinAnEarlierRunOfTheirPageOnlyWhenTheyPassNothingTheyOverlap(
        string why,
        (string Page, int[] Box)[] pieces,
        string runs
    )
    {
        var order = new DrawOrder<string>();
        // The index goes in as the piece's number and comes back as First, which ties the runs to
        // the order of adding.
        foreach (var (index, (page, box)) in pieces.Index())
            order.Add(page, new(new(box[0], box[1]), new(box[2], box[3])), index, 1);
        var drawn = string.Join(
            " | ",
            Enumerable
                .Range(0, order.Count)
                .Select(run =>
                    string.Join(" ", Pieces(order, run).Select(piece => $"{order.StateOf(run)}{piece}"))
                )
        );
        // A plain equality check could not carry the reason of the case into the failure message.
        Assert.True(runs == drawn, $"{why}: {drawn}");
    }

    [Fact]
    public void ManyPiecesOnFewPagesKeepTheOrderOfEveryTwoThatOverlap()
    {
        // The fixed seed gives the same frames on each run, so a failure can be repeated.
        var random = new Random(3);
        for (var frame = 0; frame < 50; frame++)
        {
            var order = new DrawOrder<string>();
            var boxes = new List<Rect>();
            for (var index = 0; index < 300; index++)
            {
                var corner = new Vector2(random.Next(0, 1600), random.Next(0, 900));
                var box = new Rect(corner, corner + new Vector2(random.Next(1, 80), random.Next(1, 80)));
                boxes.Add(box);
                order.Add($"{random.Next(5)}", box, index, 1);
            }
            // Maps a piece's index to its position in the whole drawing, counted on across the
            // runs.
            var place = new int[boxes.Count];
            var (next, runs) = (0, order.Count);
            for (var run = 0; run < runs; run++)
            {
                foreach (var piece in Pieces(order, run))
                    place[piece] = next++;
            }
            // A piece that was lost or listed twice would shift this total away from 300.
            Assert.Equal(boxes.Count, next);
            // Drawn one by one they would take about 240 calls.
            Assert.InRange(runs, 2, boxes.Count / 5);
            // Visits each of the 44,850 pairs of a frame (300 × 299 / 2) once, with the earlier
            // piece first.
            for (var later = 0; later < boxes.Count; later++)
            {
                for (var earlier = 0; earlier < later; earlier++)
                {
                    var shared = boxes[earlier].Intersect(boxes[later]).Size;
                    // Both sides must be above zero, so boxes that share just an edge or a corner
                    // may be drawn in either order.
                    if (shared is { X: > 0, Y: > 0 })
                        Assert.True(place[earlier] < place[later], $"{earlier} is drawn over {later}");
                }
            }
        }
    }

    /// <summary>
    /// Keeps the order within the run, which the callers rely on for the written form and for the
    /// drawing places.
    /// </summary>
    static List<int> Pieces(DrawOrder<string> order, int run)
    {
        List<int> pieces = [];
        foreach (var piece in order.PiecesOf(run))
            pieces.Add(piece.First);
        return pieces;
    }
}
