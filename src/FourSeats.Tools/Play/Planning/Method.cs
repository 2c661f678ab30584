namespace FourSeats.Tools;

/// <summary>A dish's steps in their three parts: getting its plate, working on the plate, and serving it.</summary>
sealed class Method
{
    public Method(GoodsItems dish, IReadOnlyList<CookStep> steps)
    {
        Ingredients = [.. JsonParse.Instance.GetItemInfo(dish).Groups.SelectMany(group => group)];
        Serve = steps[^1];
        List<CookStep> cooking = [.. steps.SkipLast(1)];

        // A plate comes from a machine with the first ingredient on it, from a tap on its stack, or by itself.
        var filled = cooking
            .TakeWhile(step => step.Subject != Plate || step.Gesture != Gesture.Drag)
            .ToList()
            .FindLastIndex(step => step.Gesture != Gesture.Drag && step.Item == Ingredients[0]);
        // Or its first ingredient, dropped on a free place of a worktable, lays it there.
        var laying =
            cooking is [{ Gesture: Gesture.Drag } drop, ..]
            && drop.Item == Ingredients[0]
            && drop.Target != Serve.Subject;
        var fetching =
            laying ? 1
            : filled >= 0 ? filled + 1
            : cooking.TakeWhile(step => step.Gesture == Gesture.Tap).Count();
        ComesFilled = laying || filled >= 0 || cooking.Count == 0;
        LaidBy = laying ? cooking[0] : null;
        Fetch = cooking.Count == 0 ? Serve.Prepare : cooking[..fetching];
        Work = [.. cooking.Skip(fetching).Where(step => step.Gesture != Gesture.Wait)];

        // A plate that turns into a pot is filled under its own name, and then waited for and served as the pot.
        Plate =
            cooking.Any(step =>
                step.Gesture == Gesture.Wait && step.Subject == Serve.Subject && step.Item == StuffItems.None
            ) && Work.LastOrDefault(step => step.Gesture == Gesture.Drag) is { } closing
                ? closing.Target
                : Serve.Subject;
    }

    public List<StuffItems> Ingredients { get; }

    /// <summary>The name of the plate, or of the vessel that the dish is served in.</summary>
    public string Plate { get; }

    /// <summary>Whether an object is this dish's plate, or what that plate has become.</summary>
    public bool IsPlate(SceneObject obj) =>
        Kitchen.IsCalled(obj, Plate) || Kitchen.IsCalled(obj, Serve.Subject);

    public bool ComesFilled { get; }

    /// <summary>The drop of the first ingredient on a worktable that lays the plate; null for a plate laid otherwise.</summary>
    public CookStep? LaidBy { get; }

    public IReadOnlyList<CookStep> Fetch { get; }

    /// <summary>Without the waits: a step is made as soon as its target will have it.</summary>
    public IReadOnlyList<CookStep> Work { get; }

    public CookStep Serve { get; }

    /// <summary>How many steps of the work a plate has behind it; null when it cannot become this dish.</summary>
    /// <param name="made">The steps that the player remembers making with it.</param>
    public int? Progress(SceneObject plate, IReadOnlyList<CookStep> made)
    {
        var contents = Kitchen.ContentsOf(plate);
        List<StuffItems> added = [.. Work.Select(step => step.Item).Where(item => item != StuffItems.None)];
        List<StuffItems> present = [.. contents.Skip(ComesFilled || !added.Contains(Ingredients[0]) ? 1 : 0)];
        var fits =
            (!ComesFilled || Kitchen.ItemOf(plate) == Ingredients[0])
            && present.SequenceEqual(added.Take(present.Count))
            && made.Select(Key).SequenceEqual(Work.Take(made.Count).Select(Key));
        return fits ? Math.Max(made.Count, present.Count) : null;

        static (string, string, StuffItems) Key(CookStep step) => (step.Subject, step.Target, step.Item);
    }
}
