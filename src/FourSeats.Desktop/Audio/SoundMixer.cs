namespace FourSeats.Desktop;

/// <summary>
/// Adds up every playing sound in stereo at 48 kHz and sends the sum through the <see cref="Limiter"/>. A mono sound
/// is as loud in each channel as in its file. The game's thread starts and changes voices, while another renders.
/// </summary>
sealed class SoundMixer
{
    public const int Rate = 48000;
    public const int Channels = 2;

    /// <summary>More would be heard as noise, not as separate sounds.</summary>
    const int MostVoices = 64;

    readonly Lock gate = new();
    readonly List<MixerVoice> voices = [];
    readonly Limiter limiter = new(Rate, Channels);
    float[] read = [];

    /// <summary>How many frames late a voice is heard.</summary>
    public static readonly int Delay = Limiter.Delay(Rate);

    /// <summary>The least gain that the limiter gave since this was last asked: 1 while it was idle.</summary>
    public float TakeLeastGain() => limiter.TakeLeastGain();

    /// <summary>Null when too many voices play already.</summary>
    public IVoice? Play(SoundSource source, bool loop, float volume, float pitch)
    {
        lock (gate)
        {
            if (voices.Count >= MostVoices)
                return null;
            var voice = new MixerVoice(source, loop);
            voice.Set(volume, pitch, paused: false);
            voices.Add(voice);
            return voice;
        }
    }

    /// <summary>Fills interleaved stereo frames.</summary>
    public void Render(Span<float> frames)
    {
        frames.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
            {
                var needed = voice.MostRead(frames.Length / Channels);
                if (read.Length < needed)
                    read = new float[needed];
                voice.MixInto(frames, read);
            }
            voices.RemoveAll(voice => voice.IsOver && voice.Close());
        }
        limiter.Process(frames);
    }
}

/// <summary>One sound in the mix. A change of volume, a pause and a stop are eased over one block, so none clicks.</summary>
sealed class MixerVoice(SoundSource source, bool loop) : IVoice
{
    const float HighestPitch = 2;

    readonly IFrameReader reader = source.Open();

    /// <summary>In frames of the source.</summary>
    double position;

    /// <summary>The level of the last block; below 0 before the first, which starts at its full level.</summary>
    float gain = -1;

    volatile float volume;
    volatile float pitch;
    volatile bool paused;
    volatile bool stopped;

    public bool IsOver { get; private set; }

    public void Set(float volume, float pitch, bool paused) =>
        (this.volume, this.pitch, this.paused) = (
            Math.Clamp(volume, 0, 1),
            Math.Clamp(pitch, 1 / HighestPitch, HighestPitch),
            paused
        );

    public void Dispose() => stopped = true;

    /// <summary>The most samples of the source that a block of this many frames can read.</summary>
    public int MostRead(int frames) => Read(frames, HighestPitch);

    int Read(int frames, double pitch) =>
        ((int)(frames * pitch * source.Rate / SoundMixer.Rate) + 3) * source.Channels;

    public void MixInto(Span<float> frames, float[] read)
    {
        var aim = stopped || paused ? 0 : volume;
        if (gain < 0)
            gain = aim;
        if (gain == 0 && aim == 0)
        {
            IsOver = stopped;
            return;
        }
        var count = frames.Length / SoundMixer.Channels;
        var speed = pitch;
        var step = (double)speed * source.Rate / SoundMixer.Rate;
        var first = (long)Math.Floor(position);
        reader.Read(first, read.AsSpan(0, Read(count, speed)), loop);
        var channels = source.Channels;
        var right = channels > 1 ? 1 : 0;
        var offset = position - first;
        for (var i = 0; i < count; i++)
        {
            var at = offset + i * step;
            var whole = (int)at;
            var part = (float)(at - whole);
            var level = gain + (aim - gain) * (i + 1) / count;
            var here = whole * channels;
            var next = here + channels;
            frames[2 * i] += level * float.Lerp(read[here], read[next], part);
            frames[2 * i + 1] += level * float.Lerp(read[here + right], read[next + right], part);
        }
        gain = aim;
        position += count * step;
        if (loop)
            position %= source.Frames;
        IsOver = stopped && gain == 0 || !loop && position >= source.Frames;
    }

    /// <summary>Lets go of the file; true, so that it can be called while removing.</summary>
    public bool Close()
    {
        reader.Dispose();
        return true;
    }
}
