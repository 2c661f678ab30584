/*
 * Plays generated waves through one SoundMixer and compares the rendered samples with values
 * worked out from the input. Source encodes the waves to a file in a temporary folder and loads it
 * back, Play turns a source into a voice, and Render pulls the mix in whole blocks. Output is
 * interleaved by channel and runs SoundMixer.Delay frames behind the voices, so the tests shift
 * their indices by that much. The mixer keeps its voices and their places between calls, so the
 * order of Play, Set and Render within a test matters.
 */
using FourSeats.Desktop;

namespace FourSeats.Tests.Desktop;

public sealed class SoundMixerTests : IDisposable
{
    const int Rate = SoundMixer.Rate;
    /// <summary>
    /// Frames in each call to the mixer. A fade may last one such block, so the pause test measures
    /// its waits in it.
    /// </summary>
    const int Block = 512;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    readonly SoundMixer mixer = new();

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void AStormOfEffectsNeverGoesOverTheCeilingAndTheMusicComesBackAfterIt()
    {
        var music = Source(Tone(2, 0.25f), Tone(2, 0.25f));
        var effect = Source(Tone(0.5f, 1));
        mixer.Play(music, loop: true, volume: 1, pitch: 1);
        // With the music this makes 41 voices, within the 64 that a mixer takes. The pitches run
        // from 1 to 1.39, so the tones drift apart instead of adding up as one wave.
        for (var i = 0; i < 40; i++)
            mixer.Play(effect, loop: false, volume: 1, pitch: 1 + i * 0.01f);

        var output = Render(2);

        Assert.InRange(output.Max(MathF.Abs), 0.5f, Limiter.Ceiling);
        // Some forty full-scale tones start nearly in step, so the gain has to fall to a tenth or
        // less to keep their sum under the ceiling.
        Assert.InRange(mixer.TakeLeastGain(), 0, 0.1f);
        // The slice counts interleaved samples, so it is the last twentieth of a second. The
        // effects last half a second at most, so only the music is left, at its own peak of 0.25.
        var after = output[^(Rate / 10)..];
        Assert.Equal(0.25f, after.Max(), 0.01f);
    }

    [Fact]
    public void BelowTheCeilingTheMixIsTheSumOfItsVoicesWithAMonoOneInBothChannels()
    {
        // The peaks add up to at most 0.3 + 0.5 * 0.4 = 0.5 on the left and 0.4 on the right, so
        // the gain has no reason to leave 1.
        var (left, right, effect) = (Tone(1, 0.3f), Tone(1, 0.2f, hertz: 660), Tone(1, 0.4f, hertz: 880));
        mixer.Play(Source(left, right), loop: true, volume: 1, pitch: 1);
        mixer.Play(Source(effect), loop: false, volume: 0.5f, pitch: 1);

        var output = Render(0.5f);

        for (var frame = SoundMixer.Delay; frame < output.Length / 2; frame++)
        {
            var source = frame - SoundMixer.Delay;
            Assert.Equal(left[source] + 0.5f * effect[source], output[2 * frame], 0.0002f);
            Assert.Equal(right[source] + 0.5f * effect[source], output[2 * frame + 1], 0.0002f);
        }
        Assert.Equal(1, mixer.TakeLeastGain());
    }

    [Fact]
    public void AStopOrAPauseFadesOutWithinABlockAndAPauseKeepsItsPlace()
    {
        // A slow rise shows where in the sound the voice is.
        float[] rise = [.. Enumerable.Range(0, Rate).Select(i => 0.8f * i / Rate)];
        var voice = mixer.Play(Source(rise), loop: true, volume: 1, pitch: 1)!;
        // Counted from the output, since Render rounds down to whole blocks and may play less than
        // the time asked for.
        var played = Render(0.1f).Length / SoundMixer.Channels;

        voice.Set(1, 1, paused: true);
        var pausing = Render(0.1f);
        voice.Set(1, 1, paused: false);
        var resumed = Render(0.1f);
        voice.Dispose();
        var stopping = Render(0.1f);

        foreach (var fade in new[] { pausing, stopping })
        {
            // One block for the fade and the mixer's delay are skipped, times two for the
            // channels. Everything after must be exactly zero.
            Assert.All(fade[(2 * (Block + SoundMixer.Delay))..], sample => Assert.Equal(0, sample));
            // The rise has reached about 0.08 when the pause begins, so a cut would show as a step
            // of that size. Spread over 512 frames it is under 0.0002 a frame.
            Assert.InRange(Steps(fade).Max(), 0, 0.001f);
        }
        // Out of the pause it goes on from where it stopped, a block after the pause began.
        var expected = rise[played + Block + 2 * Block];
        // The voice played on for one block while it faded out, and the sample compared lies two
        // blocks into the resumed sound, hence three blocks past the frames first played.
        Assert.Equal(expected, resumed[2 * (2 * Block + SoundMixer.Delay)], 0.001f);
    }

    [Fact]
    public void AFasterVoiceIsShorterAndAFullMixerTakesNoMore()
    {
        mixer.Play(Source(Tone(1, 0.5f)), loop: false, volume: 1, pitch: 2);

        var output = Render(1);

        // At pitch 2 one second of sound lasts half a second. Dividing by two turns the sample's
        // index into a frame, and the slack of a hundredth covers the delay.
        Assert.InRange(Array.FindLastIndex(output, sample => sample != 0) / 2, 0.49 * Rate, 0.51 * Rate);
        var source = Source(Tone(1, 0.01f));
        // Play answers null once the mixer is full. The faster voice above has ended by now and
        // takes none of the 64 places.
        Assert.Equal(64, Enumerable.Range(0, 70).Count(_ => mixer.Play(source, true, 1, 1) is not null));
    }

    [Fact]
    public void ALongFileIsStreamedAndSoundsAsIfHeldWhole()
    {
        // Noise does not repeat as a tone does, so a wrong place in the stream cannot match by
        // chance, and the fixed seed gives each run the same samples.
        var random = new Random(7);
        // Half as much again as the least size for streaming, turned into seconds by the bytes of
        // two channels of 16-bit samples.
        var seconds = 1.5f * StreamedSource.LeastBytes / (Rate * 2 * sizeof(short));
        float[] noise =
        [
            .. Enumerable.Range(0, (int)(seconds * Rate)).Select(_ => 0.5f * (random.NextSingle() - 0.5f)),
        ];
        var streamed = Source(noise, noise);
        Assert.IsType<StreamedSource>(streamed);

        const float Pitch = 1.1f;
        mixer.Play(streamed, loop: true, volume: 1, Pitch);
        // 1.2 times the length at pitch 1.1 is about 1.32 passes, so the check also covers the
        // seam where the loop starts over.
        var output = Render(seconds * 1.2f);

        for (var frame = SoundMixer.Delay; frame < output.Length / 2; frame += 997)
        {
            // The place in the source is a fraction, so the expected sample lies on the line
            // between two neighbours, and the last sample's neighbour is the first. A double keeps
            // the fraction exact enough over a long file.
            var at = (frame - SoundMixer.Delay) * (double)Pitch % noise.Length;
            var whole = (int)at;
            var expected = float.Lerp(noise[whole], noise[(whole + 1) % noise.Length], (float)(at - whole));
            Assert.Equal(expected, output[2 * frame], 0.001f);
        }
    }

    static float[] Tone(float seconds, float amplitude, float hertz = 440) =>
        [
            .. Enumerable
                .Range(0, (int)(seconds * Rate))
                .Select(i => amplitude * MathF.Sin(MathF.Tau * hertz * i / Rate)),
        ];

    /// <summary>
    /// Two back is the same channel in the frame before, so the difference between left and right
    /// never counts as a step.
    /// </summary>
    static IEnumerable<float> Steps(float[] interleaved) =>
        Enumerable
            .Range(2, interleaved.Length - 2)
            .Select(i => MathF.Abs(interleaved[i] - interleaved[i - 2]));

    /// <summary>
    /// One array makes a mono sound, two a stereo one. Each call writes a file of its own name, so
    /// sources loaded in one test do not overwrite each other.
    /// </summary>
    SoundSource Source(params float[][] channels)
    {
        var path = Path.Combine(folder.FullName, $"{Guid.NewGuid()}.wav");
        File.WriteAllBytes(path, WaveFile.Encode(new SoundWave(Rate, channels)));
        return SoundSource.Load(path);
    }

    /// <summary>
    /// Goes on from where the last call ended. The length is rounded down to whole blocks, so less
    /// than one block of time gives an empty array.
    /// </summary>
    float[] Render(float seconds)
    {
        var output = new float[(int)(seconds * Rate / Block) * Block * SoundMixer.Channels];
        for (var at = 0; at < output.Length; at += Block * SoundMixer.Channels)
            mixer.Render(output.AsSpan(at, Block * SoundMixer.Channels));
        return output;
    }
}
