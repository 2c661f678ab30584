using FourSeats.Desktop;

namespace FourSeats.Tests.Desktop;

public sealed class LauncherTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("four-seats-");

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData(
        null,
        "The settings file {0}/appsettings.json is missing. Put it back, or install the game again."
    )]
    [InlineData("""{"SaveKey": """, "appsettings.json cannot be read: ")]
    public void ASettingsFileThatIsMissingOrUnreadableIsSaidInOneLine(string? text, string message)
    {
        if (text is not null)
            File.WriteAllText(Path.Combine(folder.FullName, "appsettings.json"), text);

        var refusal = Assert.Throws<LaunchException>(() => Launcher.LoadSettings(folder.FullName));

        Assert.StartsWith(message.Replace("{0}", folder.FullName, StringComparison.Ordinal), refusal.Message);
        Assert.DoesNotContain('\n', refusal.Message);
    }
}
