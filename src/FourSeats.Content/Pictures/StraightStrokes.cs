using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using static FourSeats.Content.Pictures.SvgLibrary;

namespace FourSeats.Content.Pictures;

/// <summary>
/// Turns a straight level or upright line stroked with a gradient into the filled band it would cover. A gradient is
/// laid over a shape's box, and a straight line's box has no height or no width, so such a line would paint nothing:
/// gold trim drawn with one stroke would be lost.
/// </summary>
static partial class StraightStrokes
{
    [GeneratedRegex(@"[A-Za-z]|[-+]?(?:\d+\.?\d*|\.\d+)(?:[eE][-+]?\d+)?")]
    private static partial Regex PathToken { get; }

    [GeneratedRegex(@"^url\(#([^)]+)\)$")]
    private static partial Regex Reference { get; }

    /// <param name="definitions">The document's gradients, by which the strokes are painted.</param>
    public static void Mend(XElement body, XElement definitions)
    {
        var byBox = definitions
            .Elements()
            .Where(paint =>
                paint.Name.LocalName is "linearGradient" or "radialGradient"
                && (string?)paint.Attribute("gradientUnits") != "userSpaceOnUse"
            )
            .Select(IdOf)
            .ToHashSet();
        foreach (
            var line in body.DescendantsAndSelf().Where(e => e.Name.LocalName is "path" or "line").ToList()
        )
        {
            if (
                (string?)line.Attribute("stroke") is { } stroke
                && Reference.Match(stroke.Trim()) is { Success: true } paint
                && byBox.Contains(paint.Groups[1].Value)
                && Inherited(line, "stroke-dasharray") is null or "none"
                && Segments(line) is { Count: > 0 } segments
                && IsFlat(segments)
            )
                Fill(line, stroke, segments);
        }
    }

    static void Fill(XElement line, string paint, List<(Vector2 From, Vector2 To)> segments)
    {
        var width = Number(Inherited(line, "stroke-width") ?? "1");
        var cap = Inherited(line, "stroke-linecap") ?? "butt";
        var half = width / 2;
        var outline = string.Join(' ', segments.Select(segment => Band(segment, half, cap)));
        foreach (var name in new[] { "x1", "y1", "x2", "y2", "stroke-width", "stroke-linecap", "fill" })
            line.Attribute(name)?.Remove();
        line.Name = Xmlns + "path";
        line.SetAttributeValue("d", outline);
        line.SetAttributeValue("fill", paint);
        line.SetAttributeValue("stroke", "none");
        if (line.Attribute("stroke-opacity") is { } opacity)
        {
            line.SetAttributeValue("fill-opacity", opacity.Value);
            opacity.Remove();
        }
    }

    /// <summary>The outline a stroke of half this width covers along one segment, with its caps.</summary>
    static string Band((Vector2 From, Vector2 To) segment, float half, string cap)
    {
        var level = segment.From.Y == segment.To.Y;
        // Along the line and across it, so one shape serves both directions.
        var (a, b) = level
            ? (Math.Min(segment.From.X, segment.To.X), Math.Max(segment.From.X, segment.To.X))
            : (Math.Min(segment.From.Y, segment.To.Y), Math.Max(segment.From.Y, segment.To.Y));
        var across = level ? segment.From.Y : segment.From.X;
        if (cap == "square")
            (a, b) = (a - half, b + half);
        string Point(float along, float side) =>
            level ? Invariant(along, across + side) : Invariant(across + side, along);
        var arc = Invariant(half, half);
        return cap == "round"
            ? $"M{Point(a, -half)} L{Point(b, -half)} A{arc} 0 0 {(level ? 1 : 0)} {Point(b, half)} "
                + $"L{Point(a, half)} A{arc} 0 0 {(level ? 1 : 0)} {Point(a, -half)} Z"
            : $"M{Point(a, -half)} L{Point(b, -half)} L{Point(b, half)} L{Point(a, half)} Z";
    }

    /// <summary>Whether all the segments lie on one level or one upright line, and so have a box with no area.</summary>
    static bool IsFlat(List<(Vector2 From, Vector2 To)> segments)
    {
        var points = segments.SelectMany(segment => new[] { segment.From, segment.To }).ToList();
        bool Same(Func<Vector2, float> axis) => points.All(point => axis(point) == axis(points[0]));
        return (Same(point => point.X) || Same(point => point.Y)) && segments.Any(s => s.From != s.To);
    }

    /// <summary>The straight segments of a line or of a path made only of moves and straight lines; else none.</summary>
    static List<(Vector2 From, Vector2 To)> Segments(XElement shape)
    {
        if (shape.Name.LocalName == "line")
            return
            [
                (
                    new(Number((string?)shape.Attribute("x1")), Number((string?)shape.Attribute("y1"))),
                    new(Number((string?)shape.Attribute("x2")), Number((string?)shape.Attribute("y2")))
                ),
            ];
        List<(Vector2, Vector2)> segments = [];
        var tokens = PathToken.Matches((string?)shape.Attribute("d") ?? "").Select(m => m.Value).ToList();
        var (at, start, command) = (Vector2.Zero, Vector2.Zero, ' ');
        for (var i = 0; i < tokens.Count; )
        {
            if (char.IsLetter(tokens[i][0]))
                command = tokens[i++][0];
            if (command is not ('M' or 'm' or 'L' or 'l' or 'H' or 'h' or 'V' or 'v' or 'Z' or 'z' or ' '))
                return [];
            else if (command == ' ')
                return [];
            if (command is 'Z' or 'z')
            {
                segments.Add((at, start));
                at = start;
                command = ' ';
                continue;
            }
            var arity = command is 'H' or 'h' or 'V' or 'v' ? 1 : 2;
            if (i + arity > tokens.Count || tokens.Skip(i).Take(arity).Any(t => char.IsLetter(t[0])))
                return [];
            var (x, y) = (Number(tokens[i]), arity == 2 ? Number(tokens[i + 1]) : 0);
            i += arity;
            var relative = char.IsLower(command);
            Vector2 next = char.ToUpperInvariant(command) switch
            {
                'H' => new(relative ? at.X + x : x, at.Y),
                'V' => new(at.X, relative ? at.Y + x : x),
                _ => relative ? at + new Vector2(x, y) : new(x, y),
            };
            if (command is 'M' or 'm')
            {
                start = next;
                // Numbers after a move are lines.
                command = command == 'M' ? 'L' : 'l';
            }
            else
                segments.Add((at, next));
            at = next;
        }
        return segments;
    }

    static string? Inherited(XElement element, string name) =>
        element.AncestorsAndSelf().Select(e => (string?)e.Attribute(name)).FirstOrDefault(v => v is not null);

    static float Number(string? text) =>
        float.Parse(
            Regex.Match(text ?? "0", @"^[-+]?(?:\d+\.?\d*|\.\d+)(?:[eE][-+]?\d+)?").Value is { Length: > 0 } n
                ? n
                : "0",
            CultureInfo.InvariantCulture
        );

    static string Invariant(float x, float y) => FormattableString.Invariant($"{x} {y}");
}
