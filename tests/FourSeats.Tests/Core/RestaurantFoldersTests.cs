using System.Text.RegularExpressions;

namespace FourSeats.Tests.Core;

/// <summary>
/// A restaurant is its own folders: what is particular to one is said there, so a new one changes no shared file.
/// Shared code names no area and reaches no restaurant's namespace.
/// </summary>
public sealed partial class RestaurantFoldersTests
{
    /// <summary>The folders of the restaurants' code, each a namespace of its own; the frame is shared.</summary>
    const string RestaurantCode = "src/FourSeats.Game/Restaurants/";

    const string Frame = RestaurantCode + "Frame/";

    /// <summary>Where the areas are declared, with the numbers that saves keep.</summary>
    const string AreaList = "src/FourSeats.Game/Data/Ids/AreaItems.cs";

    [GeneratedRegex(@"\bA_\d{4}(_CW)?\b")]
    private static partial Regex AreaId();

    [GeneratedRegex(@"//.*$", RegexOptions.Multiline)]
    private static partial Regex Comment();

    static string Root
    {
        get
        {
            var folder = new DirectoryInfo(AppContext.BaseDirectory);
            while (!File.Exists(Path.Combine(folder.FullName, "FourSeats.slnx")))
                folder =
                    folder.Parent
                    ?? throw new DirectoryNotFoundException("The tests run outside the repository.");
            return folder.FullName;
        }
    }

    /// <summary>"Restaurants.Sushi" followed by a dot or the end of a using, for each restaurant's folder.</summary>
    static readonly Regex RestaurantNamespace = new(
        @"\bRestaurants\.("
            + string.Join(
                '|',
                Directory
                    .EnumerateDirectories(Path.Combine(Root, RestaurantCode))
                    .Select(Path.GetFileName)
                    .Where(name => name != "Frame")
            )
            + @")\s*[.;]"
    );

    [Fact]
    public void SharedCodeNamesNoAreaAndNoRestaurantsNamespace()
    {
        var root = Root;
        List<string> found = [];
        foreach (
            var path in Directory.EnumerateFiles(
                Path.Combine(root, "src"),
                "*.cs",
                SearchOption.AllDirectories
            )
        )
        {
            var file = Path.GetRelativePath(root, path).Replace('\\', '/');
            if (file.Contains("/obj/") || file == AreaList || IsRestaurants(file))
                continue;
            found.AddRange(Mentions(file, File.ReadAllText(path)));
        }
        Assert.Empty(found);
    }

    [Theory]
    [InlineData("src/FourSeats.Game/Ui/Upgrades/UpgradeOffers.cs", "if (area == AreaItems.A_0016)", true)]
    [InlineData("src/FourSeats.Game/Stage/Hud.cs", "var shop = new Restaurants.Sushi.SushiShop();", true)]
    [InlineData("src/FourSeats.Game/Stage/Hud.cs", "using FourSeats.Game.Restaurants.Sushi;", true)]
    [InlineData("src/FourSeats.Game/Stage/Hud.cs", "using FourSeats.Game.Restaurants;", false)]
    [InlineData("src/FourSeats.Game/Stage/Hud.cs", "// as in Area/A_0004/Cooker", false)]
    [InlineData("src/FourSeats.Game/Restaurants/Sushi/SushiShop.cs", "AreaItems.A_0004_CW", false)]
    [InlineData("src/FourSeats.Game/Restaurants/Frame/Restaurant.cs", "AreaItems.A_0004", true)]
    public void TheRuleSeesWhatItShould(string file, string line, bool named) =>
        Assert.Equal(named, !IsRestaurants(file) && Mentions(file, line).Any());

    static bool IsRestaurants(string file) =>
        file.StartsWith(RestaurantCode, StringComparison.Ordinal)
        && !file.StartsWith(Frame, StringComparison.Ordinal)
        && file.Count(letter => letter == '/') > RestaurantCode.Count(letter => letter == '/');

    static IEnumerable<string> Mentions(string file, string text)
    {
        var lines = Comment().Replace(text, "").Split('\n');
        for (var index = 0; index < lines.Length; index++)
        {
            if (AreaId().IsMatch(lines[index]) || RestaurantNamespace.IsMatch(lines[index]))
                yield return $"{file}:{index + 1}: {lines[index].Trim()}";
        }
    }
}
