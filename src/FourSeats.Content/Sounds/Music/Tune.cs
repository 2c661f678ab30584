using FourSeats.Content.Sources;

namespace FourSeats.Content.Sounds;

/// <summary>A piece of music: its sections in the order of its form, played as a loop or once.</summary>
sealed class Tune
{
    /// <summary>Seconds that a tune played once may ring on after its last bar.</summary>
    const float RingOut = 0.6f;

    /// <summary>The share of its written length that a note is held, which separates it from the next.</summary>
    const float Articulation = 0.92f;

    const float SoftStroke = 0.5f;
    const float OffBeat = 0.85f;
    const float DrumLength = 0.5f;

    /// <summary>Seconds between the tones of a chord, as when it is strummed.</summary>
    const float Strum = 0.009f;

    /// <summary>Backing chords are inverted to lie in the octave from this many semitones above home.</summary>
    const int LowestChordTone = -3;

    readonly Scale scale;
    readonly Section[] form;
    readonly float beatSeconds;
    readonly float swing;
    readonly float room;
    readonly bool loop;

    public Tune(Node node, Band band, bool loop)
    {
        node.Allow("key", "tempo", "beats", "swing", "room", "lead", "backing", "drums", "sections", "form");
        this.loop = loop;
        scale = new Scale(node.Required("key"));
        beatSeconds = 60 / node.Required("tempo").Within(40, 300);
        swing = node["swing"]?.Within(0, 0.5f) ?? 0;
        room = node["room"]?.Within(0, 1) ?? 0.4f;
        var beats = (int)(node["beats"]?.Within(2, 12) ?? 4);
        var written = node.Required("sections").Entries;
        var sections = new Catalog<Section>(
            "section",
            written,
            entry => new Section(entry, Model(entry, written), node, beats, band)
        );
        var order = node.Required("form");
        form = [.. order.Words().Select(name => sections.Find(name, order))];
        if (
            written.Select(entry => entry.Key).FirstOrDefault(key => !order.Words().Contains(key.Text)) is
            { } unused
        )
            throw unused.Error($"the form never plays the section '{unused.Text}'");
    }

    /// <summary>The section that a section is written like, which is itself like none.</summary>
    static Node? Model(Node section, IReadOnlyList<(Node Key, Node Value)> written)
    {
        if (section["like"] is not { } like)
            return null;
        Node? model = written.FirstOrDefault(entry => entry.Key.Text == like.Text).Value;
        return model is null ? throw like.Error($"there is no section '{like.Text}'")
            : model["like"] is not null ? throw like.Error($"'{like.Text}' is itself like another section")
            : model;
    }

    public float[][] Render()
    {
        var (track, bass) = (new Track(), new Track());
        var ticks = 0;
        foreach (var section in form)
        {
            foreach (var (line, note) in section.Notes)
                Play(line.IsBass ? bass : track, line, note, section.ChordAt(note.Start), SecondsAt(ticks));
            ticks += section.Ticks;
        }
        var seconds = SecondsAt(ticks) + (loop ? 0 : RingOut);
        return Mastering.Finish(
            track.MixDown(channels: 2),
            seconds,
            loop,
            room,
            loop ? Level.Whole : Level.Moment,
            dry: bass.MixDown(channels: 2)
        );
    }

    void Play(Track track, Line line, Note note, Chord chord, float sectionStart)
    {
        var start = sectionStart + SecondsAt(note.Start);
        var gain = line.Volume * line.Voice.Volume;
        if (line.Role == Role.Drum)
        {
            track.Add(line.Voice.Play(1, DrumLength), start, note.Soft ? gain * SoftStroke : gain, line.Pan);
            return;
        }
        // Timed within its beat, so that equal notes have equal lengths and the voice renders them once.
        var offset = note.Start % Phrase.TicksPerBeat;
        var held = Articulation * (SecondsAt(offset + note.Length) - SecondsAt(offset));
        gain *= (offset == 0 ? 1 : OffBeat) / MathF.Sqrt(note.Tones.Length);
        foreach (var (index, tone) in note.Tones.Index())
        {
            var semitones = (line.Role == Role.Lead ? default : chord).Semitones(tone, scale);
            if (line.Role == Role.Backing && note.Tones.Length > 1)
                semitones = Invert(semitones);
            var hertz = scale.Hertz(semitones + line.Octave * Pitch.Octave);
            track.Add(line.Voice.Play(hertz, held), start + index * Strum, gain, line.Pan);
        }
    }

    static int Invert(int semitones) =>
        semitones - Pitch.Octave * (int)MathF.Floor((float)(semitones - LowestChordTone) / Pitch.Octave);

    /// <summary>Swing stretches the first half of each beat and squeezes the second.</summary>
    float SecondsAt(int tick)
    {
        var beats = (float)tick / Phrase.TicksPerBeat;
        return (beats + swing * MathF.Abs(beats - MathF.Round(beats))) * beatSeconds;
    }
}
