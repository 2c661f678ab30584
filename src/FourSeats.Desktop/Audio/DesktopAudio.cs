using Microsoft.Xna.Framework.Audio;

namespace FourSeats.Desktop;

/// <summary>The computer's sound device. Where there is none, the game runs silently.</summary>
sealed class DesktopAudio : IAudioDevice, IDisposable
{
    readonly Dictionary<string, SoundEffect> effects = [];
    readonly bool hasDevice;

    public DesktopAudio(ILog log)
    {
        try
        {
            SoundEffect.Initialize();
            hasDevice = true;
        }
        catch (NoAudioHardwareException)
        {
            log.Write(LogLevel.Warning, "There is no sound device: the game runs silently.");
        }
    }

    /// <summary>How many files have been read.</summary>
    public int Loaded => effects.Count;

    /// <summary>Reads a clip's file, once.</summary>
    public SoundEffect? Load(AudioClip clip)
    {
        if (!effects.TryGetValue(clip.Path, out var effect) && hasDevice)
            effects[clip.Path] = effect = SoundEffect.FromFile(clip.Path);
        return effect;
    }

    public IVoice? Play(AudioClip clip)
    {
        if (Load(clip) is not { } effect)
            return null;
        var instance = effect.CreateInstance();
        instance.IsLooped = clip.Def.Loop;
        var voice = new Voice(instance);
        voice.Set(clip.Def.Volume, clip.Def.Pitch, paused: false);
        try
        {
            instance.Play();
            return voice;
        }
        catch (InstancePlayLimitException)
        {
            voice.Dispose();
            return null;
        }
    }

    public void Dispose()
    {
        foreach (var effect in effects.Values)
            effect.Dispose();
    }

    sealed class Voice(SoundEffectInstance instance) : IVoice
    {
        public void Set(float volume, float pitch, bool paused)
        {
            instance.Volume = Math.Clamp(volume, 0, 1);

            // The device counts pitch in octaves, one up or down at most.
            instance.Pitch = MathF.Log2(Math.Clamp(pitch, 0.5f, 2));
            if (paused && instance.State == SoundState.Playing)
                instance.Pause();
            else if (!paused && instance.State == SoundState.Paused)
                instance.Resume();
        }

        public void Dispose() => instance.Dispose();
    }
}
