using System.Text.Json;
using FourSeats.Content.Sounds;
using FourSeats.Game.Core;

namespace FourSeats.Tests.Content.Sounds;

/// <summary>Measures the sounds that the game ships.</summary>
public sealed class ShippedSoundTests
{
    static readonly string Packs = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>Every name in every pack, with the clip that the engine finds for it.</summary>
    static List<(string Name, AudioClip? Clip)> LoadSounds()
    {
        var library = new ContentLibrary(Packs);
        return
        [
            .. from table in Directory.GetFiles(Packs, Pack.SoundsFile, SearchOption.AllDirectories)
            let pack = library.Find(Path.GetFileName(Path.GetDirectoryName(table)) ?? "")
            from name in JsonSerializer
                .Deserialize(File.ReadAllText(table), PackJson.Default.Sounds)
                ?.Keys.ToList()
                ?? []
            select (name.Replace("Sound/", ""), pack?.FindSound(name)),
        ];
    }

    [Fact]
    public void EveryNameIsASoundIdThatTheEngineCanPlay()
    {
        var sounds = LoadSounds();

        Assert.NotEmpty(sounds);
        Assert.Empty(sounds.Select(sound => sound.Name).Except(Enum.GetNames<SND>()));
        Assert.All(sounds, sound => Assert.True(sound.Clip?.Def is { Volume: > 0, Seconds: > 0 }));
    }

    [Fact]
    public void EveryFileIsCleanAndAsLoudAsTheOthers() =>
        Assert.All(
            Directory.GetFiles(Packs, "*.wav", SearchOption.AllDirectories),
            file =>
            {
                var samples = Waves.Decode(File.ReadAllBytes(file));
                Assert.InRange(Signal.Peak(samples), 0.1, 0.9);
                Assert.InRange(samples.Average(), -0.001, 0.001);
                Assert.InRange(Signal.Loudness(samples) / Mastering.Loudness, 0.7, 1.01);
            }
        );

    [Fact]
    public void NoSoundClicksWhereItStartsEndsOrLoops() =>
        Assert.All(
            LoadSounds().Select(sound => sound.Clip).OfType<AudioClip>().DistinctBy(clip => clip.Path),
            clip =>
            {
                var samples = Waves.Decode(File.ReadAllBytes(clip.Path));
                if (clip.Def.Loop)
                    AssertSeamless(samples);
                else
                    Assert.InRange(Signal.Peak([samples[0], samples[^1]]), 0, 0.001);
            }
        );

    /// <summary>The step from the last sample to the first is no bigger than the steps that lead up to it.</summary>
    static void AssertSeamless(float[] samples)
    {
        var ending = samples[^Signal.Count(0.02f)..];
        var largestStep = ending.Zip(ending.Skip(1), (a, b) => MathF.Abs(a - b)).Max();
        Assert.InRange(MathF.Abs(samples[0] - samples[^1]), 0, 1.5f * largestStep + 0.001f);
    }
}
