/*
 * Writes far more lines than a FileLog may hold and checks both the space taken and the last line.
 */
namespace FourSeats.Tests.Engine;

public sealed class FileLogTests
{
    [Fact]
    public void TheLogKeepsItsNewestLinesInBoundedSpace()
    {
        using var host = new HeadlessHost();
        var path = Path.Combine(host.World.DataFolder, "game.log");
        var log = new FileLog(path, maxBytes: 1000);
        // Even the bare text comes to over 4000 bytes, several times the limit. The range allows
        // about two files of 1000 bytes.
        for (var i = 0; i < 500; i++)
            log.Write(LogLevel.Information, $"line {i}");

        Assert.InRange(
            new DirectoryInfo(host.World.DataFolder).GetFiles().Sum(file => file.Length),
            1000,
            2100
        );
        Assert.EndsWith("line 499", File.ReadLines(path).Last());
    }
}
