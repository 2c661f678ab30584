using System.Net.NetworkInformation;

namespace FourSeats.Game.Core;

// The machine and its services.
public static partial class UtilityEx
{
    /// <summary>The screen's height over its width.</summary>
    static float Flatness => DeviceInfo.Current.ScreenSize.Y / DeviceInfo.Current.ScreenSize.X;

    public static SystemLanguageEx GetCurLanguageEx() => DeviceInfo.Current.Language;

    public static bool CheckWideSceen() => Flatness is > 0.408f and <= 0.5f;

    /// <summary>Whether the screen is very long. The two models named unfold to a nearly square one.</summary>
    public static bool CheckZFilp() => !IsModel("F926") && !IsModel("F916") && Flatness < 0.454f;

    public static bool CheckIPhoneX() => DeviceInfo.Current.HasCutout;

    public static bool CheckIfIPad() => IsModel("iPad");

    public static bool InternetStatus() => NetworkInterface.GetIsNetworkAvailable();

    /// <summary>Opens an http(s) address in the browser, or tells the player briefly why not.</summary>
    public static void OpenUrl(string url)
    {
        if (WebAddress(url) is not { } page)
            DefaultToast.Remark("LINK_NOT_SET");
        else if (World.Current.Service<IBrowser>()?.Open(page) != true)
            DefaultToast.Remark("LINK_FAILED");
    }

    /// <summary>Null for anything but an http(s) address: the system would run a file's or a program's.</summary>
    public static Uri? WebAddress(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri : null;

    /// <summary>Copies a text, and tells the player whether that worked.</summary>
    public static bool ClipboardCopy(string text)
    {
        var copied = World.Current.Service<IClipboard>()?.SetText(text) == true;
        DefaultToast.Say(copied ? "CLIPBOARD_COPIED" : "CLIPBOARD_FAILED");
        return copied;
    }

    static bool IsModel(string part) => DeviceInfo.Current.Model.Contains(part);
}
