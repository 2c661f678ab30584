/*
 * Runs one content build from two folder arguments and turns its outcome into an exit code: 2 for
 * wrong usage, 1 for mistakes, 0 for none.
 */
using FourSeats.Content;
using FourSeats.Content.Sources;

if (args is not [var sourceDir, var buildDir])
{
    Console.Error.WriteLine("Usage: FourSeats.Content SOURCE-FOLDER BUILD-FOLDER");
    return 2;
}

IReadOnlyList<ContentException> mistakes;
using (var progress = new TerminalProgress())
    mistakes = new ContentBuild(sourceDir, buildDir) { Progress = progress.Report }.Run();
foreach (var mistake in mistakes)
    Console.Error.WriteLine(mistake.ToBuildError());
return mistakes.Count == 0 ? 0 : 1;
