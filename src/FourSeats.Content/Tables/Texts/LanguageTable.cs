/*
 * Builds one BSON document from the menus, the cast and the words of a single language. Document
 * is the way in: it hands the row methods to the Bson helpers, which arrange the rows by key or by
 * number. Nothing is cached, so every read of Document builds the whole tree again. Texts are
 * looked up under keys made from ids, so a changed id needs its keys in the language changed too.
 */
using MongoDB.Bson;

namespace FourSeats.Content.Tables;

/// <summary>Writes the table of one language: names, recipe book, tutorials, messages and the guests' lines.</summary>
sealed class LanguageTable(Language language, IReadOnlyList<Menu> menus, IReadOnlyList<Guest> cast)
{
    /// <summary>
    /// Values of a tutorial row's type column, which also settles what else the row holds: a hint
    /// has no other column.
    /// </summary>
    const int TalkStep = 0;
    const int ActionStep = 1;
    const int HintStep = 5;
    const int DelayStep = 6;

    /// <summary>Each kind of line: its key in the cast, its two columns, and the style of its balloon.</summary>
    static readonly (string Key, string Lines, string Balloon, int Style)[] GuestLines =
    [
        ("order", "orderment", "orderballoon", 1),
        ("leave", "goodbyement", "goodbyeballoon", 3),
        ("angry", "angryment", "angryballoon", 4),
        ("wrong", "missment", "alertballoon", 5),
    ];

    public BsonDocument Document =>
        new()
        {
            ["text"] = Bson.Keyed(NamedIds, id => id, NameRow),
            ["picturebook"] = Bson.Numbered(menus.SelectMany(RecipeBook)),
            ["tuto"] = Bson.Keyed(
                menus.SelectMany(menu => menu.Dishes).Where(dish => dish.Tutorial.Count > 0),
                dish => dish.Id,
                dish => Bson.Numbered(dish.Tutorial.Select((step, index) => TutorialRow(dish, step, index)))
            ),
            ["ui_tuto"] = new BsonDocument(),
            ["intro"] = new BsonDocument(),
            ["msg"] = Bson.Keyed(
                language.Under(""),
                message => message.Key,
                message => new BsonDocument("text", new BsonArray(message.Texts))
            ),
            ["ment"] = Bson.Keyed(cast, guest => guest.Id, LinesRow),
            ["scenario"] = new BsonDocument(),
            ["quest"] = new BsonDocument(),
        };

    /// <summary>
    /// A menu's area comes before its items, and the guests follow after the last menu. Repeated
    /// ids are not removed here.
    /// </summary>
    IEnumerable<string> NamedIds =>
        menus
            .SelectMany(menu => menu.Items.Select(item => item.Id).Prepend(menu.Area))
            .Concat(cast.Select(guest => guest.Id));

    BsonDocument NameRow(string id) =>
        new()
        {
            ["id"] = id,
            ["name"] = language.NameOf(id),
            ["description1"] = language[$"{id}.description1"],
            ["description2"] = language[$"{id}.description2"],
        };

    /// <summary>An entry has the number of its dish, which also names its two pictures.</summary>
    IEnumerable<BsonDocument> RecipeBook(Menu menu) =>
        menu.Dishes.Select(dish => new BsonDocument
        {
            ["No"] = ItemEnumerations.Number(dish.Id),
            ["area"] = menu.Area,
            ["name"] = language.NameOf(dish.Id),
            ["description"] = new RecipeText(menu, language).Of(dish),
            ["openstage"] = dish.Opens,
            ["sauce"] = Bson.Ids(dish.Ingredients),
        });

    /// <summary>
    /// The index counts all of the dish's steps, not just the spoken ones: for Say, Act, Say the
    /// texts are looked up at 0 and 2, so a step put in between moves the later keys. The focus
    /// column holds a wait's seconds as well as an action's focus. A kind of step without a case
    /// throws.
    /// </summary>
    BsonDocument TutorialRow(Dish dish, TutorialStep step, int index) =>
        step switch
        {
            TutorialStep.Say say => new()
            {
                ["type"] = TalkStep,
                ["charpos"] = say.FromRight ? 1 : 0,
                ["face"] = (int)say.Mood,
                ["text"] = language[Language.TutorialKey(dish, index)],
            },
            TutorialStep.Act act => new()
            {
                ["type"] = ActionStep,
                ["focus"] = act.Focus,
                ["target"] = act.Target,
            },
            TutorialStep.Hint => new() { ["type"] = HintStep },
            TutorialStep.Wait wait => new() { ["type"] = DelayStep, ["focus"] = wait.Seconds },
            _ => throw new ArgumentOutOfRangeException(nameof(step)),
        };

    /// <summary>
    /// For a guest with the id g, the texts under g.order go to orderment and the style 1 to
    /// orderballoon, and so on through GuestLines.
    /// </summary>
    BsonDocument LinesRow(Guest guest)
    {
        var row = new BsonDocument("id", guest.Id);
        foreach (var (key, lines, balloon, style) in GuestLines)
            row.Add(lines, new BsonArray(language.All($"{guest.Id}.{key}"))).Add(balloon, style);
        return row;
    }
}
