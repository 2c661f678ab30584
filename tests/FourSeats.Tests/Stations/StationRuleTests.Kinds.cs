using System.Text.RegularExpressions;
using FourSeats.Tests.Content;

namespace FourSeats.Tests.Stations;

// Which clips repeat, what a lesson does to a station, and the plates that it lays: each held to its kitchen's rules.
public sealed partial class StationRuleTests
{
    const float BurnWatch = 30;

    /// <summary>How near a whole number of passes a make time must be to end as a pass ends.</summary>
    const float PassSlack = 0.01f;

    /// <summary>How long the watch of a station's clips keeps what it made in the hand, where the station shows it.</summary>
    const float HeldFor = 3;

    public static TheoryData<StationRule> ClippedStations =>
        [
            .. IStationRules.All.Where(rule =>
                rule.Loops.Length + rule.Once.Length + rule.InHand.Length + rule.Never.Length > 0
            ),
        ];

    public static TheoryData<StationRule> CatchingStations =>
        [.. IStationRules.All.Where(rule => rule.CatchLoops is not null || rule.WasteCatchLoops is not null)];

    public static TheoryData<StationRule> LessonStations =>
        [.. IStationRules.All.Where(rule => rule.Lesson is not null)];

    public static TheoryData<StationRule> PassingStations =>
        [.. IStationRules.All.Where(rule => rule.Passes is not null)];

    public static TheoryData<StationRule> RoomSeekingStations =>
        [.. IStationRules.All.Where(rule => rule.LooksEvery is not null)];

    public static TheoryData<StationRule> LessonBurnedStations =>
        [.. IStationRules.All.Where(rule => rule.BurnsInLesson is not null)];

    public static TheoryData<StationRule> GatedStations =>
        [.. IStationRules.All.Where(rule => rule.Gate is not null)];

    public static TheoryData<StationRule> DoneGatedStations =>
        [.. IStationRules.All.Where(rule => rule.DoneGate is not null)];

    public static TheoryData<StationRule> LiftGatedStations =>
        [.. IStationRules.All.Where(rule => rule.LiftGate is not null)];

    public static TheoryData<StationRule> HandingOutStations =>
        [.. IStationRules.All.Where(rule => rule.FocusAfterHandOut is not null)];

    public static TheoryData<StationRule> SelfGatedStations =>
        [.. IStationRules.All.Where(rule => rule.StartGate is not null)];

    public static TheoryData<StationRule> PlatingStations =>
        [.. IStationRules.All.Where(rule => rule.Wobbles is not null || rule.PlateAt is not null)];

    public static TheoryData<StationRule> PlateSkinnedStations =>
        [.. IStationRules.All.Where(rule => rule.PlateSkin is not null)];

    public static TheoryData<StationRule> LockedStations =>
        [.. IStationRules.All.Where(rule => rule.Locked is not null)];

    public static TheoryData<StationRule> CoveredStations =>
        [.. IStationRules.All.Where(rule => rule.Covers is not null)];

    /// <summary>
    /// At the slot level that its rule names, the machine's places not bought stand under the covers that the rule
    /// names, drawn, and each refuses a press as a machine not open does; no other cover is drawn. At its top level no
    /// cover is drawn.
    /// </summary>
    [Theory]
    [MemberData(nameof(CoveredStations))]
    public void APlaceNotYetBoughtStandsUnderTheCoverThatItsRuleNames(StationRule rule)
    {
        var covers = rule.Covers!;
        using (
            var kitchen = covers.ClosedInStage is { } stage
                ? OpenKitchen.AtStage(rule.Area, stage)
                : OpenKitchen.Prepared(rule.Area, game => SetSlotLevel(game, rule, covers.SlotLevel))
        )
        {
            var racks = RacksOf(kitchen, rule, open: covers.ClosedInStage is null);
            var expected = covers
                .Places.Select(index => Spelled(racks[0], covers.Picture, index))
                .Order(StringComparer.Ordinal);
            Assert.Equal(expected, CoversShown(racks));
            Assert.Equal(expected, CoversDrawn(racks, covers));
        }
        using var bought = OpenKitchen.Prepared(rule.Area, _ => { });
        var whole = RacksOf(bought, rule);
        Assert.Empty(CoversShown(whole));
        Assert.Empty(CoversDrawn(whole, covers));
    }

    /// <summary>
    /// The names of the parts of the machines, and of what they count as covers, that are drawn and bear the name of
    /// one of the machine's covers, counted as covers or not.
    /// </summary>
    static IEnumerable<string> CoversDrawn(IEnumerable<Machine> machines, CoverRule covers)
    {
        var machine = machines.First();
        var named = Enumerable
            .Range(0, 12)
            .Select(index => Spelled(machine, covers.Picture, index))
            .Where(name => name.Length > 0)
            .ToHashSet();
        return machines
            .SelectMany(rack => rack.Object.Tree().Concat(rack.ShutParts))
            .Distinct()
            .Where(part => named.Contains(part.Name) && part.IsActiveInScene && Drawn(part))
            .Select(part => part.Name)
            .Order(StringComparer.Ordinal);
    }

    static bool Drawn(SceneObject part) => part.Tree().Any(child => child.Get<Visual>() is { Enabled: true });

    static string Spelled(Machine machine, string picture, int index) =>
        machine.Spell(
            picture
                .Replace("{index}", $"{index}", StringComparison.Ordinal)
                .Replace("{number}", $"{index + 1}", StringComparison.Ordinal)
        );

    static void SetSlotLevel(TestGame game, StationRule rule, int level) =>
        game.Model.m_ItemData.Update(
            rule.Area.Name(),
            new JsonObject
            {
                [((int)UpgradeAttribute.Slot).Digits()] = new JsonObject
                {
                    [rule.Machine.ToString()] = level,
                },
            },
            Cmds.ITEM_UPGRADE
        );

    /// <summary>
    /// The machine's objects that stand open, or closed, of which a station is one of the places that a rack holds.
    /// </summary>
    static List<Machine> RacksOf(OpenKitchen kitchen, StationRule rule, bool open = true)
    {
        var racks = kitchen
            .Game.World.Scene.All<Machine>()
            .Where(machine =>
                machine.Setup is { Rack: null } && machine.Setup.Id == rule.Machine && machine.IsOpen == open
            )
            .ToList();
        Assert.True(racks.Count > 0, $"no {rule} stands {(open ? "open" : "closed")}");
        return racks;
    }

    /// <summary>The names of the covers shown over the machines' places, each drawn where it stands.</summary>
    static IEnumerable<string> CoversShown(IEnumerable<Machine> racks) =>
        racks
            .SelectMany(rack => rack.ShutParts)
            .Where(Drawn)
            .Select(part => part.Name)
            .Order(StringComparer.Ordinal);

    /// <summary>
    /// In the stage that its rule watches, before its machine is bought or beyond the places that it opens, the station
    /// shows its lock clip for as long as it stands there, repeating or held as its rule says.
    /// </summary>
    [Theory]
    [MemberData(nameof(LockedStations))]
    public void AStationNotYetOpenShowsItsLockClipLoopedOrOnceAsItsRuleSays(StationRule rule)
    {
        var locked = rule.Locked!;
        using var sandbox = locked.HeldBack || locked.Unbought ? new MenuSandbox() : null;
        using var kitchen = OpenKitchen.AtStage(
            rule.Area,
            locked.Stage,
            sandbox is null ? null : BoughtLater(sandbox, rule.Area, rule.Machine.Name())
        );
        var machines = kitchen
            .Game.World.Scene.All<Machine>()
            .Where(machine => machine.Setup.Id == rule.Machine)
            .ToList();
        var racks = machines.OfType<Rack>().ToList();
        // A machine not open shows the lock itself, unless the fittings of its places show it, as a rack does on the
        // fittings of its places not bought, where they move: a cover that is only a picture shows no clip.
        var closed = machines
            .Where(machine =>
                !machine.IsOpen
                && (machine is not Rack rack || !rack.ShutParts.Any(part => FigureOf(part) is not null))
            )
            .Select(machine => machine.Figure)
            .Concat(racks.SelectMany(rack => rack.ShutParts.Select(FigureOf)))
            .OfType<ClipPlayer>()
            .ToList();
        Assert.True(closed.Count > 0, $"in stage {locked.Stage} no {rule} stands locked");
        HashSet<(string?, bool)> shown = [];
        void Note() => shown.UnionWith(closed.Select(figure => ((string?)figure.ClipName, figure.IsLooping)));
        kitchen.Game.Stepped += Note;
        Note();
        kitchen.Game.Run(3);
        Assert.Equal([(machines.First().Spell(locked.Clip), locked.Loops)], shown);
    }

    static ClipPlayer? FigureOf(SceneObject part) =>
        part.Tree().Select(child => child.Get<ClipPlayer>()).FirstOrDefault(figure => figure is not null);

    /// <summary>
    /// The shipped content, but for the restaurant's stages, which open the machine or the ingredient of the id a stage
    /// later than its menu says, with the dishes that need it: the stage before stands as one before an item bought
    /// later does. Where that stage is left with no dish, the first dish that does without the item opens in it, with
    /// all it needs.
    /// </summary>
    internal static ContentLibrary BoughtLater(MenuSandbox sandbox, AreaItems area, string id)
    {
        // A copy's menu states only what differs from its restaurant's, which stands beside it as it is.
        var copy = area.Name().EndsWith("_CW", StringComparison.Ordinal);
        foreach (
            var folder in (copy ? [Enum.Parse<AreaItems>(area.Name()[..^3]), area] : new[] { area }).Select(
                ShippedFolder
            )
        )
            sandbox.AddMenu(folder, MenuSandbox.ShippedMenu(folder));
        return sandbox.Build(change: menu =>
        {
            if (menu.Equipment.SingleOrDefault(item => item.Id == id) is not { } bought)
                return;
            var before = Assert.IsType<int>(bought.Opens);
            bought.Opens = before + 1;
            var needing = menu.Dishes.Where(dish => menu.PartsOf(dish).Contains(bought)).ToList();
            foreach (var dish in needing)
                dish.Opens = Math.Max(dish.Opens ?? 0, before + 1);
            if (menu.Dishes.Any(dish => dish.Opens == before))
                return;
            var standIn = menu
                .Dishes.Except(needing)
                .Where(dish => dish.Opens > before)
                .MinBy(dish => dish.Opens);
            Assert.NotNull(standIn);
            foreach (var item in menu.PartsOf(standIn).Append(standIn))
                item.Opens = Math.Min(item.Opens ?? before, before);
        });
    }

    static string ShippedFolder(AreaItems area) =>
        Path.GetFileName(
            Directory
                .GetDirectories(Path.Combine(MenuSandbox.ShippedSources, "restaurants"), $"{area.Name()}-*")
                .Single()
        );

    /// <summary>
    /// Watches the station through a cycle whose product is taken as soon as it is done, held in the hand for a while
    /// where its rule names clips shown meanwhile, and through one whose product is left to burn: each clip that its
    /// rule names is shown, and repeats or holds as the rule says, every time; those shown while its product is in the
    /// hand, then only; one that it says is never shown is not.
    /// </summary>
    [Theory]
    [MemberData(nameof(ClippedStations))]
    public void AStationPlaysEachClipLoopedOrOnceAsItsRuleSays(StationRule rule)
    {
        Dictionary<string, HashSet<bool>> shown = [];
        Dictionary<string, HashSet<bool>> inHand = [];
        WatchCycle(rule, takesWhenDone: true, shown, inHand);
        WatchCycle(rule, takesWhenDone: false, shown, inHand);
        foreach (var clip in rule.InHand)
            Assert.True(
                inHand.TryGetValue(clip, out var held) && held.SetEquals([true]),
                $"{rule} shows {clip} {(held is null ? "never" : "while nothing is in the hand")}"
            );
        ClipsShown.AssertAsTheRuleSays(rule, shown, rule.Loops, rule.Once, rule.Never);
    }

    /// <summary>
    /// Runs the station until its food is done, or burnt, and presses on it: the food or the waste is in the hand, and
    /// the station shows a clip of its own meanwhile, which repeats or holds as the rule says. One whose food is taken
    /// from elsewhere, as its basket, is watched with a portion from there held over the end of a batch.
    /// </summary>
    [Theory]
    [MemberData(nameof(CatchingStations))]
    public void WhileItsFoodIsInTheHandAStationPlaysItsClipLoopedOrOnceAsItsRuleSays(StationRule rule)
    {
        if (rule.CatchLoops is { } food)
            AssertCarried(rule, food, burnt: false);
        if (rule.WasteCatchLoops is { } waste)
            AssertCarried(rule, waste, burnt: true);
    }

    static void AssertCarried(StationRule rule, bool loops, bool burnt)
    {
        if (rule.TakenFrom is not null && !burnt)
        {
            AssertHeldOverTheEnd(rule, loops);
            return;
        }
        using var kitchen = Started(rule, out var station);
        kitchen.Game.RunUntil(
            () => burnt ? station.IsBurnt : station.IsInDanger,
            limit: 4 * LongMakeTime,
            $"{rule} is {(burnt ? "burnt" : "done")}"
        );
        // A burnt one first shows its food catching fire.
        kitchen.Game.Run(burnt ? 3 : 0.5f);
        var shown = station.Figure?.ClipName;
        kitchen.PressOn(station);
        kitchen.Game.Run(0.5f);
        var carried = burnt ? "waste" : "food";
        Assert.True(kitchen.Shop.m_SelectObj is not null, $"a press on {rule} puts no {carried} in the hand");
        Assert.True(station.Figure is { } figure && figure.ClipName != shown, $"{rule} shows {shown} still");
        Assert.True(
            station.Figure.IsLooping == loops,
            $"with its {carried} in the hand {rule} shows {station.Figure.ClipName} {(loops ? "once" : "repeating")}"
        );
    }

    /// <summary>
    /// A portion is taken from where the station's food is taken from as a batch begins, and held until well after the
    /// batch would have been done: the clip that the station shows by then repeats or holds as the rule says. One that
    /// starts empty makes a batch first; one that starts as a portion is used is started by one used.
    /// </summary>
    static void AssertHeldOverTheEnd(StationRule rule, bool loops)
    {
        var (batch, _, _) = SecondsToDone(rule, ShortMakeTime);
        using var kitchen = OpenKitchen.Prepared(
            rule.Area,
            game => SetMakeTime(game, rule.Machine, ShortMakeTime)
        );
        var station = StationOf(kitchen, rule);
        kitchen.Game.RunUntil(() => station.IsIdle || station.StartsItself, limit: LongMakeTime);
        if (Made(station).Count + Counted(station) == 0)
        {
            kitchen.Start(station, rule.Making);
            kitchen.Game.RunUntil(
                () => station.IsIdle && Made(station).Count + Counted(station) > 0,
                limit: 4 * LongMakeTime,
                $"{rule} makes its first batch"
            );
        }
        SceneObject Take() => kitchen.PressOn(WhereItsFoodIs(kitchen, station, rule));
        if (station.StartsWhenUsed)
        {
            kitchen.Use(Take());
            kitchen.Game.Release();
        }
        else if (!station.StartsItself)
            kitchen.Start(station, rule.Making);
        var held = Take();
        kitchen.Game.Run(batch + HeldFor);
        Assert.Same(held, kitchen.Shop.m_SelectObj);
        Assert.True(
            station.Figure is { } figure && figure.IsLooping == loops,
            $"with a portion held over the end of its batch {rule} shows {station.Figure?.ClipName} "
                + (loops ? "once" : "repeating")
        );
        kitchen.Use(held);
        kitchen.Game.Release();
    }

    /// <summary>What a press on which puts the station's food into the hand: the object that its rule names, or the station.</summary>
    static SceneObject WhereItsFoodIs(OpenKitchen kitchen, Station station, StationRule rule) =>
        rule.TakenFrom is not { } part ? station.Object : station.Object.Find(part) ?? kitchen.Find(part);

    /// <summary>
    /// A lesson gives the station its own make time, or plays its stretched clip at a speed of its own, or leaves its
    /// time as it is: each counted from where its clock starts, with the clips that are added to it, hurried or not,
    /// and those that only a lesson plays, and the share of the make time that a clip left at its own pace keeps.
    /// Or it holds the station short of done, for four long make times at least.
    /// </summary>
    [Theory]
    [MemberData(nameof(LessonStations))]
    public void InALessonAStationTakesTheTimeThatItsRuleGives(StationRule rule)
    {
        Assert.True(
            rule.Adds is not null,
            $"{rule} says how long a lesson takes, but not which clips add to it"
        );
        var lesson = rule.Lesson!;
        if (rule.Passes is not null)
        {
            var (inWholePasses, _, _) = SecondsToDone(rule, LongMakeTime, inLesson: true);
            AssertPassed(rule, lesson.MakeTime ?? LongMakeTime, inWholePasses);
            return;
        }
        if (lesson.Holds)
        {
            var held = Assert.Throws<TimeoutException>(() =>
                SecondsToDone(rule, LongMakeTime, inLesson: true)
            );
            Assert.Contains($"{rule} is done", held.Message);
            return;
        }
        var (seconds, inFull, hurried) = SecondsToDone(rule, LongMakeTime, inLesson: true);
        var added =
            inFull
            - hurried
            + hurried / lesson.Hurries
            + (lesson.Adds ?? []).Sum(clip => Stretched(rule, clip));
        var expected = lesson switch
        {
            { Speed: { } speed } => added
                + lesson.Played.Sum(clip => Stretched(rule, clip)) / speed
                + (lesson.Kept ?? []).Sum(clip => Stretched(rule, clip))
                + lesson.KeptShare
                    * (LongMakeTime - (lesson.ShareLess ?? []).Sum(clip => Stretched(rule, clip))),
            { MakeTime: { } brief } => rule.DoneAfter!.Value * brief + added,
            _ => rule.DoneAfter!.Value * LongMakeTime + added,
        };
        AssertTook(rule, expected, seconds);
    }

    /// <summary>
    /// A station whose clip repeats in whole passes is done at the end of the pass in which its make time runs out,
    /// for a short make time and a long one.
    /// </summary>
    [Theory]
    [MemberData(nameof(PassingStations))]
    public void AStationThatRunsInWholePassesIsDoneAtTheEndOfThePassInWhichItsMakeTimeRunsOut(
        StationRule rule
    )
    {
        foreach (var makeTime in new[] { ShortMakeTime, LongMakeTime })
        {
            var (seconds, _, _) = SecondsToDone(rule, makeTime);
            AssertPassed(rule, makeTime, seconds);
        }
    }

    /// <summary>
    /// The seconds that a station whose clip repeats in whole passes takes with the make time given: the clips that its
    /// clock runs through before the passes, as many passes as the rest of the make time needs, and the added clips.
    /// Where the make time runs out as a pass ends, whether the clock or the pass comes first in that frame decides
    /// whether one more pass is played, so either is right.
    /// </summary>
    static (float Least, float Most) PassedSeconds(StationRule rule, float makeTime)
    {
        using var kitchen = OpenKitchen.Prepared(rule.Area, _ => { });
        var station = StationOf(kitchen, rule);
        var counted = rule.CountedBefore.Sum(clip => AddedSeconds(station, clip));
        var pass = AddedSeconds(station, rule.Passes!);
        var added = (rule.Adds ?? []).Sum(clip => AddedSeconds(station, clip));
        var passes = (makeTime - counted) / pass;
        var least = counted + MathF.Ceiling(passes - PassSlack) * pass + added;
        return (least, MathF.Abs(passes - MathF.Round(passes)) < PassSlack ? least + pass : least);
    }

    /// <summary>Asserts that a station run in whole passes took the seconds that they take.</summary>
    static void AssertPassed(StationRule rule, float makeTime, float seconds)
    {
        var (least, most) = PassedSeconds(rule, makeTime);
        Assert.True(
            seconds > least - 0.05f && seconds < most + 0.05f,
            $"{rule} is done after {seconds} s with a make time of {makeTime} s, where its passes take {least} s"
        );
    }

    /// <summary>
    /// A station that looks for room to start starts at its first look after a portion of its full row is used: within
    /// a look's time of the use, and in step with its looks, whether the portion is used just after a look or halfway
    /// between two. Its looks keep step with its earlier starts, or, where they pass only while it waits, with the
    /// moment it last became idle.
    /// </summary>
    [Theory]
    [MemberData(nameof(RoomSeekingStations))]
    public void AStationThatLooksForRoomStartsAtItsFirstLookAfterAPortionIsUsed(StationRule rule)
    {
        var every = rule.LooksEvery!.Value;
        using var kitchen = OpenKitchen.Prepared(rule.Area, _ => { });
        var station = StationOf(kitchen, rule);
        var watch = Starts(kitchen, station);
        // Its row is full once it has stood idle for two looks.
        void AwaitFullRow() =>
            kitchen.Game.RunUntil(
                () =>
                    station.IsIdle
                    && Products(kitchen, station).Any()
                    && kitchen.Game.World.Time - (watch.LastIdle ?? 0) > 2 * every,
                limit: 8 * LongMakeTime,
                $"{rule} fills its row"
            );
        double UseOneAndAwaitStart()
        {
            var usedAt = kitchen.Game.World.Time;
            kitchen.Use(Products(kitchen, station).First());
            kitchen.Game.RunUntil(() => !station.IsIdle, limit: 2 * every, $"{rule} starts again");
            var lag = kitchen.Game.World.Time - usedAt;
            Assert.True(
                lag > 0 && lag <= every + World.DeltaTime,
                $"{rule} starts {lag} s after a portion is used"
            );
            return watch.Last!.Value;
        }
        AwaitFullRow();
        var first = UseOneAndAwaitStart();
        AwaitFullRow();
        var anchor = rule.LooksOnlyWhileIdle ? watch.LastIdle!.Value : first;
        // Halfway between two of its looks.
        var since = kitchen.Game.World.Time - anchor;
        kitchen.Game.Run((float)(every * (Math.Ceiling(since / every) + 0.5) - since));
        var second = UseOneAndAwaitStart();
        var looks = (second - anchor) / every;
        Assert.True(
            Math.Abs(looks - Math.Round(looks)) * every <= 2 * World.DeltaTime,
            $"{rule} starts {second - anchor} s after its looks began, out of step with its looks every {every} s"
        );
    }

    /// <summary>What the station made in a lesson, left there while the lesson runs on, burns or waits as its rule says.</summary>
    [Theory]
    [MemberData(nameof(LessonBurnedStations))]
    public void InALessonAStationsFoodBurnsOrWaitsAsItsRuleSays(StationRule rule)
    {
        var burnt = false;
        SecondsToDone(
            rule,
            ShortMakeTime,
            inLesson: true,
            (kitchen, station) =>
            {
                kitchen.Game.Run(BurnWatch);
                Assert.True(TutorialManager.Instance.m_IsTutorial, $"the lesson of {rule} ran out");
                burnt = station.IsBurnt;
            }
        );
        Assert.True(
            rule.BurnsInLesson == burnt,
            $"{rule} {(burnt ? "burns" : "never burns")} in a lesson, where it {(burnt ? "waits" : "burns")}"
        );
    }

    /// <summary>
    /// While a lesson runs, a tap on the station starts it only when the lesson's step is what its rule says the tap
    /// asks for: the station itself, the ingredient that it hands out, or anything; never, for one that refuses.
    /// </summary>
    [Theory]
    [MemberData(nameof(GatedStations))]
    public void ALessonTakesATapOnAStationAsItsRuleSays(StationRule rule)
    {
        foreach (var about in Enum.GetValues<LessonAbout>().Except([LessonAbout.Product]))
        {
            using var kitchen = OpenKitchen.Prepared(rule.Area, _ => { });
            var station = StationOf(kitchen, rule);
            kitchen.Game.RunUntil(() => station.IsIdle, limit: LongMakeTime);
            var focus = Named(station, about);
            TutorialManager.Instance.Play([OpenKitchen.LessonStep(focus), OpenKitchen.LessonStep("nothing")]);
            kitchen.Game.Step();

            kitchen.PressOn(station);
            kitchen.Game.Step();

            var counts = Counts(rule.Gate, about);
            Assert.True(
                counts != station.IsIdle,
                $"a lesson about {about} {(counts ? "refuses" : "takes")} a tap on {rule}"
            );
        }
    }

    /// <summary>
    /// Once the station's food is done and waits in danger, a lesson begins: a tap on the station then counts, leaving
    /// danger or putting the food into the hand, only when the lesson's step is what its rule says the tap asks for,
    /// or the product that it hands out where its rule says so.
    /// </summary>
    [Theory]
    [MemberData(nameof(DoneGatedStations))]
    public void ALessonTakesATapOnADoneStationAsItsRuleSays(StationRule rule)
    {
        foreach (var about in Enum.GetValues<LessonAbout>())
        {
            using var kitchen = OpenKitchen.Prepared(
                rule.Area,
                game => SetMakeTime(game, rule.Machine, ShortMakeTime)
            );
            // A pan that its stove sets on demand starts as it is set.
            var isSetNow = SetOnDemand(kitchen, rule);
            var station = StationOf(kitchen, rule);
            kitchen.Game.RunUntil(
                () => isSetNow || station.IsIdle || station.StartsItself,
                limit: LongMakeTime
            );
            if (station.IsIdle && !station.StartsItself)
                kitchen.Start(station, rule.Making);
            kitchen.Game.RunUntil(() => station.IsInDanger, limit: 4 * LongMakeTime, $"{rule} is done");
            var focus = Named(station, about);
            TutorialManager.Instance.Play([OpenKitchen.LessonStep(focus), OpenKitchen.LessonStep("nothing")]);
            kitchen.Game.Step();

            kitchen.PressOn(station);
            kitchen.Game.Step();

            var counts =
                about == LessonAbout.Product && rule.DoneGateTakesProduct || Counts(rule.DoneGate, about);
            var taken = kitchen.Shop.m_SelectObj is not null || !station.IsInDanger;
            Assert.True(
                counts == taken,
                $"a lesson about {about} {(counts ? "refuses" : "takes")} a tap on {rule} once it is done"
            );
        }
    }

    /// <summary>
    /// Once the station's food is done, a lesson begins, and the player presses the station itself: it is lifted only
    /// when the lesson's step asks for a drag and is about what its rule says the lift asks for. No lift finishes
    /// the step, and what is not lifted stays done in its place.
    /// </summary>
    [Theory]
    [MemberData(nameof(LiftGatedStations))]
    public void ALessonLetsADoneStationBeLiftedAsItsRuleSays(StationRule rule)
    {
        foreach (var about in Enum.GetValues<LessonAbout>().Except([LessonAbout.Product]))
        foreach (var drag in new[] { false, true })
        {
            using var kitchen = Started(rule, out var station);
            kitchen.Game.RunUntil(() => station.IsInDanger, limit: 4 * LongMakeTime, $"{rule} is done");
            var focus = Named(station, about);
            TutorialManager.Instance.Play([
                OpenKitchen.LessonStep(focus, target: drag ? "nothing" : ""),
                OpenKitchen.LessonStep("nothing"),
            ]);
            kitchen.Game.Step();
            var at = station.Object.Require<Collider>().Bounds.Center;
            Assert.True(
                kitchen.Game.World.Physics.HitTest(at)?.GetInParents<Station>() == station,
                $"a press at the middle of {rule} finds something else"
            );

            kitchen.Game.Press(at);
            kitchen.Game.Step();
            var lifted = kitchen.Shop.m_SelectObj == station.Object;
            kitchen.Game.Release();
            kitchen.Game.Run(0.5f);

            var counts = drag && Counts(rule.LiftGate, about);
            var step = drag ? "drag" : "tap";
            Assert.True(
                counts == lifted,
                $"a lesson's {step} step about {about} {(counts ? "keeps" : "lets")} {rule} {(counts ? "from being" : "be")} lifted once it is done"
            );
            Assert.True(
                TutorialManager.Instance.m_Step == 0,
                $"lifting {rule} under a {step} step about {about} finishes the step"
            );
            Assert.True(
                station.IsInDanger,
                $"a press on {rule} under a {step} step about {about} changes its food"
            );
        }
    }

    /// <summary>
    /// Once the station's food is done and offered, a lesson's drag step about the station begins and the player taps
    /// it: the food is in the hand, and the step's focus is where its rule says. Let go of where nothing takes it, the
    /// food goes back, and the focus is back on the station only where its rule says so; either way, a tap on the
    /// station takes the food out again, for the step still waits for it.
    /// </summary>
    [Theory]
    [MemberData(nameof(HandingOutStations))]
    public void ALessonsFocusFollowsWhatAStationHandsOutAsItsRuleSays(StationRule rule)
    {
        var expected = rule.FocusAfterHandOut!;
        using var kitchen = Started(rule, out var station);
        var slot = Assert.IsAssignableFrom<MachineBaseSlot>(station);
        kitchen.Game.RunUntil(
            () => slot.CanHandOut || slot.IsInDanger,
            limit: 4 * LongMakeTime,
            $"{rule} is done"
        );
        var at = station.Object.Require<Collider>().Bounds.Center;
        // A door that a tap opens before its food can be taken out.
        if (!slot.CanHandOut)
        {
            kitchen.Game.Press(at);
            kitchen.Game.Release();
            kitchen.Game.RunUntil(() => slot.CanHandOut, limit: 2, $"{rule} offers its food");
        }
        List<TutorialStruct> steps =
        [
            OpenKitchen.LessonStep(station.Name, target: "nothing"),
            OpenKitchen.LessonStep("nothing"),
        ];
        if (expected.Teaching is { } dish)
            TutorialManager.Instance.Play(steps, dish);
        else
            TutorialManager.Instance.Play(steps);
        kitchen.Game.Step();

        kitchen.Game.Press(at);
        kitchen.Game.Step();
        Assert.True(kitchen.Shop.m_SelectObj is not null, $"a tap on {rule} hands out nothing");
        var moved = expected.To ?? station.Name;
        var focus = TutorialManager.Instance.CurrentStep?.Focus;
        Assert.True(focus == moved, $"a hand-out of {rule} moves the lesson's focus to {focus}, not {moved}");

        kitchen.LetGoAt(new(0, Screen.Height));
        kitchen.Game.Run(0.5f);
        Assert.True(kitchen.Shop.m_SelectObj is null, $"what {rule} handed out is still held");
        var back = expected.Back ? station.Name : moved;
        focus = TutorialManager.Instance.CurrentStep?.Focus;
        Assert.True(
            focus == back,
            $"food of {rule} let go of on nothing leaves the lesson's focus on {focus}, not {back}"
        );

        kitchen.Game.Press(at);
        kitchen.Game.Step();
        Assert.True(
            kitchen.Shop.m_SelectObj is not null,
            $"the lesson keeps the food that came back to {rule} from being taken out again"
        );
    }

    /// <summary>
    /// While a lesson runs, a station that starts by itself as one of its portions is used starts then only when the
    /// lesson's step names what its rule says the start asks for: the station, its machine, or the ingredient that it
    /// takes, beside the portion; refused, it starts once the lesson is over, for a lesson that never names it must not keep it idle.
    /// </summary>
    [Theory]
    [MemberData(nameof(SelfGatedStations))]
    public void ALessonLetsAStationStartItselfAsItsRuleSays(StationRule rule)
    {
        // What a step names: nothing, the station, its machine, or its ingredient.
        Func<Station, string>[] named =
        [
            _ => "nothing",
            station => station.Name,
            station => station.Spell("{machine}"),
            station => station.Spell("{input}"),
        ];
        foreach (var name in named)
        {
            using var kitchen = OpenKitchen.Prepared(rule.Area, _ => { });
            var station = StationOf(kitchen, rule);
            kitchen.Game.RunUntil(
                () =>
                    Made(station).Count > 0 && (station.IsIdle || station.m_CurMotion.End == PhaseEnd.Never),
                limit: 4 * LongMakeTime,
                $"{rule} makes its first batch by itself"
            );
            var portion = Made(station)[0];
            // The step names the portion too, for the lesson to let it be taken.
            var focus = $"{name(station)},{portion.Name}";
            TutorialManager.Instance.Play([
                OpenKitchen.LessonStep(focus, target: "nothing"),
                OpenKitchen.LessonStep("nothing"),
            ]);
            kitchen.Game.Step();

            kitchen.Use(portion);
            kitchen.Game.Run(1.5f);

            var counts = rule.StartGate switch
            {
                TutorialGate.Allows => true,
                TutorialGate.Asks => focus.Contains(station.Name, StringComparison.Ordinal),
                TutorialGate.AsksForMachine => focus.Contains(
                    station.Spell("{machine}"),
                    StringComparison.Ordinal
                ),
                TutorialGate.AsksForInput => focus.Contains(
                    station.Spell("{input}"),
                    StringComparison.Ordinal
                ),
                _ => false,
            };
            Assert.True(
                counts != station.IsIdle,
                $"after a use in a lesson about {focus}, {rule} {(counts ? "stays idle" : "starts by itself")}"
            );
            if (counts)
                continue;
            TutorialManager.Instance.StopTutorial();
            kitchen.Game.RunUntil(
                () => !station.IsIdle,
                limit: 2,
                $"{rule} starts by itself once a lesson about {focus} is over"
            );
        }
    }

    /// <summary>A plate that the station lays stands where its rule says, from the station, and wobbles as it appears or not.</summary>
    [Theory]
    [MemberData(nameof(PlatingStations))]
    public void APlateThatAStationLaysStandsAndWobblesAsItsRuleSays(StationRule rule)
    {
        using var kitchen = OpenKitchen.Prepared(rule.Area, _ => { });
        var (station, plate) = LayPlate(kitchen, rule);
        if (rule.PlateAt is { } at)
        {
            var from = plate.Position.XY() - station.Object.Position.XY();
            Assert.True(Vector2.Distance(at, from) < 0.5f, $"the plate of {rule} stands at {from}, not {at}");
        }
        if (rule.Wobbles is { } wobbles)
        {
            var turns = new List<float>();
            for (var step = 0; step < World.StepsPerSecond / 2; step++)
            {
                turns.Add(plate.Rotation);
                kitchen.Game.Step();
            }
            Assert.True(
                wobbles == turns.Max() - turns.Min() > 1,
                $"the plate of {rule} turns by {turns.Max() - turns.Min()} degrees"
            );
        }
    }

    /// <summary>
    /// Sets each level that the rule names to 2 in turn and every other to 1: the pictures of a plate that the station
    /// lays show a 2 each time; with the named levels at 1 and the others at 2, they show none.
    /// </summary>
    [Theory]
    [MemberData(nameof(PlateSkinnedStations))]
    public void APlatesPicturesShowTheLevelThatItsStationsRuleNames(StationRule rule)
    {
        var named = rule.PlateSkin!.Levels.ToList();
        foreach (var level in named)
            Assert.Contains(2, LevelsOnPlate(rule, shown => shown == level ? 2 : 1));
        Assert.DoesNotContain(2, LevelsOnPlate(rule, shown => named.Contains(shown) ? 1 : 2));
    }

    /// <summary>The kitchen of the rule's restaurant, its station started on what its rule makes at a short make time.</summary>
    static OpenKitchen Started(StationRule rule, out Station station)
    {
        var kitchen = OpenKitchen.Prepared(rule.Area, game => SetMakeTime(game, rule.Machine, ShortMakeTime));
        station = StationOf(kitchen, rule);
        var idle = station;
        kitchen.Game.RunUntil(() => idle.IsIdle, limit: LongMakeTime);
        kitchen.Start(station, rule.Making);
        return kitchen;
    }

    /// <summary>What a lesson's step names when it is about the given part of the station.</summary>
    static string Named(Station station, LessonAbout about) =>
        about switch
        {
            LessonAbout.Station => station.Name,
            LessonAbout.Input => station.Spell("{input}"),
            LessonAbout.Product => station.Spell("{product}"),
            _ => "nothing",
        };

    /// <summary>Whether a press that asks the lesson as the gate says counts under a step about the given part.</summary>
    static bool Counts(TutorialGate? gate, LessonAbout about) =>
        gate switch
        {
            TutorialGate.Allows => true,
            TutorialGate.Asks or TutorialGate.AsksForMachine => about == LessonAbout.Station,
            TutorialGate.AsksForInput => about == LessonAbout.Input,
            _ => false,
        };

    enum LessonAbout
    {
        Nothing,
        Station,
        Input,

        /// <summary>What a done station hands out, which only a tap on one that is done may ask for.</summary>
        Product,
    }

    /// <summary>Runs a cycle of the station, noting of each clip that its phases show whether the figure repeats it.</summary>
    static void WatchCycle(
        StationRule rule,
        bool takesWhenDone,
        Dictionary<string, HashSet<bool>> shown,
        Dictionary<string, HashSet<bool>> inHand
    )
    {
        using var kitchen = OpenKitchen.Prepared(
            rule.Area,
            game => SetMakeTime(game, rule.Machine, ShortMakeTime)
        );
        // A pan that its stove sets on demand starts as it is set.
        var isSetNow = SetOnDemand(kitchen, rule);
        var station = StationOf(kitchen, rule);
        var holding = false;
        void Note()
        {
            if (station.Figure is not { ClipName: not "" } figure)
                return;
            // A clip that its rule names is known by its name: what is shown while its product is in the hand is no
            // phase of its own, and a phase may give way to a clip that its food plays, as the food settles.
            var clip =
                rule.InHand.Concat(rule.Loops)
                    .Concat(rule.Once)
                    .FirstOrDefault(clip => station.Spell(clip) == figure.ClipName)
                ?? station.m_CurMotion.Clip;
            if (clip is null)
                return;
            (shown.TryGetValue(clip, out var seen) ? seen : shown[clip] = []).Add(figure.IsLooping);
            (inHand.TryGetValue(clip, out var held) ? held : inHand[clip] = []).Add(holding);
        }
        kitchen.Game.Stepped += Note;
        Note();
        kitchen.Game.RunUntil(() => isSetNow || station.IsIdle || station.StartsItself, limit: LongMakeTime);
        foreach (var made in Made(station))
            kitchen.Use(made);
        EmptyCounter(kitchen, station);
        var before = Products(kitchen, station).ToHashSet();
        var counted = Counted(station);
        if (station.IsIdle && !station.StartsItself)
            kitchen.Start(station, rule.Making);
        kitchen.Game.RunUntil(
            () =>
                station.IsInDanger
                || Products(kitchen, station).Any(product => !before.Contains(product))
                || Counted(station) > counted,
            limit: 4 * LongMakeTime,
            $"{rule} is done"
        );
        if (!takesWhenDone)
        {
            kitchen.Game.Run(BurnWatch);
            // Food that goes on cooking towards burning, or is about to burn, is watched until it has burnt.
            for (
                var waited = 0f;
                waited < 4 * LongMakeTime && !station.IsBurnt && (station.IsBusy || station.MaySpoil);
                waited++
            )
                kitchen.Game.Run(1);
            kitchen.Game.Run(3);
        }
        else if (rule.InHand.Length > 0)
        {
            // A press on it puts what it made into the hand, which keeps it for a while before it is used.
            holding = true;
            var held = kitchen.PressOn(WhereItsFoodIs(kitchen, station, rule));
            kitchen.Game.Run(HeldFor);
            holding = false;
            kitchen.Use(held);
            kitchen.Game.Release();
        }
        else if (station.AwaitsTap)
        {
            // One that waits for a tap once its food is done shows the clips that follow the tap.
            kitchen.PressOn(station);
            kitchen.Game.RunUntil(() => !station.AwaitsTap, limit: LongMakeTime, $"{rule} takes a tap");
        }
        UseWhatIsNew(kitchen, station, before);
        kitchen.Game.Run(3);
    }

    /// <summary>Starts the station and waits for the first plate that it lays, tapping it once it is done and waits for a tap.</summary>
    static (Station, SceneObject) LayPlate(OpenKitchen kitchen, StationRule rule)
    {
        // A pan that its stove sets on demand starts as it is set.
        var isSetNow = SetOnDemand(kitchen, rule);
        var station = StationOf(kitchen, rule);
        kitchen.Game.RunUntil(() => isSetNow || station.IsIdle || station.StartsItself, limit: LongMakeTime);
        foreach (var made in Made(station))
            kitchen.Use(made);
        EmptyCounter(kitchen, station);
        var before = kitchen.Shop.m_BowlList.ToHashSet();
        var madeBefore = Made(station).ToHashSet();
        // Other machines that run by themselves may lay theirs meanwhile: only a plate of what this one makes counts.
        var makes = JsonParse
            .Instance.GetMachineFunc(rule.Machine)
            .SelectMany(recipe => recipe.Output)
            .ToHashSet();
        List<Bowl> Laid() =>
            [
                .. kitchen.Shop.m_BowlList.Where(plate =>
                    !before.Contains(plate)
                    && (
                        makes.Contains(plate.Product?.ID ?? StuffItems.None)
                        || plate.m_InputStuffInfo.Any(stuff => makes.Contains(stuff.ID))
                    )
                ),
            ];
        if (station.IsIdle && !station.StartsItself)
            kitchen.Start(station, rule.Making);
        // Its twins may lay theirs before it or at the same moment: its own are those that it holds, or else those
        // nearer to it than to any twin, but for those on a row, whose places may stand nearer to a twin.
        List<Station> twins = [.. kitchen.Stations.Where(twin => twin.Setup.Id == station.Setup.Id)];
        float From(SceneObject plate, Station twin) =>
            Vector2.Distance(plate.Position.XY(), twin.Object.Position.XY());
        Station? Holder(SceneObject plate) => twins.Find(twin => plate.Parent == twin.Object);
        // A portion that it lays as an ingredient of its own, on no plate, is its own as well.
        IEnumerable<SceneObject> Own() =>
            [
                .. Laid()
                    .Where(plate =>
                        plate.m_TableType != TABLE_TYPE.NONE
                        || (Holder(plate.Object) ?? twins.MinBy(twin => From(plate.Object, twin))) == station
                    )
                    .Select(plate => plate.Object),
                .. Made(station)
                    .Where(piece => !madeBefore.Contains(piece) && piece.Get<Bowl>() is null)
                    .Where(piece => !piece.IsDestroyed),
            ];
        // One that keeps its portions on a counter of its own lays a plate as the counter is tapped.
        kitchen.Game.RunUntil(
            () => Own().Any() || station.AwaitsTap || Counted(station) > 0,
            limit: 4 * LongMakeTime,
            $"{rule} is done"
        );
        if (Own().Any()) { }
        else if (station is PortionCounter { m_StuffCount: > 0, Counter: var counter })
            counter.Tap(counter.Object);
        else
            kitchen.PressOn(station);
        kitchen.Game.RunUntil(() => Own().Any(), limit: 4 * LongMakeTime, $"{rule} lays a plate");
        return (station, Own().MinBy(plate => From(plate, station))!);
    }

    /// <summary>The numbers in the pictures of the first plate or portion that the station lays, its items' ids apart.</summary>
    static int[] LevelsOnPlate(StationRule rule, Func<SkinLevel, int> levelOf)
    {
        using var kitchen = WithLevels(rule, rule.PlateSkin!, levelOf);
        var (_, plate) = LayPlate(kitchen, rule);
        kitchen.Game.Step();
        kitchen.Game.AssertNothingMissing();
        return LevelsInPictures(plate);
    }

    /// <summary>The numbers in the pictures that a plate shows, its items' ids apart.</summary>
    internal static int[] LevelsInPictures(SceneObject plate)
    {
        var pictures = plate
            .AllInTree<Sprite>()
            .Where(sprite => sprite.IsActive)
            .Select(sprite => sprite.SpriteName);
        // Levels count from 1: a plate pictured at level 0 follows an item that has none.
        Assert.DoesNotContain(pictures, picture => PlateAtNoLevel().IsMatch(picture));
        return [.. pictures.SelectMany(picture => Numbers(ItemId().Replace(picture, "")))];
    }

    /// <summary>The length of a clip that the station's figure shows, in a kitchen of its own.</summary>
    static float Stretched(StationRule rule, string clip)
    {
        using var kitchen = OpenKitchen.Prepared(rule.Area, _ => { });
        return LengthOf(StationOf(kitchen, rule), clip);
    }

    [GeneratedRegex("[A-Z]+_[0-9]+(_CW)?")]
    private static partial Regex ItemId();

    [GeneratedRegex("^B_[0-9]+(_CW)?_0$")]
    private static partial Regex PlateAtNoLevel();
}
