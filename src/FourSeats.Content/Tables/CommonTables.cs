/*
 * Collects the menus of the given folders and sends code, packed tables and plain texts to one
 * BuildOutput. Write drives it: it gathers the menus, checks their ids, loads the cast and the
 * languages, then hands these same lists to the private writers, which rely on that check and on
 * the order of the languages. Rows that belong to a single restaurant come from ItemTables and are
 * merged here. Inputs stands apart from this path and names the source files. The class holds
 * nothing but the folders.
 */
using System.Text.Json;
using FourSeats.Content.Sources;
using MongoDB.Bson;

namespace FourSeats.Content.Tables;

/// <summary>Makes everything that gathers all restaurants: the shared tables, the texts and the enumerations.</summary>
sealed class CommonTables(IReadOnlyList<ContentFolder> folders)
{
    /// <summary>A table that is packed as it is written.</summary>
    const string TableKind = "table.yaml";

    /// <summary>The row of the area table that every restaurant gets.</summary>
    const string AreaKind = "area.yaml";

    /// <summary>A table that the game reads as JSON, under "Data/" and the file's name.</summary>
    const string DataKind = "data.yaml";

    /// <summary>
    /// Menus are absent because Inputs adds them through InheritedFiles. A new kind that Write
    /// loads has to be listed here too, or its files stay out of Inputs.
    /// </summary>
    static readonly string[] SourceKinds =
    [
        DataKind,
        TableKind,
        AreaKind,
        Guest.FileKind,
        Language.EnglishKind,
        Language.TranslationKind,
    ];

    /// <summary>A menu counts once for each folder that uses it, so a variant without one of its own is noticed.</summary>
    public IEnumerable<string> Inputs =>
        SourceKinds
            .SelectMany(Files)
            .Concat(folders.SelectMany(folder => folder.InheritedFiles(Menu.FileKind)));

    public void Write(BuildOutput output)
    {
        // OfType drops the null menus, so the later steps need no check of their own.
        List<Menu> menus = [.. folders.Select(folder => folder.Menu).OfType<Menu>()];
        RefuseSharedIds(menus);
        // The cast is asked of the first folder alone, so the list of folders must not be empty
        // and its order matters.
        var cast = Guest.Cast(folders[0]);
        var english = Language.English(Load(Language.EnglishKind), menus, cast);
        // English has to stay first, since WriteBuiltInTexts takes languages[0] for it.
        List<Language> languages = [english, .. Load(Language.TranslationKind).Select(english.Translated)];

        output.Code("Items.cs", ItemEnumerations.Source(menus.SelectMany(menu => menu.Ids)));
        output.Code("Restaurants.cs", RestaurantClasses.Source(menus));
        output.Code("Areas.cs", AreaEnumeration.Source(menus));
        WriteWrittenTables(output, languages);
        WriteRestaurants(output, menus, cast);
        output.Table("guest", Bson.Keyed(cast, guest => guest.Id, GuestRow));
        foreach (var language in languages)
            output.Table(
                $"Language_{language.Name.ToLowerInvariant()}",
                new LanguageTable(language, menus, cast).Document
            );
        WriteBuiltInTexts(output, languages);
        output.Text(ContentFolder.CommonId, RestaurantNames, RestaurantNamesText(menus));
        foreach (var file in Load(DataKind))
            output.Text(ContentFolder.CommonId, $"Data/{NameOf(file)}", Bson.From(file).ToJson());
    }

    IEnumerable<string> Files(string kind) => folders.SelectMany(folder => folder.Files(kind));

    IEnumerable<Node> Load(string kind) => Files(kind).Select(Node.Load);

    /// <summary>
    /// Cuts at the first dot: "setting.table.yaml" gives "setting". The part before the kind must
    /// therefore hold no dot of its own.
    /// </summary>
    static string NameOf(Node file) => Path.GetFileName(file.File).Split('.')[0];

    static void RefuseSharedIds(List<Menu> menus)
    {
        // One set serves all menus, and Add returns false for an id that it already holds, so the
        // error points at the second item. The shared tables use these ids as element names, and a
        // BsonDocument throws on a repeated name.
        HashSet<string> seen = [];
        if (menus.SelectMany(menu => menu.Items).FirstOrDefault(item => !seen.Add(item.Id)) is { } twice)
            throw twice.Source.Error($"{twice.Id} is on another menu too");
    }

    void WriteWrittenTables(BuildOutput output, List<Language> languages)
    {
        foreach (var file in Load(TableKind))
        {
            var name = NameOf(file);
            var table = Bson.Keyed(file.Entries, entry => entry.Key.Text, entry => Bson.From(entry.Value));
            // The list follows from the languages that were loaded, so a new translation joins it
            // without an edit to the table. The assignment replaces any "language" entry that the
            // file states.
            if (name == "setting")
                table["language"] = Bson.Keyed(languages, language => language.Name, _ => 1);
            output.Table(name, table);
        }
    }

    void WriteRestaurants(BuildOutput output, List<Menu> menus, List<Guest> cast)
    {
        List<ItemTables> restaurants = [];
        foreach (var menu in menus)
        {
            // The stages are generated once and go to both the stage table and the prices, so the
            // prices rest on the very stages that are written.
            var stages = StageGenerator.Generate(menu, cast);
            output.Table(menu.Area, StageTable.Of(menu, stages));
            restaurants.Add(new ItemTables(menu, new UpgradePrices(menu, stages)));
        }
        // Joins the rows of each restaurant into one document, in the order of the menus.
        BsonDocument All(Func<ItemTables, BsonDocument> rows) => new(restaurants.SelectMany(rows));
        output.Table("item_index", All(tables => tables.Index));
        output.Table("upgrade_table", All(tables => tables.Upgrades));
        output.Table(
            "machine_table",
            new() { ["table"] = All(tables => tables.Recipes), ["image"] = All(tables => tables.NamingRules) }
        );
        output.Table("goods", All(tables => tables.Dishes));
        // The game takes an empty table for a damaged one, and passes over the row of None.
        output.Table("bowl_image", All(tables => tables.Looks).Add("None", new BsonDocument()));
        // The first area file serves as the pattern for each menu's row; without one, no area
        // table is written.
        if (Load(AreaKind).FirstOrDefault() is { } area)
            output.Table("area", Bson.Keyed(menus, menu => menu.Area, _ => AreaRow(area)));
    }

    /// <summary>Every restaurant's names, so that one is found by its name without reading each record.</summary>
    public const string RestaurantNames = "Data/RestaurantNames";

    static string RestaurantNamesText(List<Menu> menus) =>
        JsonSerializer.Serialize(
            menus
                .OrderBy(menu => menu.Area, StringComparer.Ordinal)
                .Select(menu => new
                {
                    menu.Area,
                    menu.LaunchName,
                    menu.Name,
                })
        );

    static BsonValue AreaRow(Node area)
    {
        // Converted anew on each call, so no two areas share a document. The file needs an "info"
        // map, because reading a missing element throws, and the stage count replaces the one that
        // the file may state there.
        var row = Bson.From(area);
        row["info"]["normal_stage"] = Balance.Stages;
        return row;
    }

    static BsonDocument GuestRow(Guest guest) =>
        new()
        {
            ["id"] = guest.Id,
            ["gender"] = guest.Gender,
            ["hurdle"] = guest.Feature,
        };

    /// <summary>The texts that the game needs before, or without, its language table.</summary>
    static void WriteBuiltInTexts(BuildOutput output, List<Language> languages)
    {
        var english = languages[0];
        var korean = languages.Find(language => language.Name == "Korean") ?? english;
        // The English texts decide which keys exist, and the prefix is put back to find the Korean
        // text. Without a Korean language, "ko" is looked up in English.
        var messages = english
            .Under("local.")
            .ToDictionary(
                text => text.Key,
                text => new { ko = korean[$"local.{text.Key}"], en = text.Texts[0] }
            );
        // Grouped by language first, unlike the messages, and each language contributes its own
        // keys.
        var errors = languages.ToDictionary(
            language => language.Name,
            language => language.Under("error.").ToDictionary(text => text.Key, text => text.Texts[0])
        );
        output.Text(ContentFolder.CommonId, "Data/msg", JsonSerializer.Serialize(messages));
        output.Text(ContentFolder.CommonId, "Data/ErrorMsg", JsonSerializer.Serialize(errors));
    }
}
