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
        voice = World.Audio.Play(clip);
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
}
