namespace FourSeats.Game.Core;

/// <summary>Where screens report events, without knowing who listens.</summary>
public sealed class GameLog : SingletonObject<GameLog>
{
    public string getLogEventName(LOG_TYPE type, LOG_EVENT_TYPE eventType) => $"{type}_{eventType}";

    /// <summary>Reports an event, unless <paramref name="notUA"/> marks it as not for the analytics service.</summary>
    public void logEventSingleParam(string name, string parameter = "", float value = 0, bool notUA = false)
    {
        if (!notUA)
            logEventAnalytics(name, parameter, value);
    }

    public void logEventAnalytics(string name, string parameter, float value) =>
        AnalyticsLogManager.Instance.LogEvent(name, parameter, value);

    public void logEventAnalytics(LOG_EVENT_TYPE type, JsonObject? parameters = null) =>
        AnalyticsLogManager.Instance.LogEvent(getLogEventName(LOG_TYPE.UA, type), parameters ?? []);

    /// <summary>False for the players who are listed for reports.</summary>
    public bool ReCheckSandboxUser() =>
        !JsonParse.Instance.GetGameReportUser().Contains(GameSetting.Instance.UserID);
}
