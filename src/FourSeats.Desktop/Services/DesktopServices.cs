/*
 * Registers with a world the browser, clipboard, screen capture and device facts of this computer.
 * Launcher calls it once the window is open and before play starts, as the window itself serves as
 * the screen capture and its client area, read here once, gives ScreenSize.
 */
using System.Globalization;
using FourSeats.Game.Core;
using FourSeats.Game.Data;
using FourSeats.Game.Ui;

namespace FourSeats.Desktop;

/// <summary>What the game may ask of this computer.</summary>
static class DesktopServices
{
    public static void OfferTo(World world, GameWindow window)
    {
        world.Provide<IBrowser>(new SystemBrowser(world.Log));
        world.Provide<IClipboard>(new SystemClipboard());
        world.Provide<IScreenCapture>(window);
        world.Provide(
            new DeviceInfo
            {
                Language = LanguageOf(CultureInfo.CurrentUICulture),
                Region = RegionOf(CultureInfo.CurrentCulture),
                ScreenSize = new(window.Window.ClientBounds.Width, window.Window.ClientBounds.Height),
            }
        );
    }

    /// <summary>
    /// The order of the cases matters: zh-TW matches the first, while zh-CN and zh-Hans-HK fall to
    /// the second. The invariant culture has an empty name. Others go by the first word of their
    /// English name, so "German (Austria)" is looked up as German.
    /// </summary>
    public static SystemLanguageEx LanguageOf(CultureInfo culture) =>
        culture.Name.Split('-') switch
        {
            ["zh", "Hant" or "TW" or "HK" or "MO", ..] => SystemLanguageEx.ChineseTraditional,
            ["zh", ..] => SystemLanguageEx.ChineseSimplified,
            [""] => SystemLanguageEx.English,
            _ => EnumName.TryParse<SystemLanguageEx>(culture.EnglishName.Split(' ')[0], out var language)
                ? language
                : SystemLanguageEx.Unknown,
        };

    /// <summary>Empty for a culture that names no country.</summary>
    public static string RegionOf(CultureInfo culture) =>
        culture.Name.Split('-') is [_, .., { Length: 2 } country] ? country : "";
}
