using System.Text.Json;
using FourSeats.Content.Sounds;
using FourSeats.Game.Core;

namespace FourSeats.Tests.Content.Sounds;

/// <summary>Measures the sounds that the game ships.</summary>
public sealed class ShippedSoundTests
{
    static readonly string Packs = Path.Combine(AppContext.BaseDirectory, "content");

    static IEnumerable<(string Pack, string Name, SoundDef Sound)> Sounds =>
        from table in Directory.GetFiles(Packs, "sounds.json", SearchOption.AllDirectories)
        from entry in JsonSerializer.Deserialize<Dictionary<string, SoundDef>>(File.ReadAllText(table)) ?? []
        select (Path.GetDirectoryName(table) ?? "", entry.Key.Replace("Sound/", ""), entry.Value);

    [Fact]
    public void EveryNameIsASoundIdOfTheGame()
    {
        Assert.NotEmpty(Sounds);
        Assert.Empty(Sounds.Select(sound => sound.Name).Except(Enum.GetNames<SND>()));
    }

    [Fact]
    public void EveryFileIsCleanAndAsLoudAsTheOthers()
    {
        var loops = Sounds
            .Where(entry => entry.Sound.Loop)
            .Select(entry => Path.GetFullPath(entry.Sound.File, entry.Pack))
            .ToHashSet();
        var files = Directory.GetFiles(Packs, "*.wav", SearchOption.AllDirectories);

        Assert.NotEmpty(files);
        Assert.All(
            files,
            file =>
            {
                var samples = Waves.Decode(File.ReadAllBytes(file));
                Assert.InRange(Signal.Peak(samples), 0.1, 0.9);
                Assert.InRange(samples.Average(), -0.001, 0.001);
                Assert.InRange(Signal.Loudness(samples) / Mastering.Loudness, 0.7, 1.01);
                if (loops.Contains(file))
                    AssertSeamless(samples);
            }
        );
    }

    [Fact]
    public void OneShotsBeginAndEndInSilence()
    {
        var files = Sounds
            .Where(entry => !entry.Sound.Loop)
            .Select(entry => Path.Combine(entry.Pack, entry.Sound.File))
            .Where(File.Exists);

        Assert.All(
            files,
            file =>
            {
                var samples = Waves.Decode(File.ReadAllBytes(file));
                Assert.InRange(Signal.Peak([samples[0], samples[^1]]), 0, 0.001);
            }
        );
    }

    /// <summary>The step from the last sample to the first is no bigger than the steps that lead up to it.</summary>
    static void AssertSeamless(float[] samples)
    {
        var ending = samples[^Signal.Count(0.02f)..];
        var largestStep = ending.Zip(ending.Skip(1), (a, b) => MathF.Abs(a - b)).Max();
        Assert.InRange(MathF.Abs(samples[0] - samples[^1]), 0, 1.5f * largestStep + 0.001f);
    }
}
