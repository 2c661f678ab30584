using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using FourSeats.Content.Pictures;

namespace FourSeats.Content.Tables;

/// <summary>Compiled drawings laid over each other, each moved and scaled. As everywhere in the game, y is up.</summary>
sealed record Collage(IReadOnlyList<(Drawing Drawing, Matrix3x2 Place)> Pieces)
{
    /// <summary>Small things are enlarged no further, or their outlines would look coarse.</summary>
    const float MostEnlargement = 1.6f;

    public Rect Bounds =>
        Pieces
            .Select(piece => piece.Drawing.Bounds.Transform(piece.Place))
            .Aggregate((all, next) => new(Vector2.Min(all.Min, next.Min), Vector2.Max(all.Max, next.Max)));

    public static Collage? Of(Drawing? drawing) =>
        drawing is null ? null : new([(drawing, Matrix3x2.Identity)]);

    /// <summary>Null when any of the parts is.</summary>
    public static Collage? Stack(IEnumerable<Collage?> parts) =>
        parts.ToList() is [_, ..] all && !all.Contains(null)
            ? new([.. all.OfType<Collage>().SelectMany(part => part.Pieces)])
            : null;

    /// <summary>As it looks under a name with that tag, whatever name it is shown by.</summary>
    public Collage Tagged(string? tag) =>
        tag is null ? this : new([.. Pieces.Select(piece => (Tagged(piece.Drawing, tag), piece.Place))]);

    public Collage Moved(Vector2 by) => Transformed(Matrix3x2.CreateTranslation(by));

    /// <summary>Centred on the origin, as large as fits into a frame.</summary>
    public Collage Fitted(Vector2 frame) =>
        Moved(-Bounds.Center).Transformed(Matrix3x2.CreateScale(ScaleFor(frame)));

    public float ScaleFor(Vector2 frame) =>
        Math.Min(MostEnlargement, Math.Min(frame.X / Bounds.Size.X, frame.Y / Bounds.Size.Y));

    public Drawing ToDrawing(string id) =>
        new(
            id,
            new XElement(SvgLibrary.Xmlns + "svg", Pieces.Select(Group)).ToString(
                SaveOptions.DisableFormatting
            ),
            Bounds,
            null,
            [.. Pieces.SelectMany(piece => piece.Drawing.Conditions).Distinct()]
        );

    Collage Transformed(Matrix3x2 by) => new([.. Pieces.Select(piece => (piece.Drawing, piece.Place * by))]);

    static Drawing Tagged(Drawing drawing, string tag)
    {
        const string AnyLevel = "0+";
        var svg = XElement.Parse(drawing.Svg);
        List<XAttribute> conditions = [.. svg.Descendants().Attributes(Picture.ConditionAttribute)];
        conditions.ForEach(when =>
            when.Value = Regex.Replace(when.Value, $@"\b{Regex.Escape(tag)}\b", AnyLevel)
        );
        return drawing with
        {
            Svg = svg.ToString(SaveOptions.DisableFormatting),
            Conditions = [.. conditions.Select(when => when.Value).Distinct()],
        };
    }

    static XElement Group((Drawing Drawing, Matrix3x2 Place) piece, int number)
    {
        // Each drawing numbers its gradients from -0, so they get a prefix to keep them apart.
        var svg = piece.Drawing.Svg.Replace("id=\"-", $"id=\"p{number}-").Replace("#-", $"#p{number}-");
        var place = piece.Place;
        var transform = string.Create(
            CultureInfo.InvariantCulture,
            $"translate({place.M31} {-place.M32}) scale({place.M11})"
        );
        return new(
            SvgLibrary.Xmlns + "g",
            new XAttribute("transform", transform),
            XElement.Parse(svg).Elements()
        );
    }
}
