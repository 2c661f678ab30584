using System.Globalization;

namespace FourSeats.Game.Ui;

/// <summary>When an advert of one kind may next be watched. It is kept in the preferences.</summary>
public sealed class LocalSaveAdsData(CompensationAdsType kind)
{
    /// <summary>In seconds.</summary>
    public const int COOL_TIME_BETWEEN_FREE_ADS = 30;

    public CompensationAdsType compensationAdsType => kind;

    /// <summary>Now, when no cool-down was ever started.</summary>
    public DateTime dateTime =>
        Preferences.HasKey(Key) ? Extern.DateTimeEx(Preferences.GetString(Key)) : Extern.GetCurTime();

    static Preferences Preferences => World.Current.Preferences;

    string Key => $"NEW_PREF_TIME_REMAINING_TO_WATCH_ADS_{kind}";

    /// <summary>Starts the cool-down.</summary>
    public void Reset()
    {
        var end = Extern.GetCurTime().AddSeconds(COOL_TIME_BETWEEN_FREE_ADS);
        Preferences.SetString(Key, end.ToString(Extern.DateFormat, CultureInfo.InvariantCulture));
    }

    public bool IsReady() => Extern.GetRemainderTimeFromSecond(dateTime) < 1;

    public void Delete() => Preferences.DeleteKey(Key);
}
