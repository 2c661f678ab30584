namespace FourSeats.Game.Core;

/// <summary>Where a sound is in its life.</summary>
public enum SOUND_STAGE
{
    /// <summary>No clip was found.</summary>
    NONE,
    PLAY,
    STOP,
    PAUSE,
}

/// <summary>One playing sound. It removes itself when it has ended, and goes with the scene.</summary>
public sealed class Sound : Component
{
    const float ShortestLife = 1;

    AudioPlayer? m_Audio;
    float m_Time;

    public SOUND_STAGE m_State { get; private set; }

    /// <summary>Plays the common sound of an id, or else the current restaurant's. Null while its channel is off.</summary>
    public static Sound? Play(SND id, bool music = false) =>
        EventSound(id.ToString(), music, GameExtern.Instance.GetAreaString());

    /// <summary>As <see cref="Play"/>, for a sound of any asset folder.</summary>
    public static Sound? EventSound(string name, bool music, string folder)
    {
        if (!CheckPlay(music))
            return null;
        var resources = World.Current.Resources;
        var sound = new SceneObject(name).Add<Sound>();
        if (
            (resources.FindSound($"Sound/{name}") ?? resources.LoadSound($"Sound/{folder}/{name}")) is
            { } clip
        )
            (sound.m_Audio, sound.m_State) = (sound.Object.Add(new AudioPlayer(clip)), SOUND_STAGE.PLAY);
        return sound;
    }

    public static bool CheckPlay(bool music) =>
        (music ? GameSetting.Instance.Music : GameSetting.Instance.Sound) != 0;

    public void Stop()
    {
        m_State = SOUND_STAGE.STOP;
        Object.Destroy();
    }

    public void Pause() => SetPaused(true);

    public void Resume() => SetPaused(false);

    /// <summary>Sets the volume as a share of the clip's own.</summary>
    public void SetVolume(float factor) => m_Audio?.Volume = m_Audio.Clip.Def.Volume * factor;

    public void Speed(float speed) => m_Audio?.Pitch = speed;

    public bool IsPlaying() => m_State == SOUND_STAGE.PLAY && m_Audio is { IsPlaying: true };

    protected override void Update()
    {
        m_Time += World.DeltaTime;
        if (m_Time > ShortestLife && m_State != SOUND_STAGE.PAUSE && !IsPlaying())
            Stop();
    }

    void SetPaused(bool paused)
    {
        if (m_Audio is null || m_State == SOUND_STAGE.STOP)
            return;
        m_Audio.IsPaused = paused;
        m_State = paused ? SOUND_STAGE.PAUSE : SOUND_STAGE.PLAY;
    }
}
