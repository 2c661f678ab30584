namespace FourSeats.Engine;

/// <summary>Plays the clips of a rig, one at a time. Clips are game logic: they advance even when not drawn.</summary>
public sealed class ClipPlayer(RigDef rig) : Visual
{
    /// <summary>The seconds that a clip lasts when the rig lacks it, so that whoever waits for it goes on.</summary>
    public const float DefaultLength = 0.5f;

    static readonly ClipDef Unknown = new([], DefaultLength, false, []);

    readonly Dictionary<string, string> variables = new(rig.Variables);
    readonly Dictionary<string, Picture?> pictures = [];
    readonly Queue<(string Name, bool Loop)> queued = new();
    ClipDef? shown;
    double shownSince;
    int plays;

    /// <summary>Raised at the end of a one-shot and after every pass of a loop; never for a replaced clip.</summary>
    public event Action? Completed;

    /// <summary>The name last played; empty once cleared.</summary>
    public string ClipName { get; private set; } = "";

    public bool IsLooping { get; private set; }

    /// <summary>False once a one-shot has ended; its last pose stays.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the current pass, at speed 1.</summary>
    public float Time { get; set; }

    /// <summary>The share of the current pass that has played.</summary>
    public float Progress => shown is null ? 0 : Math.Clamp(Time / shown.Length, 0, 1);

    /// <summary>The speed of every clip; 0 freezes.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>The speed of the current clip alone, which multiplies <see cref="Speed"/>. A new clip starts at 1.</summary>
    public float ClipSpeed { get; set; } = 1;

    public string Skin { get; private set; } = "";

    public RigDef Rig => rig;

    internal IReadOnlyDictionary<string, string> Variables => variables;

    /// <summary>Its variables as <see cref="SetSkin"/> would leave them; none for a skin that the rig lacks.</summary>
    internal IReadOnlyDictionary<string, string>? VariablesIn(string skin)
    {
        var dressed = new Dictionary<string, string>(variables);
        if (
            rig.Skins.Length > 0
            && !Array.Exists(rig.Skins, pattern => NamePattern.Match(pattern, skin, dressed))
        )
            return null;
        dressed["skin"] = skin;
        return dressed;
    }

    /// <summary>Replaces the current clip and the queue. Every clip starts from the set-up pose.</summary>
    public void Play(string name, bool loop = false)
    {
        queued.Clear();
        Begin(name, loop);
    }

    /// <summary>Plays a clip when the current pass and the clips queued before it have ended.</summary>
    public void Queue(string name, bool loop = false)
    {
        if (IsPlaying)
            queued.Enqueue((name, loop));
        else
            Begin(name, loop);
    }

    /// <summary>Stops without completing, keeping the pose.</summary>
    public void Clear()
    {
        queued.Clear();
        (ClipName, IsPlaying) = ("", false);
        plays++;
    }

    /// <summary>Drops the pose that an ended or cleared clip left.</summary>
    public void SetToSetupPose() => shown = IsPlaying ? shown : null;

    /// <summary>Changes the pictures without restarting the clip.</summary>
    public void SetSkin(string skin)
    {
        if (
            rig.Skins.Length > 0
            && !Array.Exists(rig.Skins, pattern => NamePattern.Match(pattern, skin, variables))
        )
            World.Misses.Record("skin", $"{Pack.Id}/{rig.Name}/{skin}");
        else
            SetVariable("skin", Skin = skin);
    }

    /// <summary>Sets a value that the rig's picture names use.</summary>
    public void SetVariable(string name, string value)
    {
        variables[name] = value;
        pictures.Clear();
    }

    public bool HasClip(string name) => rig.FindClip(name) is not null;

    /// <summary>The seconds that a clip lasts at speed 1.</summary>
    public float LengthOf(string name) => Find(name, null).Length;

    protected internal override void OnCreate()
    {
        shownSince = World.Time;
        World.Clips.Add(new Playback(this));
    }

    /// <summary>The box in the world around what one part draws now; null when it shows nothing.</summary>
    public Rect? MeasurePart(int index) =>
        PartDrawnNow(index) is { } item ? item.Target.Transform(item.Transform) : null;

    /// <summary>What one part draws now; null when it shows nothing.</summary>
    public DrawItem? PartDrawnNow(int index)
    {
        Span<PartPose> poses = stackalloc PartPose[rig.Parts.Length];
        RigPose.Compute(rig, shown, Progress, poses);
        List<DrawItem> items = [];
        DrawPart(
            new Pen(items, Matrix3x2.CreateTranslation(Offset) * Object.Matrix, Color, Screen.Bounds),
            index,
            poses[index]
        );
        return items is [var item, ..] ? item : null;
    }

    internal override void Draw(Pen pen)
    {
        Span<PartPose> poses = stackalloc PartPose[rig.Parts.Length];
        RigPose.Compute(rig, shown, Progress, poses);
        for (var i = 0; i < poses.Length; i++)
            DrawPart(pen, i, poses[i]);
    }

    void DrawPart(Pen pen, int index, in PartPose pose)
    {
        var part = rig.Parts[index];
        if (!pose.Shown)
            return;
        var partPen = pen.Within(pose.Matrix, part.Color.Faded(pose.Alpha));
        var name =
            pose.PictureTrack < 0 ? part.Picture : shown?.Tracks[pose.PictureTrack].PictureAt(Progress);
        if (PictureOf(part.Particles?.Picture ?? name) is not { } picture)
            return;
        if (part.Particles is { } effect)
            Particles.Draw(partPen, effect, picture, effect.Burst ? Time : (float)(World.Time - shownSince));
        else
            partPen.Picture(picture, picture.Bounds, part.Fill, pose.Fill);
    }

    ClipDef Find(string name, Dictionary<string, string>? remembered)
    {
        if (rig.FindClip(name, remembered) is { } clip)
            return clip;
        World.Misses.Record("clip", $"{Pack.Id}/{rig.Name}/{name}");
        return Unknown;
    }

    void Begin(string name, bool loop)
    {
        if (name != ClipName || shown is null)
        {
            shown = Find(name, variables);
            pictures.Clear();
        }
        (ClipName, IsLooping, IsPlaying, Time, ClipSpeed) = (name, loop, true, 0, 1);
        plays++;
    }

    Picture? PictureOf(string? pattern)
    {
        if (pattern is null)
            return null;
        if (!pictures.TryGetValue(pattern, out var picture))
            pictures[pattern] = picture = NamePattern.Fill(pattern, variables) is { Length: > 0 } name
                ? FindPicture(name)
                : null;
        return picture;
    }

    /// <summary>Looks up what the clip will show, so that a game that is not drawn notices a missing picture too.</summary>
    void FindPictures(ClipDef clip)
    {
        foreach (var part in rig.Parts)
            PictureOf(part.Hidden ? null : part.Picture);
        foreach (var track in clip.Tracks)
        {
            if (track.Channel == Channel.Show && track.Values.Contains(1))
                PictureOf(rig.Parts[track.Part].Picture);
            foreach (var name in track.Pictures)
                PictureOf(name);
        }
    }

    void Advance()
    {
        if (!IsPlaying || shown is not { } clip || !Object.IsActiveInScene)
            return;
        if (pictures.Count == 0)
            FindPictures(clip);
        var step = World.DeltaTime * Speed * ClipSpeed;
        if (step <= 0)
            return;
        Time += Math.Min(step, clip.Length);
        if (Time < clip.Length - Activity.Tolerance)
            return;
        var play = plays;
        (IsPlaying, Time) = IsLooping ? (true, Math.Max(0, Time - clip.Length)) : (false, clip.Length);
        Completed?.Invoke();
        if (play == plays && queued.TryDequeue(out var next))
            Begin(next.Name, next.Loop);
    }

    sealed class Playback(ClipPlayer player) : Activity(player)
    {
        internal override void Step() => player.Advance();
    }
}
