namespace FourSeats.Tests.Engine;

public sealed class AtomicFileTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("four-seats-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void WritesOfOneFileAtTheSameTimeEachLeaveAWholeFile()
    {
        const int Writers = 8;
        const int Writes = 40;
        string path = Path.Combine(folder.FullName, "data-Common.dat");
        string TextOf(int writer) => new((char)('a' + writer), 4096);

        Parallel.For(
            0,
            Writers,
            new ParallelOptions { MaxDegreeOfParallelism = Writers },
            writer =>
            {
                for (var i = 0; i < Writes; i++)
                    AtomicFile.Write(path, TextOf(writer));
            }
        );

        Assert.Contains(File.ReadAllText(path), Enumerable.Range(0, Writers).Select(TextOf));
        Assert.Equal([path], Directory.GetFileSystemEntries(folder.FullName));
    }

    [Fact]
    public void TheSweepRemovesTemporaryFilesOnlyAndAnswersTheFoldersNamedLikeThem()
    {
        string[] leftByAKill = ["data-Common.dat.0000ffff.tmp", "config.dat.3f2a91c0.tmp"];
        string[] kept =
        [
            "data-Common.dat",
            "game.log",
            "notes.tmpl",
            "data-Common.dat.damaged",
            "data-Common.dat.tmp",
            "report.tmp",
            "config.dat.3F2A91C0.tmp",
            "config.dat.3f2a91c.tmp",
            "config.dat.3f2a91c0.tmp.txt",
        ];
        foreach (var name in leftByAKill.Concat(kept))
            File.WriteAllText(Path.Combine(folder.FullName, name), name);
        folder.CreateSubdirectory("setting_v2.dat.0badf00d.tmp");
        File.WriteAllText(Path.Combine(folder.CreateSubdirectory("bundles").FullName, "a.0badf00d.tmp"), "");

        Assert.Equal(["setting_v2.dat.0badf00d.tmp"], AtomicFile.Sweep(folder.FullName));

        Assert.Equal(
            [.. kept.Append("bundles").Append("setting_v2.dat.0badf00d.tmp").Order()],
            folder.EnumerateFileSystemInfos().Select(entry => entry.Name).Order()
        );
        Assert.True(File.Exists(Path.Combine(folder.FullName, "bundles", "a.0badf00d.tmp")));
    }
}
