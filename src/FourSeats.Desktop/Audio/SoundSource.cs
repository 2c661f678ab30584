namespace FourSeats.Desktop;

/// <summary>The samples of a sound file, which a voice reads in runs of frames.</summary>
abstract class SoundSource(WaveFormat format)
{
    public WaveFormat Format { get; } = format;

    public int Rate => Format.Rate;

    public int Channels => Format.Channels;

    public long Frames => Format.Frames;

    /// <summary>A reader of its own for one voice, which only the mixer's thread uses.</summary>
    public abstract IFrameReader Open();

    /// <summary>Small files are read whole; longer ones, which are music, are streamed from the disk.</summary>
    public static SoundSource Load(string path)
    {
        using var stream = File.OpenRead(path);
        var format = WaveFile.ReadFormat(stream);
        return format.DataBytes > StreamedSource.LeastBytes
            ? new StreamedSource(path, format)
            : new DecodedSource(stream, format);
    }
}

/// <summary>Hands a voice its frames, interleaved; a loop goes on from its start, and a sound that has ended is silent.</summary>
interface IFrameReader : IDisposable
{
    void Read(long start, Span<float> frames, bool loop);
}

/// <summary>A short sound, held in memory as 16-bit samples.</summary>
sealed class DecodedSource : SoundSource, IFrameReader
{
    const float Scale = 1f / short.MaxValue;

    readonly short[] samples;

    public DecodedSource(Stream stream, WaveFormat format)
        : base(format)
    {
        samples = new short[Frames * Channels];
        var frame = new float[Channels];
        var bytes = new byte[format.FrameBytes * Frames];
        stream.ReadExactly(bytes);
        for (var i = 0; i < Frames; i++)
        {
            WaveFile.ReadFrame(format, bytes.AsSpan(i * format.FrameBytes), frame);
            for (var channel = 0; channel < Channels; channel++)
                samples[i * Channels + channel] = (short)
                    Math.Clamp(MathF.Round(frame[channel] * short.MaxValue), short.MinValue, short.MaxValue);
        }
    }

    public override IFrameReader Open() => this;

    public void Read(long start, Span<float> frames, bool loop)
    {
        for (var i = 0; i < frames.Length; i += Channels)
        {
            var frame = start + i / Channels;
            if (loop)
                frame %= Frames;
            for (var channel = 0; channel < Channels; channel++)
                frames[i + channel] = frame < Frames ? samples[frame * Channels + channel] * Scale : 0;
        }
    }

    public void Dispose() { }
}

/// <summary>A long sound, read from its file a window at a time.</summary>
sealed class StreamedSource(string path, WaveFormat format) : SoundSource(format)
{
    /// <summary>Files larger than this are streamed: 2 MB, some ten seconds of stereo.</summary>
    public const long LeastBytes = 2 << 20;

    /// <summary>Frames read at once: about a sixth of a second.</summary>
    const int WindowFrames = 8192;

    public override IFrameReader Open() => new Reader(path, Format);

    sealed class Reader(string path, WaveFormat format) : IFrameReader
    {
        readonly FileStream stream = new(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1);
        readonly byte[] bytes = new byte[WindowFrames * format.FrameBytes];
        readonly float[] window = new float[WindowFrames * format.Channels];
        long windowStart = -1;
        int windowFrames;

        public void Read(long start, Span<float> frames, bool loop)
        {
            var channels = format.Channels;
            for (var i = 0; i < frames.Length; i += channels)
            {
                var frame = start + i / channels;
                if (loop)
                    frame %= format.Frames;
                if (frame >= format.Frames)
                {
                    frames[i..].Clear();
                    return;
                }
                if (frame < windowStart || frame >= windowStart + windowFrames)
                    Fill(frame);
                window.AsSpan((int)(frame - windowStart) * channels, channels).CopyTo(frames[i..]);
            }
        }

        void Fill(long frame)
        {
            windowStart = frame;
            windowFrames = (int)Math.Min(WindowFrames, format.Frames - frame);
            stream.Position = format.DataStart + frame * format.FrameBytes;
            stream.ReadExactly(bytes, 0, windowFrames * format.FrameBytes);
            for (var i = 0; i < windowFrames; i++)
                WaveFile.ReadFrame(
                    format,
                    bytes.AsSpan(i * format.FrameBytes),
                    window.AsSpan(i * format.Channels)
                );
        }

        public void Dispose() => stream.Dispose();
    }
}
