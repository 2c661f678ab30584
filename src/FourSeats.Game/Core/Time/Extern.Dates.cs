using System.Globalization;
using System.Text.RegularExpressions;

namespace FourSeats.Game.Core;

// Reads dates in the many forms that servers and devices write.
public static partial class Extern
{
    /// <summary>The form of dates in files and preferences.</summary>
    public const string DateFormat = "yyyy-MM-dd HH:mm:ss";

    /// <summary>A date that names its zone becomes UTC, like the clock that it is compared with.</summary>
    const DateTimeStyles DateStyle = DateTimeStyles.AdjustToUniversal;

    static readonly string[] DateFormats =
    [
        "dd/MM/yyyy HH:mm:ss",
        "dd-MM-yyyy HH:mm:ss",
        DateFormat,
        "yyyy-MM-dd HH.mm.ss",
        "yyyy-MM-dd tt HH:mm:ss",
        "yyyy-MM-dd",
        "yyyy-MM-dd HH:mm:ss.ffffff",
        "yyyy-MM-dd tt HH:mm:ss.ffffff",
        "yyyy - MM - dd HH: mm:ss",
        "yyyy-MM-ddTHH:mm:ssZ",
        "yyyy/MM/dd HH:mm",
        "yyyy'-'MM'-'dd'T'HH':'mm':'ss.FFFFFFFK",
        "yyyy'-'MM'-'dd'T'HH':'mm':'ss'.'fff",
    ];

    [GeneratedRegex("[^0-9 /:-]")]
    private static partial Regex NotOfADate { get; }

    /// <summary>The date in a text, or the zero date when it holds none.</summary>
    public static DateTime DateTimeEx(string text)
    {
        if (TryKnownFormats(text, out var date))
            return date;

        var cleaned = NotOfADate.Replace(text, "");
        if (
            !TryKnownFormats(cleaned, out date)
            && !DateTime.TryParse(cleaned, CultureInfo.InvariantCulture, DateStyle, out date)
        )
            return default;

        var hours =
            text.Contains("PM 12") ? 12
            : text.Contains("AM 12") ? -12
            : 0;
        var ticks = date.Ticks + hours * TimeSpan.TicksPerHour;
        return ticks < 0 || ticks > DateTime.MaxValue.Ticks ? default : new DateTime(ticks);
    }

    static bool TryKnownFormats(string text, out DateTime date) =>
        DateTime.TryParseExact(text, DateFormats, CultureInfo.InvariantCulture, DateStyle, out date);
}
