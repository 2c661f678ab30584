namespace FourSeats.Game.Core;

// The server-corrected time, and how long it is until a date.
public static partial class Extern
{
    /// <summary>Corrects the clock by the server's answer. An unreadable one changes nothing.</summary>
    public static void SetServerTime(string text)
    {
        // At the very end of the calendar, adding a waiting time to the present would overflow.
        if (DateTimeEx(text) is { Ticks: > 0 } time && time.Year < DateTime.MaxValue.Year)
            World.Current.State<ServerClock>().Set(time);
    }

    public static DateTime GetCurTime() => World.Current.State<ServerClock>().Read();

    /// <summary>An unreadable date has expired.</summary>
    public static bool IsExpired(string date) => IsExpired(DateTimeEx(date));

    public static bool IsExpired(DateTime date) => date <= GetCurTime();

    /// <summary>The whole seconds until a date: negative when it is past, -1 for the zero date.</summary>
    public static int GetRemainderTimeFromSecond(DateTime date) =>
        date.Ticks == 0 ? -1 : (int)(date - GetCurTime()).TotalSeconds;

    public static string GetRemainderTimeFromString(DateTime date, bool withSeconds) =>
        GetStringTime(GetRemainderTimeFromSecond(date), withSeconds);

    public static string GetRemainderTimeFromWithSimbol(DateTime date, bool withSeconds) =>
        GetStringTimeWithSimbol(GetRemainderTimeFromSecond(date), withSeconds);

    /// <summary>A duration in its two largest units, such as "02:01"; hours take the seconds too when asked.</summary>
    public static string GetStringTime(int seconds, bool withSeconds) =>
        string.Concat(GetStringTimeWithSimbol(seconds, withSeconds).Where(c => !char.IsLetter(c)));

    /// <summary>As <see cref="GetStringTime"/> with the units named, such as "02h:01m".</summary>
    public static string GetStringTimeWithSimbol(int seconds, bool withSeconds) =>
        TimeSpan.FromSeconds(seconds) switch
        {
            { Ticks: <= 0 } => "0",
            { Days: > 0 } t => $"{t.Days:00}d:{t.Hours:00}h",
            { Hours: > 0 } t when withSeconds => $"{t.Hours:00}h:{t.Minutes:00}m:{t.Seconds:00}s",
            { Hours: > 0 } t => $"{t.Hours:00}h:{t.Minutes:00}m",
            var t => $"{t.Minutes:00}m:{t.Seconds:00}s",
        };
}
