/*
 * Checks that AtomicFile replaces a file in one go and clears up what a broken write leaves
 * behind. One test lets several threads write the same path, and another follows a single write
 * step by step. For that, WatchedDisk is handed to Write in place of the usual file steps and
 * opens a WatchedStream. Both call back to the same Check after each operation, which reads the
 * destination as a restart at that moment would find it. The last test sets out files by name and
 * runs Sweep over them.
 */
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
        // Each writer has a letter of its own, so a file mixed from two writers, or a cut one,
        // equals none of the eight texts.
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
        // No temporary file may remain once the writers are done, so the destination is the only
        // entry.
        Assert.Equal([path], Directory.GetFileSystemEntries(folder.FullName));
    }

    /// <summary>
    /// A kill may come between any two steps of a write, so after each of them the file holds the old save or the
    /// new one, whole, and never an empty or a cut one.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AfterEveryStepOfAWriteTheFileHoldsTheOldSaveOrTheNewWhole(bool isNew)
    {
        string path = Path.Combine(folder.FullName, "data-Common.dat");
        byte[] old = [.. Enumerable.Repeat((byte)'o', 3000)];
        // The two saves differ in length as well as in content, so a cut new save cannot pass for
        // the old one.
        byte[] written = [.. Enumerable.Repeat((byte)'n', 5000)];
        if (!isNew)
            File.WriteAllBytes(path, old);
        // A null for the old save allows the file to be missing during the write, as it was before
        // it.
        var disk = new WatchedDisk(path, isNew ? null : old, written);

        AtomicFile.Write(path, written, ownerOnly: false, disk);

        Assert.Equal(written, File.ReadAllBytes(path));
        // Guards the test itself: if the write went past the watched calls, Check would not run
        // and the test would pass without having looked.
        Assert.True(disk.Steps >= 3, $"only {disk.Steps} steps were seen");
    }

    /// <summary>Checks the file after each step of a write: that it is missing only if it was, or holds one whole save.</summary>
    sealed class WatchedDisk(string path, byte[]? old, byte[] written) : FileSteps
    {
        public int Steps { get; private set; }

        /// <summary>
        /// The check comes before any byte is written, because opening the destination itself for
        /// writing could already have emptied it.
        /// </summary>
        public override FileStream Create(string file, FileStreamOptions options)
        {
            var stream = new WatchedStream(file, options, Check);
            Check();
            return stream;
        }

        public override void Move(string from, string to)
        {
            base.Move(from, to);
            Check();
        }

        /// <summary>
        /// Looks at the destination, not at the file being written, and compares whole contents.
        /// With no old save, a missing file passes here even after the move, and the test's last
        /// comparison catches that.
        /// </summary>
        void Check()
        {
            Steps++;
            if (!File.Exists(path))
                Assert.True(old is null, $"after step {Steps} the save is gone");
            else
                Assert.Contains(File.ReadAllBytes(path), new[] { old, written });
        }
    }

    /// <summary>
    /// Reports after a write from a span and after a flush. The real call goes first, so the check
    /// sees its effect on the disk.
    /// </summary>
    sealed class WatchedStream(string path, FileStreamOptions options, Action check)
        : FileStream(path, options)
    {
        public override void Write(ReadOnlySpan<byte> buffer)
        {
            base.Write(buffer);
            check();
        }

        public override void Flush(bool flushToDisk)
        {
            base.Flush(flushToDisk);
            check();
        }
    }

    [Fact]
    public void TheSweepRemovesTemporaryFilesOnlyAndAnswersTheFoldersNamedLikeThem()
    {
        // A leftover is a name followed by a dot, eight lower-case hexadecimal digits and .tmp.
        // The kept names each miss that by one thing, such as capitals, seven digits, no digits or
        // a further ending.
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
        // A folder of a matching name is answered to the caller and left in place, and a matching
        // file inside a subfolder is not touched, because the sweep stays on the top level.
        folder.CreateSubdirectory("setting_v2.dat.0badf00d.tmp");
        File.WriteAllText(Path.Combine(folder.CreateSubdirectory("bundles").FullName, "a.0badf00d.tmp"), "");

        Assert.Equal(["setting_v2.dat.0badf00d.tmp"], AtomicFile.Sweep(folder.FullName));

        // Both sides are sorted, since the file system promises no order of entries.
        Assert.Equal(
            [.. kept.Append("bundles").Append("setting_v2.dat.0badf00d.tmp").Order()],
            folder.EnumerateFileSystemInfos().Select(entry => entry.Name).Order()
        );
        Assert.True(File.Exists(Path.Combine(folder.FullName, "bundles", "a.0badf00d.tmp")));
    }
}
