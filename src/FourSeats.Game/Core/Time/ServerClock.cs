namespace FourSeats.Game.Core;

/// <summary>The local clock, corrected by the last time that the server told.</summary>
sealed class ServerClock
{
    /// <summary>Readings this far apart within the hour suggest that the device slept or was set.</summary>
    const int SuspiciousMinutes = 10;

    TimeSpan m_GapTime;
    DateTime spanBefore = LocalNow;

    static DateTime LocalNow => World.Current.Clock.GetUtcNow().UtcDateTime;

    public void Set(DateTime serverTime)
    {
        spanBefore = LocalNow;
        m_GapTime = serverTime - spanBefore;
    }

    /// <summary>The time in whole seconds. It goes on with the old correction while a new one is asked for.</summary>
    public DateTime Read()
    {
        var now = LocalNow;
        var jumped = Math.Abs((spanBefore - now).Minutes) >= SuspiciousMinutes;
        spanBefore = now;
        if (jumped)
            Network.Instance.RunRequestServerTime();
        var ticks = WholeSeconds(now.Ticks) + WholeSeconds(m_GapTime.Ticks);
        return new DateTime(Math.Clamp(ticks, 0, DateTime.MaxValue.Ticks));
    }

    static long WholeSeconds(long ticks) => ticks - ticks % TimeSpan.TicksPerSecond;
}
