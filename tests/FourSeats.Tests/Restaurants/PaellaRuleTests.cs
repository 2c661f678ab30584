using System.Text.RegularExpressions;
using FourSeats.Game.Restaurants.Spanish;
using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>A restaurant's rules of its paella stove, whose pans and pots are no stations. Any class of the tests that has one is gathered.</summary>
public interface IPaellaRules
{
    /// <summary>
    /// The stove's rules, as a station's: how long a pot takes from the stock that closes it until it is done, and in
    /// a lesson; which of its clips repeat; what a lesson asks of a press on the stack of pans; whether a pan wobbles as
    /// it is laid and the level that its pictures show.
    /// </summary>
    IEnumerable<StationRule> Paella { get; }

    static IEnumerable<StationRule> All =>
        typeof(IPaellaRules)
            .Assembly.GetTypes()
            .Where(type =>
                type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(IPaellaRules))
            )
            .OrderBy(type => type.FullName, StringComparer.Ordinal)
            .SelectMany(type => ((IPaellaRules)Activator.CreateInstance(type)!).Paella);
}

/// <summary>Holds every paella stove to its restaurant's rules (<see cref="IPaellaRules"/>).</summary>
[ParallelCases]
public sealed partial class PaellaRuleTests
{
    const int ShortMakeTime = 8;
    const int LongMakeTime = 20;

    /// <summary>What closes a pan after its rice: prawns, then the stock.</summary>
    static readonly StuffItems[] Filling = [StuffItems.S_13002, StuffItems.S_13064];

    public static TheoryData<StationRule> Stoves => [.. IPaellaRules.All];

    /// <summary>
    /// With a short and a long make time the pot is done as many make times after the stock closes it as the rule says,
    /// and what is left over is the clips that its rule adds; in a lesson it takes the lesson's time.
    /// </summary>
    [Theory]
    [MemberData(nameof(Stoves))]
    public void APotIsDoneInTheTimeThatItsRuleGives(StationRule rule)
    {
        var (early, _) = SecondsToDone(rule, ShortMakeTime);
        var (late, added) = SecondsToDone(rule, LongMakeTime);
        Assert.Equal(rule.DoneAfter!.Value, (late - early) / (LongMakeTime - ShortMakeTime), 0.03f);
        Assert.Equal(rule.DoneAfter.Value * LongMakeTime + added, late, 0.05f);
        if (rule.Lesson is { } lesson)
        {
            var (taught, _) = SecondsToDone(rule, LongMakeTime, inLesson: true);
            Assert.Equal(rule.DoneAfter.Value * (lesson.MakeTime ?? LongMakeTime) + added, taught, 0.05f);
        }
    }

    /// <summary>Watches a pot from its closing until it has burnt: each clip that its rule names repeats or holds as the rule says.</summary>
    [Theory]
    [MemberData(nameof(Stoves))]
    public void APotPlaysEachClipLoopedOrOnceAsItsRuleSays(StationRule rule)
    {
        using var kitchen = Kitchen(rule, ShortMakeTime);
        var stove = StoveOf(kitchen);
        var pot = Close(kitchen, LayPan(kitchen));
        Dictionary<string, HashSet<bool>> shown = [];
        kitchen.Game.Stepped += () =>
        {
            if (pot.Object.IsDoomed || pot.Object.GetInTree<ClipPlayer>() is not { ClipName: not "" } figure)
                return;
            foreach (
                var clip in rule.Loops.Concat(rule.Once).Where(clip => stove.Spell(clip) == figure.ClipName)
            )
                (shown.TryGetValue(clip, out var seen) ? seen : shown[clip] = []).Add(figure.IsLooping);
        };
        kitchen.Game.RunUntil(() => pot.IsBurnt, limit: 4 * LongMakeTime, $"{rule} burns");
        kitchen.Game.Run(5);
        ClipsShown.AssertAsTheRuleSays(rule, shown, rule.Loops, rule.Once, rule.Never);
    }

    /// <summary>While a lesson runs, a press on the stack of pans lays one only when the lesson's step names the stack.</summary>
    [Theory]
    [MemberData(nameof(Stoves))]
    public void ALessonTakesAPressOnTheStackOfPansAsItsRuleSays(StationRule rule)
    {
        foreach (var focus in new[] { "nothing", "stack", "pan" })
        {
            using var kitchen = Kitchen(rule, ShortMakeTime);
            var pan = kitchen.Shop.Own(BowlItems.B_13001).Name();
            var named = focus switch
            {
                "stack" => Restaurant.DispenserPrefix + pan,
                "pan" => pan,
                _ => focus,
            };
            TutorialManager.Instance.Play([OpenKitchen.LessonStep(named), OpenKitchen.LessonStep("nothing")]);
            kitchen.Game.Step();
            kitchen.Game.Click(kitchen.Find(Restaurant.DispenserPrefix + pan));
            var counts = rule.Gate switch
            {
                TutorialGate.Allows => true,
                TutorialGate.Asks => focus == "stack",
                _ => false,
            };
            Assert.True(
                counts == StoveOf(kitchen).Pans.Any(),
                $"a lesson about the {focus} {(counts ? "refuses" : "takes")} a press on the pans of {rule}"
            );
        }
    }

    /// <summary>
    /// A pan wobbles as it is laid or not, as the rule says; and its own pictures show the level that the rule names,
    /// a 2 when that is 2 and the others 1, and none when that is 1 and the others 2.
    /// </summary>
    [Theory]
    [MemberData(nameof(Stoves))]
    public void APanIsLaidAsItsRuleSays(StationRule rule)
    {
        if (rule.Wobbles is { } wobbles)
        {
            using var kitchen = Kitchen(rule, ShortMakeTime);
            var pan = LayPan(kitchen);
            var turns = new List<float>();
            for (var step = 0; step < World.StepsPerSecond / 2; step++)
            {
                turns.Add(pan.Object.Rotation);
                kitchen.Game.Step();
            }
            Assert.True(
                wobbles == turns.Max() - turns.Min() > 1,
                $"the pan of {rule} turns by {turns.Max() - turns.Min()} degrees"
            );
        }
        if (rule.PlateSkin is { } skin)
        {
            var named = skin.Levels.ToList();
            foreach (var level in named)
                Assert.Contains(2, LevelsOnPan(rule, shown => shown == level ? 2 : 1));
            Assert.DoesNotContain(2, LevelsOnPan(rule, shown => named.Contains(shown) ? 1 : 2));
        }
    }

    /// <summary>Each paella, by dish, with what is laid in its pan between the rice and the stock.</summary>
    static readonly (string Dish, StuffItems[] Toppings)[] Paellas =
    [
        ("G_13001", [StuffItems.S_13002]),
        ("G_13002", [StuffItems.S_13004]),
        ("G_13003", [StuffItems.S_13002, StuffItems.S_13004]),
        ("G_13007", [StuffItems.S_13002, StuffItems.S_13003]),
        ("G_13010", [StuffItems.S_13005, StuffItems.S_13006]),
        ("G_13011", [StuffItems.S_13002, StuffItems.S_13003, StuffItems.S_13007]),
        ("G_13012", [StuffItems.S_13004, StuffItems.S_13005, StuffItems.S_13006]),
    ];

    public static TheoryData<StationRule, string> PaellasOnStoves
    {
        get
        {
            var rows = new TheoryData<StationRule, string>();
            foreach (var rule in IPaellaRules.All)
            foreach (var (dish, _) in Paellas)
                rows.Add(rule, dish);
            return rows;
        }
    }

    /// <summary>
    /// The pot that a closed pan becomes is dressed as the paella that its pan was filled for: its skin carries that
    /// dish's number and no other paella's.
    /// </summary>
    [Theory]
    [MemberData(nameof(PaellasOnStoves))]
    public void APotIsDressedAsThePaellaThatItsPanMakes(StationRule rule, string dish)
    {
        static string Number(string id) => id["G_".Length..];
        using var kitchen = Kitchen(rule, LongMakeTime);
        var pan = LayPan(kitchen);
        foreach (var stuff in Paellas.Single(paella => paella.Dish == dish).Toppings.Append(Filling[^1]))
            kitchen.Drag(Restaurant.DispenserPrefix + kitchen.Shop.Own(stuff).Name(), pan.Object);
        var pot = Assert.Single(StoveOf(kitchen).Pots);
        kitchen.Game.AssertNothingMissing();
        var skin = pot.Object.GetInTree<ClipPlayer>()?.Skin ?? "";
        Assert.True(
            skin.Contains(Number(dish), StringComparison.Ordinal),
            $"{rule} dresses {dish} as {skin}"
        );
        foreach (var (other, _) in Paellas.Where(paella => paella.Dish != dish))
            Assert.False(
                skin.Contains(Number(other), StringComparison.Ordinal),
                $"{rule} dresses {dish} as {other}"
            );
    }

    static OpenKitchen Kitchen(StationRule rule, int makeTime) =>
        OpenKitchen.Prepared(rule.Area, game => StationRuleTests.SetMakeTime(game, rule.Machine, makeTime));

    static PaellaManager StoveOf(OpenKitchen kitchen) =>
        kitchen.Game.World.Scene.All<PaellaManager>().Single();

    static PaellaBowl LayPan(OpenKitchen kitchen)
    {
        kitchen.Game.Click(
            kitchen.Find(Restaurant.DispenserPrefix + kitchen.Shop.Own(BowlItems.B_13001).Name())
        );
        return Assert.Single(StoveOf(kitchen).Pans);
    }

    /// <summary>Fills the pan and closes it with the stock; the pot that it became.</summary>
    static PaellaPot Close(OpenKitchen kitchen, PaellaBowl pan)
    {
        foreach (var stuff in Filling)
            kitchen.Drag(Restaurant.DispenserPrefix + kitchen.Shop.Own(stuff).Name(), pan.Object);
        return Assert.Single(StoveOf(kitchen).Pots);
    }

    /// <summary>The seconds from the stock's drop until the pot is done, and those of the clips that its rule adds.</summary>
    static (float Seconds, float Added) SecondsToDone(StationRule rule, int makeTime, bool inLesson = false)
    {
        using var kitchen = Kitchen(rule, makeTime);
        var stove = StoveOf(kitchen);
        var pan = LayPan(kitchen);
        kitchen.Drag(Restaurant.DispenserPrefix + kitchen.Shop.Own(Filling[0]).Name(), pan.Object);
        var stock = kitchen.Shop.Own(Filling[1]).Name();
        kitchen.Game.Drag(
            kitchen.Find(Restaurant.DispenserPrefix + stock).Position.XY(),
            pan.Object.Position.XY() - new Vector2(0, GameManager.TOUCH_GAP)
        );
        var closed = kitchen.Game.World.Time;
        var pot = Assert.Single(stove.Pots);
        Assert.Equal(stove.Spell("1_start_lv{op}"), pot.Object.GetInTree<ClipPlayer>()?.ClipName);
        if (inLesson)
            TutorialManager.Instance.Play([
                OpenKitchen.LessonStep("nothing"),
                OpenKitchen.LessonStep("nothing"),
            ]);
        var figure = Assert.IsType<ClipPlayer>(pot.Object.GetInTree<ClipPlayer>());
        var added = (rule.Adds ?? []).Sum(clip => figure.LengthOf(stove.Spell(clip)));
        kitchen.Game.RunUntil(() => pot.IsInDanger, limit: 4 * LongMakeTime, $"{rule} is done");
        if (inLesson)
            Assert.True(TutorialManager.Instance.m_IsTutorial, $"the lesson of {rule} ran out");
        return ((float)(kitchen.Game.World.Time - closed), added);
    }

    /// <summary>The numbers in the pan's own pictures, its id apart, with each level set as asked.</summary>
    static int[] LevelsOnPan(StationRule rule, Func<SkinLevel, int> levelOf)
    {
        using var kitchen = StationRuleTests.WithLevels(rule, rule.PlateSkin!, levelOf);
        var pan = LayPan(kitchen);
        kitchen.Game.Step();
        kitchen.Game.AssertNothingMissing();
        return
        [
            .. pan
                .Object.AllInTree<Sprite>()
                .Where(sprite =>
                    sprite.IsActive
                    && sprite.Object.Name.Contains(
                        Restaurant.Plain(pan.m_ID).Name(),
                        StringComparison.Ordinal
                    )
                )
                .SelectMany(sprite => StationRuleTests.Numbers(ItemId().Replace(sprite.SpriteName, ""))),
        ];
    }

    [GeneratedRegex("[A-Z]+_[0-9]+(_CW)?")]
    private static partial Regex ItemId();
}
