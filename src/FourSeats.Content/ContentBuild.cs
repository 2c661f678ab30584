/*
 * Turns the content folders under the source folder into files under the build folder and skips
 * each job whose inputs have not changed. Run lists the jobs and hands them in parallel to Update,
 * which compares a Fingerprint with the job's stamp, runs the job if needed and records its files
 * in currentFiles. Attempt gathers content mistakes, and only a run without them goes on to
 * RemoveStaleFiles, which deletes what no job recorded. The bags and the counter are shared by the
 * worker threads and are not reset between runs.
 */
using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using FourSeats.Content.Layouts;
using FourSeats.Content.Pictures;
using FourSeats.Content.Sounds;
using FourSeats.Content.Sources;
using FourSeats.Content.Tables;

namespace FourSeats.Content;

/// <summary>Compiles the content sources into packs and code, redoing only what changed.</summary>
public sealed class ContentBuild(string sourceDir, string buildDir)
{
    /// <summary>
    /// Jobs can share inputs, such as the pictures that the layouts name too, so a file's hash is
    /// kept for the whole run.
    /// </summary>
    readonly ConcurrentDictionary<string, byte[]> fileHashes = new();
    readonly ConcurrentBag<string> currentFiles = [];
    readonly ConcurrentBag<ContentException> mistakes = [];
    int finished;

    /// <summary>Told, from any thread, how many jobs of how many are finished, as each one finishes.</summary>
    public Action<int, int>? Progress { get; init; }

    /// <summary>Runs the build and answers the mistakes found, none when it succeeded.</summary>
    public IReadOnlyList<ContentException> Run() => Run(Jobs);

    internal IReadOnlyList<ContentException> Run(
        Func<IReadOnlyList<ContentFolder>, IEnumerable<BuildJob>> jobs
    )
    {
        Directory.CreateDirectory(buildDir);
        // This outer call catches mistakes made while the folders are read and the jobs listed;
        // the inner one keeps a mistake in one job from stopping the others.
        Attempt(() =>
        {
            var all = jobs(ContentFolder.Discover(sourceDir)).ToList();
            Parallel.ForEach(
                all,
                job =>
                {
                    Attempt(() => Update(job));
                    // A failed job counts as finished too.
                    Progress?.Invoke(Interlocked.Increment(ref finished), all.Count);
                }
            );
        });
        // A failed job has not recorded its files, so cleaning up after a mistake would delete its
        // earlier outputs.
        if (mistakes.IsEmpty)
            RemoveStaleFiles();
        // Jobs that read the same source can report the same mistake, and threads add them in no
        // fixed order.
        return
        [
            .. mistakes
                .DistinctBy(m => m.ToBuildError())
                .OrderBy(m => m.ToBuildError(), StringComparer.Ordinal),
        ];
    }

    static IEnumerable<BuildJob> Jobs(IReadOnlyList<ContentFolder> folders) =>
        [
            .. TableJobs.For(folders),
            .. folders.Select(PictureCompiler.Job),
            .. folders.Select(LayoutCompiler.Job),
            .. SoundCompiler.Jobs(folders),
            SoundIds.Job(folders),
        ];

    void Attempt(Action work)
    {
        try
        {
            work();
        }
        catch (ContentException mistake)
        {
            mistakes.Add(mistake);
        }
    }

    /// <summary>A job's stamp holds the fingerprint of its inputs and then the files it made.</summary>
    void Update(BuildJob job)
    {
        var stampPath = PathOf($"stamps/{job.Name}");
        var fingerprint = Fingerprint(job.Inputs);
        string[] stamp = File.Exists(stampPath) ? File.ReadAllLines(stampPath) : [];
        // The job runs when its stamp is absent or differs, or when a listed output has gone.
        if (stamp.FirstOrDefault() != fingerprint || !stamp.Skip(1).Select(PathOf).All(File.Exists))
        {
            var output = new BuildOutput();
            job.Run(output);
            foreach (var (name, bytes) in output.Files)
                WriteIfChanged(PathOf(name), bytes);
            stamp = [fingerprint, .. output.Files.Keys];
            // Written after the outputs, so an interrupted job leaves no stamp with the new
            // fingerprint.
            WriteIfChanged(stampPath, Encoding.UTF8.GetBytes(string.Join('\n', stamp)));
        }
        // A skipped job must record its files as well, or they would count as stale.
        foreach (var path in stamp.Skip(1).Select(PathOf).Append(stampPath))
            currentFiles.Add(path);
    }

    string Fingerprint(IEnumerable<string> inputs)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        // The module's id makes a changed compiler redo every job.
        hash.AppendData(typeof(ContentBuild).Module.ModuleVersionId.ToByteArray());
        foreach (var file in inputs)
        {
            hash.AppendData(Encoding.UTF8.GetBytes(Path.GetRelativePath(sourceDir, file)));
            hash.AppendData(fileHashes.GetOrAdd(file, path => SHA256.HashData(File.ReadAllBytes(path))));
        }
        return Convert.ToHexString(hash.GetHashAndReset());
    }

    /// <summary>An untouched file keeps its date, which spares the game a recompilation.</summary>
    static void WriteIfChanged(string path, byte[] bytes)
    {
        if (File.Exists(path) && File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
            return;
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // Programs hold hard links to these files: replace the file rather than rewrite it under them.
        File.Delete(path);
        File.WriteAllBytes(path, bytes);
    }

    void RemoveStaleFiles()
    {
        var made = ((string[])["packs", "code", "stamps"])
            .Select(PathOf)
            .Where(Directory.Exists)
            .SelectMany(dir => Directory.GetFiles(dir, "*", SearchOption.AllDirectories));
        foreach (var path in made.Except(currentFiles))
            File.Delete(path);
    }

    /// <summary>
    /// Full paths have one form of separator, so the recorded paths compare equal to those that the
    /// directory listing gives.
    /// </summary>
    string PathOf(string name) => Path.GetFullPath(name, Path.GetFullPath(buildDir));
}
