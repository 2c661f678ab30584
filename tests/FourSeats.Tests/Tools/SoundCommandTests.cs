/*
 * Tests the sound tool on chords made in code and on the game's own clips: finding a loop inside a
 * recording, choosing clips by id or restaurant, and rendering a loop. Clip writes samples to a
 * wave file in a temporary folder, and Measure runs the command and reads its printed figures
 * back. xUnit makes a new instance for each case, so each has its own folder, which Dispose
 * deletes.
 */
using System.Globalization;
using FourSeats.Desktop;
using FourSeats.Tools;

namespace FourSeats.Tests.Tools;

public sealed class SoundCommandTests : IDisposable
{
    const int Rate = 48000;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData(false)]
    [InlineData(true)] // a loop that ends away from where it starts clicks at its seam
    public void ALoopIsFoundInARecordingToTheFrameThoughItsSectionsRepeat(bool clicks)
    {
        var (a, b, other) = (Chord(0.5f, 440, 550), Chord(0.5f, 392, 494), Chord(1.5f, 330, 415));
        // The sections run A A B A, so a search that settles on the wrong A is off by at least
        // half a second.
        float[] loop = [.. a, .. a, .. b, .. a];
        // Ramps up the last 100 samples: the first of them gains 0 and the last 0.003 * 99 =
        // 0.297, while the loop begins at silence. That leaves a step at the seam.
        for (var i = 0; clicks && i < 100; i++)
            loop[^(100 - i)] += 0.003f * i;
        // 1234 frames past a full second, about 1.0257 s, so the loop does not start on a round
        // time.
        var start = Rate + 1234;
        float[] recording = [.. Chord(start / (float)Rate, 330, 415), .. loop, .. loop, .. a, .. other];
        var clip = Clip(loop);

        var figures = Measure(new SoundWave(Rate, [recording, recording]), clip);

        Assert.Equal((double)start / Rate, figures["starts_at_s"], 0.01);
        // The expected loudness comes from the loop alone, so the lead-in and the tail of the
        // recording must not count.
        Assert.Equal(Loudness.Integrated(new(Rate, [loop, loop])), figures["integrated_lufs"], 0.01);
        Assert.InRange(figures["difference_from_file_dbfs"], double.NegativeInfinity, -80);
        Assert.Equal(clicks, figures["seam_step_ratio"] > 1.5);
        Assert.Equal(clicks, figures["seam_bend_ratio"] > 1);
    }

    [Theory]
    [InlineData(null, "sushi", "SUSHI_BGM_SND")] // a restaurant's music
    [InlineData("RICE_SND", null, "pat")] // an id from wherever it is
    [InlineData("SELECT_BT_SND", "pizza", "click")]
    public void ASoundIsFoundAsTheGameFindsIt(string? id, string? restaurant, string file) =>
        Assert.Equal(
            file,
            Path.GetFileNameWithoutExtension(
                SoundCommand.Clips(id is null ? [] : [id], restaurant).Single().Path
            )
        );

    [Fact]
    public void ALoopIsWrittenTwiceOverAsTheGamePlaysIt()
    {
        var clip = Clip(Chord(1, 440, 550));

        var wave = SoundCommand.Render([clip], seconds: null, out var leastGain);

        // One second of loop gives 2 * 48000 frames, plus the mixer's delay. Below, frame 100 of
        // the file is looked for in the second pass, one loop length and the delay later.
        Assert.Equal(2 * Rate + SoundMixer.Delay, wave.Frames);
        Assert.Equal(1, leastGain);
        Assert.Equal(
            WaveFile.Read(clip.Path).Channels[0][100],
            wave.Channels[1][Rate + SoundMixer.Delay + 100],
            0.0001f
        );
    }

    static Dictionary<string, double> Measure(SoundWave recording, AudioClip clip)
    {
        using var output = new StringWriter();
        SoundCommand.Measure(recording, [clip], output);
        // Skips to the line that starts with "loop", drops it, and takes the first two words of
        // each later line as name and value. If there is no such line the dictionary is empty, and
        // the caller's lookup throws.
        return output
            .ToString()
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .SkipWhile(line => !line.StartsWith("loop", StringComparison.Ordinal))
            .Skip(1)
            .Select(line => line.Split(' '))
            .ToDictionary(words => words[0], words => double.Parse(words[1], CultureInfo.InvariantCulture));
    }

    /// <summary>Two tones that fade in and out, so that a loop of them has a clean seam.</summary>
    static float[] Chord(float seconds, float low, float high) =>
        [
            .. Enumerable
                .Range(0, (int)(seconds * Rate))
                .Select(i =>
                    0.2f
                    * MathF.Sin(MathF.PI * i / (seconds * Rate))
                    * (MathF.Sin(MathF.Tau * low * i / Rate) + MathF.Sin(MathF.Tau * high * i / Rate))
                ),
        ];

    AudioClip Clip(float[] samples)
    {
        var path = Path.Combine(folder.FullName, "loop.wav");
        File.WriteAllBytes(path, WaveFile.Encode(new SoundWave(Rate, [samples, samples])));
        return new AudioClip(path, new SoundDef(path, (float)samples.Length / Rate, 1, Loop: true, 1));
    }
}
