namespace FourSeats.Tests.Stations;

// The look that what goes in gives a station, and the plate that its product becomes where it is dropped.
public sealed partial class StationRuleTests
{
    public static TheoryData<StationRule> LookingStations =>
        [.. IStationRules.All.Where(rule => rule.Looks is not null)];

    public static TheoryData<StationRule> DroppedStations =>
        [.. IStationRules.All.Where(rule => rule.DroppedWobbles is not null)];

    /// <summary>
    /// Starts the station with the recipe of each product that its rule names: its look carries that product's word,
    /// and none of the others' words.
    /// </summary>
    [Theory]
    [MemberData(nameof(LookingStations))]
    public void AStationLooksAsWhatGoesInAsItsRuleSays(StationRule rule)
    {
        var looks = rule.Looks!;
        foreach (var (product, word) in looks)
        {
            using var kitchen = OpenKitchen.Prepared(rule.Area, _ => { });
            var station = StationOf(kitchen, rule);
            kitchen.Start(station, product);
            kitchen.Game.Run(0.3f);
            kitchen.Game.AssertNothingMissing();
            var look = station.Figure is { } figure ? $"{figure.Skin} {figure.ClipName}" : "";
            Assert.True(
                look.Contains(word, StringComparison.OrdinalIgnoreCase),
                $"{rule} making {product} looks {look}, not {word}"
            );
            foreach (
                var other in looks.Values.Where(other => !word.Contains(other, StringComparison.Ordinal))
            )
                Assert.False(
                    look.Contains(other, StringComparison.OrdinalIgnoreCase),
                    $"{rule} making {product} looks {look}, as for {other}"
                );
        }
    }

    /// <summary>
    /// Takes what the station makes and drops it on the first place of the hall that takes it: the plate that it
    /// becomes there wobbles as it appears or is set down still, as the rule says.
    /// </summary>
    [Theory]
    [MemberData(nameof(DroppedStations))]
    public void APlateThatAStationsProductBecomesWobblesAsItsRuleSays(StationRule rule)
    {
        using var kitchen = OpenKitchen.Prepared(rule.Area, _ => { });
        var station = StationOf(kitchen, rule);
        kitchen.Game.RunUntil(() => station.IsIdle || station.StartsItself, limit: LongMakeTime);
        var before = Products(kitchen, station).ToHashSet();
        if (station.IsIdle && !station.StartsItself)
            kitchen.Start(station, rule.Making);
        SceneObject? New() => Products(kitchen, station).FirstOrDefault(product => !before.Contains(product));
        kitchen.Game.RunUntil(
            () => New() is not null || station.IsInDanger || station.AwaitsTap,
            limit: 4 * LongMakeTime,
            $"{rule} is done"
        );
        // One that hands out what it made as it is pressed puts it into the hand.
        if (New() is null)
            kitchen.PressOn(station);
        var product = New() ?? kitchen.Shop.m_SelectObj;
        Assert.True(product is not null, $"{rule} hands out nothing");
        var place = kitchen.Game.World.Scene.All<Worktable>().FirstOrDefault(table => table.Wants(product));
        Assert.True(place is not null, $"no place of the hall takes {product.Name}, which {rule} makes");
        // The plate is watched from the moment that it appears, as the product is let go over the place.
        var plates = kitchen.Shop.m_BowlList.ToHashSet();
        var turns = new List<float>();
        kitchen.Game.Stepped += () =>
            turns.AddRange(
                kitchen
                    .Shop.m_BowlList.Where(bowl => !plates.Contains(bowl))
                    .Take(1)
                    .Select(bowl => bowl.Object.Rotation)
            );
        kitchen.Carry(product, place.Object);
        kitchen.Game.Run(0.5f);
        Assert.Single(kitchen.Shop.m_BowlList, bowl => !plates.Contains(bowl));
        Assert.True(
            rule.DroppedWobbles == turns.Max() - turns.Min() > 1,
            $"the plate that {rule} makes turns by {turns.Max() - turns.Min()} degrees"
        );
    }
}
