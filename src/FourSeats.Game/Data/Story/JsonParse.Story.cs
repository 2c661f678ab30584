/*
 * Loads intro scenes, stories and quests into dictionaries and looks them up by id. Stories and
 * quests are split in two: the files given by path hold the headings and triggers, while the
 * sections given as documents hold the spoken lines. The halves share only the id, so either can
 * be loaded first, and a caller must expect one without the other. Headings fetch their texts
 * through GetMessage while loading, so the messages must be there before.
 */
using MongoDB.Bson;

namespace FourSeats.Game.Data;

// Intro scenes, stories and quests. A scene or story that a file lacks is simply not there.
public sealed partial class JsonParse
{
    readonly Dictionary<string, List<IntroScene>> m_IntroScene = [];
    readonly Dictionary<EpisodeTypes, EpisodeStruct> m_EpisodeStruct = [];
    readonly Dictionary<StoryTypes, StoryStruct> m_StoryStruct = [];
    readonly Dictionary<StoryTypes, OrderedDictionary<int, StoryScript>> m_StoryScript = [];
    readonly Dictionary<string, QuestStruct> m_dicQuestStruct = [];
    readonly Dictionary<string, QuestTriggerStruct> m_dicQuestTriggerStruct = [];
    readonly Dictionary<string, OrderedDictionary<int, QuestScript>> m_dicQuestScript = [];

    public void LoadIntro(BsonDocument section)
    {
        // A scene loaded again replaces the old one, while scenes missing from this section stay.
        foreach (var (scene, lines) in section)
            m_IntroScene[scene] = [.. lines.AsBsonDocument.Values.Select(row => new IntroScene(row))];
    }

    /// <summary>Reads the lines of the stories.</summary>
    public void LoadScenario(BsonDocument section)
    {
        // Lines are kept by number, and each one is also told which story it belongs to.
        foreach (var (story, lines) in Stories(section))
            m_StoryScript[story] = lines.Numbered(row => new StoryScript(story, row));
    }

    /// <summary>Reads the episodes and the stories.</summary>
    public bool LoadScenario(string filePath) =>
        Load(
            filePath,
            table =>
            {
                // The title is resolved here, once; the entry keeps the text and not the key.
                foreach (var (episode, row) in table.Doc("episode").RowsInIdOrder<EpisodeTypes>())
                    m_EpisodeStruct[episode] = new(row, key => GetMessage(key, 0));
                foreach (var (story, row) in Stories(table.Doc("story")))
                    m_StoryStruct[story] = new(row, key => GetMessage(key, 0));
            }
        );

    public void LoadQuestScript(BsonDocument section)
    {
        // Clearing first means that only the quests of the latest section have lines, unlike the
        // stories above, which add up over several loads.
        m_dicQuestScript.Clear();
        foreach (var (quest, lines) in section)
            m_dicQuestScript[quest] = lines.Numbered(row => new QuestScript(row));
    }

    public bool LoadQuest(string filePath) =>
        Load(
            filePath,
            table =>
            {
                m_dicQuestStruct.Clear();
                // Quests are keyed by the id inside the row, so of two rows with the same id the
                // later one wins.
                foreach (var quest in table.Array("quest").Select(row => new QuestStruct(row, GetMessage)))
                    m_dicQuestStruct[quest.m_strQuestID] = quest;
                // A quest has at most one trigger here, because a later row with the same quest id
                // replaces the earlier one.
                foreach (var trigger in table.Array("trigger").Select(row => new QuestTriggerStruct(row)))
                    m_dicQuestTriggerStruct[trigger.m_strQuestID] = trigger;
            }
        );

    /// <summary>
    /// A scene is demanded with an error text, whereas the story and quest lookups below answer
    /// null for an unknown id.
    /// </summary>
    public IReadOnlyList<IntroScene> GetIntroScene(string scene) =>
        m_IntroScene.Require(scene, "Not Fount TutotalStruct m_IntroScene: ");

    public EpisodeStruct? GetEpisodes(EpisodeTypes episode) => m_EpisodeStruct.GetValueOrDefault(episode);

    public StoryStruct? GetStories(StoryTypes story) => m_StoryStruct.GetValueOrDefault(story);

    /// <summary>
    /// Null means that no lines were loaded for the story, even if GetStories knows its heading.
    /// </summary>
    public IReadOnlyDictionary<int, StoryScript>? GetScenarioScripts(StoryTypes story) =>
        m_StoryScript.GetValueOrDefault(story);

    public QuestStruct? GetQuestStruct(string id) => m_dicQuestStruct.GetValueOrDefault(id);

    public QuestTriggerStruct? GetQuestTriggerStruct(string id) =>
        m_dicQuestTriggerStruct.GetValueOrDefault(id);

    /// <summary>
    /// The lines come from LoadQuestScript, so a quest known to GetQuestStruct can still give null
    /// here.
    /// </summary>
    public IReadOnlyDictionary<int, QuestScript>? GetQuestScript(string id) =>
        m_dicQuestScript.GetValueOrDefault(id);

    /// <summary>ST_0000 is no story: it stands for the start, before the first.</summary>
    static IEnumerable<(StoryTypes Id, BsonDocument Row)> Stories(BsonDocument section) =>
        section.RowsById<StoryTypes>().Where(story => story.Id >= StoryTypes.ST_0001);
}
