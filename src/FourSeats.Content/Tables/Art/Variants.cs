using FourSeats.Content.Pictures;

namespace FourSeats.Content.Tables;

/// <summary>One look of a drawing, in a frame of its own and whatever name it is shown by.</summary>
/// <param name="Solid">The frame around the thing itself, without its glow or shadow.</param>
sealed record Variant(Drawing Drawing, Rect Solid);

/// <summary>Cuts drawings down to what some of their names show, and measures each such look once.</summary>
sealed class Variants
{
    readonly Dictionary<(string Id, string Unmet), Variant> measured = [];

    /// <summary>What any of these endings of its name shows.</summary>
    public Variant Of(Drawing drawing, IEnumerable<string> suffixes)
    {
        List<PictureTags> names = [.. suffixes.Select(suffix => new PictureTags(suffix))];
        List<string> unmet = [.. drawing.Conditions.Where(when => !names.Exists(tags => tags.Meet(when)))];
        var key = (drawing.Id, string.Join(',', unmet));
        if (!measured.TryGetValue(key, out var variant))
        {
            var picture = new Picture(drawing, unmet);
            var (painted, solid) = PictureCompiler.Trim(picture);
            measured[key] = variant = new(
                drawing with
                {
                    Svg = picture.ToSvg(),
                    Bounds = painted,
                    Conditions = [],
                },
                solid
            );
        }
        return variant;
    }
}
