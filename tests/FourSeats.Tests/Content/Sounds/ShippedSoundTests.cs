using System.Text.Json;
using FourSeats.Content.Sounds;
using FourSeats.Game.Core;
using FourSeats.Tools;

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

    /// <summary>
    /// Effects stay mono, which halves what they hold in memory; music is stereo. Music that loops is as loud as the
    /// game plays it, and every other file as loud as an effect, unless it is so sharp that its peaks would have to
    /// be limited by more than 6 dB.
    /// </summary>
    [Fact]
    public void EveryFileIsCleanAndAsLoudAsTheOthersOfItsKind()
    {
        var tunes = Enum.GetNames<SND>().ToHashSet();
        var loops = LoadSounds()
            .Select(sound => sound.Clip)
            .OfType<AudioClip>()
            .Where(clip => clip.Def.Loop)
            .Select(clip => Path.GetFullPath(clip.Path))
            .ToHashSet();
        Assert.All(
            Directory.GetFiles(Packs, "*.wav", SearchOption.AllDirectories),
            file =>
            {
                var wave = WaveFile.Read(file);
                // A tune's file is named after its id, an effect's after the effect.
                var isTune = tunes.Contains(Path.GetFileNameWithoutExtension(file));
                Assert.Equal((Signal.Rate, isTune ? 2 : 1), (wave.Rate, wave.Channels.Length));
                var peak = Signal.Peak(wave.Channels);
                Assert.InRange(peak, 0.1, 0.9);
                Assert.All(wave.Channels, channel => Assert.InRange(channel.Average(), -0.001, 0.001));
                if (isTune && loops.Contains(Path.GetFullPath(file)))
                    Assert.InRange(
                        Loudness.Integrated(wave),
                        Mastering.MusicLoudness - 0.1,
                        Mastering.MusicLoudness + 0.1
                    );
                else // a sound that reaches the ceiling is as loud as its peaks let it be
                    Assert.InRange(
                        Signal.Loudness(wave.Channels) / Mastering.Loudness,
                        peak < 0.85f ? 0.99 : 0,
                        1.01
                    );
            }
        );
    }

    /// <summary>
    /// Music is heard for minutes: it is wide, with the melody in the middle and the room around it; it has air,
    /// the top of its instruments and its cymbals; its peaks keep under -6 dB; and the title runs a minute and a
    /// half before it comes round.
    /// </summary>
    [Fact]
    public void EveryTuneIsWideAndBrightAndTheTitleIsLong()
    {
        var tunes = LoadSounds()
            .Select(sound => sound.Clip)
            .OfType<AudioClip>()
            .Where(clip =>
                clip.Def.Loop && Enum.GetNames<SND>().Contains(Path.GetFileNameWithoutExtension(clip.Path))
            )
            .DistinctBy(clip => clip.Path)
            .ToList();

        Assert.NotEmpty(tunes);
        Assert.All(
            tunes,
            clip =>
            {
                var wave = WaveFile.Read(clip.Path);
                Assert.InRange(Signal.Peak(wave.Channels), 0, Mastering.MusicPeak + 0.001);
                Assert.InRange(SoundFigures.Width(wave).Correlation, 0.3, 0.8);
                // Its first ten seconds, which is enough to hear its colours.
                var power = Spectrum.Power(wave, 0, Math.Min(wave.Frames, 10 * wave.Rate));
                Assert.InRange(Spectrum.ShareAbove(power, wave.Rate, 4000), 0.003, 0.1);
            }
        );
        var title = WaveFile.Read(
            tunes.Single(clip => clip.Path.EndsWith("TITLE_SND.wav", StringComparison.Ordinal)).Path
        );
        Assert.InRange(Repetition.Period(title, loop: true) ?? 0, 90, double.PositiveInfinity);
    }

    [Fact]
    public void NoSoundClicksWhereItStartsEndsOrLoops() =>
        Assert.All(
            LoadSounds().Select(sound => sound.Clip).OfType<AudioClip>().DistinctBy(clip => clip.Path),
            clip =>
                Assert.All(
                    WaveFile.Read(clip.Path).Channels,
                    samples =>
                    {
                        if (clip.Def.Loop)
                            AssertSeamless(samples);
                        else
                            Assert.InRange(Signal.Peak([samples[0], samples[^1]]), 0, 0.001);
                    }
                )
        );

    /// <summary>The step from the last sample to the first is no bigger than the steps that lead up to it.</summary>
    static void AssertSeamless(float[] samples)
    {
        var ending = samples[^Signal.Count(0.02f)..];
        var largestStep = ending.Zip(ending.Skip(1), (a, b) => MathF.Abs(a - b)).Max();
        Assert.InRange(MathF.Abs(samples[0] - samples[^1]), 0, 1.5f * largestStep + 0.001f);
    }
}
