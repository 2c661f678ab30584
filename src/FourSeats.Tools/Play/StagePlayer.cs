namespace FourSeats.Tools;

/// <summary>Plays the stage that runs in a host to its end, through the pointer alone.</summary>
sealed class StagePlayer(HeadlessHost host, PlayOptions options)
{
    /// <summary>With nothing to do, the player looks again after this many steps.</summary>
    const int GlanceSteps = 6;

    /// <summary>A gesture that did not work is not tried again for this long.</summary>
    const double RetrySeconds = 1;

    /// <summary>No machine or conveyor keeps a player waiting this long, and no step of a tutorial.</summary>
    const double StuckSeconds = 25;
    const double LongestStageSeconds = 900;
    const int MostNotes = 4;

    readonly Hand hand = new(host, options.Pace);
    readonly CookMemory memory = new();
    readonly StageReport report = new(GameExtern.Instance.m_Stage);
    readonly Dictionary<(SceneObject, SceneObject?), double> fumbledAt = [];
    readonly Dictionary<Customer, List<GoodsItems>> ordered = [];
    readonly HashSet<Customer> read = [];
    TutorialStruct? lesson;
    double start;
    double lastProgress;

    /// <summary>Is told of every gesture.</summary>
    public Action<string>? Trace { get; init; }

    /// <summary>Who plays, if it is someone who does not know the kitchen yet.</summary>
    public Newcomer? Newcomer { get; init; } = options.IsNewcomer ? new(options.Seed) : null;

    /// <summary>Stops the play early. It is asked with the dishes that were cooked and served so far.</summary>
    public Predicate<IReadOnlySet<GoodsItems>>? Until { get; init; }

    double Now => host.World.Time;

    /// <summary>Plays until the stage is over. The report has the takings without the bonus for time left.</summary>
    public StageReport Play()
    {
        host.RunUntil(() => GameManager.Existing is { m_bPlayGame: true });
        var stage = GameManager.Instance;
        start = lastProgress = Now;
        while (!stage.m_bGameOver && report.Passed && Until?.Invoke(report.Dishes) != true)
        {
            WatchGuests();
            if (!hand.IsReady)
                host.Step();
            else if (!Act(stage))
                host.Step(GlanceSteps);
            if (Now - start > LongestStageSeconds)
                report.Faults.Add($"the stage never ends\n{new Plan(memory)}");
        }

        var guests = CustomerManager.Instance;
        report.Served = guests.m_ServiceCnt - guests.m_NotServiceCnt;
        report.Lost = guests.m_OrderList.Count - report.Served;
        (report.Score, report.Seconds, report.Gestures) = (stage.m_TotalCoin, Now - start, hand.Gestures);
        return report;
    }

    /// <summary>Makes one gesture; false when there is none to make.</summary>
    bool Act(GameManager stage)
    {
        if (PopupUIManager.Instance.Top is { } popup)
            return Close(popup);
        if (!stage.IsInputLive)
            return false;
        if (TutorialManager.Existing?.CurrentStep is { } step)
            return Learn(step);
        if (options.Idle)
            return false;

        var plan = new Plan(memory);
        var kitchen = new Kitchen();
        if (plan.Moves.Any(move => Attempt(Slip(move, kitchen) ?? move)))
            return true;
        if (plan.Orders.Count == 0)
            lastProgress = Now;
        else if (Now - lastProgress > StuckSeconds)
        {
            Note($"nothing to do for {StuckSeconds} s\n{plan}");
            lastProgress = Now;
        }
        return false;
    }

    bool Close(Popup popup)
    {
        if (!popup.IsOpen || popup.objPrefab.Find("CloseBtn") is not { } button)
            return false;
        hand.Tap(Aim.BoxOf(button).Center);
        lastProgress = Now;
        return true;
    }

    /// <summary>A tutorial holds the clock, so even an idle player goes through it.</summary>
    bool Learn(TutorialStruct step)
    {
        if (step != lesson)
            (lesson, lastProgress) = (step, Now);
        else if (Now - lastProgress > StuckSeconds + step.Delay)
            report.Faults.Add(
                $"the tutorial sticks at step {TutorialManager.Instance.m_Step + 1}: {step}\nkitchen: {new Kitchen()}"
            );

        if (step.Type == TutorialTypes.Ment)
        {
            hand.TapAnywhere();
            return true;
        }
        return step.Focus != "" && Pupil.Follow(step, memory) is { } move && Attempt(move);
    }

    /// <summary>Whether the move took any time.</summary>
    bool Attempt(Move move)
    {
        if (fumbledAt.TryGetValue((move.Pressed, move.Target), out var then) && Now - then < RetrySeconds)
            return false;
        var (began, what) = (Now, move.ToString());
        var mishap = hand.Make(move);
        Trace?.Invoke($"{began - start, 6:0.0} s  {what}{(mishap is null ? "" : $": {mishap}")}");
        if (mishap is not null)
        {
            fumbledAt[(move.Pressed, move.Target)] = Now;
            // A guest who gives up, or a clock that runs out, in the middle of a drag is nobody's fault.
            if (GameManager.Instance.IsInputLive && move.Target?.Get<Customer>() is not { IsWaiting: false })
                Note($"could not {what}: {mishap}");
        }
        else if (TutorialManager.Existing is not { m_IsTutorial: true })
            lastProgress = Now;
        return Now > began;
    }

    Move? Slip(Move move, Kitchen kitchen) =>
        Newcomer?.Slip(move, kitchen) is { } slip ? slip with { Done = () => report.Slips++ } : null;

    /// <summary>A newcomer stops to read an order, and looks up in the recipe book what it has not met.</summary>
    void Read(Customer guest)
    {
        if (Newcomer is null || !read.Add(guest))
            return;
        var (seconds, looksUp) = Newcomer.Reads(
            guest.m_OrderList,
            isTaught: TutorialManager.Existing is { m_IsTutorial: true }
        );
        hand.Rest(seconds);
        var looks =
            looksUp.Count == 0 ? "" : $" and looks up {string.Join(", ", looksUp)} in the recipe book";
        Trace?.Invoke($"{Now - start, 6:0.0} s  reads the order of {guest.ID}{looks}");
    }

    /// <summary>Notes the dishes that guests take, and what the player was waiting for when one gives up.</summary>
    void WatchGuests()
    {
        foreach (var guest in Kitchen.Guests)
        {
            if (guest.HasOpenOrder && !ordered.ContainsKey(guest))
            {
                ordered[guest] = [.. guest.m_OrderList];
                Read(guest);
            }
            if (
                !ordered.TryGetValue(guest, out var dishes)
                || (guest.HasOpenOrder && dishes.Count == guest.m_OrderList.Count)
            )
                continue;
            ordered.Remove(guest);
            if (guest.HasOpenOrder || guest.m_bService)
                report.Dishes.UnionWith(
                    dishes.Where(dish =>
                        memory.Handed.Contains(dish)
                        && dishes.Count(each => each == dish) > guest.m_OrderList.Count(left => left == dish)
                    )
                );
            else if (!options.Idle && GameManager.Instance.IsInputLive)
                Note($"{guest.ID} left without {string.Join(", ", dishes)}\n{new Plan(memory)}");
        }
    }

    void Note(string text)
    {
        if (
            report.Notes.Count < MostNotes
            && !report.Notes.Exists(note => note.EndsWith(text, StringComparison.Ordinal))
        )
            report.Notes.Add($"at {Now - start:0} s {text}");
    }
}
