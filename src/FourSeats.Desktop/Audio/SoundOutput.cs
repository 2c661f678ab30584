namespace FourSeats.Desktop;

/// <summary>
/// Streams a mixer to the computer's sound device from a thread of its own, so that the sound goes on while the
/// game's thread is busy loading. A few blocks wait in the device's queue: enough to ride out a pause of the whole
/// process for a collection of garbage, and few enough that a tap is heard at once.
/// </summary>
sealed unsafe class SoundOutput : IDisposable
{
    const int BlockFrames = 512;
    const int QueuedBlocks = 6;

    /// <summary>A block lasts some 11 ms; the thread looks in several times a block.</summary>
    static readonly TimeSpan Nap = TimeSpan.FromMilliseconds(2);

    readonly SoundMixer mixer;
    readonly nint device;
    readonly nint context;
    readonly uint source;
    readonly uint[] buffers = new uint[QueuedBlocks];
    readonly float[] block = new float[BlockFrames * SoundMixer.Channels];
    readonly short[] pcm = new short[BlockFrames * SoundMixer.Channels];
    readonly Thread thread;
    volatile bool running = true;

    SoundOutput(SoundMixer mixer, nint device, nint context)
    {
        (this.mixer, this.device, this.context) = (mixer, device, context);
        fixed (uint* ids = buffers)
            OpenAl.GenBuffers(QueuedBlocks, ids);
        uint id;
        OpenAl.GenSources(1, &id);
        source = id;
        // The mix is already stereo: the device is to play its channels as they are.
        OpenAl.SetSource(source, OpenAl.DirectChannels, 1);
        _ = OpenAl.GetError();
        foreach (var buffer in buffers)
            Queue(buffer);
        OpenAl.Play(source);
        thread = new Thread(Feed)
        {
            IsBackground = true,
            Name = "Sound",
            Priority = ThreadPriority.Highest,
        };
        thread.Start();
    }

    /// <summary>How often the device ran dry and the sound stopped for a moment.</summary>
    public int Gaps { get; private set; }

    /// <summary>Null when there is no sound device, or no library to reach it.</summary>
    public static SoundOutput? Open(SoundMixer mixer)
    {
        try
        {
            var device = OpenAl.OpenDevice(null);
            if (device == 0)
                return null;
            int* attributes = stackalloc int[] { OpenAl.Frequency, SoundMixer.Rate, 0 };
            var context = OpenAl.CreateContext(device, attributes);
            if (context == 0 || OpenAl.MakeContextCurrent(context) == 0)
            {
                _ = OpenAl.CloseDevice(device);
                return null;
            }
            return new SoundOutput(mixer, device, context);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    void Feed()
    {
        while (running)
        {
            OpenAl.GetSource(source, OpenAl.BuffersProcessed, out var processed);
            for (var i = 0; i < processed; i++)
            {
                uint buffer;
                OpenAl.UnqueueBuffers(source, 1, &buffer);
                Queue(buffer);
            }
            OpenAl.GetSource(source, OpenAl.SourceState, out var state);
            if (state != OpenAl.Playing)
            {
                Gaps++;
                OpenAl.Play(source);
            }
            Thread.Sleep(Nap);
        }
    }

    void Queue(uint buffer)
    {
        mixer.Render(block);
        for (var i = 0; i < block.Length; i++)
            pcm[i] = (short)MathF.Round(block[i] * short.MaxValue);
        fixed (short* data = pcm)
            OpenAl.BufferData(
                buffer,
                OpenAl.FormatStereo16,
                data,
                pcm.Length * sizeof(short),
                SoundMixer.Rate
            );
        OpenAl.QueueBuffers(source, 1, &buffer);
    }

    public void Dispose()
    {
        running = false;
        thread.Join();
        OpenAl.Stop(source);
        var id = source;
        OpenAl.DeleteSources(1, &id);
        fixed (uint* ids = buffers)
            OpenAl.DeleteBuffers(QueuedBlocks, ids);
        _ = OpenAl.MakeContextCurrent(0);
        OpenAl.DestroyContext(context);
        _ = OpenAl.CloseDevice(device);
    }
}
