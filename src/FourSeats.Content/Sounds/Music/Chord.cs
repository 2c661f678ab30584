using FourSeats.Content.Sources;

namespace FourSeats.Content.Sounds;

/// <summary>A chord on a degree of the scale, with the scale's own third unless it is made major or minor.</summary>
readonly record struct Chord(int Root, int? Third = null)
{
    const int MinorThird = 3;
    const int MajorThird = 4;
    const int Fifth = 7;

    /// <summary>Roots above this degree are taken an octave down, which keeps the bass near home.</summary>
    const int HighestRoot = 3;

    /// <summary>The chords of each bar: "1 6 2/5 1" has two in its third.</summary>
    public static Chord[][] ReadBars(Node node) =>
        [.. node.Words().Select(bar => bar.Split('/').Select(name => Read(name, node)).ToArray())];

    /// <summary>Semitones above the home note of a tone that is counted from this chord's root.</summary>
    public int Semitones(Tone tone, Scale scale) =>
        tone.Shift
        + (Third, tone.Degree) switch
        {
            ({ } third, 2) => scale.Semitones(Root) + third,
            (not null, 4) => scale.Semitones(Root) + Fifth,
            _ => scale.Semitones(Root + tone.Degree),
        };

    static Chord Read(string name, Node source)
    {
        if (name is not [>= '1' and <= '7' and var digit, .. ("" or "M" or "m") and var quality])
            throw source.Error($"expected a chord such as 1, 5M or 4m, not '{name}'");
        var root = digit - '1';
        return new Chord(
            root > HighestRoot ? root - Scale.Degrees : root,
            quality is "" ? null
                : quality is "M" ? MajorThird
                : MinorThird
        );
    }
}
