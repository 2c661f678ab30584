using System.Globalization;

namespace FourSeats.Game.Player;

/// <summary>Dates as the save files hold them, whatever the device's culture.</summary>
static class SaveDates
{
    const string TimeFormat = Extern.DateFormat;

    public static DateTime UtcNow => World.Current.Clock.GetUtcNow().UtcDateTime;

    public static string Today => UtcNow.DayText();

    public static string DayText(this DateTime time) =>
        time.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    public static string TimeText(this DateTime time) =>
        time.ToString(TimeFormat, CultureInfo.InvariantCulture);

    /// <summary>Reads <see cref="TimeText"/>, or else a date in the device's own form.</summary>
    public static DateTime? ParseTime(string text) =>
        DateTime.TryParseExact(
            text,
            TimeFormat,
            CultureInfo.InvariantCulture,
            DateTimeStyles.None,
            out var time
        ) || DateTime.TryParse(text, CultureInfo.CurrentCulture, out time)
            ? time
            : null;

    /// <summary>A date in a server reply; the zero date when it is missing or unreadable.</summary>
    public static DateTime Date(this JsonNode? node, string key) => Extern.DateTimeEx(node.Text(key));
}
