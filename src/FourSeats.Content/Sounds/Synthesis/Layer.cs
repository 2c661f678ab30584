/*
 * Reads one recipe layer and adds its strikes to a track. The constructor checks the node and
 * hands it to the oscillator and envelope, which read their own keys from it. Play then works out
 * each strike's pitch, start and force, and Strike renders it as wave, filters, envelope, in that
 * order.
 */
using FourSeats.Content.Sources;

namespace FourSeats.Content.Sounds;

/// <summary>One line of a recipe: a wave through filters and an envelope, struck once or many times.</summary>
sealed class Layer
{
    /// <summary>The limit of every time in a recipe, in seconds.</summary>
    public const float Longest = 20;

    const float SoftestGrain = 0.3f;

    /// <summary>
    /// Holds the keys that Oscillator and Envelope read as well, so a key added there must be added
    /// here.
    /// </summary>
    static readonly string[] Keys =
        "wave pitch fm vibrato low band high q attack decay release tremolo length gain at notes repeat every scatter vary".Split();

    readonly Oscillator oscillator;
    readonly Envelope envelope;
    readonly List<Filter> filters = [];
    readonly float[] notes;
    readonly float? length;
    readonly float gain;
    readonly float at;
    readonly int repeat;
    readonly float every;
    readonly float? scatter;
    readonly float vary;

    public Layer(Node node)
    {
        node.Allow(Keys);
        oscillator = new Oscillator(node);
        envelope = new Envelope(node);
        // Filters run in the order of the enum, low, band, high, whatever the recipe's order, and
        // share one q.
        foreach (var pass in Enum.GetValues<Pass>())
        {
            if (Sweep.Read(node[pass.ToString().ToLowerInvariant()]) is { } cutoff)
                filters.Add(new Filter(pass, cutoff, node["q"]?.Within(0.3f, 40) ?? Filter.Flat));
        }
        notes = node["notes"] is { } names
            ? [.. names.Words().Select(name => Pitch.OfNote(name, names))]
            : [1];
        length = node["length"]?.Within(0.002f, Longest);
        gain = node["gain"]?.Within(0, 100) ?? 1;
        at = node["at"]?.Within(0, Longest) ?? 0;
        repeat = (int)(node["repeat"]?.Within(1, 2000) ?? 1);
        every = node["every"]?.Within(0, Longest) ?? 0;
        scatter = node["scatter"]?.Within(0, Longest);
        vary = node["vary"]?.Within(0, 2 * Pitch.Octave) ?? 0;
    }

    /// <summary>Adds the layer to a track, its pitches multiplied by a note's frequency (1 for an effect).</summary>
    public void Play(Track track, float hertz, float held, Noise noise)
    {
        // The whole list of notes is repeated: 3 notes with repeat 2 make 6 strikes, each starting
        // "every" seconds after the last, before scatter.
        for (var strike = 0; strike < repeat * notes.Length; strike++)
        {
            // Noise is drawn even when vary is 0. The draws come from one sequence, so adding or
            // moving one changes the strikes that follow.
            var transpose = hertz * notes[strike % notes.Length] * Pitch.Ratio(vary * noise.Next());
            var start = at + strike * every + noise.Between(0, scatter ?? 0);
            var force = scatter is null ? 1 : noise.Between(SoftestGrain, 1);
            track.Add(Strike(transpose, length ?? held, noise), start, gain * force);
        }
    }

    float[] Strike(float transpose, float held, Noise noise)
    {
        // The buffer covers the release too, while sweeps are timed by the held part: held 0.5 s
        // with release 0.03 and no decay gives 0.53 s.
        var samples = new float[Signal.Count(envelope.Duration(held))];
        var sweepCount = Signal.Count(held);
        oscillator.Fill(samples, sweepCount, transpose, noise);
        foreach (var filter in filters)
            filter.Apply(samples, sweepCount);
        envelope.Apply(samples, held, oscillator.Wave == Wave.Noise);
        return samples;
    }
}
