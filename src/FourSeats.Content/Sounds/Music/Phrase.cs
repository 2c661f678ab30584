/*
 * Parses bar notation into notes timed in ticks from the start of the phrase. The constructor cuts
 * the text into bars and steps and hands them in order to TryAdd, which adds a note, lengthens the
 * last one or leaves a rest. That order matters, because a hold looks back at the last note added.
 */
using System.Text.RegularExpressions;
using FourSeats.Content.Sources;

namespace FourSeats.Content.Sounds;

/// <summary>A degree counted from 0, shifted by semitones for its accidental and octave.</summary>
readonly record struct Tone(int Degree, int Shift);

/// <summary>Tones struck together, or a drum stroke, which has none. Times are in ticks.</summary>
sealed record Note(int Start, int Length, Tone[] Tones, bool Soft);

/// <summary>Bars of notation such as "1-35 6-5- | (135)-.. 5,---". A bar is shared evenly among its steps.</summary>
sealed partial class Phrase
{
    public const int TicksPerBeat = 24;

    const string ToneSyntax = "[#b]?[1-7][',]*";

    readonly List<Note> notes = [];

    public Phrase(Node node, int beats, bool isDrum)
    {
        var bars = node.Text.Split('|');
        Bars = bars.Length;
        var barTicks = beats * TicksPerBeat;
        for (var bar = 0; bar < bars.Length; bar++)
        {
            var steps = Steps().Matches(bars[bar]);
            var count = steps.Count;
            // With 4 beats a bar has 96 ticks: 8 steps get 12 each, but 6 are refused although
            // they divide 96, as neither 6 nor 4 divides the other.
            if (count == 0 || barTicks % count != 0 || (count % beats != 0 && beats % count != 0))
                throw node.Error($"bar {bar + 1} has {count} steps, which do not fit {beats} beats");
            var ticks = barTicks / count;
            for (var step = 0; step < count; step++)
            {
                if (!TryAdd(steps[step], bar * barTicks + step * ticks, ticks, isDrum))
                    throw node.Error(
                        $"'{steps[step].Value}' cannot stand at step {step + 1} of bar {bar + 1}"
                    );
            }
        }
    }

    public int Bars { get; }

    public IReadOnlyList<Note> Notes => notes;

    bool TryAdd(Match step, int start, int ticks, bool isDrum)
    {
        var tones = step.Groups["tone"].Captures.Select(tone => ReadTone(tone.Value)).ToArray();
        // A hyphen needs a note that ends exactly here, so a hold can cross a bar line but is
        // refused after a rest.
        if (step.Value == "-" && notes is [.., var last] && last.Start + last.Length == start)
            notes[^1] = last with { Length = last.Length + ticks };
        else if (isDrum ? step.Value is "x" or "o" : tones.Length > 0)
            notes.Add(new Note(start, ticks, tones, Soft: step.Value == "o"));
        else
            return step.Value == ".";
        return true;
    }

    static Tone ReadTone(string text) =>
        new(
            text.First(char.IsAsciiDigit) - '1',
            Pitch.Accidental(text) + Pitch.Octave * (text.Count('\'') - text.Count(','))
        );

    /// <summary>
    /// The last alternative makes any other visible character a step, so TryAdd can refuse it
    /// rather than have it skipped.
    /// </summary>
    [GeneratedRegex($@"\((?<tone>{ToneSyntax})+\)|(?<tone>{ToneSyntax})|\S")]
    private static partial Regex Steps();
}
