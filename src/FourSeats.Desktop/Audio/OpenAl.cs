/*
 * Binds the native OpenAL functions that SoundOutput calls to play the mix. A device is opened
 * first, then a context is created on it and made current, since the source and buffer calls act
 * on the current context. Blocks then circle: filled, queued, played, unqueued and filled again.
 * The library is looked up at the first call, and SoundOutput.Open turns a missing one into
 * silence.
 */
using System.Runtime.InteropServices;

namespace FourSeats.Desktop;

/// <summary>The few calls of the sound library that stream the mix to the device.</summary>
static unsafe partial class OpenAl
{
    const string Library = "openal";

    /// <summary>
    /// Interleaved left and right samples of 16 bits, so a frame takes 4 bytes and a block of 512
    /// frames 2048.
    /// </summary>
    public const int FormatStereo16 = 0x1103;
    public const int SourceState = 0x1010;
    public const int Playing = 0x1012;
    public const int BuffersProcessed = 0x1016;
    /// <summary>
    /// Belongs to an extension; a library without it raises an error, which SoundOutput reads away
    /// after setting it.
    /// </summary>
    public const int DirectChannels = 0x1033;
    /// <summary>
    /// A key in the context's attribute list, which goes in pairs and ends with 0.
    /// </summary>
    public const int Frequency = 0x1007;

    /// <summary>
    /// A null name asks for the default device; 0 comes back when none opens.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "alcOpenDevice", StringMarshalling = StringMarshalling.Utf8)]
    public static partial nint OpenDevice(string? name);

    [LibraryImport(Library, EntryPoint = "alcCloseDevice")]
    public static partial byte CloseDevice(nint device);

    [LibraryImport(Library, EntryPoint = "alcCreateContext")]
    public static partial nint CreateContext(nint device, int* attributes);

    /// <summary>
    /// Passing 0 detaches the current context, which is done before destroying it.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "alcMakeContextCurrent")]
    public static partial byte MakeContextCurrent(nint context);

    [LibraryImport(Library, EntryPoint = "alcDestroyContext")]
    public static partial void DestroyContext(nint context);

    [LibraryImport(Library, EntryPoint = "alGetError")]
    public static partial int GetError();

    [LibraryImport(Library, EntryPoint = "alGenSources")]
    public static partial void GenSources(int count, uint* sources);

    [LibraryImport(Library, EntryPoint = "alDeleteSources")]
    public static partial void DeleteSources(int count, uint* sources);

    [LibraryImport(Library, EntryPoint = "alGenBuffers")]
    public static partial void GenBuffers(int count, uint* buffers);

    [LibraryImport(Library, EntryPoint = "alDeleteBuffers")]
    public static partial void DeleteBuffers(int count, uint* buffers);

    /// <summary>
    /// Copies the samples, so the caller may reuse its array at once.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "alBufferData")]
    public static partial void BufferData(uint buffer, int format, void* data, int bytes, int rate);

    [LibraryImport(Library, EntryPoint = "alSourcei")]
    public static partial void SetSource(uint source, int parameter, int value);

    [LibraryImport(Library, EntryPoint = "alGetSourcei")]
    public static partial void GetSource(uint source, int parameter, out int value);

    [LibraryImport(Library, EntryPoint = "alSourceQueueBuffers")]
    public static partial void QueueBuffers(uint source, int count, uint* buffers);

    /// <summary>
    /// Only buffers already played can be taken back, hence the count from BuffersProcessed.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "alSourceUnqueueBuffers")]
    public static partial void UnqueueBuffers(uint source, int count, uint* buffers);

    [LibraryImport(Library, EntryPoint = "alSourcePlay")]
    public static partial void Play(uint source);

    [LibraryImport(Library, EntryPoint = "alSourceStop")]
    public static partial void Stop(uint source);
}
