namespace FourSeats.Game.Stations;

/// <summary>What ends a phase.</summary>
public enum PhaseEnd
{
    /// <summary>Something that the player does.</summary>
    Never,
    Clip,
    Clock,

    /// <summary>The first pass of the clip that ends after the clock has run out.</summary>
    ClockThenClip,

    /// <summary>The clip, slowed or hurried to last the phase's time.</summary>
    StretchedClip,

    /// <summary>The burn time, unless the food is taken or saved first.</summary>
    Burning,
}

/// <summary>An effect template under "Prefabs/Effect/" and where it appears on a station, at what size.</summary>
public sealed record Effect(string Template, float X = 0, float Y = 0, float Size = 1);

/// <summary>A clip that a figure plays, by its name pattern, and whether it repeats.</summary>
public sealed record MotionInfo(string m_name, bool m_loop);

/// <summary>
/// One state of a station: the motion that it plays, and what ends it. The motion's clip is a name pattern: see
/// <see cref="Station.Spell"/> for the holes. A loop sound that the next phase also has goes on without a break. An
/// effect lasts from the phase that shows it until one that shows another or clears it, or until the station is idle.
/// </summary>
public sealed record Phase(MotionInfo? Motion, PhaseEnd End)
{
    /// <summary>Whether it repeats, kept for a clip that a phase without one is given later.</summary>
    readonly bool loops = Motion?.m_loop ?? false;

    Phase(string? clip, PhaseEnd end, bool loops = false)
        : this(clip is null ? null : new MotionInfo(clip, loops), end) => this.loops = loops;

    /// <summary>The name pattern of its clip; none leaves the figure as it is.</summary>
    public string? Clip
    {
        get => Motion?.m_name;
        init => Motion = value is null ? null : new(value, loops);
    }

    public bool Loops
    {
        get => Motion?.m_loop ?? loops;
        init
        {
            loops = value;
            Motion = Motion is { } motion ? motion with { m_loop = value } : null;
        }
    }

    /// <summary>The share of the make time that the phase lasts.</summary>
    public float Share { get; init; }

    /// <summary>The speed at which its clip plays: at 0.5 a phase that ends with its clip lasts twice the clip.</summary>
    public float Speed { get; init; } = 1;

    /// <summary>The name pattern of the clip whose length a stretched clip's speed is set by; null for its own.</summary>
    public string? MeasuredBy { get; init; }

    /// <summary>
    /// Whether the clip of a phase that runs for the make time is fitted to it, one pass to the phase, in place of
    /// what its station does for all such clips; null leaves that to the station.
    /// </summary>
    public bool? FitsClip { get; init; }

    /// <summary>Its speed while a tutorial runs, in place of any other.</summary>
    public float? TutorialSpeed { get; init; }

    /// <summary>
    /// Whether the time that its clip plays, at <see cref="Speed"/>, is taken off the make time, rather than added to it.
    /// </summary>
    public bool IsCounted { get; init; }

    /// <summary>Played once on entering, or <see cref="SoundDelay"/> seconds later.</summary>
    public SND? Sound { get; init; }

    /// <summary>The seconds from entering to its sound, which is not played if the phase is over by then.</summary>
    public float SoundDelay { get; init; }

    /// <summary>
    /// Started on entering and kept through the phases that follow, burning included, until one that
    /// <see cref="Hushing">hushes</see> it, or another kept sound, or until the station is idle again. It pauses while
    /// the food rests in the hand, while the stage is paused and while the station is muted, and goes on after; once
    /// over, it is over. One that was muted as its phase began starts when the sound comes back, if its phase still lasts.
    /// </summary>
    public SND? KeptSound { get; init; }

    /// <summary>Whether entering stops the kept sound.</summary>
    public bool StopsKeptSound { get; init; }

    /// <summary>The seconds after entering at which the effect shown so far goes; null keeps it.</summary>
    public float? ClearsEffectAfter { get; init; }

    /// <summary>Runs while the phase lasts and its food is not in the player's hand.</summary>
    public SND? LoopSound { get; init; }

    /// <summary>
    /// Shown on entering, or <see cref="EffectDelay"/> seconds later, in place of the effect before it, and kept
    /// through the phases that follow.
    /// </summary>
    public Effect? Effect { get; init; }

    /// <summary>The seconds from entering to its effect, which is not shown if the phase is over by then.</summary>
    public float EffectDelay { get; init; }

    /// <summary>Whether its clock stands still while a tutorial runs, so that no lesson waits on it.</summary>
    public bool HoldsInTutorial { get; init; }

    /// <summary>
    /// Whether what was dropped to start the cycle, and goes back to its place (a kettle, a bottle, a jug), is out of
    /// sight there while this phase shows it at work, so that it is never drawn twice.
    /// </summary>
    public bool HidesInput { get; init; }

    /// <summary>Whether done food burns in it when it is left; false waits for good.</summary>
    public bool Burns { get; init; } = true;

    /// <summary>Set when the product appears on entering: None is the recipe's first output, or its waste once burnt.</summary>
    public StuffItems? Yields { get; init; }

    /// <summary>Plays a clip once and stays.</summary>
    public static Phase Still(string? clip) => new(clip, PhaseEnd.Never);

    /// <summary>Repeats a clip and stays.</summary>
    public static Phase Loop(string clip) => new(clip, PhaseEnd.Never, loops: true);

    public static Phase UntilClipEnds(string clip) => new(clip, PhaseEnd.Clip);

    /// <summary>Repeats a clip for the make time, or for a share of it.</summary>
    public static Phase ForMakeTime(string? clip, float share = 1) =>
        new(clip, PhaseEnd.Clock, loops: true) { Share = share };

    /// <summary>As <see cref="ForMakeTime"/>, and then to the end of the clip's pass.</summary>
    public static Phase ForWholePasses(string clip, float share = 1) =>
        new(clip, PhaseEnd.ClockThenClip, loops: true) { Share = share };

    /// <summary>A clip played once, at the speed that fits it to its share of the make time.</summary>
    /// <param name="measuredBy">
    /// The clip whose length sets that speed, such as the first level's, when the clip shown at a higher level is
    /// longer or shorter; none measures the clip itself.
    /// </param>
    public static Phase Stretched(string clip, float share = 1, string? measuredBy = null) =>
        new(clip, PhaseEnd.StretchedClip) { Share = share, MeasuredBy = measuredBy };

    /// <summary>The food is done, and burns if it is left.</summary>
    public static Phase UntilBurnt(string? clip) => new(clip, PhaseEnd.Burning, loops: true);

    /// <summary>The food is done, and waits to be taken for as long as it takes, as a soup in its pot does.</summary>
    public static Phase UntilTaken(string? clip) => UntilBurnt(clip) with { Burns = false };

    /// <summary>
    /// Food on a grill that is turned once half way: it goes on, cooks one side, is turned, cooks the other, and is
    /// done. It sizzles while a side lies on the grill and until it is taken, but never while it turns, so food that
    /// is put back during the turn waits for the second side to sizzle again.
    /// </summary>
    /// <param name="sizzlesFromStart">Whether it sizzles as soon as it goes on, rather than from the first side.</param>
    public static Phase[] TurnedOnce(
        string start,
        string firstSide,
        string turn,
        string secondSide,
        string done,
        SND sizzle,
        bool sizzlesFromStart = false
    )
    {
        var goesOn = UntilClipEnds(start);
        return
        [
            sizzlesFromStart ? goesOn.Humming(sizzle) : goesOn,
            ForMakeTime(firstSide, share: 0.5f).Humming(sizzle),
            UntilClipEnds(turn),
            ForMakeTime(secondSide, share: 0.5f).Humming(sizzle),
            UntilBurnt(done).Yielding().Humming(sizzle),
        ];
    }

    /// <summary>
    /// Food cooked in one stretch: it goes on, cooks for the whole make time, and is done, steaming, until it is
    /// taken or burns. A sound started as it goes on is kept until it is taken.
    /// </summary>
    public static Phase[] CookedOnce(string start, string cooking, string done, SND? kept = null)
    {
        var goesOn = UntilClipEnds(start);
        return
        [
            kept is { } sound ? goesOn.Keeping(sound) : goesOn,
            ForMakeTime(cooking),
            UntilBurnt(done).Yielding().Showing("WhiteSteam"),
        ];
    }

    /// <summary>Burnt food that smokes until it is thrown away.</summary>
    public static Phase[] Smoking(string burnt) => [Loop(burnt).Yielding().Showing("NewBlackSteam")];

    /// <summary>The same cycle for a figure whose clips have other names.</summary>
    public static Phase[] WithClips(Phase[] cycle, params string[] clips) =>
        [.. cycle.Select((phase, index) => phase with { Clip = clips[index] })];

    public Phase Yielding(StuffItems product = StuffItems.None) => this with { Yields = product };

    public Phase Playing(SND sound, float after = 0) => this with { Sound = sound, SoundDelay = after };

    public Phase Humming(SND loop) => this with { LoopSound = loop };

    public Phase Keeping(SND sound) => this with { KeptSound = sound };

    /// <summary>Stops the kept sound on entering, as a pour's sound stops when the pot is lifted.</summary>
    public Phase Hushing() => this with { StopsKeptSound = true };

    /// <summary>Ends the effect shown so far, on entering or some seconds in, without showing another.</summary>
    public Phase Clearing(float after = 0) => this with { ClearsEffectAfter = after };

    /// <summary>Shows an effect on entering, or some seconds in, as a pour's steam rises once the tea runs.</summary>
    public Phase Showing(string effect, float x = 0, float y = 0, float size = 1, float after = 0) =>
        this with
        {
            Effect = new(effect, x, y, size),
            EffectDelay = after,
        };

    /// <summary>Never ends while a tutorial runs: the food stays at this point until the lesson is over.</summary>
    public Phase WaitsOutTutorial() => this with { HoldsInTutorial = true };

    public Phase Counted() => this with { IsCounted = true };

    /// <summary>Shows the dropped kettle or bottle at work on the station, and so keeps it out of sight at its place.</summary>
    public Phase Pouring() => this with { HidesInput = true };

    public Phase AtSpeed(float speed) => this with { Speed = speed };

    /// <summary>Plays three times as fast while a tutorial runs, so that a newcomer need not wait for it.</summary>
    public Phase Hurried() => this with { TutorialSpeed = 3 };
}
