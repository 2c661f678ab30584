using System.Globalization;

namespace FourSeats.Game.Core;

/// <summary>The operations that every part of the game uses: scenes, files, messages, the clock.</summary>
public static partial class Extern
{
    static readonly HashSet<string> EuropeanRegions = new(
        (
            "AL AD AM AT AZ BY BE BA BG HR CY CZ DK EE FI FR GE DE GR HU IS IE IT KZ XK LV "
            + "LI LT LU MT MD MC ME NL MK NO PL PT RO RU SM RS SK SI ES SE CH TR UA GB VA"
        ).Split(' '),
        StringComparer.OrdinalIgnoreCase
    );

    /// <summary>The device's two-letter country code, or "Unknown" for as long as it tells none.</summary>
    public static string m_CountryCode
    {
        get
        {
            if (
                Shared.CountryCode.Contains(IActivityBridge.UnknownCountry)
                && IActivityBridge.Current.GetCountryCode() is { Length: > 0 } code
            )
                Shared.CountryCode = code;
            return Shared.CountryCode;
        }
        set => Shared.CountryCode = value;
    }

    static SharedState Shared => World.Current.State<SharedState>();

    public static bool CheckEU() => EuropeanRegions.Contains(DeviceInfo.Current.Region);

    /// <summary>The store whose prices and rules apply.</summary>
    public static MARKET GetMarket() => MARKET.ANDROID;

    public static string GetByTheThousands(int number) =>
        number.ToString("#,0", CultureInfo.InvariantCulture);

    /// <summary>The line that error boxes end with; empty while the player has no id.</summary>
    public static string GetUserIDForErrorText() =>
        ModelManager.Existing?.m_UserData.UserID is { Length: > 0 } id ? $"\nUSER ID : {id}" : "";

    public static void ShuffleList<T>(IList<T> list)
    {
        var random = World.Current.Random;
        for (var swaps = list.Count; swaps > 0; swaps--)
        {
            var (a, b) = (random.Next(list.Count), random.Next(list.Count));
            (list[a], list[b]) = (list[b], list[a]);
        }
    }

    sealed class SharedState
    {
        public SCENE CurScene { get; set; }
        public SCENE OldScene { get; set; }
        public string CountryCode { get; set; } = IActivityBridge.UnknownCountry;
        public List<string> DownloadedFiles { get; } = [];
    }
}
