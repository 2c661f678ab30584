using System.Globalization;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using MongoDB.Bson;

namespace FourSeats.Tests.Stations;

/// <summary>
/// Holds every station of every area to its restaurant's table of rules (<see cref="IStationRules"/>): how long it
/// takes against the make time in the data, and which level its skin shows.
/// </summary>
[ParallelCases]
public sealed partial class StationRuleTests
{
    const int ShortMakeTime = 8;
    const int LongMakeTime = 20;

    public static TheoryData<StationRule> TimedStations =>
        [.. IStationRules.All.Where(rule => rule.DoneAfter is not null)];

    public static TheoryData<StationRule> SkinnedStations =>
        [.. IStationRules.All.Where(rule => rule.Skin is not null)];

    /// <summary>
    /// Runs the station with a short and a long make time: what its clips take is the same in both, so the difference
    /// is what the make time decides.
    /// </summary>
    [Theory]
    [MemberData(nameof(TimedStations))]
    public void AStationIsDoneAsManyMakeTimesAfterItStartsAsItsRuleSays(StationRule rule)
    {
        var (early, late) = (SecondsToDone(rule, ShortMakeTime), SecondsToDone(rule, LongMakeTime));
        Assert.Equal(rule.DoneAfter!.Value, (late - early) / (LongMakeTime - ShortMakeTime), 0.03f);
    }

    /// <summary>
    /// Sets the named level to 2 and every other level of the machine and its inputs to 1, then the other way round:
    /// the skin shows 2 only in the first.
    /// </summary>
    [Theory]
    [MemberData(nameof(SkinnedStations))]
    public void AStationsSkinShowsTheLevelThatItsRuleNames(StationRule rule)
    {
        Assert.Contains(2, LevelsInSkin(rule, named: 2, others: 1));
        Assert.DoesNotContain(2, LevelsInSkin(rule, named: 1, others: 2));
    }

    static float SecondsToDone(StationRule rule, int makeTime)
    {
        using var kitchen = OpenKitchen.Prepared(
            rule.Area,
            game => SetMakeTime(game, rule.Machine, makeTime)
        );
        var station = StationOf(kitchen, rule);
        Assert.Equal(makeTime, station.m_MachineInfo?.OperationTime);
        // What it made before, as a batch ready when the stage begins, is taken, so that its places are free.
        kitchen.Game.RunUntil(() => station.IsIdle || station.StartsItself, limit: LongMakeTime);
        foreach (var made in (station as Producer)?.Portions.ToList() ?? [])
            kitchen.Use(made);
        var before = Products(kitchen, station).ToHashSet();
        var started = kitchen.Game.World.Time;
        if (station.IsIdle && !station.StartsItself)
            kitchen.Start(station);
        kitchen.Game.RunUntil(
            () => station.IsInDanger || Products(kitchen, station).Any(product => !before.Contains(product)),
            limit: 4 * LongMakeTime,
            $"{rule} is done"
        );
        return (float)(kitchen.Game.World.Time - started);
    }

    static int[] LevelsInSkin(StationRule rule, int named, int others)
    {
        var skin = rule.Skin!;
        using var kitchen = OpenKitchen.Prepared(
            rule.Area,
            game =>
            {
                var machine = rule.Machine.ToString();
                var inputs = JsonParse
                    .Instance.GetMachineFunc(rule.Machine)
                    .SelectMany(recipe => recipe.Input1)
                    .Select(input => input.ToString());
                JsonObject levels = [];
                Set(UpgradeAttribute.OperationTime, [machine]);
                Set(UpgradeAttribute.Slot, [machine]);
                Set(
                    UpgradeAttribute.Price,
                    [.. inputs, .. skin.Of is { } item ? [item] : Array.Empty<string>()]
                );
                game.Model.m_ItemData.Update(rule.Area.Name(), levels, Cmds.ITEM_UPGRADE);

                void Set(UpgradeAttribute attribute, IEnumerable<string> items)
                {
                    var target = attribute == skin.Level ? skin.Of ?? machine : null;
                    levels[((int)attribute).Digits()] = new JsonObject(
                        items
                            .Distinct()
                            .Select(item =>
                                KeyValuePair.Create(item, (JsonNode?)(item == target ? named : others))
                            )
                    );
                }
            }
        );
        var station = StationOf(kitchen, rule);
        kitchen.Start(station);
        kitchen.Game.Run(0.2f);
        var shown = station.Figure?.Skin ?? "";
        kitchen.Game.AssertNothingMissing();
        return
        [
            .. Number().Matches(shown).Select(level => int.Parse(level.Value, CultureInfo.InvariantCulture)),
        ];
    }

    static Station StationOf(OpenKitchen kitchen, StationRule rule) =>
        kitchen.Stations.Last(station => station.Setup.Id == rule.Machine && station.IsOpen);

    /// <summary>What the station has made so far and not yet handed over: its portions, or what it offers to take.</summary>
    static IEnumerable<SceneObject> Products(OpenKitchen kitchen, Station station) =>
        [
            .. (station as Producer)?.Portions ?? [],
            .. kitchen.ProductOf(station) is { } offered && !station.IsInDanger
                ? [offered]
                : Array.Empty<SceneObject>(),
        ];

    /// <summary>Gives a machine another make time at the level that the player has of it.</summary>
    internal static void SetMakeTime(TestGame game, MachineItems machine, int seconds)
    {
        var (name, level) = (machine.ToString(), game.Model.m_ItemData.GetOperationLv(machine.ToString()));
        var row = new BsonDocument
        {
            ["id"] = name,
            ["function_id"] = (int)UpgradeAttribute.OperationTime,
            ["lv"] = level,
            ["value"] = seconds,
            ["cost1"] = 0,
            ["cost2"] = 0,
        };
        JsonParse.Instance.InitDictionary(
            ((int)UpgradeAttribute.OperationTime).Digits(),
            name,
            level.Digits(),
            new UpgradeStruct(row)
        );
    }

    [GeneratedRegex("[0-9]+")]
    private static partial Regex Number();
}
