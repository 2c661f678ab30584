/*
 * Feeds small hand-written tables to their loaders and reads the rows back through the public
 * lookups. Load writes the JSON under one table name, runs the given loader on it and requires
 * success. The constructor loads the messages first, because stories and quests name their texts
 * by message key. Several rows hold unknown ids or numbers, to show what is dropped and what gets
 * a fallback value.
 */
using MongoDB.Bson;

namespace FourSeats.Tests.Data;

/// <summary>The tables that no start-up step loads, so that no other test would notice a wrong key.</summary>
public sealed class OptionalTableTests : IDisposable
{
    const string Table = "optional";

    /// <summary>
    /// xUnit creates the class anew for each test, so tables loaded by one test are not in the host
    /// of the next.
    /// </summary>
    readonly TableHost host = new();

    /// <summary>
    /// H has a list of texts, of which the story's tip takes the first.
    /// </summary>
    public OptionalTableTests() =>
        Tables.LoadMessage(BsonDocument.Parse("{ T: { text: 'Title' }, H: { text: ['Hint', 'Other'] } }"));

    JsonParse Tables => host.Tables;

    public void Dispose() => host.Dispose();

    [Fact]
    public void StoriesTakeTheirTextsFromTheMessagesAndTheirLinesByNumber()
    {
        Load(
            Tables.LoadScenario,
            """
            { episode: { EP_0001: { id: 'EP_0001', charid: 'C_0002', title: 'T', icon: 'i' } },
              story: { ST_0001: { id: 'ST_0001', episode: 'EP_0001', prev_story: 'ST_0000', title: 'T', opentipmsg: 'H',
                open1_kind: 0, open2_kind: 9, open2_value: 5, illust: 'a', reward_type: 1, reward_value: 20, icon: 'i' } } }
            """
        );
        Tables.LoadScenario(
            BsonDocument.Parse(
                "{ ST_0001: { '7': { no: 7, back: 'b', charid: 'C_0002', pos: 1, face: 3, text: 'Hm', stay: 2 } } }"
            )
        );

        var story = Assert.IsType<StoryStruct>(Tables.GetStories(StoryTypes.ST_0001));
        // The 7 is the line's own number, not a position: the script holds a single line.
        var line = Tables.GetScenarioScripts(StoryTypes.ST_0001)?[7];
        Assert.Equal("Title", Tables.GetEpisodes(EpisodeTypes.EP_0001)?.Name);
        // An opening kind of 0 means no condition and gives null; the thumbnail's name is built
        // from the illust value.
        Assert.Equal(("Hint", "a_thumnail", null), (story.OpenTip, story.IllustThumnail, story.Open1));
        Assert.Equal(new StoryOpen(StoryOpenKinds.GainStar, "", 5), story.Open2);
        // Face 3 is turned into a name, and the number 2 for stay is read as true.
        Assert.Equal(("angry", true), (line?.GuestFaceID, line?.Stay));
    }

    [Fact]
    public void AQuestPassesOverWhatThisVersionDoesNotKnow()
    {
        // Kind 99 falls back to MAIN, reward type 50 to None, and the unknown area is left out of
        // the list, so the quest still loads.
        Load(
            Tables.LoadQuest,
            """
            { quest: [{ questid: 'q', kind: 99, type: 5, title_msg: 'T', theme: ['A_9999', 'A_0004'], reward1type: 50 }],
              trigger: [{ questid: 'q', triggertype: 3 }] }
            """
        );
        Tables.LoadQuestScript(BsonDocument.Parse("{ q: { '1': { charid: 'C_7777', text: 'Hi' } } }"));

        var quest = Assert.IsType<QuestStruct>(Tables.GetQuestStruct("q"));
        Assert.Equal(
            (E_QUEST_KIND.MAIN, E_QUEST_CHECK_TYPE.NORMAL_STAGE_CLEAR, "Title", MoneyTypes.None),
            (quest.m_questKind, quest.m_checkType, quest.m_strTitleMsg, quest.m_rewardType1)
        );
        Assert.Equal([AreaItems.A_0004], quest.m_listThema);
        Assert.Equal(
            E_QUEST_TRIGGER_TYPE.PLAY_NORMAL_STAGE,
            Tables.GetQuestTriggerStruct("q")?.m_triggerType
        );
        // The unknown character becomes None, and the line itself is kept.
        Assert.Equal(GuestItems.None, Tables.GetQuestScript("q")?[1].m_charID);
    }

    [Fact]
    public void AGachasChanceKeepsSinglePrecision()
    {
        Load(Tables.LoadGachaChance, "{ g: { a: { reward_type: 1, value1: 5, value2: '0.1' } } }");

        // The chance is written as text and compared exactly with 0.1f; a value parsed as double
        // and kept so would differ.
        Assert.Equal([new(MoneyTypes.Tuppo, 5, 0.1f)], Tables.GetGachaChanceStruct("g")?.gachaChanceDatas);
    }

    [Fact]
    public void TheFaceShelfOffersEyesAndMarksThemAsNew()
    {
        Load(
            Tables.LoadCostumeDisplay,
            "{ dress: {}, hair: {}, doll: {}, face: { '4': { product: 'CUS_3001', version: '1', part: 2, price: 9, badge: 0 } } }"
        );

        Assert.Equal(9, Tables.GetCostumeDisplayV2("CUS_3001")?.Price);
        // The row stands under "face" but is found as an EYE part by its key 4; both lookups must
        // return the same object.
        Assert.Same(Tables.GetCostumeDisplayV2("CUS_3001"), Tables.GetCostumeDisplayV2(CostumeParts.EYE, 4));
        Assert.True(GameSetting.Instance.IsNewCostume());
    }

    [Fact]
    public void AProfileCountsOnlyTheMasterSymbolsOfTheTable()
    {
        Load(
            Tables.LoadMasterSymbol,
            "{ a: { id: 'a', area: 'A_0004', tip: '1.5' }, b: { area: 'A_9999' } }"
        );
        var profile = new ProfileData();

        profile.UpdateSymbol(JsonNode.Parse("""["a","unknown"]"""));

        Assert.Equal(1.5f, Tables.GetMasterSymbolStruct(AreaItems.A_0004)?.m_fTipRate);
        // The total counts both rows, even b with its unknown area, while the player's "unknown"
        // symbol is not in the table and adds nothing.
        Assert.Equal("1/2", profile.GetSymbolCount());
    }

    /// <summary>
    /// The item appears from stage 5 on, that stage included. A_0003 has no row in the table, so
    /// there it is offered from the first stage.
    /// </summary>
    [Theory]
    [InlineData(AreaItems.A_0004, 4, false)]
    [InlineData(AreaItems.A_0004, 5, true)]
    [InlineData(AreaItems.A_0003, 1, true)]
    public void TheAntiBurnItemIsOfferedFromItsStageOn(AreaItems area, int stage, bool offered)
    {
        Load(Tables.LoadAntiFireOpenStage, "{ A_0004: { id: 'A_0004', openstage: 5 } }");
        // Mode, area and stage are set before the filter is asked, since it takes no arguments for
        // them.
        GameExtern.Instance.m_GameMode = GameMode.NORMAL;
        GameExtern.Instance.SetAreaInfo(area.Name(), stage, 0);

        Assert.Equal(
            offered,
            ItemManager.Instance.GetFilter(InvenShowType.Game_Normal).Contains(InvenItemTypes.AntiFire)
        );
    }

    void Load(Func<string, bool> loader, string json)
    {
        host.Write(Table, json);
        // A loader reports failure by its return value, so checking it here stops the test before
        // it reads missing rows.
        Assert.True(loader(Table));
    }
}
