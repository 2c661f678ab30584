using FourSeats.Desktop;

namespace FourSeats.Tests.Desktop;

public sealed class DataFolderTests : IDisposable
{
    readonly string folder = Path.Combine(Directory.CreateTempSubdirectory("four-seats-").FullName, "data");
    readonly MemoryLog log = new();

    public void Dispose() => Directory.Delete(Path.GetDirectoryName(folder)!, recursive: true);

    [Fact]
    public void ASecondGameOnAFolderInUseIsRefusedInOneLineUntilTheFirstLetsGo()
    {
        using (DataFolder.Open(folder, log))
        {
            var refusal = Assert.Throws<LaunchException>(() => DataFolder.Open(folder, log));
            Assert.Equal(
                $"Four Seats is already running on the data folder '{folder}'. Close it, or start this one with another --data-dir.",
                refusal.Message
            );
        }
        DataFolder.Open(folder, log).Dispose();
    }

    [Fact]
    public void StartingSweepsTheTemporaryFilesThatAKillLeft()
    {
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, "data-Common.dat.5e0c7a12.tmp"), "cut short");
        Directory.CreateDirectory(Path.Combine(folder, "data-A_0004.dat.tmp"));

        using var taken = DataFolder.Open(folder, log);

        Assert.Equal(
            ["data-A_0004.dat.tmp", DataFolder.LockFile],
            Directory.GetFileSystemEntries(folder).Select(Path.GetFileName).Order()
        );
        Assert.Contains(
            log.Lines,
            line => line.Message.Contains("data-A_0004.dat.tmp", StringComparison.Ordinal)
        );
    }
}
