using MongoDB.Bson;

namespace FourSeats.Game.Data;

// The language file: names, descriptions and messages, and the sections that other tables need.
public sealed partial class JsonParse
{
    const string KeyNotFound = ": Key Not Found!";

    readonly TextTable m_text = new();
    readonly Dictionary<string, List<string>> m_Message = [];

    /// <summary>The area and guest tables load here too, because their records hold texts.</summary>
    public bool LoadLangauge(string language) =>
        LoadPacked(
            "Language_" + language,
            file =>
            {
                m_text.Load(file.Section("text"));
                LoadArea("area");
                LoadPictureBook(file.Section("picturebook"));
                LoadTutotalForBson(file.Section("tuto"));
                LoadUITutotalForBson(file.Read("ui_tuto"));
                LoadIntro(file.Read("intro"));
                LoadMessage(file.Read("msg"));
                LoadGuest(file.Read("ment"));
                LoadScenario(file.Read("scenario"));
                LoadQuestScript(file.Read("quest"));
            }
        );

    public void LoadMessage(BsonDocument section)
    {
        foreach (var (key, row) in section)
            if (row.Has("text"))
                m_Message[key] = row["text"] switch
                {
                    BsonString text => [text.Value],
                    BsonArray => row.Texts("text"),
                    _ => [],
                };
    }

    public IReadOnlyDictionary<string, ItemText> GetLanguageText() => m_text.Entries;

    public ItemText GetText(string key) => m_text.Entries.Require(key, "Not Find Key: ");

    /// <summary>A message with several wordings gives one at random.</summary>
    public string GetMessage(string key) =>
        m_Message.GetValueOrDefault(key) switch
        {
            [var only] => only,
            [_, ..] texts => texts[World.Random.Next(texts.Count)],
            // The player can ask to leave before the language file is in.
            _ when key == "EXIT_QUESTION" => "Are you sure you want to exit the game?",
            _ => key + KeyNotFound,
        };

    /// <summary>Every wording of a message; none for a key that has no text.</summary>
    public IReadOnlyList<string> GetMessages(string key) => m_Message.GetValueOrDefault(key) ?? [];

    public string GetMessage(string key, int index) =>
        m_Message.GetValueOrDefault(key) switch
        {
            [var only] => only,
            var texts => texts?.ElementAtOrDefault(index) ?? key + KeyNotFound,
        };
}
