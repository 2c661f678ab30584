/*
 * Stores values through SecurePlayerPrefs, restarts the game and checks that they read back, that
 * the preferences file does not show the text, and that what is missing or no number yields the
 * caller's default.
 */
namespace FourSeats.Tests.Player;

public sealed class SecurePlayerPrefsTests
{
    [Fact]
    public void ValuesSurviveARestartUnreadableAndUnderAKeyThatOnlyTheOwnerCanRead()
    {
        using var host = new TestGame();
        SecurePlayerPrefs.SetString("name", "open sesame");
        SecurePlayerPrefs.SetInt("count", 12);
        // Bypasses SecurePlayerPrefs, so GetInt meets text that was never encrypted and returns 5.
        host.World.Preferences.SetString("damaged", "!!");

        using var again = host.Restart();

        Assert.Equal(
            ("open sesame", "abc"),
            (SecurePlayerPrefs.GetString("name"), SecurePlayerPrefs.GetString("missing", "abc"))
        );
        Assert.Equal(
            [12, 5, 5, 5],
            ((string[])["count", "name", "damaged", "missing"]).Select(key =>
                SecurePlayerPrefs.GetInt(key, 5)
            )
        );
        Assert.DoesNotContain("sesame", File.ReadAllText(host.PathOf("preferences.json")));
        // Windows has no Unix file modes to ask for.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(
                UnixFileMode.UserRead | UnixFileMode.UserWrite,
                File.GetUnixFileMode(host.PathOf(DeviceKey.FileName))
            );
    }
}
