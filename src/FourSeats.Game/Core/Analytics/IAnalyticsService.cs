namespace FourSeats.Game.Core;

/// <summary>Collects the game's events.</summary>
public interface IAnalyticsService
{
    /// <summary>Gets ready to record, and says on the game's thread whether that worked.</summary>
    void Initialize(Action<bool> done);

    void Record(string name, JsonObject parameters);
}

/// <summary>Keeps events on this computer, in the log.</summary>
sealed class LocalAnalytics : IAnalyticsService
{
    public void Initialize(Action<bool> done) => done(true);

    public void Record(string name, JsonObject parameters) => Debug.Log($"{name} {parameters.JsonText()}");
}
