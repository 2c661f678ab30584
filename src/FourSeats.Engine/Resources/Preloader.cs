namespace FourSeats.Engine;

/// <summary>
/// Gets pictures and sounds ready before they are needed, so that none is made in the middle of play. Only a
/// host that draws offers one; what the game fails to announce is simply made on first use.
/// </summary>
public abstract class Preloader
{
    /// <summary>No drawing changes beyond this level.</summary>
    const int HighestLevel = 7;

    public abstract void Prepare(Picture picture);

    public abstract void Prepare(AudioClip clip);

    /// <summary>All that a template can show, as its own variables dress it.</summary>
    public void Prepare(Template template) => Prepare(template.Root, template.Pack);

    /// <summary>All that a figure can show in any of its clips, in its present skin.</summary>
    public void Prepare(ClipPlayer figure) => Prepare(figure.Rig, figure.Variables, figure.Pack);

    /// <summary>A drawing at every level, plain and with each of its tags.</summary>
    public void PrepareVariants(Drawing drawing, Pack pack)
    {
        var tags = drawing
            .Conditions.SelectMany(condition => condition.Split(' ', '|', '!'))
            .Append("")
            .Distinct();
        foreach (var tag in tags.Where(tag => tag is not [>= '0' and <= '9', ..]))
        {
            for (var level = 1; level <= HighestLevel; level++)
                Prepare($"{drawing.Id}_{level}_{tag}", pack);
        }
    }

    void Prepare(ObjectDef def, Pack pack)
    {
        Prepare(def.Sprite?.Picture, pack);
        Prepare(def.Particles?.Picture, pack);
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

    void Prepare(RigDef rig, IReadOnlyDictionary<string, string> variables, Pack pack)
    {
        var own = rig.Parts.Select(part => part.Particles?.Picture ?? part.Picture).OfType<string>();
        foreach (
            var pattern in own.Concat(
                    rig.Clips.SelectMany(clip => clip.Tracks).SelectMany(track => track.Pictures)
                )
                .Distinct()
        )
            Prepare(NamePattern.Fill(pattern, variables), pack);
    }

    void Prepare(string? name, Pack pack)
    {
        if (name is not null && pack.FindPicture(name) is { } picture)
            Prepare(picture);
    }
}
