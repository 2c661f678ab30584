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

    /// <summary>How long a picture is shown at a smaller copy's size before that copy is made, if it was not announced.</summary>
    public const float HeldSeconds = 0.5f;

    static readonly string Letters = string.Concat(
        Enumerable.Range('!', '~' - ' ').Select(code => (char)code)
    );

    /// <summary>
    /// A picture that may grow to a multiple of its own size, or shrink to a share of it through every size
    /// between.
    /// </summary>
    public abstract void Prepare(Picture picture, float scale = 1);

    /// <summary>
    /// A picture that stays at a share of its own size, and passes through none between. Unless something else
    /// prepares it, it is not wanted at its own size.
    /// </summary>
    public abstract void PrepareShownAt(Picture picture, float share);

    public abstract void Prepare(Glyph glyph);

    public abstract void Prepare(AudioClip clip);

    /// <summary>Waits until all that was announced is ready.</summary>
    public abstract void Finish();

    /// <summary>All that a template can show, as its own variables dress it.</summary>
    public void Prepare(Template template) => Prepare(template.Root, template.Pack, 1);

    /// <summary>
    /// How large a template shows a picture that code puts in the sprite of an object of a name (or in its first
    /// sprite), against the picture's own size; 1 if there is no such object.
    /// </summary>
    public static float ScaleIn(Template template, Picture picture, string? objectName = null) =>
        Find(template.Root, 1, def => def.Sprite is not null && (objectName ?? def.Name) == def.Name)
            is var (def, scale)
            ? scale * ShrunkBy(def.Sprite!.Size, def.Sprite.Fit, picture)
            : 1;

    /// <summary>The scale of an object of a name in a template, with all its parents'; 1 if there is none.</summary>
    public static float ScaleIn(Template template, string objectName) =>
        Find(template.Root, 1, def => def.Name == objectName)?.Scale ?? 1;

    static (ObjectDef Def, float Scale)? Find(ObjectDef def, float scale, Func<ObjectDef, bool> match)
    {
        scale *= MathF.Max(MathF.Abs(def.Scale.X), MathF.Abs(def.Scale.Y));
        return match(def)
            ? (def, scale)
            : def
                .Children.Select(child => Find(child, scale, match))
                .FirstOrDefault(found => found is not null);
    }

    /// <summary>
    /// A sprite's picture, or all that a figure can show in any of its clips, in its present skin, at the size at
    /// which the scene shows it, or a multiple of that to which it may grow.
    /// </summary>
    public void Prepare(Visual visual, float growth = 1)
    {
        var size = Vector2.Abs(visual.Object.Scale);
        // It grows only for a moment, as it is hovered; the smallest size is the scene's own.
        var (scene, scale) = (MathF.Max(size.X, size.Y), growth * MathF.Max(size.X, size.Y));
        if (visual is ClipPlayer figure)
            Prepare(figure.Rig, figure.Variables, figure.Pack, scene, growth);
        else if (visual is Particles { Picture: { } each, Effect: var effect })
        {
            Prepare(each, scale * MathF.Max(effect.StartScale, effect.EndScale));
            Prepare(each, scene * MathF.Min(effect.StartScale, effect.EndScale));
        }
        else if (visual is Sprite { Picture: { } picture } sprite)
        {
            // The size at which it stays, and to which it may grow, if that is smaller than its own. One that never
            // reaches its own size is wanted only at those.
            var shown = scene * ShrunkBy(sprite.Size, sprite.KeepsProportions, picture);
            if (shown * growth >= 1)
                Prepare(picture, MathF.Max(1, scale));
            if (shown < 1)
                PrepareShownAt(picture, shown);
            if (shown * growth < 1 && growth != 1)
                PrepareShownAt(picture, shown * growth);
        }
    }

    /// <summary>All that a figure can show in another skin of its rig, as <see cref="Prepare(Visual, float)"/> does in its own.</summary>
    public void Prepare(ClipPlayer figure, string skin, float growth = 1)
    {
        if (figure.VariablesIn(skin) is not { } variables)
            return;
        var size = Vector2.Abs(figure.Object.Scale);
        Prepare(figure.Rig, variables, figure.Pack, MathF.Max(size.X, size.Y), growth);
    }

    /// <summary>A drawing in every way that its optional elements allow.</summary>
    public void PrepareVariants(Drawing drawing, Pack pack)
    {
        foreach (var suffix in PictureTags.Telling(drawing.Conditions))
            Prepare(drawing.Id + suffix, pack);
    }

    /// <summary>Each picture at its own size, and at the size that the template shows it at, if that is smaller.</summary>
    void Prepare(ObjectDef def, Pack pack, float scale)
    {
        scale *= MathF.Max(MathF.Abs(def.Scale.X), MathF.Abs(def.Scale.Y));
        if (def.Sprite is { Picture: { } id } sprite && pack.FindPicture(id) is { } picture)
        {
            Prepare(picture);
            if (scale * ShrunkBy(sprite.Size, sprite.Fit, picture) is < 1 and var shown)
                PrepareShownAt(picture, shown);
        }
        if (def.Particles is { } effect)
        {
            Prepare(effect.Picture, pack, MathF.Max(effect.StartScale, effect.EndScale));
            Prepare(effect.Picture, pack, scale * MathF.Min(effect.StartScale, effect.EndScale));
        }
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
            Prepare(child, pack, scale);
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

    /// <summary>How much smaller than its own a sprite of a size of its own shows its picture; a sliced one, not at all.</summary>
    static float ShrunkBy(Vector2 size, bool fits, Picture picture)
    {
        if (size == Vector2.Zero || picture.Drawing.Borders is not null)
            return 1;
        var ratio = size / picture.Bounds.Size;
        return MathF.Min(1, fits ? MathF.Min(ratio.X, ratio.Y) : MathF.Max(ratio.X, ratio.Y));
    }

    /// <summary>
    /// All that a rig can show at its own size, in its default skin: one that the game sets down in play, as food
    /// on a griddle is.
    /// </summary>
    public void Prepare(RigDef rig, Pack pack) => Prepare(rig, rig.Variables, pack);

    void Prepare(
        RigDef rig,
        IReadOnlyDictionary<string, string> variables,
        Pack pack,
        float scale = 1,
        float growth = 1
    )
    {
        var tracksOf = rig.Clips.SelectMany(clip => clip.Tracks).ToLookup(track => track.Part);
        foreach (var (index, part) in rig.Parts.Index())
        {
            var grows = ScalesOf(index).Append(MathF.Max(1, part.Particles?.EndScale ?? 1)).Max();
            var patterns = tracksOf[index]
                .SelectMany(track => track.Pictures)
                .Append(part.Particles?.Picture ?? part.Picture);
            var size = scale * MathF.Max(part.Scale.X, part.Scale.Y);
            // A clip shows a part at every size that it keys, but none, from which it only pops up, and where it
            // plays on, at the sizes it stays at for a while in between; and particles are shown at every size
            // they pass through.
            var smallest =
                scale
                * Smallest(index)
                * ScalesOf(index)
                    .Where(value => value > 0)
                    .Concat(rig.Clips.Select(clip => HeldScale(clip, index)))
                    .Append(1)
                    .Append(
                        part.Particles is { } particles
                            ? MathF.Min(particles.StartScale, particles.EndScale)
                            : 1
                    )
                    .Min();
            foreach (var pattern in patterns.OfType<string>().Distinct())
            {
                Prepare(NamePattern.Fill(pattern, variables), pack, size * growth * grows);
                if (smallest < 1)
                    Prepare(NamePattern.Fill(pattern, variables), pack, smallest);
            }
        }

        IEnumerable<float> ScalesOf(int part) =>
            tracksOf[part]
                .Where(track => track.Channel is Channel.Scale or Channel.ScaleX or Channel.ScaleY)
                .SelectMany(track => track.Values);

        // The part's own size, within its parents.
        float Smallest(int part)
        {
            var def = rig.Parts[part];
            var own = MathF.Max(def.Scale.X, def.Scale.Y);
            return def.Parent is { } parent && parent != part ? own * Smallest(parent) : own;
        }
    }

    /// <summary>
    /// The smallest share of its own size at which a clip that plays over and over shows a part for
    /// <see cref="HeldSeconds"/> or longer: the largest size in each such stretch, the smallest of those.
    /// </summary>
    static float HeldScale(ClipDef clip, int part)
    {
        var tracks = clip
            .Tracks.Where(track =>
                track.Part == part && track.Channel is Channel.Scale or Channel.ScaleX or Channel.ScaleY
            )
            .ToArray();
        if (tracks.Length == 0)
            return 1;
        var steps = Math.Max(1, (int)MathF.Round(clip.Length * World.StepsPerSecond));
        // Halfway between steps, so that a key at nothing, which play passes in a moment, is not taken as a gap.
        var sizes = Enumerable.Range(0, steps).Select(step => SizeAt((step + 0.5f) / steps)).ToArray();
        var held = (int)(HeldSeconds * World.StepsPerSecond);
        var smallest = 1f;
        for (var start = 0; start < steps; start++)
        {
            var largest = 0f;
            for (var step = start; step < start + held && largest >= 0; step++)
                largest = sizes[step % steps] is > 0 and var size ? MathF.Max(largest, size) : -1;
            if (largest > 0)
                smallest = MathF.Min(smallest, largest);
        }
        return smallest;

        // The larger of its two sides, as the scene measures it.
        float SizeAt(float progress)
        {
            var (both, x, y) = (1f, 1f, 1f);
            foreach (var track in tracks)
            {
                var value = MathF.Abs(track.ValueAt(progress, clip.Linear));
                if (track.Channel == Channel.Scale)
                    both = value;
                else if (track.Channel == Channel.ScaleX)
                    x = value;
                else
                    y = value;
            }
            return both * MathF.Max(x, y);
        }
    }

    void Prepare(string? name, Pack pack, float scale = 1)
    {
        if (name is not null && pack.FindPicture(name) is { } picture)
            Prepare(picture, scale);
    }
}
