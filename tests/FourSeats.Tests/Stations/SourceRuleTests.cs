using System.Globalization;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using FourSeats.Tests.Content;

namespace FourSeats.Tests.Stations;

/// <summary>
/// Holds every source and every piece of moving decor of every area to its restaurant's table of rules
/// (<see cref="ISourceRules"/>): which clips repeat, what a lesson lets a press do, which levels the first look shows,
/// and what is heard as a portion is taken.
/// </summary>
[ParallelCases]
public sealed partial class SourceRuleTests
{
    /// <summary>The portions that a watch takes at most, enough to empty the smallest bottle.</summary>
    const int MostTaken = 12;

    public static TheoryData<SourceRule> ClippedSources =>
        [.. ISourceRules.All.Where(rule => rule.Loops.Length + rule.Once.Length + rule.Never.Length > 0)];

    public static TheoryData<SourceRule> GatedSources =>
        [.. ISourceRules.All.Where(rule => rule.Gate is not null)];

    public static TheoryData<SourceRule> SkinnedSources =>
        [.. ISourceRules.All.Where(rule => rule.Skin is not null)];

    public static TheoryData<SourceRule> LockedSources =>
        [.. ISourceRules.All.Where(rule => rule.Locked is not null)];

    /// <summary>
    /// In the stage that its rule watches, before what it hands out is open, the source stands there showing its lock
    /// clip, repeating or held as its rule says, and nothing else; a press on it puts nothing into the hand. One that
    /// the stage already opens is <see cref="LockClip.HeldBack"/>: watched where its ingredient opens a stage later.
    /// </summary>
    [Theory]
    [MemberData(nameof(LockedSources))]
    public void ASourceNotYetOpenShowsItsLockClipLoopedOrOnceAsItsRuleSays(SourceRule rule)
    {
        var locked = rule.Locked!;
        using var sandbox = locked.HeldBack ? new MenuSandbox() : null;
        using var kitchen = OpenKitchen.AtStage(
            rule.Area,
            locked.Stage,
            sandbox is null ? null : StationRuleTests.BoughtLater(sandbox, rule.Area, rule.Of)
        );
        var source = SourceOf(kitchen.Game, rule);
        Assert.True(source is not null, $"in stage {locked.Stage} {rule} does not stand");
        HashSet<(string?, bool)> shown = [];
        void Note() =>
            shown.Add(
                (
                    FigureOf(kitchen.Game, rule, source)?.ClipName,
                    FigureOf(kitchen.Game, rule, source)?.IsLooping == true
                )
            );
        kitchen.Game.Stepped += Note;
        Note();
        kitchen.Game.Run(3);
        Assert.Equal([(source.Spell(locked.Clip), locked.Loops)], shown);
        Assert.False(Take(kitchen, source), $"{rule} hands out a portion before it is open");
    }

    public static TheoryData<SourceRule> HeardSources =>
        [.. ISourceRules.All.Where(rule => rule.Sound is not null)];

    /// <summary>
    /// Watches a source as it opens, as a portion is taken and let go over nothing, and as the rest are taken and used
    /// until it has none left; or decor through the stage and past the time warning. Each clip that the rule names is
    /// shown, and repeats or holds as the rule says, every time; one that it says is never shown is not.
    /// </summary>
    [Theory]
    [MemberData(nameof(ClippedSources))]
    public void ASourcePlaysEachClipLoopedOrOnceAsItsRuleSays(SourceRule rule)
    {
        Dictionary<string, HashSet<bool>> shown = [];
        // Decor starts to move as the hall is built, before play begins.
        using var kitchen = OpenKitchen.Prepared(
            rule.Area,
            game =>
                game.Stepped += () =>
                {
                    var source = SourceOf(game, rule);
                    if (FigureOf(game, rule, source) is not { ClipName: not "" } figure)
                        return;
                    foreach (
                        var clip in rule
                            .Loops.Concat(rule.Once)
                            .Concat(rule.Never)
                            .Where(clip => Shows(source, clip, figure.ClipName))
                    )
                        (shown.TryGetValue(clip, out var seen) ? seen : shown[clip] = []).Add(
                            figure.IsLooping
                        );
                }
        );
        var source = SourceOf(kitchen.Game, rule);
        kitchen.Game.Run(6);
        if (source is null)
        {
            kitchen.Game.Run(10);
            kitchen.Shop.OnLowTime();
            kitchen.Game.Run(8);
        }
        else
            TakeAll(kitchen, source);
        ClipsShown.AssertAsTheRuleSays(rule, shown, rule.Loops, rule.Once, rule.Never);
    }

    /// <summary>
    /// While a lesson runs, a press on the source puts a portion into the hand only when the lesson's step names what
    /// its rule says the press asks for: the source by its own name, or what it hands out; always for
    /// one that allows every press, never for one that refuses them. A step names whatever its focus contains.
    /// </summary>
    [Theory]
    [MemberData(nameof(GatedSources))]
    public void ALessonTakesAPressOnASourceAsItsRuleSays(SourceRule rule)
    {
        foreach (var about in Enum.GetValues<LessonAbout>())
        {
            using var kitchen = OpenKitchen.Prepared(rule.Area, _ => { });
            var source = Assert.IsType<Source>(SourceOf(kitchen.Game, rule), exactMatch: false);
            // Some open only a moment into the stage.
            kitchen.Game.Run(4);
            var focus = about switch
            {
                LessonAbout.Source => source.Object.Name,
                LessonAbout.Input => source.Spell("{portion}"),
                _ => "nothing",
            };
            TutorialManager.Instance.Play([
                OpenKitchen.LessonStep(focus, target: "nothing"),
                OpenKitchen.LessonStep("nothing"),
            ]);
            kitchen.Game.Step();

            var taken = Take(kitchen, source);

            var counts = rule.Gate switch
            {
                TutorialGate.Allows => true,
                TutorialGate.Asks => focus.Contains(source.Object.Name, StringComparison.Ordinal),
                TutorialGate.AsksForInput => focus.Contains(
                    source.Spell("{portion}"),
                    StringComparison.Ordinal
                ),
                _ => false,
            };
            Assert.True(
                counts == taken,
                $"a lesson about {focus} {(counts ? "refuses" : "takes")} a press on {rule}"
            );
        }
    }

    /// <summary>
    /// Sets each level that the rule names to 2 in turn and every other level of the restaurant to 1: the first look of
    /// the source or the decor shows a 2 each time. Then the named levels at 1 and the others at 2: it shows none.
    /// </summary>
    [Theory]
    [MemberData(nameof(SkinnedSources))]
    public void ASourcesFirstLookShowsTheLevelThatItsRuleNames(SourceRule rule)
    {
        var named = rule.Skin!.Levels.ToList();
        foreach (var level in named)
        {
            var shown = LevelsAtSetUp(rule, each => each == level ? 2 : 1);
            Assert.True(shown.Contains(2), $"{rule} is set up showing {string.Join(",", shown)}");
        }
        Assert.DoesNotContain(2, LevelsAtSetUp(rule, each => named.Contains(each) ? 1 : 2));
    }

    /// <summary>Taking a portion from the source plays the sound that its rule names.</summary>
    [Theory]
    [MemberData(nameof(HeardSources))]
    public void TakingFromASourcePlaysItsSound(SourceRule rule)
    {
        using var kitchen = OpenKitchen.Prepared(rule.Area, _ => { });
        var source = Assert.IsType<Source>(SourceOf(kitchen.Game, rule), exactMatch: false);
        kitchen.Game.Run(4);
        bool Heard() =>
            kitchen.Game.World.Scene.All<Sound>().Any(sound => sound.Name == rule.Sound!.Value.ToString());
        Assert.False(Heard(), $"{rule.Sound} plays before anything is taken from {rule}");
        Assert.True(Take(kitchen, source), $"nothing is taken from {rule}");
        Assert.True(Heard(), $"taking from {rule} plays no {rule.Sound}");
    }

    enum LessonAbout
    {
        Nothing,
        Source,
        Input,
    }

    /// <summary>The source that hands out the rule's ingredient; null for decor.</summary>
    static Source? SourceOf(TestGame game, SourceRule rule) =>
        game
            .World.Scene.All<Source>()
            .FirstOrDefault(source =>
                source.Spell("{portion}") == rule.Of || source.Spell("{input}") == rule.Of
            );

    /// <summary>The figure of the source, or of the decor of the rule's name, if it has one yet.</summary>
    static ClipPlayer? FigureOf(TestGame game, SourceRule rule, Source? source) =>
        source?.Object.GetInTree<ClipPlayer>()
        ?? DecorOf(game, rule)
            .Select(decor => decor.GetInTree<ClipPlayer>())
            .FirstOrDefault(figure => figure is not null);

    /// <summary>The objects of the rule's name, of which decor is the one with a figure or a picture.</summary>
    static IEnumerable<SceneObject> DecorOf(TestGame game, SourceRule rule) =>
        game.World.Scene.Roots.SelectMany(root => root.Tree()).Where(each => each.Name == rule.Of);

    /// <summary>
    /// Whether a clip of the figure is the one that a pattern names: spelled by the source, or with any hole of decor's
    /// pattern standing for anything.
    /// </summary>
    static bool Shows(Source? source, string pattern, string clip) =>
        source is not null
            ? source.Spell(pattern) == clip
            : Regex.IsMatch(clip, "^" + string.Join(".+", Hole().Split(pattern).Select(Regex.Escape)) + "$");

    /// <summary>Presses the source, as a player does; whether that put a portion into the hand.</summary>
    static bool Take(OpenKitchen kitchen, Source source)
    {
        kitchen.Game.Press(OpenKitchen.Nowhere);
        source.Tap(source.Object);
        kitchen.Game.Step();
        return kitchen.Shop.m_SelectObj is not null;
    }

    /// <summary>
    /// Takes a portion and lets it go over nothing, then takes and uses one after another until the source gives no
    /// more, closing it after each as a glass that pours its bottle would.
    /// </summary>
    static void TakeAll(OpenKitchen kitchen, Source source)
    {
        if (Take(kitchen, source))
        {
            kitchen.Game.Run(1);
            kitchen.Shop.DeleteSelectObj(DragResult.Fail);
            kitchen.Game.Release();
            kitchen.Game.Run(3);
        }
        for (var taken = 0; taken < MostTaken && Take(kitchen, source); taken++)
        {
            kitchen.Game.Run(1);
            kitchen.Shop.DeleteSelectObj(DragResult.Success);
            kitchen.Game.Release();
            kitchen.Game.Run(1);
            source.Close();
            kitchen.Game.Run(2);
        }
        kitchen.Game.Release();
        kitchen.Game.Run(3);
    }

    /// <summary>
    /// The numbers in the skin and the pictures of the source or the decor as the stage is set up, items' ids apart,
    /// with every level of the restaurant's items set as asked.
    /// </summary>
    static int[] LevelsAtSetUp(SourceRule rule, Func<SkinLevel, int> levelOf)
    {
        using var kitchen = OpenKitchen.Prepared(
            rule.Area,
            game =>
            {
                var items = JsonParse.Instance.ItemsOf(rule.Area);
                JsonObject levels = [];
                foreach (var attribute in Enum.GetValues<UpgradeAttribute>().Except([UpgradeAttribute.None]))
                    levels[((int)attribute).Digits()] = new JsonObject(
                        items.Select(item =>
                            KeyValuePair.Create(item.ID, (JsonNode?)levelOf(new(attribute, item.ID)))
                        )
                    );
                game.Model.m_ItemData.Update(rule.Area.Name(), levels, Cmds.ITEM_UPGRADE);
            }
        );
        var source = SourceOf(kitchen.Game, rule);
        var figure =
            source?.Object
            ?? DecorOf(kitchen.Game, rule)
                .FirstOrDefault(decor =>
                    decor.GetInTree<ClipPlayer>() is not null || decor.GetInTree<Sprite>() is not null
                );
        Assert.True(figure is not null, $"{rule} stands nowhere");
        string[] shown =
        [
            figure.GetInTree<ClipPlayer>()?.Skin ?? "",
            .. figure
                .AllInTree<Sprite>()
                .Where(sprite => sprite.IsActive)
                .Select(sprite => sprite.SpriteName),
        ];
        kitchen.Game.AssertNothingMissing();
        return
        [
            .. shown.SelectMany(look =>
                Number()
                    .Matches(ItemId().Replace(look, ""))
                    .Select(level => int.Parse(level.Value, CultureInfo.InvariantCulture))
            ),
        ];
    }

    [GeneratedRegex("\\{[^}]*\\}")]
    private static partial Regex Hole();

    [GeneratedRegex("[A-Z]+_[0-9]+(_CW)?")]
    private static partial Regex ItemId();

    [GeneratedRegex("[0-9]+")]
    private static partial Regex Number();
}
