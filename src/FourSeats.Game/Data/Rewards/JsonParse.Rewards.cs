/*
 * Loads the lucky-ball and gacha tables through Load and answers lookups from the dictionaries
 * that the loads fill. The lucky-ball lookups require their entry, so LoadLuckBall has to run
 * first, whereas an unknown gacha id just gives null.
 */
namespace FourSeats.Game.Data;

// The lucky ball and the gachas.
public sealed partial class JsonParse
{
    readonly Dictionary<E_LUCKBALL_SPIN_TYPE, LuckBallPriceStructV3> m_LuckBallV3Price = [];
    readonly Dictionary<E_LUCKBALL_REWARD_TYPE, RewardStruct> m_LuckBallV3Reward = [];
    Dictionary<string, GachaChanceStruct> m_dicGachaChanceStruct = [];

    public bool LoadLuckBall(string filePath) =>
        Load(
            filePath,
            table =>
            {
                m_LuckBallV3Price[E_LUCKBALL_SPIN_TYPE.COIN] = new(table.Doc("ONEFORTUPPO"));
                m_LuckBallV3Price[E_LUCKBALL_SPIN_TYPE.FREE] = new(table.Doc("ONEFORFREE"));
                m_LuckBallV3Price[E_LUCKBALL_SPIN_TYPE.TICKET] = new(table.Doc("ONEFORTICKET"));
                m_LuckBallV3Price[E_LUCKBALL_SPIN_TYPE.COIN_10] = new(table.Doc("TENFORTUPPO"));
                // NONE lies outside the loop and gets no reward. The loop counts through the enum,
                // so MATCH_1 to MATCH_4 must stay consecutive, and the table needs a row under
                // each of their names.
                for (
                    var match = E_LUCKBALL_REWARD_TYPE.MATCH_1;
                    match <= E_LUCKBALL_REWARD_TYPE.MATCH_4;
                    match++
                )
                {
                    var row = table.Doc(match.Name());
                    m_LuckBallV3Reward[match] = new(row.Id<MoneyTypes>("type"), row.Int("value"));
                }
            }
        );

    public bool LoadGachaChance(string filePath) =>
        Load(
            filePath,
            table =>
                m_dicGachaChanceStruct = table.ToDictionary(
                    gacha => gacha.Name,
                    gacha => new GachaChanceStruct(gacha.Value)
                )
        );

    /// <summary>
    /// The price grows linearly from the base: with base 100 and increment 50, a count of 0 costs
    /// 100 and a count of 2 costs 200.
    /// </summary>
    public int GetLuckBallV3Price(E_LUCKBALL_SPIN_TYPE spin, int count) =>
        m_LuckBallV3Price.Require(spin, "GetLuckBallV3Price: ").GetPrice(count);

    public RewardStruct GetLuckBallV3Reward(E_LUCKBALL_REWARD_TYPE match) =>
        m_LuckBallV3Reward.Require(match, "GetLuckBallV3Reward: ");

    public GachaChanceStruct? GetGachaChanceStruct(string id) => m_dicGachaChanceStruct.GetValueOrDefault(id);
}
