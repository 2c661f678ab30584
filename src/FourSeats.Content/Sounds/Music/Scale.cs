using FourSeats.Content.Sources;

namespace FourSeats.Content.Sounds;

/// <summary>The key of a tune: its home note and the seven degrees that rise from it.</summary>
sealed class Scale
{
    public const int Degrees = 7;

    static readonly Dictionary<string, int[]> Modes = new()
    {
        ["major"] = [0, 2, 4, 5, 7, 9, 11],
        ["lydian"] = [0, 2, 4, 6, 7, 9, 11],
        ["mixolydian"] = [0, 2, 4, 5, 7, 9, 10],
        ["dorian"] = [0, 2, 3, 5, 7, 9, 10],
        ["minor"] = [0, 2, 3, 5, 7, 8, 10],
        ["harmonic"] = [0, 2, 3, 5, 7, 8, 11],
        ["phrygian"] = [0, 1, 3, 5, 7, 8, 10],
        ["hijaz"] = [0, 1, 4, 5, 7, 8, 10],
    };

    readonly float home;
    readonly int[] steps;

    public Scale(Node node)
    {
        if (node.Words() is not [var note, var mode] || !Modes.TryGetValue(mode, out var found))
            throw node.Error($"expected a note and one of {string.Join(", ", Modes.Keys)}, as in 'D5 major'");
        (home, steps) = (Pitch.OfNote(note, node), found);
    }

    /// <summary>Semitones above the home note, which is degree 0; degrees go on into other octaves.</summary>
    public int Semitones(int degree)
    {
        var octave = (int)MathF.Floor((float)degree / Degrees);
        return octave * Pitch.Octave + steps[degree - octave * Degrees];
    }

    public float Hertz(int semitones) => home * Pitch.Ratio(semitones);
}
