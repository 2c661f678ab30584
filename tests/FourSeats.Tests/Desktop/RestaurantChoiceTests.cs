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
            Dictionary<string, string> settings = new() { ["Restaurant"] = "overridden" };
            RestaurantChoice.Apply(name, settings);
            using var host = new HeadlessHost(options => options with { Settings = settings });
            Assert.Equal(record.Area, RestaurantCatalog.StartArea);
        }
    }

    [Fact]
    public void AMisspeltNameStopsTheLaunchAndSuggestsTheNearest()
    {
        var failure = Assert.Throws<LaunchException>(() => RestaurantChoice.Apply("sushy", []));
        Assert.Contains("nearest: sushi (A_0004)", failure.Message);
    }
}
