using FourSeats.Content.Pictures;
using FourSeats.Content.Sources;

namespace FourSeats.Content.Layouts;

/// <summary>The uncompiled templates, rigs and particles of a folder, over those it inherits.</summary>
public sealed class LayoutSources
{
    public const string Templates = "templates";
    public const string Rigs = "rigs";
    public const string Particles = "particles";

    readonly Dictionary<(string Section, string Name), Node> entries = [];
    readonly SvgLibrary pictures;
    readonly LayoutSources? parent;

    /// <param name="documents">The folder's layout files.</param>
    /// <param name="defaults">Documents whose entries count only where the files have none of the name.</param>
    /// <param name="pictures">The pictures that the folder can name.</param>
    /// <param name="parent">The sources of the folder inherited from.</param>
    public LayoutSources(
        IEnumerable<Node> documents,
        IEnumerable<Node> defaults,
        SvgLibrary pictures,
        LayoutSources? parent
    )
    {
        (this.pictures, this.parent) = (pictures, parent);
        foreach (var (section, name, entry) in documents.SelectMany(Entries))
        {
            if (!entries.TryAdd((section, name.Text), entry))
                throw name.Error(
                    $"'{name.Text}' is also in {Path.GetFileName(entries[(section, name.Text)].File)}"
                );
        }
        foreach (var (section, name, entry) in defaults.SelectMany(Entries))
            entries.TryAdd((section, name.Text), entry);
    }

    public IEnumerable<(string Name, Node Entry)> Own(string section) =>
        entries.Where(entry => entry.Key.Section == section).Select(entry => (entry.Key.Name, entry.Value));

    /// <summary>The entry that a value names. One that is being read is passed over, so an override can build on what it overrides.</summary>
    public Node Find(string section, Node name, IEnumerable<Node>? beingRead = null) =>
        entries.TryGetValue((section, name.Text), out var entry) && beingRead?.Contains(entry) != true
            ? entry
            : parent?.Find(section, name, beingRead)
                ?? throw name.Error(
                    entry is null
                        ? $"there is no '{name.Text}' in any '{section}'"
                        : $"'{name.Text}' builds on itself"
                );

    /// <summary>A picture name, checked unless it is only completed at run time.</summary>
    public string PictureName(Node name) =>
        name.Text == "" || name.Text.Contains('{') || pictures.HasPicture(name.Text)
            ? name.Text
            : throw name.Error($"there is no picture '{name.Text}'");

    public ParticleDef Effect(Node name)
    {
        var effect = Find(Particles, name)
            .Allow(
                "picture",
                "count",
                "life",
                "area",
                "move",
                "scatter",
                "fall",
                "spin",
                "scale",
                "alpha",
                "color",
                "burst"
            );
        var scale = effect["scale"].Pair(1);
        return new ParticleDef(
            PictureName(effect.Required("picture")),
            effect.Required("count").Integer,
            effect.Required("life").Positive(),
            effect["area"].Pair(0),
            effect["move"].Pair(0),
            effect["scatter"]?.Number ?? 0,
            effect["fall"]?.Number ?? 0,
            effect["spin"]?.Number ?? 0,
            scale.X,
            scale.Y,
            effect["color"].Tint().Faded(effect["alpha"]?.Number ?? 1),
            effect["burst"]?.Flag ?? false
        );
    }

    static IEnumerable<(string Section, Node Name, Node Entry)> Entries(Node document) =>
        document
            .Allow(Templates, Rigs, Particles)
            .Entries.SelectMany(section =>
                section.Value.Entries.Select(entry => (section.Key.Text, entry.Key, entry.Value))
            );
}
