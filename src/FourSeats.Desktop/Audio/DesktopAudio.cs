namespace FourSeats.Desktop;

/// <summary>The computer's sound device. Where there is none, the game runs silently.</summary>
sealed class DesktopAudio : IAudioDevice, IDisposable
{
    readonly Dictionary<string, SoundSource> sources = [];
    readonly SoundMixer mixer = new();
    readonly ILog log;

    /// <summary>The device is opened while the window opens, and waited for when the first sound is wanted.</summary>
    readonly Task<SoundOutput?> opening;
    bool isReported;

    public DesktopAudio(ILog log)
    {
        this.log = log;
        opening = Task.Run(() => SoundOutput.Open(mixer));
    }

    /// <summary>How many files have been read.</summary>
    public int Loaded => sources.Count;

    /// <summary>How often the device ran dry.</summary>
    public int Gaps => Output?.Gaps ?? 0;

    SoundOutput? Output
    {
        get
        {
            if (opening.Result is null && !isReported)
            {
                isReported = true;
                log.Write(LogLevel.Warning, "There is no sound device: the game runs silently.");
            }
            return opening.Result;
        }
    }

    /// <summary>Reads a clip's file, once: a short one whole, a long one only as far as its format.</summary>
    public SoundSource? Load(AudioClip clip)
    {
        if (!sources.TryGetValue(clip.Path, out var source) && Output is not null)
            sources[clip.Path] = source = SoundSource.Load(clip.Path);
        return source;
    }

    /// <summary>Queues sound ahead, before the game's thread stops the whole process for a moment.</summary>
    public void Brace() => Output?.Brace();

    public IVoice? Play(AudioClip clip) =>
        Load(clip) is { } source ? mixer.Play(source, clip.Def.Loop, clip.Def.Volume, clip.Def.Pitch) : null;

    public void Dispose() => Output?.Dispose();
}
