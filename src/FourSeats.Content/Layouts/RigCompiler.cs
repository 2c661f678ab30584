/*
 * Turns a rig's YAML into a RigDef with its parts, clips, skins and variables. Compile first
 * stacks the rig on its bases, then settles the list of parts, and only then compiles parts and
 * clips, because both refer to parts by their index in that list. Each clip is stacked in the same
 * way on the clips it is like, and each of its tracks animates one channel of one part.
 */
using FourSeats.Content.Sources;

namespace FourSeats.Content.Layouts;

/// <summary>Compiles rigs, with all that they inherit.</summary>
sealed class RigCompiler(LayoutSources sources)
{
    public RigDef Compile(string name, Node source)
    {
        // The furthest base comes first and the rig itself last: C on B on A gives A, B, C.
        // Lookups pass over the entries being read, so a rig can have a base of its own name in
        // the parent folder.
        var rig = new Layers([
            .. Layers.Lineage(source, "base", (name, path) => sources.Find(LayoutSources.Rigs, name, path)),
        ]);
        source.Allow("base", "parts", "clips", "skins", "vars");
        var parts = Parts(rig);
        // The order is final from here on; inserting a part later would shift the indexes already
        // handed out.
        var names = parts.ConvertAll(part => part.Required("name").Text);
        PartDef[] partDefs = [.. parts.Select(part => Part(part, names))];

        // A rig's own clips come first, so that their patterns win over the inherited ones.
        var clips = rig.All("clips")
            .Reverse()
            .SelectMany(map => map.Entries)
            .Select(clip => (Names: Alternatives(clip.Key), Source: clip.Value))
            .ToList();
        return new RigDef(
            name,
            partDefs,
            [
                .. clips.Select(clip =>
                    Clip(
                        clip.Names,
                        new Layers([.. Layers.Lineage(clip.Source, "like", FindClip)]),
                        names,
                        partDefs
                    )
                ),
            ],
            [.. rig["skins"]?.Items.Select(skin => skin.Text) ?? []],
            rig.All("vars").Texts()
        );

        // Own clips are searched first and those being read are skipped, so an 'idle' that is like
        // 'idle' reaches the inherited one. When none is left, the default tuple has a null
        // source, which becomes the error.
        Node FindClip(Node name, Node[] beingRead) =>
            clips
                .Find(clip => clip.Names.Contains(Alternatives(name)[0]) && !beingRead.Contains(clip.Source))
                .Source
            ?? throw name.Error($"there is no other clip '{name.Text}'");
    }

    /// <summary>
    /// One key can name several clips: 'walk | run' gives 'walk' and 'run'.
    /// </summary>
    static string[] Alternatives(Node key) => key.Text.Split('|', StringSplitOptions.TrimEntries);

    static int IndexOf(List<string> parts, Node at, string name) =>
        parts.IndexOf(name) is >= 0 and var index ? index : throw at.Error($"the rig has no part '{name}'");

    /// <summary>
    /// A part whose name is already listed adds a layer in place and keeps its position, so
    /// 'before' matters only for a new part. With body and head inherited, a new hat before head
    /// gives body, hat, head.
    /// </summary>
    static List<Layers> Parts(Layers rig)
    {
        List<Layers> parts = [];
        foreach (var part in rig.All("parts").SelectMany(list => list.Items))
        {
            part.Allow(
                "name",
                "parent",
                "picture",
                "particles",
                "at",
                "scale",
                "rotate",
                "alpha",
                "color",
                "hidden",
                "fill",
                "before"
            );
            // Read anew for each part, since an insertion moves those behind it.
            var names = parts.ConvertAll(other => other.Required("name").Text);
            if (names.IndexOf(part.Required("name").Text) is >= 0 and var same)
                parts[same] = new Layers([.. parts[same].Maps, part]);
            else
                parts.Insert(
                    part["before"] is { } next ? IndexOf(names, next, next.Text) : parts.Count,
                    new Layers([part])
                );
        }
        return parts;
    }

    PartDef Part(Layers part, List<string> names) =>
        new(
            part["parent"] is { } parent ? IndexOf(names, parent, parent.Text) : null,
            part["picture"] is { } picture ? sources.PictureName(picture) : null,
            part["particles"] is { } effect ? sources.Effect(effect) : null,
            part["at"].Place().XY(),
            part["scale"].Pair(1),
            part["rotate"]?.Number ?? 0,
            part["alpha"]?.Number ?? 1,
            part["color"].Tint(),
            part["hidden"]?.Flag ?? false,
            part["fill"]?.Choice<FillDirection>() ?? default
        );

    /// <summary>
    /// Keys other than length, linear and like are taken as tracks. A track is replaced whole by
    /// the last layer that has it, not merged key by key, while tracks that only a lower layer has
    /// are kept.
    /// </summary>
    ClipDef Clip(string[] names, Layers clip, List<string> parts, PartDef[] defs)
    {
        var tracks = clip
            .Maps.SelectMany(map => map.Entries)
            .Where(entry => entry.Key.Text is not ("length" or "linear" or "like"))
            .GroupBy(entry => entry.Key.Text, (_, overrides) => overrides.Last());
        return new(
            names,
            clip.Required("length").Positive(),
            clip["linear"]?.Flag ?? false,
            [.. tracks.Select(track => Unfaded(track.Key, Track(track.Key, track.Value, parts), defs))]
        );
    }

    /// <summary>A clip's alpha multiplies the part's own, so a part that starts clear can never be faded in.</summary>
    static TrackDef Unfaded(Node name, TrackDef track, PartDef[] parts) =>
        track.Channel == Channel.Alpha && parts[track.Part].Alpha == 0 && track.Values.Any(value => value > 0)
            ? throw name.Error(
                $"'{name.Text}' fades a part whose own alpha is 0, which it multiplies: give the part alpha 1 and the clips alpha 0 where it must not show"
            )
            : track;

    TrackDef Track(Node name, Node keys, List<string> parts)
    {
        // The name needs exactly one dot: 'head.alpha' is the alpha channel of the part 'head', in
        // any case of letters.
        if (
            name.Text.Split('.') is not [var part, var channelName]
            || !Enum.TryParse<Channel>(channelName, ignoreCase: true, out var channel)
        )
            throw name.Error(
                $"'{name.Text}' is no track: expected part.channel, with one of {string.Join(", ", Enum.GetNames<Channel>())}"
            );

        // Evenly spread keys of a stepped channel each last equally long; the others reach the last key at the end.
        var values = keys.IsMap ? [.. keys.Entries.Select(key => key.Value)] : keys.Items;
        // Four listed keys of a stepped channel start at 0, 0.25, 0.5 and 0.75; those of another
        // channel lie at 0, 1/3, 2/3 and 1. The lower limit of 1 avoids dividing by zero for a
        // single key, which lands at 0.
        var spans = channel is Channel.Show or Channel.Picture ? values.Count : Math.Max(1, values.Count - 1);
        float[] times = keys.IsMap
            ? [.. keys.Entries.Select(key => key.Key.Number)]
            : [.. values.Select((_, i) => (float)i / spans)];
        // Holds for written and spread times alike: at least one key, strictly rising, within 0 to
        // 1. Equal times are refused.
        if (
            times.Length == 0
            || times[0] < 0
            || times[^1] > 1
            || times.Zip(times.Skip(1)).Any(pair => pair.First >= pair.Second)
        )
            throw keys.Error("the times of keys rise from 0 to 1");
        // A picture track fills only the list of names and other tracks only the numbers, where a
        // shown key is 1 and a hidden one 0.
        return new(
            IndexOf(parts, name, part),
            channel,
            times,
            channel == Channel.Picture
                ? []
                :
                [
                    .. values.Select(value =>
                        channel != Channel.Show ? value.Number
                        : value.Flag ? 1
                        : 0
                    ),
                ],
            channel == Channel.Picture ? [.. values.Select(sources.PictureName)] : []
        );
    }
}
