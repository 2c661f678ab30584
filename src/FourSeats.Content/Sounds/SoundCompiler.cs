/*
 * Turns a content folder's effect recipes and music scores into packed wave files and one
 * serialized table of sounds. Jobs makes a build job for each folder that holds such files, and
 * the job runs Compile. Effects come first, then music, and the table is packed last because both
 * steps fill it through Name. Definitions are looked up along the folder's lineage, but only the
 * folder's own entries are rendered and named.
 */
using System.Text.Json;
using FourSeats.Content.Sources;

namespace FourSeats.Content.Sounds;

/// <summary>Compiles a folder's recipes and scores into wave files and the table that names them.</summary>
sealed class SoundCompiler(ContentFolder folder, BuildOutput output)
{
    const string EffectsKind = "sounds.yaml";
    const string MusicKind = "music.yaml";

    // Music is made as loud as it is heard; every effect is equally loud, and plays this far above it.
    const float EffectVolume = 0.8f;
    const float MusicVolume = 1;

    /// <summary>
    /// Parsed files by path, since the same file is read again for each section taken from it.
    /// </summary>
    readonly Dictionary<string, Node> documents = [];
    readonly Dictionary<string, SoundDef> table = [];

    /// <summary>
    /// A folder with no sound files of its own gets no job. Inherited files are listed with the job
    /// because effects, instruments and drums are read from them too.
    /// </summary>
    public static IEnumerable<BuildJob> Jobs(IEnumerable<ContentFolder> folders) =>
        from folder in folders
        where folder.Files(EffectsKind).Any() || folder.Files(MusicKind).Any()
        select new BuildJob(
            $"sounds-{folder.Id}",
            [.. folder.InheritedFiles(EffectsKind), .. folder.InheritedFiles(MusicKind)],
            output => new SoundCompiler(folder, output).Compile()
        );

    void Compile()
    {
        foreach (var file in folder.Files(EffectsKind))
            Document(file).Allow("effects", "sounds", SoundIds.NumbersKey);
        foreach (var file in folder.Files(MusicKind))
            Document(file).Allow("instruments", "drums", "music", "jingles", SoundIds.NumbersKey);
        CompileEffects();
        CompileMusic();
        output.Pack(
            folder.Id,
            Pack.SoundsFile,
            JsonSerializer.SerializeToUtf8Bytes(table, PackJson.Default.Sounds)
        );
    }

    void CompileEffects()
    {
        var effects = new Catalog<Effect>(
            "effect",
            Inherited(EffectsKind, "effects"),
            node => new Effect(node)
        );
        // Each effect of this folder is rendered, even one that no sound here uses.
        foreach (var (name, _) in Own(EffectsKind, "effects"))
            Write(name, effects[name].Render());
        foreach (var (id, use) in Own(EffectsKind, "sounds"))
        {
            // A sound is either a bare effect name or a map with options. For a bare name options
            // is null, so volume and pitch fall back to 1.
            var options = use.IsMap ? use.Allow("effect", "pitch", "volume") : null;
            var name = options?.Required("effect") ?? use;
            var effect = effects[name];
            // The factors multiply: an effect of volume 1 used at 0.5 is stored as 0.8 * 1 * 0.5 =
            // 0.4.
            var volume = EffectVolume * effect.Volume * (options?["volume"]?.Within(0, 1) ?? 1);
            var pitch = options?["pitch"]?.Within(0.5f, 2) ?? 1;
            Name(id, new SoundDef(FileOf(name), effect.Seconds, volume, effect.Loop, pitch));
        }
    }

    void CompileMusic()
    {
        var band = new Band(Inherited(MusicKind, "instruments"), Inherited(MusicKind, "drums"));
        // Reading them reports a mistake in one that no tune plays yet.
        foreach (var (name, _) in Own(MusicKind, "instruments"))
            _ = band.Instruments[name];
        foreach (var (name, _) in Own(MusicKind, "drums"))
            _ = band.Drums[name];
        CompileTunes("music", band, MusicVolume, loop: true);
        CompileTunes("jingles", band, EffectVolume, loop: false);
    }

    void CompileTunes(string key, Band band, float volume, bool loop)
    {
        foreach (var (id, score) in Own(MusicKind, key))
        {
            var samples = new Tune(score, band, loop).Render();
            Write(id, samples);
            // The length is counted from the rendered samples, so a jingle's includes its
            // ring-out: 2 s of bars give about 2.6 s.
            Name(id, new SoundDef(FileOf(id), (float)samples[0].Length / Signal.Rate, volume, loop, 1));
        }
    }

    void Write(Node name, float[][] channels) =>
        output.Pack(
            folder.Id,
            FileOf(name),
            Signal.Peak(channels) > 0
                ? WaveFile.Encode(new(Signal.Rate, channels))
                : throw name.Error($"'{name.Text}' is silent")
        );

    /// <summary>
    /// Effects, music and jingles share one table, so an id may be used once across all three. In a
    /// folder without a parent, "theme" is stored as "Sound/theme".
    /// </summary>
    void Name(Node id, SoundDef sound)
    {
        if (!table.TryAdd(folder.Parent is null ? $"Sound/{id.Text}" : id.Text, sound))
            throw id.Error($"the sound '{id.Text}' is already defined");
    }

    static string FileOf(Node name) =>
        name.Text.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '_' or '-')
            ? $"sounds/{name.Text}.wav"
            : throw name.Error($"'{name.Text}' may hold only letters, digits, '_' and '-'");

    IEnumerable<(Node Key, Node Value)> Own(string kind, string key) => Entries(folder.Files(kind), key);

    /// <summary>Farthest first, so that a name used twice is reported where it was used again.</summary>
    IEnumerable<(Node Key, Node Value)> Inherited(string kind, string key) =>
        Entries(folder.Lineage.Reverse().SelectMany(source => source.Files(kind)), key);

    /// <summary>
    /// A file without the key adds no entries, so each section is optional.
    /// </summary>
    IEnumerable<(Node Key, Node Value)> Entries(IEnumerable<string> files, string key) =>
        files.SelectMany(file => Document(file)[key]?.Entries ?? []);

    Node Document(string file) =>
        documents.TryGetValue(file, out var document) ? document : documents[file] = Node.Load(file);
}
