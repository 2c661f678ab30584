using System.Globalization;
using FourSeats.Content.Sources;

namespace FourSeats.Content.Tables;

/// <summary>Every text of one language by key. Nested maps join their keys with dots; a key may have several texts.</summary>
sealed class Language
{
    public const string EnglishKind = "en.yaml";
    public const string TranslationKind = "language.yaml";

    readonly Dictionary<string, string[]> texts;

    Language(string name, Dictionary<string, string[]> texts)
    {
        Name = name;
        this.texts = texts;
    }

    /// <summary>As the game's language enumeration spells it.</summary>
    public string Name { get; }

    /// <summary>The first text of a key, or the empty text.</summary>
    public string this[string key] => All(key).FirstOrDefault() ?? "";

    /// <summary>English is gathered from where things are defined, and from every text file.</summary>
    public static Language English(IEnumerable<Node> files, IEnumerable<Menu> menus, IEnumerable<Guest> cast)
    {
        Dictionary<string, string[]> texts = [];
        foreach (var (key, text) in menus.SelectMany(TextsOf))
            texts[key] = [text];
        foreach (var (guest, key) in cast.SelectMany(_ => Guest.TextKeys, (guest, key) => (guest, key)))
            texts[$"{guest.Id}.{key}"] = Lines(guest.Source.Required(key));
        foreach (var (key, value) in files.SelectMany(file => Flatten(file, "")))
        {
            if (!texts.TryAdd(key, Lines(value)))
                throw value.Error($"{key} already has a text");
        }
        return new Language("English", texts);
    }

    /// <summary>The language of a file such as "Korean.language.yaml". What it lacks stays as it is here.</summary>
    public Language Translated(Node file)
    {
        var translated = new Dictionary<string, string[]>(texts);
        foreach (var (key, value) in Flatten(file, ""))
            translated[key] = texts.ContainsKey(key)
                ? Lines(value)
                : throw value.Error($"there is no text {key}");
        return new Language(Path.GetFileName(file.File).Split('.')[0], translated);
    }

    public static string TutorialKey(Dish dish, int index) => $"{dish.Id}.tutorial.{index + 1}";

    public string[] All(string key) => texts.GetValueOrDefault(key, []);

    public string NameOf(string id) => this[$"{id}.name"];

    public string Format(string key, params object[] values) =>
        string.Format(CultureInfo.InvariantCulture, this[key], values);

    /// <summary>The texts directly under a prefix ("error."), by the rest of their keys.</summary>
    public IEnumerable<(string Key, string[] Texts)> Under(string prefix) =>
        texts
            .Where(entry => entry.Key.StartsWith(prefix, StringComparison.Ordinal))
            .Select(entry => (Key: entry.Key[prefix.Length..], entry.Value))
            .Where(entry => !entry.Key.Contains('.'));

    static IEnumerable<(string Key, string Text)> TextsOf(Menu menu) =>
        [
            ($"{menu.Area}.name", menu.Name),
            ($"THEMA_NAME_{menu.Area}", menu.Name),
            ($"{menu.Area}.description1", menu.Description),
            .. menu.Items.Select(item => ($"{item.Id}.name", item.Name)),
            .. from dish in menu.Dishes
            from step in dish.Tutorial.Index()
            where step.Item is TutorialStep.Say
            select (TutorialKey(dish, step.Index), ((TutorialStep.Say)step.Item).Text),
        ];

    static IEnumerable<(string Key, Node Value)> Flatten(Node map, string prefix) =>
        map.Entries.SelectMany(entry =>
            entry.Value.IsMap
                ? Flatten(entry.Value, $"{prefix}{entry.Key.Text}.")
                : [(prefix + entry.Key.Text, entry.Value)]
        );

    static string[] Lines(Node value) =>
        value.Items.Count > 0
            ? [.. value.Items.Select(line => line.Text)]
            : throw value.Error("expected at least one text");
}
