namespace FourSeats.Engine;

/// <summary>A sound ready to play.</summary>
/// <param name="Path">The WAV file.</param>
/// <param name="Def">How it is played.</param>
public sealed record AudioClip(string Path, SoundDef Def);

/// <summary>Where sound goes.</summary>
public interface IAudioDevice
{
    /// <summary>Starts a clip; null when it cannot be heard.</summary>
    IVoice? Play(AudioClip clip);
}

/// <summary>One playing clip. Disposing stops it.</summary>
public interface IVoice : IDisposable
{
    void Set(float volume, float pitch, bool paused);
}

/// <summary>The device of a host without sound.</summary>
public sealed class SilentAudio : IAudioDevice
{
    public IVoice? Play(AudioClip clip) => null;
}
