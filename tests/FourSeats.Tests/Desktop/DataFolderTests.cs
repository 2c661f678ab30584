/*
 * Checks that an open data folder shuts out a second opener until it is disposed, and that opening
 * one sweeps leftover temporary files. The folder is a child of a new temporary directory and does
 * not exist until DataFolder.Open or the test creates it. Dispose deletes the parent, so whatever
 * a test planted goes with it.
 */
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
        // Throws if disposing the first hold did not free the folder.
        DataFolder.Open(folder, log).Dispose();
    }

    [Theory]
    [InlineData("deleted")]
    [InlineData("replaced")]
    public void TheFolderStaysTakenWhenItsLockFileIsDeletedOrReplaced(string how)
    {
        using var first = DataFolder.Open(folder, log);
        string lockFile = Path.Combine(folder, DataFolder.LockFile);
        File.Delete(lockFile);
        if (how == "replaced")
        {
            File.WriteAllText(lockFile + ".new", "");
            File.Move(lockFile + ".new", lockFile);
        }

        // The path now leads to no file or to a new one, so a lock on the first file alone would
        // not stop this call.
        var refusal = Assert.Throws<LaunchException>(() => DataFolder.Open(folder, log));

        Assert.StartsWith("Four Seats is already running on the data folder", refusal.Message);
    }

    [Fact]
    public void StartingSweepsTheTemporaryFilesThatAKillLeftAndNoOtherFiles()
    {
        // Each name misses the swept form by one detail: no token at all in the first two,
        // capitals in the third, seven digits instead of eight in the last.
        string[] others = ["notes.tmp", "data-Common.dat.tmp", "photo.5E0C7A12.tmp", "mail.5e0c7a1.tmp"];
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, "data-Common.dat.5e0c7a12.tmp"), "cut short");
        foreach (var other in others)
            File.WriteAllText(Path.Combine(folder, other), "the player's");
        // A folder whose name does match must survive, and be named in the log.
        Directory.CreateDirectory(Path.Combine(folder, "data-A_0004.dat.0000abcd.tmp"));

        // As a launch that fails after it took the folder.
        DataFolder.Open(folder, log).Dispose();

        Assert.Equal(
            [.. others.Append("data-A_0004.dat.0000abcd.tmp").Append(DataFolder.LockFile).Order()],
            Directory.GetFileSystemEntries(folder).Select(Path.GetFileName).Order()
        );
        Assert.Contains(
            log.Lines,
            line => line.Message.Contains("data-A_0004.dat.0000abcd.tmp", StringComparison.Ordinal)
        );
    }
}
