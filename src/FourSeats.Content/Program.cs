using FourSeats.Content;

if (args is not [var sourceDir, var buildDir])
{
    Console.Error.WriteLine("Usage: FourSeats.Content SOURCE-FOLDER BUILD-FOLDER");
    return 2;
}

var mistakes = new ContentBuild(sourceDir, buildDir).Run();
foreach (var mistake in mistakes)
    Console.Error.WriteLine(mistake.ToBuildError());
return mistakes.Count == 0 ? 0 : 1;
