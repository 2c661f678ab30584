/*
 * Turns sound into wave files and back, with a float array for each channel in between. Reading
 * takes two steps: ReadFormat walks the chunks up to the samples and checks the layout, then
 * ReadFrame uses that layout to convert one frame at a time, which Decode repeats for a whole file
 * in memory. Both steps are public, so a caller can also work through a stream without loading it
 * whole. Writing is narrower than reading: Encode makes 16-bit integers alone.
 */
using System.Buffers.Binary;

namespace FourSeats.Engine;

/// <summary>Sound as channels of samples at a rate, where 1 is full scale.</summary>
public sealed record SoundWave(int Rate, float[][] Channels)
{
    /// <summary>
    /// The first channel speaks for the rest: there must be at least one, and Encode fails if
    /// another is shorter.
    /// </summary>
    public int Frames => Channels[0].Length;

    public float Seconds => (float)Frames / Rate;
}

/// <summary>How the samples of a wave file are laid out, and where they are.</summary>
public readonly record struct WaveFormat(
    int Rate,
    int Channels,
    int BitsPerSample,
    bool IsFloat,
    long DataStart,
    long DataBytes
)
{
    public int FrameBytes => Channels * BitsPerSample / 8;

    /// <summary>
    /// Whole division drops a frame that was cut short: 10 bytes of 16-bit stereo, at 4 bytes a
    /// frame, give 2 frames.
    /// </summary>
    public long Frames => DataBytes / FrameBytes;
}

/// <summary>Reads and writes wave files: 16-bit integers or 32-bit floats, of any rate and channels.</summary>
public static class WaveFile
{
    const short Pcm = 1;
    const short IeeeFloat = 3;
    const ushort Extensible = 0xFFFE;
    const int FormatSize = 16;
    const int HeaderSize = 44;

    /// <summary>A 16-bit file of the channels, interleaved.</summary>
    public static byte[] Encode(SoundWave wave)
    {
        var channels = wave.Channels.Length;
        var dataSize = wave.Frames * channels * sizeof(short);
        var bytes = new byte[HeaderSize + dataSize];
        using (var header = new BinaryWriter(new MemoryStream(bytes)))
        {
            header.Write("RIFF"u8);
            // The size counts only what follows this field: 100 stereo frames make 400 bytes of
            // samples, a file of 444 and a size of 436 here.
            header.Write(bytes.Length - "RIFF"u8.Length - sizeof(int));
            header.Write("WAVEfmt "u8);
            header.Write(FormatSize);
            header.Write(Pcm);
            header.Write((short)channels);
            header.Write(wave.Rate);
            header.Write(wave.Rate * channels * sizeof(short));
            header.Write((short)(channels * sizeof(short)));
            header.Write((short)(8 * sizeof(short)));
            header.Write("data"u8);
            header.Write(dataSize);
        }
        var data = bytes.AsSpan(HeaderSize);
        for (var frame = 0; frame < wave.Frames; frame++)
        {
            for (var channel = 0; channel < channels; channel++)
            {
                // 1 becomes 32767 and -1 becomes -32767; louder samples are clamped, as they would
                // not fit a short. ReadFrame divides by the same 32767, so full scale comes back
                // as exactly 1.
                var sample = Math.Clamp(
                    MathF.Round(wave.Channels[channel][frame] * short.MaxValue),
                    short.MinValue,
                    short.MaxValue
                );
                BinaryPrimitives.WriteInt16LittleEndian(
                    data[((frame * channels + channel) * sizeof(short))..],
                    (short)sample
                );
            }
        }
        return bytes;
    }

    public static SoundWave Read(string path) => Decode(File.ReadAllBytes(path));

    public static SoundWave Decode(byte[] file)
    {
        using var stream = new MemoryStream(file, writable: false);
        var format = ReadFormat(stream);
        var frames = (int)format.Frames;
        var channels = new float[format.Channels][];
        for (var channel = 0; channel < channels.Length; channel++)
            channels[channel] = new float[frames];
        var data = file.AsSpan((int)format.DataStart, frames * format.FrameBytes);
        var interleaved = new float[format.Channels];
        for (var frame = 0; frame < frames; frame++)
        {
            ReadFrame(format, data[(frame * format.FrameBytes)..], interleaved);
            for (var channel = 0; channel < channels.Length; channel++)
                channels[channel][frame] = interleaved[channel];
        }
        return new SoundWave(format.Rate, channels);
    }

    /// <summary>Reads the chunks before the samples, and leaves the stream where they start.</summary>
    public static WaveFormat ReadFormat(Stream stream)
    {
        using var reader = new BinaryReader(stream, System.Text.Encoding.ASCII, leaveOpen: true);
        var riff = Tag(reader);
        // The size is not checked: a recording that was cut off may never have had it written.
        _ = reader.ReadUInt32();
        if (riff != "RIFF" || Tag(reader) != "WAVE")
            throw new InvalidDataException("This is no wave file.");
        (int Rate, int Channels, int Bits, bool IsFloat)? format = null;
        while (stream.Position + 8 <= stream.Length)
        {
            var (tag, size) = (Tag(reader), reader.ReadUInt32());
            // Worked out before the body is read, so the walk lands on the next chunk however much
            // of this one was used. Chunks are padded to an even length: a size of 5 moves on by
            // 6.
            var next = stream.Position + size + (size & 1);
            if (tag == "fmt ")
            {
                var code = reader.ReadUInt16();
                var channels = reader.ReadInt16();
                var rate = reader.ReadInt32();
                // Skips the bytes per second and the bytes per frame, which follow from the other
                // fields.
                stream.Seek(6, SeekOrigin.Current);
                var bits = reader.ReadInt16();
                // The extensible form keeps the real code further on: 16 bytes are read by now, 8
                // more are skipped and the code takes 2, hence at least 26.
                if (code == Extensible && size >= 26)
                {
                    stream.Seek(8, SeekOrigin.Current);
                    code = reader.ReadUInt16();
                }
                format = (rate, channels, bits, code == IeeeFloat);
                if (
                    !(code == Pcm && bits == 16 || code == IeeeFloat && bits == 32)
                    || channels is < 1 or > 8
                    || rate <= 0
                )
                    throw new InvalidDataException("Only 16-bit and floating-point wave files can be read.");
            }
            else if (tag == "data" && format is { } found)
            {
                // A size beyond the end of the stream is cut to the bytes that are there, which
                // keeps Decode's slice inside its array.
                var bytes = Math.Min(size, stream.Length - stream.Position);
                return new WaveFormat(
                    found.Rate,
                    found.Channels,
                    found.Bits,
                    found.IsFloat,
                    stream.Position,
                    bytes
                );
            }
            stream.Position = next;
        }
        throw new InvalidDataException("The wave file holds no samples.");
    }

    /// <summary>One frame of samples, from its bytes.</summary>
    public static void ReadFrame(in WaveFormat format, ReadOnlySpan<byte> bytes, Span<float> frame)
    {
        for (var channel = 0; channel < format.Channels; channel++)
        {
            frame[channel] = format.IsFloat
                ? BinaryPrimitives.ReadSingleLittleEndian(bytes[(channel * sizeof(float))..])
                : BinaryPrimitives.ReadInt16LittleEndian(bytes[(channel * sizeof(short))..])
                    / (float)short.MaxValue;
        }
    }

    /// <summary>
    /// ASCII gives one character a byte, so a tag moves the stream by exactly 4 bytes, or fewer at
    /// its end.
    /// </summary>
    static string Tag(BinaryReader reader) => new(reader.ReadChars(4));
}
