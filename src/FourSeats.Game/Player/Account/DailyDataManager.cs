/*
 * Keeps a 28-day login calendar in memory and drives it from server replies. ReciveBonus sets
 * today's index and the state of the days, then sends the master-area request, whose reply arrives
 * in RecvMasterCheck. DoCommitBonus later turns today's entry to Received. The comeback fields and
 * the stored raw replies sit beside the calendar and do not affect it.
 */
namespace FourSeats.Game.Player;

/// <summary>The login-bonus calendar and the comeback bonus. The daily reward table must be loaded first.</summary>
public sealed class DailyDataManager
{
    public const int MAX_DAY = 28;

    /// <summary>
    /// The rows are fetched by index from 0 while the object is built, so a missing row throws at
    /// construction; the message names it as index + 1.
    /// </summary>
    readonly List<DailyBonus> m_bonus =
    [
        .. Enumerable
            .Range(0, MAX_DAY)
            .Select(index => new DailyBonus(
                GameSetting.Instance.GetBonus(index)
                    ?? throw new DataNotFoundException($"Not Found Key: {index + 1}")
            )),
    ];

    int m_todaybonus;
    int comebackDays;
    bool comebackIsNew;

    public AreaItems m_masterarea { get; private set; }

    /// <summary>The whole output of the last daily reply.</summary>
    public JsonNode? DailyReward { get; private set; }

    public JsonNode? ComebackReward { get; private set; }

    public void SetDailyReward(JsonNode? output) => DailyReward = output;

    public void SetComeBackReward(JsonNode? reward) => ComebackReward = reward;

    /// <summary>Marks the calendar up to today, then asks which area has today's master challenge.</summary>
    public void ReciveBonus(JsonNode? bonus)
    {
        // An id outside 1 to 28 leaves the calendar as it was, but the master check below is still
        // sent.
        if (bonus.Int("id") is >= 1 and <= MAX_DAY and int day)
        {
            m_todaybonus = day - 1;
            foreach (var passed in m_bonus.Take(day))
                passed.SetNew(DailyBonus.Received);
            // Must follow the loop, which has just set today to Received as well. With id 5 and
            // new 1, days 1 to 4 end as Received and index 4 as New.
            if (bonus.Int("new") == 1)
                GetTodayBonus().SetNew(DailyBonus.New);
        }
        Request.InSession(Cmds.MASTER_CHECK, RecvMasterCheck).Send();
    }

    public void RecveComebackBonus(JsonNode? comeback) =>
        (comebackDays, comebackIsNew) = (comeback.Int("day"), comeback.Int("new") != 0);

    public bool ShowComebackBonusPopup() => comebackDays > 0;

    public int GetComebackBonusDays() => comebackDays;

    public bool GetComebackBonusNew() => comebackIsNew;

    public void SetComebackBonusNew(bool isNew) => comebackIsNew = isNew;

    public DailyBonus GetTodayBonus() => m_bonus[m_todaybonus];

    public List<DailyBonus> GetBonusList() => [.. m_bonus];

    public void DoCommitBonus() => GetTodayBonus().SetNew(DailyBonus.Received);

    public bool GetRecvNewMail() =>
        DailyReward.At("send_mail_result") is JsonObject { Count: > 0 } or JsonArray { Count: > 0 };

    void RecvMasterCheck(JsonNode? output, Errors result)
    {
        // After an error, or when the reply names no area, both the earlier m_masterarea and the
        // stage model's value stay.
        if (result == Errors.NO_ERROR && output.At("bonus").Area("master_today") is { } area)
            ModelManager.Instance.m_StageModel.m_TodayTryArea = m_masterarea = area;
    }
}
