namespace FourSeats.Content.Sounds;

/// <summary>How a file is brought to its loudness.</summary>
enum Level
{
    /// <summary>Effects and jingles, which are heard in a moment: by their loudest 0.12 s.</summary>
    Moment,

    /// <summary>Music that loops, which is heard over minutes: by its loudness over the whole.</summary>
    Whole,
}

/// <summary>Finishes a mix: no offset, a clean end or seam, and the loudness of every other file of its kind.</summary>
static class Mastering
{
    /// <summary>The loudness of an effect or a jingle: -10 dB. Its peaks are limited to keep under <see cref="Ceiling"/>.</summary>
    public const float Loudness = 0.32f;

    /// <summary>The loudness of music, in LUFS, as it is heard when nothing else plays.</summary>
    public const double MusicLoudness = -20;

    /// <summary>The highest sample: -1 dB.</summary>
    public const float Ceiling = Limiter.Ceiling;

    /// <summary>
    /// The highest sample of music: -7 dB, which keeps it under -6 dB between the samples too, and leaves the
    /// effects room above it before the game's own limiter has to act.
    /// </summary>
    public const float MusicPeak = 0.447f;

    /// <summary>How near its loudness music must come, and in how many passes of the limiter at most.</summary>
    const double MusicTolerance = 0.03;

    const int MusicPasses = 4;

    /// <summary>Peaks are limited by 6 dB at most; a sharper sound is made quieter instead.</summary>
    const float MostLimiting = 2;

    /// <summary>Seconds in which the limiter lets go, which are short so that it keeps a sound's shape.</summary>
    const float Release = 0.04f;

    /// <summary>The share of a one-shot over which it fades out.</summary>
    const float FadeShare = 0.2f;

    static readonly Filter Rumble = new(Pass.High, new Sweep(35));

    /// <summary>
    /// A tune's air, the top of the instruments and the cymbals, which is lifted: from here up to where a hiss would
    /// begin.
    /// </summary>
    static readonly Filter[] Air = [new(Pass.High, new Sweep(3500)), new(Pass.Low, new Sweep(13000))];

    /// <summary>How much the air is lifted: 5 dB.</summary>
    const float AirLift = 0.78f;

    /// <summary>What is <paramref name="dry"/> is kept out of the room, as a tune's bass is.</summary>
    public static float[][] Finish(
        float[][] mix,
        float seconds,
        bool loop,
        float room,
        Level level,
        float[][]? dry = null
    )
    {
        var count = Signal.Count(seconds);
        var length = new[] { count, mix[0].Length, dry?[0].Length ?? 0 }.Max() + Signal.Count(Room.Tail);
        var ringing = Signal.Channels(mix.Length, length);
        foreach (var (channel, samples) in ringing.Index())
        {
            mix[channel].CopyTo(samples, 0);
            Shape(samples, count, level);
        }
        if (room > 0)
            Room.Apply(ringing, room);
        foreach (var (channel, samples) in (dry ?? []).Index())
        {
            var kept = new float[length];
            samples.CopyTo(kept, 0);
            Shape(kept, count, level);
            Signal.Mix(kept, ringing[channel], 0, 1);
        }
        var finished = ringing
            .Select(samples => loop ? Wrap(samples, count) : FadeOut(samples[..count]))
            .ToArray();
        if (level == Level.Moment)
        {
            var loud = MathF.Min(
                Loudness / Signal.Loudness(finished),
                MostLimiting * Ceiling / Signal.Peak(finished)
            );
            foreach (var samples in finished)
                Signal.Scale(samples, loud);
            return Limit(finished, loop);
        }
        // Limiting a peak takes a little loudness away, which the next pass gives back.
        for (var pass = 0; pass < MusicPasses; pass++)
        {
            var loudness = Engine.Loudness.Integrated(new(Signal.Rate, finished));
            if (pass > 0 && Math.Abs(loudness - MusicLoudness) < MusicTolerance)
                break;
            foreach (var samples in finished)
                Signal.Scale(
                    samples,
                    (float)Math.Pow(10, (MusicLoudness - loudness) / 20) * Ceiling / MusicPeak
                );
            Limit(finished, loop);
            foreach (var samples in finished)
                Signal.Scale(samples, MusicPeak / Ceiling);
        }
        return finished;
    }

    /// <summary>Takes out what is too deep to hear, and lifts a tune's air.</summary>
    static void Shape(float[] samples, int count, Level level)
    {
        Rumble.Apply(samples, count);
        if (level == Level.Moment)
            return;
        var air = samples.ToArray();
        foreach (var filter in Air)
            filter.Apply(air, air.Length);
        Signal.Mix(air, samples, 0, AirLift);
    }

    /// <summary>A loop is limited on its second pass, so that its end leads into its start as it does in play.</summary>
    static float[][] Limit(float[][] channels, bool loop)
    {
        var (count, frames, delay) = (channels.Length, channels[0].Length, Limiter.Delay(Signal.Rate));
        var passes = loop ? 2 : 1;
        var interleaved = new float[(passes * frames + delay) * count];
        for (var frame = 0; frame < (loop ? interleaved.Length / count : frames); frame++)
        {
            for (var channel = 0; channel < count; channel++)
                interleaved[frame * count + channel] = channels[channel][frame % frames];
        }
        new Limiter(Signal.Rate, count, Release).Process(interleaved);
        var start = (passes - 1) * frames + delay;
        for (var frame = 0; frame < frames; frame++)
        {
            for (var channel = 0; channel < count; channel++)
                channels[channel][frame] = interleaved[(start + frame) * count + channel];
        }
        return channels;
    }

    /// <summary>What rings on past the end sounds over the start, as it would on a second pass.</summary>
    static float[] Wrap(float[] ringing, int count)
    {
        var samples = new float[count];
        for (var start = 0; start < ringing.Length; start += count)
            Signal.Mix(ringing.AsSpan(start, Math.Min(count, ringing.Length - start)), samples, 0, 1);
        return samples;
    }

    static float[] FadeOut(float[] samples)
    {
        var fade = (int)(samples.Length * FadeShare);
        for (var i = 0; i < fade; i++)
            samples[^(i + 1)] *= (float)i / fade;
        return samples;
    }
}
