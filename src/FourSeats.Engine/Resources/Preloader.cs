namespace FourSeats.Engine;

/// <summary>
/// Gets pictures and sounds ready before they are needed, so that none is made in the middle of play. Only a
/// host that draws offers one; what the game fails to announce is simply made on first use.
/// </summary>
public abstract class Preloader
{
    const string Figures = "0123456789+-,:/";

    /// <summary>A counting label's own size and the two below it, a quarter smaller each: down to about six figures.</summary>
    const int ShrunkSizes = 3;

    const float ShrinkStep = 1.25f;

    static readonly string Letters = string.Concat(
        Enumerable.Range('!', '~' - ' ').Select(code => (char)code)
    );

    /// <summary>A picture that may grow to a multiple of its own size.</summary>
    public abstract void Prepare(Picture picture, float scale = 1);

    public abstract void Prepare(Glyph glyph);

    public abstract void Prepare(AudioClip clip);

    /// <summary>Waits until all that was announced is ready.</summary>
    public abstract void Finish();

    /// <summary>All that a template can show, as its own variables dress it.</summary>
    public void Prepare(Template template) => Prepare(template.Root, template.Pack);

    /// <summary>
    /// A sprite's picture, or all that a figure can show in any of its clips, in its present skin, at the size at
    /// which the scene shows it, or a multiple of that to which it may grow.
    /// </summary>
    public void Prepare(Visual visual, float growth = 1)
    {
        var size = Vector2.Abs(visual.Object.Scale);
        var scale = growth * MathF.Max(size.X, size.Y);
        if (visual is ClipPlayer figure)
            Prepare(figure.Rig, figure.Variables, figure.Pack, scale);
        else if (visual is Sprite { Picture: { } picture })
            Prepare(picture, scale);
    }

    /// <summary>A drawing in every way that its optional elements allow.</summary>
    public void PrepareVariants(Drawing drawing, Pack pack)
    {
        foreach (var suffix in PictureTags.Telling(drawing.Conditions))
            Prepare(drawing.Id + suffix, pack);
    }

    void Prepare(ObjectDef def, Pack pack)
    {
        Prepare(def.Sprite?.Picture, pack);
        if (def.Particles is { } effect)
            Prepare(effect.Picture, pack, MathF.Max(effect.StartScale, effect.EndScale));
        if (def.Label is { } label)
            Prepare(label);
        if (def.Player is { } player && pack.FindRig(player.Rig) is { } rig)
        {
            var variables = new Dictionary<string, string>(rig.Variables) { ["skin"] = player.Skin ?? "" };
            foreach (var (name, value) in player.Variables)
                variables[name] = value;
            Prepare(rig, variables, pack);
        }
        foreach (var child in def.Children)
            Prepare(child, pack);
    }

    /// <summary>
    /// A label that wraps is for sentences; any other is likely to count something, and shrinks to fit its box as
    /// the number grows, so its figures are wanted a size or two smaller too.
    /// </summary>
    void Prepare(LabelDef label)
    {
        foreach (var rune in (label.Wrap ? Letters : Figures + label.Text).EnumerateRunes())
        {
            for (
                var (size, sizes) = (label.FontSize, label.Wrap ? 1 : ShrunkSizes);
                sizes > 0;
                size /= ShrinkStep, sizes--
            )
            {
                var outline = label.OutlineWidth * size / label.FontSize;
                Prepare(new Glyph(rune, size, 0));
                if (label.Outline is not null)
                    Prepare(new Glyph(rune, size, outline));
            }
        }
    }

    void Prepare(RigDef rig, IReadOnlyDictionary<string, string> variables, Pack pack, float scale = 1)
    {
        var tracksOf = rig.Clips.SelectMany(clip => clip.Tracks).ToLookup(track => track.Part);
        foreach (var (index, part) in rig.Parts.Index())
        {
            var growth = tracksOf[index]
                .Where(track => track.Channel is Channel.Scale or Channel.ScaleX or Channel.ScaleY)
                .SelectMany(track => track.Values)
                .Append(MathF.Max(1, part.Particles?.EndScale ?? 1))
                .Max();
            var patterns = tracksOf[index]
                .SelectMany(track => track.Pictures)
                .Append(part.Particles?.Picture ?? part.Picture);
            foreach (var pattern in patterns.OfType<string>().Distinct())
                Prepare(
                    NamePattern.Fill(pattern, variables),
                    pack,
                    scale * growth * MathF.Max(part.Scale.X, part.Scale.Y)
                );
        }
    }

    void Prepare(string? name, Pack pack, float scale = 1)
    {
        if (name is not null && pack.FindPicture(name) is { } picture)
            Prepare(picture, scale);
    }
}
