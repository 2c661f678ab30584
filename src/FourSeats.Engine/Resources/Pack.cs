using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace FourSeats.Engine;

/// <summary>The compiled content of one folder. What it lacks is looked for in the pack it inherits from.</summary>
public sealed class Pack
{
    public const string CommonId = "common";

    /// <summary>Ends the id of a pack that inherits from the pack with the rest of the id, and marks its own names.</summary>
    public const string VariantSuffix = "_CW";

    public const string PicturesFile = "pictures.json";
    public const string LayoutFile = "layout.json";
    public const string SoundsFile = "sounds.json";

    readonly string folder;
    readonly Lazy<Dictionary<string, Drawing>> drawings;
    readonly Lazy<LayoutFile> layout;
    readonly Lazy<Dictionary<string, SoundDef>> sounds;
    readonly ConcurrentDictionary<string, Picture?> picturesByName = new();
    readonly ConcurrentDictionary<(string Drawing, string Unmet), Picture> variants = new();
    readonly ConcurrentDictionary<string, AudioClip?> clips = new();
    readonly ConcurrentDictionary<string, object?> madeOfTexts = new();

    public Pack(string id, string folder, Pack? parent)
    {
        (Id, this.folder, Parent) = (id, folder, parent);
        drawings = new(() => Read(PicturesFile, PackJson.Default.Drawings) ?? []);
        layout = new(() => Read(LayoutFile, PackJson.Default.LayoutFile) ?? new([], []));
        sounds = new(() => Read(SoundsFile, PackJson.Default.Sounds) ?? []);
    }

    public string Id { get; }

    public Pack? Parent { get; }

    /// <summary>This pack's own drawings.</summary>
    public IReadOnlyDictionary<string, Drawing> Drawings => drawings.Value;

    /// <summary>This pack's own templates and rigs.</summary>
    public LayoutFile Layout => layout.Value;

    /// <summary>The names of this pack's own sounds.</summary>
    public IEnumerable<string> SoundNames => sounds.Value.Keys;

    /// <summary>The drawing with the longest id that the name starts with, as the rest of the name varies it.</summary>
    public Picture? FindPicture(string name) =>
        picturesByName.GetOrAdd(
            name,
            static (name, pack) =>
            {
                for (var end = name.Length; end > 0; end = name.LastIndexOf('_', end - 1))
                {
                    if (
                        pack.Inherited(name[..end], (owner, id) => owner.Variant(id, name[end..])) is
                        { } picture
                    )
                        return picture;
                }
                return null;
            },
            this
        );

    /// <summary>An inherited template shows this pack's pictures where it has its own.</summary>
    public Template? FindTemplate(string name) =>
        Inherited(name, static (pack, name) => pack.Layout.Templates.GetValueOrDefault(name)) is { } def
            ? new Template(name, def, this)
            : null;

    public RigDef? FindRig(string name) =>
        Inherited(name, static (pack, name) => pack.Layout.Rigs.GetValueOrDefault(name));

    public AudioClip? FindSound(string name) =>
        clips.GetOrAdd(
            name,
            static (name, self) =>
                self.Inherited(name, static (pack, name) => pack.sounds.Value.GetValueOrDefault(name))
                    is { } def
                && self.FindFile(def.File) is { } path
                    ? new AudioClip(path, def)
                    : null,
            this
        );

    /// <summary>Where a pack holds a text, by its path in the pack.</summary>
    public static string TextFile(string name) => $"texts/{name}.txt";

    public string? FindText(string name) =>
        FindFile(TextFile(name)) is { } path ? File.ReadAllText(path) : null;

    /// <summary>
    /// What a text, as it is stored in UTF-8, is made into: once for all the worlds that share the pack, so
    /// the maker keeps nothing of a world. For a large table that every game reads.
    /// </summary>
    public T? FromText<T>(string name, Func<byte[], T> make)
        where T : class =>
        (T?)
            madeOfTexts.GetOrAdd(
                name,
                static (name, state) =>
                    state.Pack.FindFile(TextFile(name)) is { } path
                        ? state.Make(File.ReadAllBytes(path))
                        : null,
                (Pack: this, Make: make)
            );

    T? Inherited<T>(string name, Func<Pack, string, T?> find)
        where T : class =>
        find(this, name) ?? Parent?.Inherited(IsVariant ? name.Replace(VariantSuffix, "") : name, find);

    bool IsVariant => Id.EndsWith(VariantSuffix, StringComparison.Ordinal);

    string? FindFile(string name) =>
        Inherited(
            name,
            static (pack, name) =>
                Path.Combine(pack.folder, name) is var path && File.Exists(path) ? path : null
        );

    /// <summary>Names that leave out the same elements share one picture, and so one texture.</summary>
    Picture? Variant(string id, string suffix)
    {
        if (!Drawings.TryGetValue(id, out var drawing))
            return null;
        var tags = new PictureTags(suffix);
        var unmet = drawing.Conditions.Where(condition => !tags.Meet(condition)).ToList();
        return variants.GetOrAdd((id, string.Join(',', unmet)), _ => new Picture(drawing, unmet));
    }

    T? Read<T>(string name, JsonTypeInfo<T> type)
        where T : class =>
        Path.Combine(folder, name) is var path && File.Exists(path)
            ? JsonSerializer.Deserialize(File.ReadAllBytes(path), type)
            : null;
}
