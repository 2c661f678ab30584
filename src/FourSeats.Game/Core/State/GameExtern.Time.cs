namespace FourSeats.Game.Core;

// Deadlines, measured by the server-corrected clock.
public sealed partial class GameExtern
{
    public bool IsExpired(string date) => Extern.IsExpired(date);

    public bool IsExpired(DateTime date) => Extern.IsExpired(date);

    public bool IsNotReady(DateTime start) => !IsExpired(start);

    public double GetRemindSeconds(DateTime end) => (end - Extern.GetCurTime()).TotalSeconds;

    /// <summary>A span in words, in its largest unit.</summary>
    public string GetRemainingTime(TimeSpan span) =>
        span.Days > 0 ? Extern.FormatMsg("MAIL_DEADLINE_DAY", span.Days)
        : span.Hours > 0 ? Extern.FormatMsg("MAIL_DEADLINE_HOUR", span.Hours)
        : Extern.FormatMsg("MAIL_DEADLINE_MINUTE", Math.Max(0, span.Minutes));
}
