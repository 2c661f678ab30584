namespace FourSeats.Desktop;

/// <summary>The computer's sound device. Where there is none, the game runs silently.</summary>
sealed class DesktopAudio : IAudioDevice, IDisposable
{
    /// <summary>Each file's sound, read on other cores: a restaurant's first stage announces some hundred of them.</summary>
    readonly Dictionary<string, Task<SoundSource>> sources = [];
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

    /// <summary>Starts reading a clip's file, once: a short one whole, a long one only as far as its format.</summary>
    public void Prepare(AudioClip clip)
    {
        if (!sources.ContainsKey(clip.Path) && Output is not null)
            sources[clip.Path] = Task.Run(() => SoundSource.Load(clip.Path));
    }

    /// <summary>A clip's sound, waited for if it is still being read.</summary>
    public SoundSource? Load(AudioClip clip)
    {
        Prepare(clip);
        return sources.TryGetValue(clip.Path, out var source) ? source.GetAwaiter().GetResult() : null;
    }

    /// <summary>Waits for every file that is being read, and lets a file that cannot be read say so.</summary>
    public void FinishLoading()
    {
        foreach (var source in sources.Values)
            source.GetAwaiter().GetResult();
    }

    /// <summary>Queues sound ahead, before the game's thread stops the whole process for a moment.</summary>
    public void Brace() => Output?.Brace();

    public IVoice? Play(AudioClip clip) =>
        Load(clip) is { } source ? mixer.Play(source, clip.Def.Loop, clip.Def.Volume, clip.Def.Pitch) : null;

    public void Dispose() => Output?.Dispose();
}
