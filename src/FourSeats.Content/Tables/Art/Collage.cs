using System.Globalization;
using System.Xml.Linq;
using FourSeats.Content.Pictures;

namespace FourSeats.Content.Tables;

/// <summary>Variants of drawings laid over each other, each moved and scaled. As everywhere in the game, y is up.</summary>
sealed record Collage(IReadOnlyList<(Variant Variant, Matrix3x2 Place)> Pieces)
{
    /// <summary>Small things are enlarged no further, or their outlines would look coarse.</summary>
    const float MostEnlargement = 2.2f;

    /// <summary>What is fitted and centred: glows and shadows may reach beyond it.</summary>
    public Rect Bounds => Around(variant => variant.Solid);

    public static Collage Of(Variant variant) => new([(variant, Matrix3x2.Identity)]);

    /// <summary>Null when any of the parts is.</summary>
    public static Collage? Stack(IEnumerable<Collage?> parts) =>
        parts.ToList() is [_, ..] all && !all.Contains(null)
            ? new([.. all.OfType<Collage>().SelectMany(part => part.Pieces)])
            : null;

    public Collage Moved(Vector2 by) => Transformed(Matrix3x2.CreateTranslation(by));

    /// <summary>Centred on the origin, as large as fits into a frame.</summary>
    public Collage Fitted(Vector2 frame) => Moved(-Bounds.Center).Scaled(ScaleFor(frame));

    public Collage Scaled(float by) => Transformed(Matrix3x2.CreateScale(by));

    public float ScaleFor(Vector2 frame) =>
        Math.Min(MostEnlargement, Math.Min(frame.X / Bounds.Size.X, frame.Y / Bounds.Size.Y));

    /// <summary>Its frame is even about the origin, as screens centre a picture by its frame.</summary>
    public Drawing ToDrawing(string id) =>
        new(
            id,
            new XElement(SvgLibrary.Xmlns + "svg", Pieces.Select(Group)).ToString(
                SaveOptions.DisableFormatting
            ),
            Centred(Around(variant => variant.Drawing.Bounds)),
            null,
            []
        );

    static Rect Centred(Rect frame) => Rect.Around(Vector2.Zero, 2 * Vector2.Max(-frame.Min, frame.Max));

    Rect Around(Func<Variant, Rect> frameOf) =>
        Pieces
            .Select(piece => frameOf(piece.Variant).Transform(piece.Place))
            .Aggregate((all, next) => new(Vector2.Min(all.Min, next.Min), Vector2.Max(all.Max, next.Max)));

    Collage Transformed(Matrix3x2 by) => new([.. Pieces.Select(piece => (piece.Variant, piece.Place * by))]);

    static XElement Group((Variant Variant, Matrix3x2 Place) piece, int number)
    {
        // Each drawing numbers its gradients from -0, so they get a prefix to keep them apart.
        var svg = piece
            .Variant.Drawing.Svg.Replace("id=\"-", $"id=\"p{number}-")
            .Replace("#-", $"#p{number}-");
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
