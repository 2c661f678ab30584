/*
 * Turns marked-up text into placed letters and finds the link under a point. The constructor
 * parses the markup once, breaks the letters into lines at ever smaller sizes until they fit, then
 * gives each letter its place. Widths stay in shares of the font size until that last step, so a
 * new size needs no new parse. Heights grow upwards from the upper left corner, so letters lie at
 * negative y.
 */
using System.Text;

namespace FourSeats.Engine;

/// <summary>The widths of the typeface that the host draws with.</summary>
public interface ITextMetrics
{
    /// <summary>How far a character moves the pen, as a share of the font size.</summary>
    float Advance(Rune rune);
}

/// <summary>Widths for a host that draws nothing.</summary>
public sealed class AverageTextMetrics : ITextMetrics
{
    public float Advance(Rune rune) => 0.55f;
}

/// <summary>All that decides how a text is set.</summary>
readonly record struct TextRequest(
    string Text,
    float FontSize,
    Vector2 Box,
    bool Wrap,
    TextAlign Align,
    float Indent = 0
);

/// <summary>A character with its markup and its place: its left edge, level with the middle of its line.</summary>
readonly record struct Letter(Rune Rune, float Advance, Color? Color, string? Link, Vector2 At = default);

/// <summary>A text broken into lines at the largest size that fits, measured from its upper left corner.</summary>
sealed class TextLayout
{
    const float LineHeight = 1.2f;
    const float SmallestFontSize = 8;

    public TextLayout(TextRequest request, ITextMetrics metrics)
    {
        Request = request;
        var letters = Parse(request.Text, metrics);
        List<List<Letter>> lines;
        // Each try rounds 95% of the last size down: 30, 28, 26. A zero box accepts the first
        // size; at 8 or less the text is kept even if it overflows.
        for (FontSize = request.FontSize; ; FontSize = MathF.Floor(FontSize * 0.95f))
        {
            lines = Break(
                letters,
                request is { Wrap: true, Box.X: > 0 } ? request.Box.X / FontSize : float.MaxValue,
                request.Indent
            );
            // Break returns at least one line, so Max works for empty text too. Three lines at
            // size 10 are (2 * 1.2 + 1) * 10 = 34 high.
            Size = new Vector2(lines.Max(WidthOf), (lines.Count - 1) * LineHeight + 1) * FontSize;
            if (
                request.Box == Vector2.Zero
                || FontSize <= SmallestFontSize
                || Vector2.LessThanOrEqualAll(Size, request.Box)
            )
                break;
        }
        for (var row = 0; row < lines.Count; row++)
        {
            // The alignment's number counts halves of the row's spare width: 0 puts none on the
            // left, 1 half, 2 all.
            var x = (Size.X - WidthOf(lines[row]) * FontSize) * (int)request.Align / 2;
            foreach (var letter in lines[row])
            {
                Letters.Add(letter with { At = new(x, -(row * LineHeight + 0.5f) * FontSize) });
                x += letter.Advance * FontSize;
            }
        }
    }

    public TextRequest Request { get; }

    public float FontSize { get; }

    public Vector2 Size { get; }

    public List<Letter> Letters { get; } = [];

    /// <summary>
    /// On a miss, Find returns a default letter, whose link is null.
    /// </summary>
    public string? LinkAt(Vector2 point) =>
        Letters
            .Find(letter =>
                point.X >= letter.At.X
                && point.X <= letter.At.X + letter.Advance * FontSize
                && MathF.Abs(point.Y - letter.At.Y) <= FontSize * LineHeight / 2
            )
            .Link;

    static float WidthOf(List<Letter> line) => line.Sum(letter => letter.Advance);

    /// <summary>Brackets that hold no known code are ordinary text.</summary>
    static List<Letter> Parse(ReadOnlySpan<char> text, ITextMetrics metrics)
    {
        List<Letter> letters = [];
        Stack<Color> colors = [];
        string? link = null;
        while (!text.IsEmpty)
        {
            var code = text[0] == '[' && text.IndexOf(']') is > 0 and var close ? text[1..close] : [];
            var length = code.Length + 2;
            if (code is "-")
                colors.TryPop(out _);
            else if (code is "/url")
                link = null;
            else if (code.StartsWith("url="))
                link = code["url=".Length..].ToString();
            else if (code.Length is 6 or 8 && Color.TryParse(code, out var color))
                colors.Push(color);
            else
            {
                // Replaces the length set above, so only one character is consumed, two chars for
                // a surrogate pair; the rest of an unknown code is parsed again as text.
                Rune.DecodeFromUtf16(text, out var rune, out length);
                letters.Add(new(rune, metrics.Advance(rune), colors.Count > 0 ? colors.Peek() : null, link));
            }
            text = text[length..];
        }
        return letters;
    }

    static List<List<Letter>> Break(List<Letter> letters, float widest, float indent)
    {
        List<List<Letter>> lines =
        [
            [],
        ];
        foreach (var letter in letters)
        {
            var line = lines[^1];
            if (letter.Rune.Value == '\n')
            {
                lines.Add([]);
                continue;
            }
            line.Add(letter);
            // With advances of 0.55 and a widest of 3, the sixth letter of "aaa bbb" reaches 3.3
            // and splits the line into "aaa" and "bb". A word with no space before it runs over.
            if (
                widest < float.MaxValue
                && WidthOf(line) > widest
                && line.FindLastIndex(l => l.Rune.Value == ' ') is > 0 and var space
            )
            {
                lines[^1] = line[..space];
                lines.Add(line[(space + 1)..]);
                // The indent is a space at index 0, which the search above rejects, so a line
                // never breaks at its own indent.
                if (indent > 0)
                    lines[^1].Insert(0, line[space] with { Advance = indent });
            }
        }
        return lines;
    }
}
