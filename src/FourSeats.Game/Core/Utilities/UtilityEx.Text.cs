using System.Globalization;
using System.Text;

namespace FourSeats.Game.Core;

// Names, numbers and times as text.
public static partial class UtilityEx
{
    /// <summary>Hides all but every third character.</summary>
    public static string MakePrivateNickName(string name) =>
        name.Length == 1 ? "*" : string.Concat(name.Select((c, i) => i % 3 == 0 ? c : '*'));

    public static string EncodeTo64(string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));

    public static string DecodeFrom64(string encoded) =>
        Encoding.UTF8.GetString(Convert.FromBase64String(encoded));

    public static string SetCountComma(long count) => count.ToString("#,0", CultureInfo.InvariantCulture);

    public static string SetCountComma(float count) =>
        count > 0 && !float.IsInteger(count) ? DecimalPointForUI(count) : SetCountComma((long)count);

    /// <summary>A number with as many decimals as it needs, up to three; always three once it is grouped.</summary>
    public static string DecimalPointForUI(float value)
    {
        var culture = CultureInfo.InvariantCulture;
        if (float.IsInteger(value))
            return value.ToString(culture);
        var rounded = Math.Round(value, 3);
        return Math.Abs(rounded) < 1000 ? rounded.ToString(culture) : rounded.ToString("N3", culture);
    }

    public static string GetPlayTime(int seconds) => $"{secToMin(seconds):00}:{seconds % 60:00}";

    public static int secToMin(int seconds) => seconds / 60;

    public static long DateTimeToUnixTimestamp(DateTime time) =>
        (long)(time.ToUniversalTime() - DateTime.UnixEpoch).TotalSeconds;
}
