namespace FourSeats.Desktop;

/// <summary>
/// Streams a mixer to the computer's sound device from a thread of its own, so that the sound goes on while the
/// game's thread is busy loading. A few blocks wait in the device's queue: enough to ride out a short pause of the
/// whole process, and few enough that a tap is heard at once. Before a long pause the queue is filled deeper.
/// </summary>
sealed unsafe class SoundOutput : IDisposable
{
    const int BlockFrames = 512;

    /// <summary>Some 85 ms.</summary>
    const int QueuedBlocks = 8;

    /// <summary>Some 260 ms, for a moment when nothing moves and little is heard.</summary>
    const int BracedBlocks = 24;

    /// <summary>A block lasts some 11 ms; the thread looks in several times a block.</summary>
    static readonly TimeSpan Nap = TimeSpan.FromMilliseconds(2);

    readonly SoundMixer mixer;
    readonly nint device;
    readonly nint context;
    readonly uint source;
    readonly uint[] buffers = new uint[BracedBlocks];
    readonly Stack<uint> idle = [];
    readonly float[] block = new float[BlockFrames * SoundMixer.Channels];
    readonly short[] pcm = new short[BlockFrames * SoundMixer.Channels];
    readonly Lock gate = new();
    readonly Thread thread;
    volatile bool running = true;

    SoundOutput(SoundMixer mixer, nint device, nint context)
    {
        (this.mixer, this.device, this.context) = (mixer, device, context);
        fixed (uint* ids = buffers)
            OpenAl.GenBuffers(BracedBlocks, ids);
        uint id;
        OpenAl.GenSources(1, &id);
        source = id;
        // The mix is already stereo: the device is to play its channels as they are.
        OpenAl.SetSource(source, OpenAl.DirectChannels, 1);
        _ = OpenAl.GetError();
        foreach (var buffer in buffers)
            idle.Push(buffer);
        Fill(QueuedBlocks);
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
            Alsa.Silence();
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

    /// <summary>Queues sound ahead for a pause of the whole process, such as a collection of all its garbage.</summary>
    public void Brace()
    {
        lock (gate)
            Fill(BracedBlocks);
    }

    void Feed()
    {
        while (running)
        {
            lock (gate)
            {
                Fill(QueuedBlocks);
                // A starved device stops, and is started again at once.
                OpenAl.GetSource(source, OpenAl.SourceState, out var state);
                if (state != OpenAl.Playing)
                {
                    Gaps++;
                    OpenAl.Play(source);
                }
            }
            Thread.Sleep(Nap);
        }
    }

    /// <summary>Takes back the blocks that have been heard, and queues new ones until so many wait.</summary>
    void Fill(int blocks)
    {
        OpenAl.GetSource(source, OpenAl.BuffersProcessed, out var processed);
        for (var i = 0; i < processed; i++)
        {
            uint heard;
            OpenAl.UnqueueBuffers(source, 1, &heard);
            idle.Push(heard);
        }
        while (BracedBlocks - idle.Count < blocks)
        {
            var buffer = idle.Pop();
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
    }

    public void Dispose()
    {
        running = false;
        thread.Join();
        OpenAl.Stop(source);
        var id = source;
        OpenAl.DeleteSources(1, &id);
        fixed (uint* ids = buffers)
            OpenAl.DeleteBuffers(BracedBlocks, ids);
        _ = OpenAl.MakeContextCurrent(0);
        OpenAl.DestroyContext(context);
        _ = OpenAl.CloseDevice(device);
    }
}
