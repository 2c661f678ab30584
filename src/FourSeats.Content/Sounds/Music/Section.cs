using FourSeats.Content.Sources;

namespace FourSeats.Content.Sounds;

/// <summary>What a player does in a section, which decides how its notes are read.</summary>
enum Role
{
    /// <summary>Degrees count from the home note.</summary>
    Lead,

    /// <summary>Degrees count from the root of the chord that is sounding.</summary>
    Backing,

    Drum,
}

/// <summary>One player's phrase, which repeats until its section ends, and where the player stands.</summary>
sealed record Line(Role Role, Voice Voice, Phrase Phrase, float Volume, int Octave = 0, float Pan = 0)
{
    /// <summary>A backing player this many octaves down is the bass, which stands in the middle, out of the room.</summary>
    public const int BassOctave = -2;

    public bool IsBass => Role == Role.Backing && Octave <= BassOctave;
}

/// <summary>Some bars of a tune: chords, a melody, and the tune's players unless it names its own.</summary>
sealed class Section
{
    const float BackingVolume = 0.5f;
    const float DrumVolume = 0.5f;

    /// <summary>How far from the middle the outermost of several leads in unison stands.</summary>
    const float LeadSpread = 0.25f;

    /// <summary>Backing players take turns left and right of the lead, this far out, which leaves the middle to it.</summary>
    const float BackingSpread = 0.7f;

    readonly List<Line> lines = [];
    readonly Chord[][] chords;
    readonly int barTicks;

    /// <summary>A section <c>like</c> another takes the other's chords, melody and players, save those it names.</summary>
    public Section(Node node, Node? model, Node tune, int beats, Band band)
    {
        node.Allow("like", "chords", "melody", "lead", "backing", "drums");
        Node? Own(string key) => node[key] ?? model?[key];
        chords = Chord.ReadBars(Own("chords") ?? node.Required("chords"));
        barTicks = beats * Phrase.TicksPerBeat;
        if (Own("melody") is { } melody)
        {
            var phrase = new Phrase(melody, beats, isDrum: false);
            if (phrase.Bars != Bars)
                throw melody.Error($"the melody has {phrase.Bars} bars and the chords have {Bars}");
            var leads = (Own("lead") ?? tune.Required("lead")).Items;
            foreach (var (index, lead) in leads.Index())
            {
                var pan = leads.Count == 1 ? 0 : LeadSpread * (2f * index / (leads.Count - 1) - 1);
                lines.Add(
                    new Line(Role.Lead, band.Instruments[lead], phrase, 1 / MathF.Sqrt(leads.Count), Pan: pan)
                );
            }
        }
        var turn = 0;
        foreach (var player in (Own("backing") ?? tune["backing"])?.Items ?? [])
        {
            var line = ReadBacking(player.Allow("play", "pattern", "octave", "volume"), beats, band);
            lines.Add(line.IsBass ? line : line with { Pan = (turn++ % 2 == 0 ? -1 : 1) * BackingSpread });
        }
        foreach (var (drum, pattern) in (Own("drums") ?? tune["drums"])?.Entries ?? [])
        {
            var voice = band.Drums[drum];
            lines.Add(
                new Line(
                    Role.Drum,
                    voice,
                    new Phrase(pattern, beats, isDrum: true),
                    DrumVolume,
                    Pan: voice.Pan
                )
            );
        }
    }

    public int Bars => chords.Length;

    public int Ticks => Bars * barTicks;

    /// <summary>Every note of every player, timed from the start of the section.</summary>
    public IEnumerable<(Line Line, Note Note)> Notes =>
        from line in lines
        from pass in Enumerable.Range(0, Bars)
        from note in line.Phrase.Notes
        let start = pass * line.Phrase.Bars * barTicks + note.Start
        where start < Ticks
        select (line, note with { Start = start });

    public Chord ChordAt(int tick)
    {
        var bar = chords[tick / barTicks];
        return bar[tick % barTicks * bar.Length / barTicks];
    }

    static Line ReadBacking(Node player, int beats, Band band) =>
        new(
            Role.Backing,
            band.Instruments[player.Required("play")],
            new Phrase(player.Required("pattern"), beats, isDrum: false),
            player["volume"]?.Within(0, 1) ?? BackingVolume,
            player["octave"]?.Integer ?? -1
        );
}
