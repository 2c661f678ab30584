/*
 * Builds a read-only quest record from one table row, with every field read once at construction.
 * A missing key gives a default instead of an error, but a present value of the wrong kind still
 * throws.
 */
using MongoDB.Bson;

namespace FourSeats.Game.Data;

/// <summary>A quest: what it counts, where, and what it pays.</summary>
public sealed class QuestStruct(BsonValue row, Func<string, string> message)
{
    public string m_strQuestID { get; } = row.Text("questid", "");
    public E_QUEST_KIND m_questKind { get; } = row.KnownNumber("kind", E_QUEST_KIND.MAIN);
    /// <summary>
    /// The message function is called only when the key exists, so a quest without a title gets
    /// empty text rather than a lookup of an empty key.
    /// </summary>
    public string m_strTitleMsg { get; } = row.Has("title_msg") ? message(row.Text("title_msg")) : "";
    public string m_strQuestText { get; } = row.Has("quest_text") ? message(row.Text("quest_text")) : "";
    public string m_strIconName { get; } = row.Text("icon", "");
    /// <summary>
    /// Read by member name, so a number stored here throws; QuestScript accepts both forms.
    /// </summary>
    public GuestItems m_charID { get; } = row.KnownId("charid", GuestItems.None);

    /// <summary>
    /// A missing or undefined number falls back to a real check type, so such a row still counts
    /// something.
    /// </summary>
    public E_QUEST_CHECK_TYPE m_checkType { get; } =
        row.KnownNumber("type", E_QUEST_CHECK_TYPE.GET_TUPPO_FOR_NORMAL);
    public int m_nValue { get; } = row.Int("value", 0);
    public int m_nStage { get; } = row.Int("stage", 0);
    /// <summary>
    /// Names that are no members are dropped, so the list can be shorter than the stored one, or
    /// empty.
    /// </summary>
    public IReadOnlyList<AreaItems> m_listThema { get; } = row.KnownIds<AreaItems>("theme");
    public IReadOnlyList<GuestItems> m_listTargetGuest { get; } = row.KnownIds<GuestItems>("character");
    public IReadOnlyList<GoodsItems> m_listGoodsItem { get; } = row.KnownIds<GoodsItems>("goods");
    public IReadOnlyList<StoryTypes> m_listStoryType { get; } = row.KnownIds<StoryTypes>("story");
    public IReadOnlyList<string> m_listBoosterInfo { get; } = row.OptionalTexts("booster");
    public IReadOnlyList<string> m_listCustumeID { get; } = row.OptionalTexts("costume");
    public IReadOnlyList<string> m_listUpgradeTarget { get; } = row.OptionalTexts("upgrade");

    public int m_nForceCompleteGem { get; } = row.Int("forcegem", 0);
    public string m_strMasterSymbolName { get; } = row.Text("mastersymbol", "");
    public MoneyTypes m_rewardType1 { get; } = row.KnownNumber("reward1type", MoneyTypes.None);
    public int m_rewardValue1 { get; } = row.Int("reward1value", 0);
    public MoneyTypes m_rewardType2 { get; } = row.KnownNumber("reward2type", MoneyTypes.None);
    public int m_rewardValue2 { get; } = row.Int("reward2value", 0);
}
