/*
 * Builds a whole wave file in one array sized up front: the header goes in through a stream over
 * that array, and the samples are then written straight in behind it.
 */
using System.Buffers.Binary;

namespace FourSeats.Content.Sounds;

/// <summary>Writes samples as a 16-bit mono PCM wave file.</summary>
static class WavFile
{
    public const int HeaderSize = 44;

    const int FormatSize = 16;
    const short Pcm = 1;
    const short Channels = 1;

    public static byte[] Encode(float[] samples)
    {
        var dataSize = samples.Length * sizeof(short);
        var bytes = new byte[HeaderSize + dataSize];
        using var header = new BinaryWriter(new MemoryStream(bytes));
        header.Write("RIFF"u8);
        // This size counts only what follows it, so the tag and the field itself, 8 bytes, come
        // off: 100 samples make 244 bytes and a size of 236.
        header.Write(bytes.Length - "RIFF"u8.Length - sizeof(int));
        header.Write("WAVEfmt "u8);
        header.Write(FormatSize);
        header.Write(Pcm);
        header.Write(Channels);
        header.Write(Signal.Rate);
        header.Write(Signal.Rate * sizeof(short));
        header.Write((short)sizeof(short));
        header.Write((short)(8 * sizeof(short)));
        header.Write("data"u8);
        header.Write(dataSize);
        for (var i = 0; i < samples.Length; i++)
        {
            // Full scale maps evenly to both sides: 1 gives 32767 and -1 gives -32767.
            var sample = (short)MathF.Round(samples[i] * short.MaxValue);
            BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(HeaderSize + i * sizeof(short)), sample);
        }
        return bytes;
    }
}
