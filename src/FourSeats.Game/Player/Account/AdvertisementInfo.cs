namespace FourSeats.Game.Player;

/// <summary>The server's counters of the reward adverts watched, and when they start over.</summary>
public sealed class AdvertisementInfo
{
    const int StepsBetweenChecks = 60 * World.StepsPerSecond;

    Dictionary<CompensationAdsType, AdvertisementDataForDay> m_dicDataDay = [];
    Dictionary<CompensationAdsType, AdvertisementDataForFree> m_dicDataFree = [];
    DateTime m_resetTimeForDay;
    DateTime m_resetTimeForFree;
    bool m_bSendData;
    int stepsSinceCheck;

    public AdvertisementDataForDay? GetAdvertisementDataForDay(CompensationAdsType type) =>
        m_dicDataDay.GetValueOrDefault(type);

    public AdvertisementDataForFree? GetAdvertisementDataForFree(CompensationAdsType type) =>
        m_dicDataFree.GetValueOrDefault(type);

    public DateTime GetResetTimeForDay() => m_resetTimeForDay;

    public DateTime GetResetTimeForFree() => m_resetTimeForFree;

    /// <summary>Whether a view is left: by the free counter where there is one, else by the day's.</summary>
    public bool CanWatch(CompensationAdsType type) =>
        GetAdvertisementDataForFree(type) is { } free
            ? free.m_nNowStep < free.m_nLimit
            : GetAdvertisementDataForDay(type) is { } day && day.m_nNowStep < day.m_nLimit;

    /// <summary>Replaces whichever of the two sets of counters the reply holds.</summary>
    public void SetAdvertisementInfo(JsonNode? info)
    {
        if (info.At("days") is JsonObject days)
        {
            m_dicDataDay = Counters(days)
                .ToDictionary(c => c.Type, c => new AdvertisementDataForDay(c.Counter));
            m_resetTimeForDay = days.Date("resettime");
        }
        if (info.At("free") is JsonObject free)
        {
            m_dicDataFree = Counters(free)
                .ToDictionary(c => c.Type, c => new AdvertisementDataForFree(c.Counter));
            m_resetTimeForFree = free.Date("resettime");
        }
    }

    /// <summary>Updates the counters that exist; adds none.</summary>
    public void ChangeAdvertisementInfo(JsonNode? change)
    {
        foreach (var (type, counter) in Counters(change.At("days")))
            GetAdvertisementDataForDay(type)?.RefreshAdvertisementDataForDay(counter);
        foreach (
            var (type, counter) in Counters(change.At("free")).Where(c => m_dicDataFree.ContainsKey(c.Type))
        )
            m_dicDataFree[type] = new AdvertisementDataForFree(counter);
    }

    /// <summary>To be called every step. Once a minute, asks for new counters if a reset time has passed.</summary>
    public void CheckRefreshData()
    {
        if (++stepsSinceCheck < StepsBetweenChecks)
            return;
        stepsSinceCheck = 0;
        var now = Extern.GetCurTime();
        if (
            GameSetting.Instance.CurWorld is >= WORLD.FIRST_WORLD and <= WORLD.SIXTH_WORLD
            && (now > m_resetTimeForDay || now > m_resetTimeForFree)
        )
            SendAdvertisementInfo();
    }

    public void SendAdvertisementInfo()
    {
        if (m_bSendData)
            return;
        m_bSendData = true;
        Request.InSession(Cmds.ADVERTISEMENT_INFO, (_, _) => m_bSendData = false).Send();
    }

    static IEnumerable<(CompensationAdsType Type, JsonObject Counter)> Counters(JsonNode? placements)
    {
        foreach (var type in Enum.GetValues<CompensationAdsType>())
        {
            if (placements.At(type.ToString()) is JsonObject counter)
                yield return (type, counter);
        }
    }
}
