using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>Holds every hall to its restaurant's hall rules (<see cref="IHallRules"/>), at its last stage with every upgrade.</summary>
[ParallelCases]
public sealed class HallRuleTests
{
    const float Near = 0.5f;

    public static TheoryData<HallRule> Halls => [.. IHallRules.All];

    public static TheoryData<HallRule> SoundedHalls =>
        [.. IHallRules.All.Where(hall => hall.Lands is not null)];

    /// <summary>Each plate stands where its row's rule puts it from its place, at its size, and the places as they are tied.</summary>
    [Theory]
    [MemberData(nameof(Halls))]
    public void PlatesAndPlacesStandAsTheHallsRulesSay(HallRule hall)
    {
        using var kitchen = new OpenKitchen(hall.Area);
        var shop = kitchen.Shop;
        foreach (var rule in hall.Rows)
        {
            var places = shop.PlacesOf(rule.Row);
            Assert.True(places.Count > 0, $"{hall} has no places in {rule.Row}");
            foreach (var (over, under) in rule.DrawnOver)
                Assert.True(
                    shop.GetTablePos(rule.Row, over).Z < shop.GetTablePos(rule.Row, under).Z,
                    $"plate {over} of {rule.Row} is drawn under plate {under}"
                );
            if (rule.Sizes is { } all)
                Assert.Equal(all.Length, places.Count);
            if (rule.PlatesAt is { } every)
                Assert.Equal(every.Length, places.Count);
            for (var index = 0; index < places.Count; index++)
            {
                var place = places[index].GetObjPos().XY();
                if ((rule.PlatesAt?[index] ?? rule.PlateAt) is { } at)
                    AssertNear(
                        at,
                        shop.GetTablePos(rule.Row, index).XY() - place,
                        $"plate {index} of {rule.Row}"
                    );
                if (rule.Sizes is { } sizes)
                    Assert.Equal(sizes[index], shop.GetTableScale(rule.Row, index).X, 0.01f);
                if (rule.FromFirst is { } offsets)
                    AssertNear(
                        offsets[index],
                        place - places[0].GetObjPos().XY(),
                        $"place {index} of {rule.Row}"
                    );
            }
        }
        foreach (var (over, under) in hall.Over)
            Assert.True(
                HallTests.PaintPlace(kitchen.Find(over)).CompareTo(HallTests.PaintPlace(kitchen.Find(under)))
                    > 0,
                $"{over} is drawn under {under}"
            );
    }

    /// <summary>What a copy of a restaurant moves stands that far from where it stands in the restaurant copied.</summary>
    [Theory]
    [MemberData(nameof(Halls))]
    public void ACopyMovesWhatItsRulesSay(HallRule hall)
    {
        if (hall.CopyOf is not { } copied)
            return;
        (Dictionary<string, Vector2> Parts, Vector2[] Appetizers) Stand(AreaItems area)
        {
            using var kitchen = new OpenKitchen(area);
            return (
                hall.Moves.ToDictionary(move => move.Part, move => kitchen.Find(move.Part).Position.XY()),
                [.. AppetizerManager.Instance.Places.Select(place => place.XY())]
            );
        }
        var (copy, original) = (Stand(hall.Area), Stand(copied));
        foreach (var (part, by) in hall.Moves)
            AssertNear(by, copy.Parts[part] - original.Parts[part], part);
        if (hall.AppetizersBy is { } moved)
        {
            Assert.Equal(moved.Length, copy.Appetizers.Length);
            for (var index = 0; index < moved.Length; index++)
                AssertNear(
                    moved[index],
                    copy.Appetizers[index] - original.Appetizers[index],
                    $"appetizer {index}"
                );
        }
    }

    /// <summary>The ingredients that the rules give a landing sound make it on a plate, and no other makes one.</summary>
    [Theory]
    [MemberData(nameof(SoundedHalls))]
    public void IngredientsLandOnAPlateWithTheSoundsOfTheHallsRules(HallRule hall)
    {
        var record = RestaurantRecord.All(ContentLibrary.Shipped).Single(record => record.Area == hall.Area);
        Assert.Equal(
            hall.Lands!.OrderBy(sound => sound.Key).Select(sound => $"{sound.Key} {sound.Value}"),
            record.PlateSounds.OrderBy(sound => sound.Key).Select(sound => $"{sound.Key} {sound.Value}")
        );
    }

    static void AssertNear(Vector2 expected, Vector2 actual, string what) =>
        Assert.True(Vector2.Distance(expected, actual) < Near, $"{what} stands at {actual}, not {expected}");
}
