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
    /// is what the make time decides. What is left over is the time of the clips that its clock does not run through.
    /// </summary>
    [Theory]
    [MemberData(nameof(TimedStations))]
    public void AStationIsDoneAsManyMakeTimesAfterItStartsAsItsRuleSays(StationRule rule)
    {
        var (early, _, _) = SecondsToDone(rule, ShortMakeTime);
        var (late, added, _) = SecondsToDone(rule, LongMakeTime);
        Assert.Equal(rule.DoneAfter!.Value, (late - early) / (LongMakeTime - ShortMakeTime), 0.03f);
        if (rule.Adds is not null && rule.Passes is null)
            AssertTook(rule, rule.DoneAfter.Value * LongMakeTime + added, late);
    }

    /// <summary>Asserts that a station took the seconds expected, and at most a step more for each of its chained clips.</summary>
    static void AssertTook(StationRule rule, float expected, float seconds) =>
        Assert.InRange(seconds, expected - 0.05f, expected + rule.ChainedClips * World.DeltaTime + 0.05f);

    /// <summary>
    /// Sets each level that the rule names to 2 in turn and every other level of the machine and its inputs to 1: the
    /// skin shows a 2 each time. Then the named levels at 1 and the others at 2: it shows none.
    /// </summary>
    /// <remarks>Unless its rule says otherwise, it does so from the moment it is set up, as well as once it runs.</remarks>
    [Theory]
    [MemberData(nameof(SkinnedStations))]
    public void AStationsSkinShowsTheLevelThatItsRuleNames(StationRule rule)
    {
        var named = rule.Skin!.Levels.ToList();
        foreach (var level in named)
        {
            var (setUp, running) = LevelsInSkin(rule, shown => shown == level ? 2 : 1);
            Assert.Contains(2, running);
            if (rule.SkinnedAtSetUp)
                Assert.True(
                    setUp.Contains(2),
                    $"{rule} is set up in the skin of level {string.Join(",", setUp)}"
                );
        }
        var (setUpAtOthers, runningAtOthers) = LevelsInSkin(rule, shown => named.Contains(shown) ? 1 : 2);
        Assert.DoesNotContain(2, runningAtOthers);
        if (rule.SkinnedAtSetUp)
            Assert.DoesNotContain(2, setUpAtOthers);
    }

    public static TheoryData<StationRule> FramedStations =>
        [.. IStationRules.All.Where(rule => rule.FrameSkin is not null)];

    /// <summary>
    /// Sets each level that the rule names for the frame that holds the station's places to 2 in turn and every other
    /// to 1: the frame's skin shows a 2 each time, from the moment it is set up; with the named levels at 1 and the
    /// others at 2 it shows none. A frame of one look names none, so with every level at 2 it shows none.
    /// </summary>
    [Theory]
    [MemberData(nameof(FramedStations))]
    public void AFramesSkinShowsTheLevelThatItsStationsRuleNames(StationRule rule) =>
        AssertShowsLevels(rule.FrameSkin!, levelOf => LevelsInFrame(rule, levelOf));

    public static TheoryData<StationRule> FrameClippedStations =>
        [.. IStationRules.All.Where(rule => rule.FrameClip is not null)];

    /// <summary>
    /// Raises the slot level from the lowest to the highest, the operation level 1 and 2 by turns and every other level
    /// the other: each time the frame that holds the station's places repeats the clip that its rule names, in the name
    /// of the operation level and of the number of places that its data gives at that slot level.
    /// </summary>
    [Theory]
    [MemberData(nameof(FrameClippedStations))]
    public void AFrameRepeatsTheClipThatItsStationsRuleNamesAtItsLevel(StationRule rule)
    {
        var pattern = rule.FrameClip!;
        Assert.DoesNotMatch("{(?!op}|slots})", pattern);
        for (int slots = 1, highest = 1; slots <= highest; slots++)
        {
            var level = 1 + slots % 2;
            using var kitchen = WithLevels(
                rule,
                SkinLevel.Operation,
                shown =>
                    shown == SkinLevel.Operation ? level
                    : shown == SkinLevel.Slots ? slots
                    : 3 - level
            );
            highest = JsonParse.Instance.GetItemInfo(rule.Machine)!.MaxSlotLevel;
            var count = JsonParse.Instance.GetItemInfo(rule.Machine, level, slots).SlotCount;
            var expected = pattern
                .Replace("{op}", level.ToString(CultureInfo.InvariantCulture))
                .Replace("{slots}", count.ToString(CultureInfo.InvariantCulture));
            var shown = FiguresOfFrame(FrameOf(kitchen, rule))
                .Select(figure => (figure.ClipName, figure.IsLooping))
                .ToList();
            Assert.True(
                shown.Contains((expected, true)),
                $"at operation level {level} and slot level {slots} the frame of {rule} shows "
                    + $"{string.Join(", ", shown)}, not {expected} on repeat"
            );
        }
    }

    public static TheoryData<StationRule> ArrangedStations =>
        [.. IStationRules.All.Where(rule => rule.PlacesFromFirst is not null)];

    /// <summary>
    /// Raises the machine's slot level from the lowest to the highest, every other level at 1: at each it has as many
    /// open places as its data gives, in place order where its rule puts them from the first, and the first stands
    /// where it stood at the lowest level. At the highest it has every place that its rule names.
    /// </summary>
    [Theory]
    [MemberData(nameof(ArrangedStations))]
    public void AMachineOpensItsPlacesOneAfterAnotherWhereItsRuleSays(StationRule rule)
    {
        var fromFirst = rule.PlacesFromFirst!;
        Vector3? first = null;
        var count = 0;
        for (int level = 1, highest = 1; level <= highest; level++)
        {
            using var kitchen = WithLevels(
                rule,
                SkinLevel.Slots,
                shown => shown == SkinLevel.Slots ? level : 1
            );
            highest = JsonParse.Instance.GetItemInfo(rule.Machine)!.MaxSlotLevel;
            count = JsonParse.Instance.GetItemInfo(rule.Machine, 1, level).SlotCount;
            var places = kitchen
                .Stations.Where(station => station.Setup.Id == rule.Machine && station.IsOpen)
                .OrderBy(station => station.Setup.Index)
                .Select(station => station.Object.Position)
                .ToList();
            Assert.Equal(count, places.Count);
            first ??= places[0];
            Assert.True(
                Vector2.Distance(first.Value.XY(), places[0].XY()) < 0.01f,
                $"at slot level {level} the first place of {rule} stands at {places[0]}, where it stood at {first}"
            );
            var stands = places.Select(place => place.XY() - places[0].XY()).ToList();
            Assert.True(
                stands.Zip(fromFirst).All(pair => Vector2.Distance(pair.First, pair.Second) < 0.01f),
                $"at slot level {level} the places of {rule} stand at {string.Join(", ", stands)} from the first"
            );
        }
        Assert.Equal(fromFirst.Length, count);
    }

    public static TheoryData<StationRule> BodiedStations =>
        [.. IStationRules.All.Where(rule => rule.BodySkin is not null)];

    /// <summary>The same for the bodies of the machine's open places, as they are set up, their food apart.</summary>
    [Theory]
    [MemberData(nameof(BodiedStations))]
    public void APlacesBodyShowsTheLevelThatItsRuleNames(StationRule rule) =>
        AssertShowsLevels(rule.BodySkin!, levelOf => LevelsInBodies(rule, levelOf));

    /// <summary>
    /// Sets each level that the skin names to 2 in turn and every other to 1: what is looked at shows a 2 each time;
    /// with the named levels at 1 and the others at 2 it shows none.
    /// </summary>
    static void AssertShowsLevels(SkinLevel skin, Func<Func<SkinLevel, int>, int[]> levelsShown)
    {
        var named = skin.Levels.ToList();
        foreach (var level in named)
            Assert.Contains(2, levelsShown(shown => shown == level ? 2 : 1));
        Assert.DoesNotContain(2, levelsShown(shown => named.Contains(shown) ? 1 : 2));
    }

    /// <summary>The numbers in the skins of the bodies of the machine's open places, with each level set as asked.</summary>
    static int[] LevelsInBodies(StationRule rule, Func<SkinLevel, int> levelOf)
    {
        using var kitchen = WithLevels(rule, rule.BodySkin!, levelOf);
        var places = kitchen
            .Stations.Where(station => station.Setup.Id == rule.Machine && station.IsOpen)
            .ToList();
        Assert.NotEmpty(places);
        kitchen.Game.AssertNothingMissing();
        return
        [
            .. places.SelectMany(place =>
                place
                    .Object.AllInTree<ClipPlayer>()
                    .Where(figure => figure != place.Figure)
                    .SelectMany(figure => Numbers(figure.Skin))
            ),
        ];
    }

    /// <summary>The numbers in the skins of the frame that holds the station's places, with each level set as asked.</summary>
    static int[] LevelsInFrame(StationRule rule, Func<SkinLevel, int> levelOf)
    {
        using var kitchen = WithLevels(rule, rule.FrameSkin!, levelOf);
        return [.. FiguresOfFrame(FrameOf(kitchen, rule)).SelectMany(figure => Numbers(figure.Skin))];
    }

    /// <summary>The frame that holds the station's places, with all that it needs drawn.</summary>
    static Rack FrameOf(OpenKitchen kitchen, StationRule rule)
    {
        var frame = Assert.Single(
            kitchen.Game.World.Scene.All<Rack>(),
            rack => rack.Setup.Id == rule.Machine
        );
        kitchen.Game.AssertNothingMissing();
        return frame;
    }

    /// <summary>The figures of a frame and of what it fits at its places, its places' own figures apart.</summary>
    static IEnumerable<ClipPlayer> FiguresOfFrame(Rack frame)
    {
        // Its places' own figures, which may stand inside it, and the fire that each place takes are not its own;
        // what it fits at its places, as a plate lit under each pot, is.
        HashSet<ClipPlayer> places =
        [
            .. frame.m_SlotList.SelectMany(place => place.Object.AllInTree<ClipPlayer>()),
            .. frame.m_SlotList.OfType<MachineBaseSlot>().Select(place => place.Fire).OfType<ClipPlayer>(),
        ];
        List<SceneObject> fitted = [];
        for (var index = 0; frame.FittingAt(index) is { } fitting; index++)
            fitted.Add(fitting);
        return frame
            .Object.AllInTree<ClipPlayer>()
            .Concat(fitted.SelectMany(fitting => fitting.AllInTree<ClipPlayer>()))
            .Where(figure => !places.Contains(figure));
    }

    /// <summary>
    /// The seconds from the station's start until it is done, those of the clips that its rule says are added to the
    /// make time, and those of the added clips that its lesson hurries; in a lesson when asked. What is asked
    /// <paramref name="once"/> it is done is done before the kitchen closes.
    /// </summary>
    static (float Seconds, float Added, float Hurried) SecondsToDone(
        StationRule rule,
        int makeTime,
        bool inLesson = false,
        Action<OpenKitchen, Station>? once = null
    )
    {
        using var kitchen = OpenKitchen.Prepared(
            rule.Area,
            game => SetMakeTime(game, rule.Machine, makeTime)
        );
        // A pan that its stove sets on demand starts as it is set.
        var setNow = kitchen.Game.World.Time;
        var isSetNow = SetOnDemand(kitchen, rule);
        var station = StationOf(kitchen, rule);
        Assert.Equal(makeTime, station.m_MachineInfo?.OperationTime);
        // A pan set as it starts is in its lesson from the start; any other begins it once what it made before is
        // taken, as a lesson may keep the player from taking it, and one that starts again as that is taken as well.
        if (inLesson && isSetNow)
            InLesson(kitchen, station, rule);
        // What it made before, as a batch ready when the stage begins, is taken, so that its places are free.
        kitchen.Game.RunUntil(() => isSetNow || station.IsIdle || station.StartsItself, limit: LongMakeTime);
        // One that starts again as its portions are taken finishes the batch that it began as the stage began, every
        // portion of it, so that the run timed is the one that taking them starts.
        if (station.StartsWhenUsed && !isSetNow)
            kitchen.Game.RunUntil(
                () => !station.IsBusy && Products(kitchen, station).Any(),
                limit: 2 * LongMakeTime,
                $"{rule} lays its first batch"
            );
        // One that starts again as its portions are taken starts as the first of them is.
        var takenAt = kitchen.Game.World.Time;
        foreach (var made in Made(station))
            kitchen.Use(made);
        EmptyCounter(kitchen, station);
        // One that starts itself has been under way since the stage began: it is timed from the start of its next cycle,
        // which begins as the first of what it made is taken.
        var started =
            isSetNow ? setNow
            : station.StartsWhenUsed ? takenAt
            : kitchen.Game.World.Time;
        if (station.StartsItself && !station.StartsWhenUsed && !isSetNow)
            started = TakeNext(kitchen, station);
        // One that looks for room to start is timed from its start, whenever its look finds the room.
        var starts = rule.LooksEvery is null ? null : Starts(kitchen, station);
        if (inLesson && !isSetNow)
            InLesson(kitchen, station, rule);
        var before = Products(kitchen, station).ToHashSet();
        var counted = Counted(station);
        if (station.IsIdle && !station.StartsItself)
        {
            kitchen.Start(station, rule.Making);
            started = kitchen.StartedAt;
        }
        // The clips are weighed while the station shows them: a place whose figure is its food has none once it is done.
        var adds = rule.Adds ?? [];
        var hurried = rule.Lesson?.HurriedClips ?? adds;
        (float All, float Hurried) Weigh() =>
            (
                adds.Sum(clip => AddedSeconds(station, clip)),
                adds.Where(hurried.Contains).Sum(clip => AddedSeconds(station, clip))
            );
        (float All, float Hurried)? weighed = null;
        kitchen.Game.RunUntil(
            () =>
            {
                if (station.Figure is not null)
                    weighed ??= Weigh();
                return station.IsInDanger
                    || Products(kitchen, station).Any(product => !before.Contains(product))
                    || Counted(station) > counted;
            },
            limit: 4 * LongMakeTime,
            $"{rule} is done"
        );
        if (inLesson)
            Assert.True(TutorialManager.Instance.m_IsTutorial, $"the lesson of {rule} ran out");
        if (starts is { Last: { } begun })
            started = begun;
        var (all, hurriedSeconds) = weighed ?? Weigh();
        once?.Invoke(kitchen, station);
        return ((float)(kitchen.Game.World.Time - started), all, hurriedSeconds);
    }

    /// <summary>The moments at which the station stops or starts being idle, noted from now on.</summary>
    internal sealed class IdleWatch
    {
        public double? Last { get; set; }
        public double? LastIdle { get; set; }
    }

    /// <summary>Notes from now on when the station last started, and when it last became idle.</summary>
    internal static IdleWatch Starts(OpenKitchen kitchen, Station station)
    {
        var watch = new IdleWatch();
        var wasIdle = station.IsIdle;
        kitchen.Game.Stepped += () =>
        {
            if (wasIdle != station.IsIdle)
            {
                if (wasIdle)
                    watch.Last = kitchen.Game.World.Time;
                else
                    watch.LastIdle = kitchen.Game.World.Time;
            }
            wasIdle = station.IsIdle;
        };
        return watch;
    }

    /// <summary>Waits for what the station makes next and takes it, as a player would; the time at which it is taken.</summary>
    static double TakeNext(OpenKitchen kitchen, Station station)
    {
        var before = Products(kitchen, station).ToHashSet();
        var counted = Counted(station);
        kitchen.Game.RunUntil(
            () =>
                station.IsInDanger
                || Products(kitchen, station).Any(product => !before.Contains(product))
                || Counted(station) > counted,
            limit: 4 * LongMakeTime,
            $"{station.Name} makes something"
        );
        var taken = kitchen.Game.World.Time;
        UseWhatIsNew(kitchen, station, before);
        return taken;
    }

    /// <summary>Uses everything that the station has made since it held what is given, and empties its counter.</summary>
    internal static void UseWhatIsNew(OpenKitchen kitchen, Station station, IReadOnlySet<SceneObject> before)
    {
        foreach (
            var made in Products(kitchen, station)
                .Where(product => !before.Contains(product))
                .Distinct()
                .ToList()
        )
            kitchen.Use(made);
        EmptyCounter(kitchen, station);
    }

    /// <summary>
    /// The seconds that an added clip plays: its length, or for "clip@speed" its length at that speed; less that, for
    /// "-clip".
    /// </summary>
    static float AddedSeconds(Station station, string added) =>
        added.StartsWith('-') ? -AddedSeconds(station, added[1..])
        : added.Split('@') is [var clip, var speed]
            ? LengthOf(station, clip) / float.Parse(speed, CultureInfo.InvariantCulture)
        : LengthOf(station, added);

    /// <summary>The seconds that a clip of the station's figure lasts, by the name pattern of its phase.</summary>
    internal static float LengthOf(Station station, string clip)
    {
        var figure = Assert.IsType<ClipPlayer>(station.Figure);
        var found = figure.Rig.FindClip(station.Spell(clip));
        Assert.True(found is not null, $"{station.Name} has no clip {station.Spell(clip)}");
        return found.Length;
    }

    /// <summary>
    /// Runs a lesson whose first step is about the station, as its gate asks for it, and whose second is about
    /// nothing, so that it goes on while the station works.
    /// </summary>
    /// <summary>
    /// Runs a lesson whose step asks for what starts the station: the station, its ingredient, or for one that is
    /// brought an empty plate, a plate from its stack carried onto it.
    /// </summary>
    internal static void InLesson(OpenKitchen kitchen, Station station, StationRule rule)
    {
        var step = rule.Gate switch
        {
            TutorialGate.AsksForInput => OpenKitchen.LessonStep(station.Spell("{input}")),
            null when kitchen.PlateStacksOf(station) is [var stack, ..] => OpenKitchen.LessonStep(
                stack.Name,
                station.Name
            ),
            _ => OpenKitchen.LessonStep(station.Name),
        };
        TutorialManager.Instance.Play([step, OpenKitchen.LessonStep("nothing")]);
    }

    /// <summary>
    /// The numbers in the skin that the station shows as it is set up and as it starts, with each level set as
    /// asked.
    /// </summary>
    static (int[] SetUp, int[] Running) LevelsInSkin(StationRule rule, Func<SkinLevel, int> levelOf)
    {
        using var kitchen = WithLevels(rule, rule.Skin!, levelOf);
        var station = StationOf(kitchen, rule);
        var setUp = Numbers(station.Figure?.Skin);
        kitchen.Start(station, rule.Making);
        kitchen.Game.Run(0.2f);
        var shown = Numbers(station.Figure?.Skin);
        kitchen.Game.AssertNothingMissing();
        return (setUp, shown);
    }

    internal static int[] Numbers(string? shown) =>
        [
            .. Number()
                .Matches(shown ?? "")
                .Select(level => int.Parse(level.Value, CultureInfo.InvariantCulture)),
        ];

    /// <summary>
    /// The kitchen at its last stage, with every level of the machine, of its inputs and of the items that a skin
    /// names set as asked.
    /// </summary>
    internal static OpenKitchen WithLevels(StationRule rule, SkinLevel skin, Func<SkinLevel, int> levelOf)
    {
        var priced = skin.Levels.Select(level => level.Of).OfType<string>();
        return OpenKitchen.Prepared(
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
                Set(UpgradeAttribute.Price, [.. inputs, .. priced]);
                game.Model.m_ItemData.Update(rule.Area.Name(), levels, Cmds.ITEM_UPGRADE);

                void Set(UpgradeAttribute attribute, IEnumerable<string> items)
                {
                    levels[((int)attribute).Digits()] = new JsonObject(
                        items
                            .Distinct()
                            .Select(item =>
                                KeyValuePair.Create(
                                    item,
                                    (JsonNode?)levelOf(
                                        new(attribute, attribute == UpgradeAttribute.Price ? item : null)
                                    )
                                )
                            )
                    );
                }
            }
        );
    }

    /// <summary>The machine's last open station, set first if its stove sets its pans on demand.</summary>
    internal static Station StationOf(OpenKitchen kitchen, StationRule rule)
    {
        SetOnDemand(kitchen, rule);
        return kitchen.Stations.Last(station => station.Setup.Id == rule.Machine && station.IsOpen);
    }

    /// <summary>
    /// Sets a pan on a stove of the machine that sets its pans on demand, if none stands yet: by a press on the stack
    /// that its rule names, or else the stove's one kind.
    /// </summary>
    static bool SetOnDemand(OpenKitchen kitchen, StationRule rule)
    {
        if (kitchen.Stations.Any(station => station.Setup.Id == rule.Machine && station.IsOpen))
            return false;
        if (rule.SetBy is not { } stack)
            return kitchen
                .Game.World.Scene.All<Rack>()
                .Where(rack => rack.Setup.Id == rule.Machine && rack.SetsOnDemand)
                .ToList()
                .Any(rack => rack.PlaceNew());
        kitchen.Game.Press(kitchen.Find(Restaurant.DispenserPrefix + stack.Name()).Position.XY());
        kitchen.Game.Release();
        kitchen.Game.Step();
        return kitchen.Stations.Any(station => station.Setup.Id == rule.Machine && station.IsOpen);
    }

    /// <summary>What the station has made and not yet handed over: its last batch, or what lies in its own store.</summary>
    public static List<SceneObject> Made(Station station) =>
        [.. (station as Producer)?.Portions ?? [], .. (station as StockProducer)?.Stock ?? []];

    /// <summary>How many portions the counter beside the station holds; 0 for one that has none.</summary>
    public static int Counted(Station station) => (station as PortionCounter)?.m_StuffCount ?? 0;

    /// <summary>Takes and uses every portion on the counter beside the station, as a player would.</summary>
    internal static void EmptyCounter(OpenKitchen kitchen, Station station)
    {
        if (station is not PortionCounter { Counter: var counter })
            return;
        for (var most = counter.m_StuffCount; most > 0 && counter.m_StuffCount > 0; most--)
        {
            counter.Tap(counter.Object);
            if (kitchen.Shop.m_SelectObj is null)
                return;
            kitchen.Shop.DeleteSelectObj(DragResult.Success);
            kitchen.Game.Step();
        }
    }

    /// <summary>What the station has made so far and not yet handed over: its portions, or what it offers to take.</summary>
    internal static IEnumerable<SceneObject> Products(OpenKitchen kitchen, Station station) =>
        [
            .. Made(station),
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
