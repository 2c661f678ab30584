using System.Text.RegularExpressions;

namespace FourSeats.Tools;

/// <summary>
/// Rules for the tutorials. A tutorial cannot be skipped, so each is followed through the pointer just where its
/// hand shows, once by a quick pupil and once by one who dawdles before every step.
/// </summary>
static class TutorialRules
{
    /// <summary>How long a quick pupil takes to see the hand and move.</summary>
    const float QuickSeconds = 1;

    /// <summary>How long a slow pupil reads and looks before each step: longer than anything takes to burn.</summary>
    const float SlowSeconds = 20;

    /// <summary>No step that works keeps a pupil waiting this long.</summary>
    const float StepLimit = 30;

    /// <summary>
    /// A talk that begins later than this before food turns ready meets the player's hand on its way to the
    /// food, and the grab only moves the talk on.
    /// </summary>
    const float TalkLead = 1.5f;

    /// <summary>A spot that takes no presses, where a tap only moves the chef's talk on.</summary>
    static readonly Vector2 Nowhere = new(0, 440);

    /// <summary>The chef talks, points and pauses; a hint picture opens only where the stage has one.</summary>
    public static IEnumerable<string> StepsTalkPointAndPause(CheckedRestaurant restaurant) =>
        from stage in TaughtStages(restaurant)
        from step in restaurant.Tables.GetTutorialList(stage.OpenGoods[0]) ?? []
        where
            step.Type is not (TutorialTypes.Ment or TutorialTypes.Action or TutorialTypes.Delay)
            && !(
                step.Type == TutorialTypes.ImagePopup
                && restaurant.Pack.Layout.Templates.ContainsKey(
                    $"ImageHint/Label_{restaurant.Area.Name()}_{stage.Stage}"
                )
            )
        select $"the tutorial of stage {stage.Stage} has a step of kind {step.Type}, which nothing moves on";

    /// <summary>
    /// A talk names a gesture as the player makes it, a tap or a drag: none bids the player press a thing, since a
    /// new player takes a press that is not a drag for a tap.
    /// </summary>
    public static IEnumerable<string> TalksNameTheirGestures(CheckedRestaurant restaurant) =>
        from stage in TaughtStages(restaurant)
        let steps = restaurant.Tables.GetTutorialList(stage.OpenGoods[0]) ?? []
        from talk in steps.Where(step => step.Type == TutorialTypes.Ment)
        let text = talk.Text
        where PressWords.IsMatch(text)
        select $"the tutorial of stage {stage.Stage} bids the player press what is tapped or dragged: \"{text}\"";

    /// <summary>What the chef says before each gesture that the hand shows asks for it (see <see cref="LessonWords"/>).</summary>
    public static IEnumerable<string> TalksAskForWhatTheHandShows(CheckedRestaurant restaurant) =>
        from dish in restaurant.Record.Dishes.Keys
        from problem in LessonWords.Problems(
            restaurant.Tables.GetTutorialList(dish) ?? [],
            restaurant.NounsOf
        )
        select $"the tutorial of {dish}, {problem}";

    static readonly Regex PressWords = new(
        @"\bpress(es|ing)? (the|it|its|a|an|one)\b",
        RegexOptions.IgnoreCase
    );

    /// <summary>What the hand shows takes the gesture at once, and nothing burns that the tutorial does not throw away.</summary>
    public static IEnumerable<string> WhatTheHandShowsWorks(CheckedRestaurant restaurant) =>
        from stage in TaughtStages(restaurant)
        from pause in new[] { QuickSeconds, SlowSeconds }
        from problem in Follow(restaurant, stage, pause)
        select $"stage {stage.Stage}, with {pause} s before each step: {problem}";

    static IEnumerable<StageStruct> TaughtStages(CheckedRestaurant restaurant) =>
        restaurant.Stages.Where(stage =>
            stage.OpenGoods is [var dish, ..] && restaurant.Tables.GetTutorialList(dish) is [_, ..]
        );

    static List<string> Follow(CheckedRestaurant restaurant, StageStruct stage, float pause)
    {
        var checking = World.Current;
        List<string> problems = [];
        try
        {
            using var career = new Career(
                restaurant.Area,
                new() { Upgrades = Upgrades.None },
                options => options with { Content = checking.Resources.Library }
            );
            var host = career.Host;
            career.Enter(stage.Stage);
            host.RunUntil(() => GameManager.Existing is { m_bPlayGame: true });
            var lesson = TutorialManager.Instance;
            var thrownAway = (restaurant.Tables.GetTutorialList(stage.OpenGoods[0]) ?? [])
                .Select(step => step.Focus)
                .ToHashSet();
            HashSet<Station> burnt = [];
            var readiness = new Readiness(
                lesson,
                restaurant.Tables.GetTutorialList(stage.OpenGoods[0]) ?? []
            );
            host.Stepped += () =>
            {
                burnt.UnionWith(host.World.Scene.All<Station>().Where(station => station.IsBurnt));
                readiness.Observe(host.World.Time);
            };

            while (lesson.m_IsTutorial && lesson.CurrentStep is { } step)
            {
                var number = lesson.m_Step + 1;
                if (step.Type == TutorialTypes.Action && !Await(host, IsHandShown, () => { }))
                    problems.Add($"step {number} shows its hand on nothing");
                if (step.Type is TutorialTypes.Ment or TutorialTypes.Action)
                    host.Run(pause);
                if (Take(host, step) is { } trouble)
                    problems.Add($"step {number} ({step.Focus} {step.Target}) {trouble}".Replace("  ", " "));
                if (
                    lesson.m_IsTutorial
                    && lesson.CurrentStep == step
                    && !Await(host, () => lesson.CurrentStep != step, () => Take(host, step))
                )
                {
                    problems.Add($"the tutorial sticks at step {number}");
                    break;
                }
            }
            problems.AddRange(readiness.TalksOverReadyFood());
            problems.AddRange(
                from station in burnt
                where !Kitchen.RecipesOf(station).Any(recipe => thrownAway.Contains(recipe.Waste.Name()))
                select $"{station.Setup.Id} burns what it cooks"
            );
        }
        catch (Exception e)
        {
            problems.Add($"the stage fails: {e.Message} {e.StackTrace?.Split('\n')[0].Trim()}");
        }
        finally
        {
            checking.MakeCurrent();
        }
        return problems;
    }

    /// <summary>Makes the step's gesture once, where its hand is. Answers what went wrong, or null.</summary>
    static string? Take(HeadlessHost host, TutorialStruct step)
    {
        var lesson = TutorialManager.Instance;
        switch (step.Type)
        {
            case TutorialTypes.Ment:
                host.Click(Nowhere);
                return null;
            case TutorialTypes.ImagePopup:
                if (PopupUIManager.Instance.Top is { } hint)
                    hint.ClickClose();
                return null;
            case TutorialTypes.Action when Aims(step) is var (from, to):
                if (to is { } end)
                    host.Drag(from, end);
                else
                    host.Click(from);
                host.Run(0.3f);
                return lesson.CurrentStep == step ? "refuses the gesture that its hand shows" : null;
            default:
                return null;
        }
    }

    /// <summary>
    /// When each step began, and when the food that an action takes turned ready after it had been cooking.
    /// </summary>
    sealed class Readiness(TutorialManager lesson, IReadOnlyList<TutorialStruct> taught)
    {
        readonly List<TutorialStruct> steps = [.. taught];
        readonly Dictionary<int, double> begun = [];
        readonly Dictionary<int, double> readyAt = [];
        readonly HashSet<int> cooking = [];

        public void Observe(double now)
        {
            if (!lesson.m_IsTutorial)
                return;
            begun.TryAdd(lesson.m_Step, now);
            for (var action = lesson.m_Step; action < steps.Count; action++)
            {
                if (steps[action].Type != TutorialTypes.Action || readyAt.ContainsKey(action))
                    continue;
                var focus = steps[action].Focus;
                if (IsCooking(focus))
                    cooking.Add(action);
                else if (cooking.Contains(action) && IsReady(focus))
                    readyAt[action] = now;
            }
        }

        public IEnumerable<string> TalksOverReadyFood() =>
            from pair in readyAt
            let action = pair.Key
            from talk in Enumerable.Range(0, action)
            // A talk that follows a talk finds the player reading, not reaching for the food.
            where
                steps[talk].Type == TutorialTypes.Ment
                && talk > 0
                && steps[talk - 1].Type != TutorialTypes.Ment
                && begun.TryGetValue(talk, out var start)
                && start > pair.Value - TalkLead
                && !steps.Skip(talk).Take(action - talk).Any(step => step.Type == TutorialTypes.Action)
            let lead = pair.Value - begun[talk]
            select $"step {talk + 1} talks "
                + (lead > 0 ? $"only {lead:0.00} s before" : $"{-lead:0.00} s after")
                + $" {steps[action].Focus} is ready, so the press meant for it moves the talk on: talk while it cooks";

        /// <summary>Whether what the name shows can be taken now: it is there, and done.</summary>
        static bool IsReady(string name) =>
            World.Current.Scene.Find(name) is { IsActiveInScene: true } && !TutorialHand.IsCooking(name);

        /// <summary>Whether it is still being made, or is yet to come out of a station at work.</summary>
        static bool IsCooking(string name) =>
            TutorialHand.IsCooking(name)
            || (
                World.Current.Scene.Find(name) is null
                && World
                    .Current.Scene.All<Station>()
                    .Any(station =>
                        (station.IsBusy || station.IsInDanger)
                        && Kitchen
                            .RecipesOf(station)
                            .Any(recipe =>
                                recipe.Output.Append(recipe.Waste).Any(made => made.Name() == name)
                            )
                    )
            );
    }

    static bool IsHandShown() => World.Current.Scene.All<TutorialHand>().Any(hand => hand.IsShown);

    static (Vector2 From, Vector2? To)? Aims(TutorialStruct step) =>
        TutorialHand.Aim(step.Focus) is not { } from ? null
        : step.Target == "" ? (from.XY(), null)
        : TutorialHand.Aim(step.Target) is { } to ? (from.XY(), to.XY())
        : null;

    /// <summary>Steps, and tries again once a second, until a condition holds; false when it never does.</summary>
    static bool Await(HeadlessHost host, Func<bool> condition, Action retry)
    {
        var (end, next) = (host.World.Time + StepLimit, host.World.Time + 1);
        while (!condition())
        {
            if (host.World.Time > end || !TutorialManager.Instance.m_IsTutorial)
                return condition();
            if (host.World.Time > next)
            {
                retry();
                next = host.World.Time + 1;
            }
            host.Step();
        }
        return true;
    }
}
