/*
 * Builds the "sound" command, which takes one of two paths. Without --measure it resolves ids to
 * clips, mixes them in Render, writes the wave file and prints figures of the mix. With --measure
 * it reads a recording, and Measure prints figures for the whole and then for each looping clip
 * found in it. Clips serves both paths, and falls back on a restaurant's music when no id is
 * given. What cannot be resolved ends in a LaunchException.
 */
using System.CommandLine;
using FourSeats.Desktop;
using FourSeats.Game.Restaurants;

namespace FourSeats.Tools;

/// <summary>"sound": plays sounds through the game's own mixer into a wave file, or measures a recording of the game.</summary>
static class SoundCommand
{
    const int BlockFrames = 512;

    /// <summary>A loop is written twice over, so that its seam is heard in the middle.</summary>
    const int LoopPasses = 2;

    public static Command Create()
    {
        var ids = new Argument<string[]>("ids")
        {
            Description =
                "Sound ids such as CHOP_SND, all started together [default: the restaurant's music]",
            Arity = ArgumentArity.ZeroOrMore,
        };
        var restaurant = new Option<string?>("--restaurant")
        {
            Description = "Where the sounds are looked for first, and whose music it is",
            HelpName = "ID-OR-NAME",
        };
        var seconds = new Option<float?>("--seconds")
        {
            Description = "How long to write [default: twice a loop, or the longest sound]",
        };
        var output = new Option<string?>("--out")
        {
            Description = "The wave file to write",
            HelpName = "FILE.wav",
        };
        var measure = new Option<string?>("--measure")
        {
            Description =
                "Instead, measures a recording, and finds each loop named in it and measures it there",
            HelpName = "RECORDING.wav",
        };
        var command = new Command(
            "sound",
            "Writes sounds as the game plays them, with their loudness, peaks, brightness, width, seam and repeat."
        )
        {
            ids,
            restaurant,
            seconds,
            output,
            measure,
        };
        command.SetAction(given =>
        {
            var (named, where) = (given.GetRequiredValue(ids), given.GetValue(restaurant));
            // This path returns before --seconds and --out are read. With neither ids nor a
            // restaurant the clip list stays empty, because Clips would throw, and only the
            // recording as a whole is measured.
            if (given.GetValue(measure) is { } recording)
                return Measure(
                    WaveFile.Read(recording),
                    named.Length == 0 && where is null ? [] : Clips(named, where),
                    Console.Out
                );
            var clips = Clips(named, where);
            var file =
                given.GetValue(output) ?? throw new LaunchException("Say where to write it, with --out.");
            var wave = Render(clips, given.GetValue(seconds), out var leastGain);
            File.WriteAllBytes(file, WaveFile.Encode(wave));
            SoundFigures.Level(Console.Out, wave, 0, wave.Frames);
            // A least gain of 1 prints as 0 dB, and one of 0.5 as -6.02.
            SoundFigures.Print(Console.Out, "limiter_least_gain_db", 20 * Math.Log10(leastGain));
            // Only a loop rendered alone has a single seam to find, so a one-shot or several clips
            // get neither of these figures.
            if (clips is [{ Def.Loop: true } loop])
            {
                // The mixer's output lags by Delay frames, so the first pass ends that much later
                // than the clip's own length.
                SoundFigures.Seam(Console.Out, wave, Frames(loop) + SoundMixer.Delay);
                // The repeat is sought in the clip's file, which is exactly one pass; the mix
                // holds the delay and further passes.
                SoundFigures.Repeat(Console.Out, WaveFile.Read(loop.Path), loop: true);
            }
            return 0;
        });
        return command;
    }

    /// <summary>Every clip starts at once; a loop is played twice over, a one-shot to its end.</summary>
    public static SoundWave Render(IReadOnlyList<AudioClip> clips, float? seconds, out float leastGain)
    {
        var mixer = new SoundMixer();
        foreach (var clip in clips)
            _ = mixer.Play(SoundSource.Load(clip.Path), clip.Def.Loop, clip.Def.Volume, clip.Def.Pitch);
        // Without --seconds the longest clip decides, and the delay is added so that its end is
        // not cut off. A loop of 48,000 frames beside a one-shot of 60,000 gives 96,000 plus the
        // delay. A given length is used as it is.
        var frames = seconds is { } given
            ? (int)(given * SoundMixer.Rate)
            : clips.Max(clip => Frames(clip) * (clip.Def.Loop ? LoopPasses : 1)) + SoundMixer.Delay;
        var channels = new float[][] { new float[frames], new float[frames] };
        var block = new float[BlockFrames * SoundMixer.Channels];
        leastGain = 1;
        for (var at = 0; at < frames; at += BlockFrames)
        {
            mixer.Render(block);
            leastGain = MathF.Min(leastGain, mixer.TakeLeastGain());
            // Left and right alternate in the block. The last block may reach past the end: of
            // 1,000 frames, the second block starts at 512 and only its first 488 are kept.
            for (var i = 0; i < BlockFrames && at + i < frames; i++)
                (channels[0][at + i], channels[1][at + i]) = (block[2 * i], block[2 * i + 1]);
        }
        return new SoundWave(SoundMixer.Rate, channels);
    }

    /// <summary>The whole recording, and then each loop where its first whole pass is.</summary>
    internal static int Measure(SoundWave recording, IEnumerable<AudioClip> clips, TextWriter output)
    {
        output.WriteLine("recording");
        SoundFigures.Level(output, recording, 0, recording.Frames);
        SoundFigures.Repeat(output, recording, loop: false);
        foreach (var clip in clips.Where(clip => clip.Def.Loop))
        {
            var loop = WaveFile.Read(clip.Path);
            // A loop that is not found ends the whole measurement, though the lines already
            // written stay.
            if (SoundFigures.FindLoop(recording, loop) is not { } start)
                throw new LaunchException($"The recording holds no whole pass of {clip.Path}.");
            output.WriteLine($"loop {Path.GetFileNameWithoutExtension(clip.Path)}");
            SoundFigures.Print(output, "starts_at_s", (double)start / recording.Rate);
            SoundFigures.Level(output, recording, start, loop.Frames);
            SoundFigures.Print(
                output,
                "difference_from_file_dbfs",
                SoundFigures.Difference(recording, loop, start)
            );
            // Seam reads samples on both sides of the join, so it needs sound after the pass. A
            // pass that ends at 10 s in a recording of 10.8 s gets no seam lines, as more than a
            // second must follow.
            if (start + loop.Frames + recording.Rate < recording.Frames)
                SoundFigures.Seam(output, recording, start + loop.Frames);
        }
        return 0;
    }

    static int Frames(AudioClip clip)
    {
        using var file = File.OpenRead(clip.Path);
        return (int)WaveFile.ReadFormat(file).Frames;
    }

    /// <summary>A sound is looked for as the game does, in the shared pack and then the restaurant's.</summary>
    internal static List<AudioClip> Clips(string[] ids, string? restaurant)
    {
        var content = ContentLibrary.Shipped;
        var catalog = new RestaurantCatalog(content);
        var areas = restaurant is null
            ? [.. catalog.All.Select(record => record.Area)]
            : PlayCommand.AreasOf(restaurant);
        if (ids.Length == 0)
        {
            if (restaurant is null)
                throw new LaunchException("Name a sound, or a restaurant whose music it is.");
            ids = [MusicOf(areas[0]).ToString()];
        }
        // The shared pack wins, and its ids carry the prefix "Sound/". Then the areas are tried in
        // order and the first hit counts, so without a restaurant a name found in two areas gives
        // the earlier one's clip.
        return
        [
            .. ids.Select(id =>
                content.Common.FindSound($"Sound/{id}")
                ?? areas
                    .Select(area => content.Find(area.Name())?.FindSound(id))
                    .FirstOrDefault(clip => clip is not null)
                ?? throw new LaunchException(
                    $"There is no sound '{id}' {(restaurant is null ? "anywhere" : $"in {restaurant}")}."
                )
            ),
        ];
    }

    static SND MusicOf(AreaItems area)
    {
        // The host is not named again, but it stays open until the blueprint's music has been
        // read, and is disposed on the throw as well.
        using var host = new HeadlessHost();
        return RestaurantRegistry.Create(area) is Restaurant restaurant
            ? restaurant.Blueprint.Music
            : throw new LaunchException($"{area} has no music of its own.");
    }
}
