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

    public static TheoryData<HallRule> WobblingHalls =>
        [.. IHallRules.All.Where(hall => hall.Wobbles is not null)];

    /// <summary>
    /// A plate that the restaurant lays on a place that it keeps laid, and one from each of its stacks, wobbles as it
    /// appears or is set down still, as the hall's rules say.
    /// </summary>
    [Theory]
    [MemberData(nameof(WobblingHalls))]
    public void PlatesThatTheRestaurantSetsDownWobbleAsTheHallsRulesSay(HallRule hall)
    {
        using var kitchen = new OpenKitchen(hall.Area);
        var shop = kitchen.Shop;
        List<Bowl> laid = [.. shop.m_BowlList.Where(bowl => bowl.Object.Name != Bowl.WildcardName)];
        foreach (var plate in shop.Record.Stacks.Keys)
        {
            var known = shop.m_BowlList.ToHashSet();
            kitchen.Game.Click(kitchen.Find($"UI_{plate.Name()}"));
            kitchen.Game.Step();
            // A stack may lay a pan that is a plate only once it is cooked.
            laid.AddRange(shop.m_BowlList.Where(bowl => !known.Contains(bowl)));
        }
        Assert.NotEmpty(laid);
        Assert.All(
            laid,
            bowl =>
                Assert.True(
                    hall.Wobbles == (bowl.Object.Get<ShakeBowl>() is not null),
                    $"{bowl.Object.Name} {(hall.Wobbles == true ? "is set down still" : "wobbles")}"
                )
        );
    }

    public static TheoryData<HallRule> LevelledHalls =>
        [.. IHallRules.All.Where(hall => hall.StackedAtTheirLevel is not null || hall.StackedAt.Length > 0)];

    /// <summary>
    /// Sets the plate of each stack to level 2 and every other stack's to 1, and then the other way round: a plate
    /// from that stack shows a 2 in its pictures the first time and none the second, where the hall's rules picture
    /// it at its own level; at neither, where they do not.
    /// </summary>
    [Theory]
    [MemberData(nameof(LevelledHalls))]
    public void PlatesFromAStackShowTheirLevelAsTheHallsRulesSay(HallRule hall)
    {
        BowlItems[] stacked;
        using (var kitchen = new OpenKitchen(hall.Area))
            stacked = [.. kitchen.Shop.Record.Stacks.Keys];
        Assert.NotEmpty(stacked);
        foreach (var plate in stacked)
        {
            if (hall.StackedAtLevel(plate) is not { } atTheirLevel)
                continue;
            var atTwo = StackedPlateLevels(hall.Area, stacked, plate, stack => stack == plate ? 2 : 1);
            var atOne = StackedPlateLevels(hall.Area, stacked, plate, stack => stack == plate ? 1 : 2);
            Assert.True(
                atTheirLevel == atTwo.Contains(2),
                $"{plate} at level 2 is pictured at {string.Join(",", atTwo)}"
            );
            Assert.DoesNotContain(2, atOne);
        }
    }

    /// <summary>The numbers in the pictures of a plate laid from its stack, with the stacks' plates at the levels given.</summary>
    static int[] StackedPlateLevels(
        AreaItems area,
        IEnumerable<BowlItems> stacked,
        BowlItems plate,
        Func<BowlItems, int> levelOf
    )
    {
        using var kitchen = OpenKitchen.Prepared(
            area,
            game =>
                game.Model.m_ItemData.Update(
                    area.Name(),
                    new JsonObject
                    {
                        [((int)UpgradeAttribute.Price).Digits()] = new JsonObject(
                            stacked.Select(stack =>
                                KeyValuePair.Create(stack.ToString(), (JsonNode?)levelOf(stack))
                            )
                        ),
                    },
                    Cmds.ITEM_UPGRADE
                )
        );
        // A plate of one level stays at 1 whatever is asked, and its row could then tell nothing.
        Assert.True(
            kitchen.Game.Model.m_ItemData.GetPriceLv(plate.Name()) == levelOf(plate),
            $"{plate} has no level {levelOf(plate)}"
        );
        // Every plate in the scene, those of stations that keep their own (a paella pan) among them.
        var known = kitchen.Game.World.Scene.All<IPlate>().ToHashSet();
        kitchen.Game.Click(kitchen.Find($"UI_{plate.Name()}"));
        kitchen.Game.Step();
        var laid = Assert.Single(kitchen.Game.World.Scene.All<IPlate>(), bowl => !known.Contains(bowl));
        kitchen.Game.AssertNothingMissing();
        return StationRuleTests.LevelsInPictures(((Component)laid).Object);
    }

    /// <summary>
    /// Each plate stands where its row's rule puts it from its place, in front of the place, at its size, and the places
    /// as they are tied.
    /// </summary>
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
                if ((rule.PlatesAt?[index] ?? rule.PlateAt) is not null)
                    Assert.True(
                        shop.GetTablePos(rule.Row, index).Z < places[index].GetObjPos().Z,
                        $"plate {index} of {rule.Row} is at depth {shop.GetTablePos(rule.Row, index).Z}, behind its place at {places[index].GetObjPos().Z}"
                    );
                if (rule.Sizes is { } sizes)
                    Assert.True(
                        MathF.Abs(sizes[index] - shop.GetTableScale(rule.Row, index).X) < 0.01f,
                        $"plate {index} of {rule.Row} is at size {shop.GetTableScale(rule.Row, index).X}, not {sizes[index]}"
                    );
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

    public static TheoryData<HallRule> AppetizerHalls =>
        [.. IHallRules.All.Where(hall => hall.AppetizerSizes is not null)];

    /// <summary>An appetizer plate stands on each appetizer place at the size that the hall's rules give that place.</summary>
    [Theory]
    [MemberData(nameof(AppetizerHalls))]
    public void AppetizersStandAtTheSizesOfTheHallsRules(HallRule hall)
    {
        using var kitchen = new OpenKitchen(hall.Area);
        var appetizers = AppetizerManager.Instance;
        var sizes = hall.AppetizerSizes!;
        Assert.Equal(sizes.Length, appetizers.Places.Count);
        foreach (var _ in sizes)
            appetizers.Create();
        for (var index = 0; index < sizes.Length; index++)
        {
            var place = appetizers.Places[index].XY();
            var plate = Assert.Single(
                kitchen.Shop.m_BowlList,
                bowl =>
                    bowl.Object.Name == Bowl.WildcardName
                    && Vector2.Distance(bowl.Object.Position.XY(), place) < Near
            );
            Assert.True(
                MathF.Abs(sizes[index] - plate.Object.LocalScale.X) < 0.01f,
                $"appetizer {index} is at size {plate.Object.LocalScale.X}, not {sizes[index]}"
            );
        }
    }

    /// <summary>
    /// What a copy of a restaurant moves, its appetizers and its places stand as far as its rules say from where they
    /// stand in the restaurant copied.
    /// </summary>
    [Theory]
    [MemberData(nameof(Halls))]
    public void ACopyMovesWhatItsRulesSay(HallRule hall)
    {
        if (hall.CopyOf is not { } copied)
        {
            // What is moved is moved from a restaurant copied, and is held only where the hall names it.
            Assert.True(
                hall.Moves.Length == 0
                    && hall.AppetizersBy is null
                    && hall.Rows.All(rule => rule.FromCopied is null),
                $"{hall} moves what it copies from no restaurant"
            );
            return;
        }
        var renamed = hall.Renamed.ToDictionary(name => name.Part, name => name.InCopy);
        (
            Dictionary<string, Vector2> Parts,
            Vector2[] Appetizers,
            Dictionary<TABLE_TYPE, Vector2[]> Places
        ) Stand(AreaItems area)
        {
            using var kitchen = new OpenKitchen(area);
            string NameOf(string part) => area == hall.Area ? renamed.GetValueOrDefault(part, part) : part;
            return (
                hall.Moves.ToDictionary(
                    move => move.Part,
                    move => kitchen.FindNumbered(NameOf(move.Part)).Position.XY()
                ),
                [.. AppetizerManager.Instance.Places.Select(place => place.XY())],
                hall.Rows.Where(rule => rule.FromCopied is not null)
                    .ToDictionary(
                        rule => rule.Row,
                        rule =>
                            kitchen.Shop.PlacesOf(rule.Row).Select(place => place.GetObjPos().XY()).ToArray()
                    )
            );
        }
        var (copy, original) = (Stand(hall.Area), Stand(copied));
        foreach (var (part, by) in hall.Moves)
            AssertNear(by, copy.Parts[part] - original.Parts[part], part);
        foreach (var rule in hall.Rows.Where(rule => rule.FromCopied is not null))
        {
            var (offsets, places, before) = (
                rule.FromCopied!,
                copy.Places[rule.Row],
                original.Places[rule.Row]
            );
            Assert.Equal(offsets.Length, places.Length);
            Assert.Equal(offsets.Length, before.Length);
            for (var index = 0; index < offsets.Length; index++)
                AssertNear(offsets[index], places[index] - before[index], $"place {index} of {rule.Row}");
        }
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
        string[] stated = [.. hall.Lands!.Select(sound => $"{sound.Key} {sound.Value}")];
        string[] heard = [.. record.PlateSounds.Select(sound => $"{sound.Key} {sound.Value}")];
        var wrong = string.Join(
            ", ",
            [.. stated.Except(heard).Select(sound => $"not {sound}"), .. heard.Except(stated)]
        );
        Assert.True(wrong == "", $"{hall} is heard otherwise: {wrong}");
    }

    static void AssertNear(Vector2 expected, Vector2 actual, string what) =>
        Assert.True(Vector2.Distance(expected, actual) < Near, $"{what} stands at {actual}, not {expected}");
}
