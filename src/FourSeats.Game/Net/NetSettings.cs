using System.Globalization;

namespace FourSeats.Game.Net;

/// <summary>
/// The launch settings of the server client. The addresses are empty by default, and then the game opens no
/// connection at all.
/// </summary>
static class NetSettings
{
    const double DefaultTimeoutSeconds = 30;
    const double MaxTimeoutSeconds = 3600;

    /// <summary>The command server.</summary>
    public static string GameUrl => BaseAddress("GameUrl");

    /// <summary>The account server: session, sign-in, time and push registration.</summary>
    public static string NoticeUrl => BaseAddress("NoticeUrl");

    /// <summary>The server of static data and asset bundles.</summary>
    public static string ContentUrl => BaseAddress("ContentUrl");

    /// <summary>What the push registration knows this application by.</summary>
    public static string PackageId => World.Current.Setting("PackageId");

    /// <summary>How long an answer may take, and how long a download may stall.</summary>
    public static TimeSpan Timeout =>
        TimeSpan.FromSeconds(
            double.TryParse(
                World.Current.Setting("NetworkTimeout"),
                CultureInfo.InvariantCulture,
                out double seconds
            ) && seconds is > 0 and <= MaxTimeoutSeconds
                ? seconds
                : DefaultTimeoutSeconds
        );

    // Paths are appended as they are; without the slash one could change the host.
    static string BaseAddress(string setting) =>
        World.Current.Setting(setting) is { Length: > 0 } address ? address.TrimEnd('/') + "/" : "";
}
