namespace FourSeats.Engine;

/// <summary>Where the lines of a label lie in its box.</summary>
public enum TextAlign
{
    Left,
    Center,
    Right,
}

/// <summary>Text that shrinks to fit its box. "[ff8800]…[-]" colours a stretch and "[url=…]…[/url]" links it.</summary>
public sealed class Label : Widget
{
    TextLayout? layout;

    public string Text { get; set; } = "";

    /// <summary>The size in units at which the text is set when it fits.</summary>
    public float FontSize { get; set; } = 40;

    public TextAlign Align { get; set; } = TextAlign.Center;

    /// <summary>Breaks lines between words at the box's width.</summary>
    public bool Wrap { get; set; }

    /// <summary>How far a line that wrapping began is set in, as a share of the font size.</summary>
    public float HangingIndent { get; set; }

    public Color? OutlineColor { get; set; }

    public float OutlineWidth { get; set; } = 4;

    /// <summary>The font size at which the text is set now, once shrunk to fit its box.</summary>
    public float PrintedFontSize => Layout.FontSize;

    /// <summary>The size that the text takes as it is set now.</summary>
    public Vector2 PrintedSize => Layout.Size;

    /// <summary>The size that the text would take with no box to fit.</summary>
    public Vector2 NaturalSize => new TextLayout(Request with { Box = Vector2.Zero }, World.TextMetrics).Size;

    public override Rect LocalBounds => Box(Size == Vector2.Zero ? Layout.Size : Size);

    TextRequest Request => new(Text, FontSize, Size, Wrap, Align, HangingIndent);

    TextLayout Layout =>
        layout?.Request == Request ? layout : layout = new TextLayout(Request, World.TextMetrics);

    /// <summary>The upper left corner of the text, which is centred in the box unless the pivot is at its top or bottom.</summary>
    Vector2 Origin
    {
        get
        {
            var (box, spare) = (LocalBounds, LocalBounds.Size - Layout.Size);
            return new(box.Min.X + spare.X * (int)Align / 2, box.Max.Y - spare.Y * ((int)Pivot / 3) / 2);
        }
    }

    /// <summary>The address of the link at a world point, if there is one.</summary>
    public string? LinkAt(Vector2 point) =>
        Object.ToLocal(point) is { } local ? Layout.LinkAt(local - Origin) : null;

    internal override void Draw(Pen pen)
    {
        var (text, origin) = (Layout, Origin - Offset);
        if (OutlineColor is { } outline)
        {
            var width = OutlineWidth * text.FontSize / FontSize;
            foreach (var letter in text.Letters)
                pen.Glyph(
                    new(letter.Rune, text.FontSize, width),
                    origin + letter.At,
                    outline.Faded(pen.Color.A)
                );
        }
        foreach (var letter in text.Letters)
            pen.Glyph(
                new(letter.Rune, text.FontSize, 0),
                origin + letter.At,
                letter.Color?.Faded(pen.Color.A) ?? pen.Color
            );
    }
}
