/*
 * Checks WaveFile by a round trip through Encode and Decode, and by decoding a header written by
 * hand.
 */
namespace FourSeats.Tests.Engine;

public sealed class WaveFileTests
{
    [Fact]
    public void ChannelsComeBackAsTheyWentInAndTooLoudASampleIsHeldAtFullScale()
    {
        // The last sample of each channel is beyond full scale, at 1.5 and -3, and has to come
        // back as 1 and -1 instead of wrapping round.
        float[][] channels =
        [
            [0, 0.5f, -0.25f, 1.5f],
            [0.1f, -1, 0.75f, -3],
        ];

        var wave = WaveFile.Decode(WaveFile.Encode(new SoundWave(48000, channels)));

        Assert.Equal((48000, 2), (wave.Rate, wave.Channels.Length));
        float[][] expected =
        [
            [0, 0.5f, -0.25f, 1],
            [0.1f, -1, 0.75f, -1],
        ];
        foreach (var (channel, samples) in wave.Channels.Index())
            Assert.All(
                samples.Zip(expected[channel]),
                pair => Assert.Equal(pair.Second, pair.First, 0.0001f)
            );
    }

    /// <summary>The device writes floats in the extensible layout, and the sizes only when it is closed.</summary>
    [Fact]
    public void ARecordingCutOffBeforeItsSizesWereWrittenIsReadAsFarAsItGoes()
    {
        using var bytes = new MemoryStream();
        using (var file = new BinaryWriter(bytes, System.Text.Encoding.ASCII, leaveOpen: true))
        {
            file.Write("RIFF"u8);
            // The greatest value stands where the size of the file belongs, and again before the
            // samples, so neither can be taken as a true length.
            file.Write(uint.MaxValue);
            file.Write("WAVEfmt "u8);
            // The bytes of the format block from here to the end of the identifier: 16 of the
            // basic layout, 2 for the length of the extension and its 22.
            file.Write(40);
            file.Write((ushort)0xFFFE);
            file.Write((short)2);
            file.Write(44100);
            // Bytes in a second: two channels of four bytes make 8 to a frame.
            file.Write(44100 * 8);
            file.Write((short)8);
            file.Write((short)32);
            file.Write((short)22);
            file.Write((short)32);
            file.Write(3);
            // In the extensible layout this identifier tells the kind of sample, and its leading 3
            // means floating point.
            file.Write(new Guid("00000003-0000-0010-8000-00aa00389b71").ToByteArray());
            file.Write("data"u8);
            file.Write(uint.MaxValue);
            foreach (var sample in new[] { 0.5f, -0.5f, 0.25f, -0.25f, 1, -1 })
                file.Write(sample);
        }

        var wave = WaveFile.Decode(bytes.ToArray());

        // Six floats follow the header, which is three frames of two channels, so the length has
        // to come from the bytes that are there.
        Assert.Equal((44100, 3), (wave.Rate, wave.Frames));
        Assert.Equal([0.5f, 0.25f, 1], wave.Channels[0]);
        Assert.Equal([-0.5f, -0.25f, -1], wave.Channels[1]);
    }
}
