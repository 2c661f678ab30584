namespace FourSeats.Engine;

/// <summary>
/// Plays a clip from its creation until it ends or is destroyed. It keeps its own time, so the game runs the
/// same with and without a sound device.
/// </summary>
public sealed class AudioPlayer(AudioClip clip) : Component
{
    IVoice? voice;
    float time;

    public AudioClip Clip => clip;

    public float Volume
    {
        get;
        set
        {
            field = value;
            Apply();
        }
    } = clip.Def.Volume;

    /// <summary>The playback speed.</summary>
    public float Pitch
    {
        get;
        set
        {
            field = value;
            Apply();
        }
    } = clip.Def.Pitch;

    public bool IsPaused
    {
        get;
        set
        {
            field = value;
            Apply();
        }
    }

    public bool IsPlaying => !IsPaused && !IsDestroyed && (clip.Def.Loop || time < clip.Def.Seconds);

    protected internal override void OnCreate()
    {
        voice =
            clip.Def.Loop || World.State<Onsets>().IsFirst(clip, World.Frame) ? World.Audio.Play(clip) : null;
        Apply();
    }

    protected internal override void Update()
    {
        if (IsPlaying)
            time += World.DeltaTime * Pitch;
    }

    protected internal override void OnDestroy()
    {
        voice?.Dispose();
        voice = null;
    }

    void Apply() => voice?.Set(Volume, Pitch, IsPaused);

    /// <summary>Copies of a clip that start in one step would add up, wave on wave, to one that is far too loud.</summary>
    sealed class Onsets
    {
        readonly Dictionary<string, long> frames = [];

        public bool IsFirst(AudioClip started, long frame)
        {
            var isFirst = frames.GetValueOrDefault(started.Path, -1) != frame;
            frames[started.Path] = frame;
            return isFirst;
        }
    }
}
