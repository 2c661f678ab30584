namespace FourSeats.Game.Core;

/// <summary>Hands events to the analytics service, which the first event starts.</summary>
public sealed class AnalyticsLogManager : SingletonObject<AnalyticsLogManager>
{
    readonly Queue<(string Name, JsonObject Parameters)> waiting = new();
    bool m_IsInit;
    bool m_InitProgressing;

    IAnalyticsService Service => field ??= World.Service<IAnalyticsService>() ?? new LocalAnalytics();

    /// <summary>Sends an event with one parameter, or with none when its name is empty.</summary>
    public void LogEvent(string name, string parameter, float value) =>
        LogEvent(name, parameter == "" ? [] : new JsonObject { [parameter] = value });

    public void LogEvent(string name, JsonObject parameters)
    {
        if (!parameters.TryAdd("platform", Extern.GetMarket().ToString()))
        {
            Debug.LogError($"The event {name} is dropped: it names a platform of its own.");
            return;
        }

        waiting.Enqueue((name, parameters));
        if (m_IsInit)
            Flush();
        else
            InitTask();
    }

    /// <summary>Starts the service, once. If that fails, the waiting events are lost and the next one tries again.</summary>
    public void InitTask()
    {
        if (m_IsInit || m_InitProgressing)
            return;
        m_InitProgressing = true;
        Service.Initialize(ready =>
        {
            (m_IsInit, m_InitProgressing) = (ready, false);
            if (!ready)
            {
                Debug.LogError($"Analytics did not start; {waiting.Count} events are lost.");
                waiting.Clear();
            }
            Flush();
        });
    }

    void Flush()
    {
        while (waiting.TryDequeue(out var next))
            Service.Record(next.Name, next.Parameters);
    }
}
