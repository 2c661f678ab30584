/*
 * Checks how RestaurantChoice turns what a player types into a start area, and how it refuses a
 * name. Shipped restaurants are tried through a HeadlessHost, which shows that the chosen setting
 * reaches RestaurantCatalog. Incomplete content is built in a temporary folder from links to the
 * shipped packs and passed in as a catalog of its own. Refusals are LaunchExceptions, and their
 * wording is part of what is checked.
 */
using FourSeats.Desktop;

namespace FourSeats.Tests.Desktop;

public sealed class RestaurantChoiceTests
{
    [Fact]
    public void EveryListedRestaurantCanBeChosenByIdOrByName()
    {
        Assert.Contains(RestaurantChoice.Lines, line => line.StartsWith("A_0004 ", StringComparison.Ordinal));
        foreach (var record in RestaurantRecord.All(ContentLibrary.Shipped))
        foreach (var name in (string[])[record.Area.Name(), record.LaunchName.ToUpperInvariant()])
        {
            // The value set beforehand shows that a choice replaces what the settings already
            // held. The name is tried in capitals too, so case must not matter.
            Dictionary<string, string> settings = new() { ["Restaurant"] = "overridden" };
            RestaurantChoice.Apply(name, settings);
            using var host = new HeadlessHost(options => options with { Settings = settings });
            // Read while the host is alive, as the start area comes from the settings it was
            // given.
            Assert.Equal(record.Area, RestaurantCatalog.StartArea);
        }
    }

    [Fact]
    public void AMisspeltNameStopsTheLaunchAndSuggestsTheNearest()
    {
        var failure = Assert.Throws<LaunchException>(() => RestaurantChoice.Apply("sushy", []));
        Assert.Contains("nearest: sushi (A_0004)", failure.Message);
    }

    [Fact]
    public void ARestaurantWhoseContentIsNotWholeIsNotOfferedAndAskingForItSaysWhatIsMissing()
    {
        var folder = Directory.CreateTempSubdirectory("four-seats-content-");
        try
        {
            var shipped = Path.Combine(AppContext.BaseDirectory, "content");
            // Of these, A_0002 alone can be played: A_0015_CW comes without A_0015, on which it is
            // built.
            foreach (var pack in (string[])["common", "A_0002", "A_0004_CW", "A_0015_CW"])
                Directory.CreateSymbolicLink(
                    Path.Combine(folder.FullName, pack),
                    Path.Combine(shipped, pack)
                );
            // The sushi bar without its layout: A_0004_CW, which is built on it, is not whole either.
            var sushi = folder.CreateSubdirectory("A_0004");
            foreach (var file in Directory.GetFileSystemEntries(Path.Combine(shipped, "A_0004")))
            {
                if (Path.GetFileName(file) != Pack.LayoutFile)
                    File.CreateSymbolicLink(Path.Combine(sushi.FullName, Path.GetFileName(file)), file);
            }
            var catalog = new RestaurantCatalog(new ContentLibrary(folder.FullName));
            // Fails as well when nothing is thrown, because the null that comes back is no
            // LaunchException.
            string Refusal(string name) =>
                Assert
                    .IsType<LaunchException>(WithoutAWorld(() => RestaurantChoice.Apply(name, [], catalog)))
                    .Message;

            // The first word of a line is the restaurant's id.
            Assert.Equal(["A_0002"], RestaurantChoice.LinesOf(catalog).Select(line => line.Split(' ')[0]));
            RestaurantChoice.Apply("pasta", [], catalog);
            var lacks = Path.Combine(folder.FullName, "A_0001");
            Assert.Equal(
                $"Coffee Shop (A_0001) cannot be played in this copy of the game: {lacks} is missing. See --list-restaurants.",
                Refusal("coffee")
            );
            // The refusal names the folder of the pack underneath, not that of the restaurant
            // asked for.
            Assert.Contains($"{Path.Combine(folder.FullName, "A_0015")} is missing", Refusal("A_0015_CW"));
            var noLayout = $"{Path.Combine(sushi.FullName, Pack.LayoutFile)} is missing";
            Assert.Contains(noLayout, Refusal("sushi-cw"));
            // An empty name stands for the default restaurant, which is refused over the same
            // layout.
            Assert.Contains(noLayout, Refusal(""));
            // "cofee" is closest to the coffee shop, but that cannot be played here, so the
            // suggestion falls to the one restaurant on offer.
            Assert.EndsWith("The nearest: pasta (A_0002). See --list-restaurants.", Refusal("cofee"));
        }
        finally
        {
            // Deletes the links themselves and does not follow them, so the shipped content stays.
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void ARefusalRepeatsNoMoreOfANameThanARestaurantCouldHave()
    {
        var failure = Assert.Throws<LaunchException>(() =>
            RestaurantChoice.Apply(new string('x', 130_000), [])
        );
        // Of the 130,000 letters 40 are repeated, followed by an ellipsis.
        Assert.StartsWith($"There is no restaurant '{new string('x', 40)}…'. The nearest: ", failure.Message);
        Assert.True(failure.Message.Length < 200, failure.Message);
    }

    /// <summary>What an action throws on a thread of its own, where no world runs, as on the command line.</summary>
    static Exception? WithoutAWorld(Action action)
    {
        Exception? thrown = null;
        var thread = new Thread(() =>
        {
            try
            {
                action();
            }
            catch (Exception e)
            {
                // An exception that left the thread would end the whole test process, so it is
                // kept and handed back.
                thrown = e;
            }
        });
        thread.Start();
        // Waits for the thread to end, so the result is set before it is read.
        thread.Join();
        return thrown;
    }
}
