using FourSeats.Content.Sources;

namespace FourSeats.Content.Sounds;

/// <summary>Note names and intervals in equal temperament.</summary>
static class Pitch
{
    public const int Octave = 12;

    const string Letters = "C D EF G A B";
    const float MiddleC = 261.6256f;

    public static float Ratio(float semitones) => MathF.Pow(2, semitones / Octave);

    /// <summary>The frequency of a note such as C4, F#5 or Bb3.</summary>
    public static float OfNote(string name, Node source)
    {
        if (
            name
            is not [>= 'A' and <= 'G' and var letter, .. ("" or "#" or "b") and var sign, >= '1' and <= '8']
        )
            throw source.Error($"expected a note such as C4, F#5 or Bb3, not '{name}'");
        var semitones = Letters.IndexOf(letter) + Accidental(sign) + (name[^1] - '4') * Octave;
        return MiddleC * Ratio(semitones);
    }

    /// <summary>Semitones up for each sharp and down for each flat.</summary>
    public static int Accidental(ReadOnlySpan<char> signs) => signs.Count('#') - signs.Count('b');
}
